/*
 * Builds the pop-ups that are laid out by fixed offsets, where the move and settings cards use a
 * Grid. Each method adds one named node under the canvas and fills it through the PanelKit
 * builders, which set the pivot equal to the anchor, so an offset is measured from the matching
 * edge or corner of the parent. The methods share no state, but the order in which
 * SchoolPanels.BuildCanvas calls them is the drawing order. Lists and logs start empty, and
 * buttons get names but no handlers.
 */
using Style = Tolvane.Engine.Ui.Panels;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// The smaller pop-ups: the confirmation dialog, the missions, the phone, and the chat and ghost panels, which stay
/// open during play and so keep small and clear of the sticks and pads.
/// </summary>
internal static class SmallPanels
{
    public static void BuildKakunin(Node canvas)
    {
        var dialog = canvas.AddPanelCard("Kakunin", Anchor.Middle, Vector2.Zero, new Vector2(460f, 220f));
        dialog.AddText("Text", "本当にTopMenuに戻りますか？", Anchor.Top, new Vector2(0f, -20f), new Vector2(420f, 100f), 24f);
        // Both buttons hang from the bottom centre: at -100 and 100 with a width of 170 they cover
        // -185 to -15 and 15 to 185, leaving 30 between them. With no colour given, OK takes the
        // accent.
        dialog.AddPanelButton("Button1", "OK", Anchor.Bottom, new Vector2(-100f, 22f), new Vector2(170f, 56f), icon: Icons.Sprite(Icons.Play, 26f));
        dialog.AddPanelButton("Button2", PanelTexts.Pick("キャンセル", "Cancel", "Cancelar"), Anchor.Bottom, new Vector2(100f, 22f),
            new Vector2(170f, 56f), PanelKit.Quiet, Icons.Sprite(Icons.Close2, 26f));
    }

    public static void BuildMission(Node canvas)
    {
        var panel = canvas.AddPanelCard("Mission", Anchor.Middle, new Vector2(0f, -28f), new Vector2(760f, 580f));
        panel.AddText("Text", PanelTexts.Pick("ミッション", "Missions", "Misiones"), Anchor.TopLeft, new Vector2(20f, -10f),
            new Vector2(400f, 40f), 26f, HorizontalAlignment.Left, bold: true);
        // The list runs from 56 to 496 below the card's top, and the close button starts at 580 -
        // 16 - 56 = 508. A taller list has 12 to spare before it meets the button.
        var list = panel.AddScrollView(Anchor.Top, new Vector2(0f, -56f), new Vector2(730f, 440f));
        list.Spacing = 4f;
        panel.AddPanelButton("Button1", PanelTexts.Pick("閉じる", "Close", "Cerrar"), Anchor.Bottom, new Vector2(0f, 16f),
            new Vector2(200f, 56f), icon: Icons.Sprite(Icons.Close2, 26f));
    }

    /// <summary>A plain phone: a dark frame with a screen holding the list, and three buttons under it.</summary>
    public static void BuildSmartPhone(Node canvas)
    {
        // On the canvas's reference height of 720 the phone reaches from 26 to 646 above the
        // bottom, so there is little room to make it taller.
        var phone = canvas.AddWidget("SmartPhone", Anchor.Middle, new Vector2(0f, -24f), new Vector2(440f, 620f));
        phone.Add(new Image { Sprite = RoundedRectangle.Sprite(34f), Color = Color.Hex(0x22263A) });
        phone.AddFill("Rim").Add(new Image { Sprite = RoundedRectangle.Sprite(34f, outline: 3f), Color = Color.Hex(0x8A90B0), RaycastTarget = false });
        phone.AddWidget("Speaker", Anchor.Top, new Vector2(0f, -14f), new Vector2(70f, 8f))
            .Add(new Image { Sprite = RoundedRectangle.Sprite(4f), Color = Color.Hex(0x4B5170), RaycastTarget = false });
        var list = phone.AddScrollView(Anchor.Top, new Vector2(0f, -34f), new Vector2(404f, 470f));
        // AddScrollView has already put an Image on the list's own node, so Get finds one. The
        // pale colour replaces Style.Field because the row templates write in dark ink.
        list.Node.Get<Image>()!.Color = Color.Hex(0xF3EBDD);
        list.Spacing = 4f;
        // Array order is the place from left to right, while the number only goes into the node
        // name: "Button1", close, stands last.
        var buttons = new (int Number, string Caption, string Icon)[]
        {
            (2, PanelTexts.Pick("連絡先", "Contacts", "Contactos"), Icons.People),
            (3, PanelTexts.Pick("タイムライン", "Timeline", "Historial"), Icons.List),
            (1, PanelTexts.Pick("閉じる", "Close", "Cerrar"), Icons.Close2),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (number, caption, icon) = buttons[i];
            // Offsets are -134, 0 and 134, which leaves 6 between buttons of 128. The icon takes
            // 62 * 0.62 = 38.44 of the width, so a caption has 128 - 14 - 38.44 = 75.56 and
            // shrinks from 17 down to 8.5 to fit.
            phone.AddPanelButton("Button" + number, caption, Anchor.Bottom, new Vector2((i - 1) * 134f, 26f), new Vector2(128f, 62f),
                number == 1 ? Style.Accent : PanelKit.Quiet, Icons.Sprite(icon, 24f), textSize: 17f);
        }
    }

    /// <summary>The chat, at the top middle: the log, the name and text fields, and send, close and room.</summary>
    public static void BuildChat(Node canvas)
    {
        var chat = canvas.AddPanelCard("Chat", Anchor.Top, new Vector2(-60f, -80f), new Vector2(520f, 300f));
        // Bottom alignment keeps a short log next to the input fields rather than at the top of
        // its box.
        var log = chat.AddText("Text", "", Anchor.Top, new Vector2(0f, -10f), new Vector2(496f, 170f), 16f, HorizontalAlignment.Left, VerticalAlignment.Bottom);
        // AddText has no parameter for Literal, so the format is copied with it set and assigned
        // back; size, alignment and shrinking stay as they were.
        log.Format = log.Format with { Literal = true };
        chat.AddInput("NameField", PanelTexts.Pick("名前", "Name", "Nombre"), Anchor.BottomLeft, new Vector2(12f, 64f), new Vector2(150f, 44f));
        // This field spans 170 to 420 from the left and the send button starts at 520 - 12 - 88 =
        // 420, so neither can widen without an overlap.
        chat.AddInput("TextField", PanelTexts.Pick("メッセージ", "Message", "Mensaje"), Anchor.BottomLeft, new Vector2(170f, 64f), new Vector2(250f, 44f));
        chat.AddPanelButton("Button", PanelTexts.Pick("送信", "Send", "Enviar"), Anchor.BottomRight, new Vector2(-12f, 64f), new Vector2(88f, 44f), icon: Icons.Sprite(Icons.Send, 26f), textSize: 17f);
        chat.AddPanelButton("Button (1)", PanelTexts.Pick("閉じる", "Close", "Cerrar"), Anchor.BottomRight, new Vector2(-12f, 12f), new Vector2(140f, 44f), PanelKit.Quiet, Icons.Sprite(Icons.Close2, 24f), 17f);
        chat.AddPanelButton("Button (2)", "全世界", Anchor.BottomLeft, new Vector2(12f, 12f), new Vector2(200f, 44f), PanelKit.Quiet, Icons.Sprite(Icons.People, 24f), 17f);
    }

    /// <summary>The ghost panel: a name, the position update, the room and close, in the order the code numbers them.</summary>
    public static void BuildGhost(Node canvas)
    {
        var ghost = canvas.AddPanelCard("Ghost", Anchor.Top, new Vector2(-60f, -80f), new Vector2(420f, 130f));
        ghost.AddInput("NameField", PanelTexts.Pick("名前", "Name", "Nombre"), Anchor.TopLeft, new Vector2(12f, -12f), new Vector2(190f, 48f));
        ghost.AddPanelButton("Button", "位置更新", Anchor.TopRight, new Vector2(-12f, -12f), new Vector2(190f, 48f), icon: Icons.Sprite(Icons.Move, 26f), textSize: 17f);
        // Here "Button (1)" is the room and "Button (2)" is close, the reverse of the chat panel.
        // Code that goes by these names must not treat the two panels alike.
        ghost.AddPanelButton("Button (1)", "全世界", Anchor.BottomLeft, new Vector2(12f, 12f), new Vector2(190f, 48f), PanelKit.Quiet, Icons.Sprite(Icons.People, 24f), 17f);
        ghost.AddPanelButton("Button (2)", PanelTexts.Pick("閉じる", "Close", "Cerrar"), Anchor.BottomRight, new Vector2(-12f, 12f), new Vector2(190f, 48f), PanelKit.Quiet, Icons.Sprite(Icons.Close2, 24f), 17f);
    }

    /// <summary>The loading panel: opaque over everything, the title and "Now Loading".</summary>
    public static Node BuildLoading(Node canvas)
    {
        // The node is returned because SchoolPanels.Build hands it to the controller as its
        // loading panel if that has none. It covers the others because BuildCanvas adds it last.
        var loading = canvas.AddFill("Loading");
        loading.Add(new Image { Color = Color.Hex(0x2E3A63) });
        loading.AddText("Title", "Tolvane", Anchor.Middle, new Vector2(0f, 40f), new Vector2(600f, 90f), 72f, bold: true);
        // AddText returns the Label, so the pink can replace the Style.Ink it sets; the title
        // above keeps that ink.
        loading.AddText("Now", "Now Loading", Anchor.Middle, new Vector2(0f, -40f), new Vector2(400f, 40f), 26f).Color = Color.Hex(0xF7C1D0);
        return loading;
    }
}
