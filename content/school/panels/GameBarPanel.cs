using Style = Tolvane.Engine.Ui.Panels;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// "Game", the game bar shown during play: the touch areas and floating sticks behind everything, the heads-up texts,
/// the row of panel buttons along the top, and the six pad buttons at the lower right, each showing its key.
/// </summary>
internal static class GameBarPanel
{
    /// <summary>The bar's buttons from the right edge leftwards: number, caption and icon.</summary>
    private static readonly (int Number, string Caption, string Icon)[] BarButtons =
    [
        (2, "TopMenu", Icons.House), (6, "HELP", Icons.Help), (5, "Wash", Icons.Drop), (10, "Move", Icons.Move),
        (7, "Phone", Icons.Phone), (4, "Mission", Icons.Flag), (1, "Setup", Icons.Gear), (9, "Ghost", Icons.Ghost),
        (8, "Chat", Icons.Chat),
    ];

    public static readonly Vector2 BarButtonSize = new(70f, 62f);
    private const float BarGap = 4f;

    /// <summary>The pad buttons, their keys and their places from the lower right corner.</summary>
    private static readonly (string Name, string Key, Vector2 At)[] Pads =
    [
        ("A", "J", new(-122f, 62f)), ("B", "K", new(-50f, 134f)), ("X", "U", new(-194f, 134f)), ("Y", "I", new(-122f, 206f)),
        ("L", "Q", new(-190f, 292f)), ("R", "E", new(-56f, 292f)),
    ];

    public const float PadSize = 66f;

    /// <summary>Room kept free for the hint lines at the left and the pads at the right of the message line.</summary>
    private const float MessageLeft = 300f, MessageRight = 270f;

    /// <summary>A pad's colour at rest, half clear; pressing makes it opaque.</summary>
    public static readonly Color PadRest = Color.Hex(0xF3EBDD).WithAlpha(0.5f);

    public record Parts(Node[] Pads, Node LeftStick, Node RightStick);

    public static Parts Build(Node canvas)
    {
        var game = canvas.AddFill("Game");
        var (left, right) = AddSticks(game);
        AddTexts(game);
        AddBar(game);
        var pads = AddPads(game);
        return new Parts(pads, left, right);
    }

    private static (Node Left, Node Right) AddSticks(Node game)
    {
        var leftArea = TouchArea(game, "TouchArea", 0f, 0.4f, new TouchEventHandler());
        var rightArea = TouchArea(game, "TouchAreaR", 0.4f, 1f, new TouchEventHandlerR());
        var holder = game.AddFill("Sticks");
        return (Stick(holder, "Joystick", new Joystick { touchEventHandler = leftArea }),
            Stick(holder, "JoystickR", new JoystickR { touchEventHandler = rightArea }));
    }

    /// <summary>An invisible area that catches the pointer behind every other widget of its part of the screen.</summary>
    private static TouchEventHandler TouchArea(Node game, string name, float from, float to, TouchEventHandler handler)
    {
        var area = game.AddChild(name);
        area.Add(new WidgetRect { AnchorMin = new Vector2(from, 0f), AnchorMax = new Vector2(to, 1f), Size = Vector2.Zero });
        area.Add(new Image { Color = Color.Clear });
        area.Add(handler);
        return handler;
    }

    /// <summary>A ring 200 units across with its knob and the finger marker, hidden at scale 0 until pressed.</summary>
    private static Node Stick(Node holder, string name, Joystick stick)
    {
        var stickBase = holder.AddChild(name);
        stickBase.Add(new WidgetRect { Size = new Vector2(200f, 200f) });
        stickBase.Add(new Image { Sprite = Icons.Sprite(Icons.Ring, 200f), Color = Color.White.WithAlpha(0.55f), RaycastTarget = false });
        stickBase.LocalScale = Vector3.Zero;
        stickBase.AddChild(Joystick.STICK_NAME).With(new WidgetRect { Size = new Vector2(84f, 84f) },
            new Image { Sprite = Icons.Sprite(Icons.Knob, 84f), Color = Color.White.WithAlpha(0.85f), RaycastTarget = false });
        var cursor = stickBase.AddChild("Cursor").With(new WidgetRect { Size = new Vector2(60f, 60f) },
            new Image { Sprite = Icons.Sprite(Icons.Knob, 60f), Color = Style.Accent.WithAlpha(0.6f), RaycastTarget = false });
        stick._cursor = cursor;
        stickBase.Add(stick);
        return stickBase;
    }

    private static void AddTexts(Node game)
    {
        var status = game.AddWidget("StatusPanel", Anchor.TopLeft, new Vector2(8f, -8f), new Vector2(320f, 84f));
        status.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius), Color = Style.Card, RaycastTarget = false });
        var statusText = game.AddText("StatusText", "", Anchor.TopLeft, new Vector2(20f, -12f), new Vector2(300f, 46f), 18f, HorizontalAlignment.Left);
        status.Add(new TextBacking { text = statusText });
        game.AddText("StatusText2", "", Anchor.TopLeft, new Vector2(20f, -60f), new Vector2(300f, 26f), 18f, HorizontalAlignment.Left);
        game.AddText("Timer", "", Anchor.TopLeft, new Vector2(16f, -96f), new Vector2(200f, 26f), 17f, HorizontalAlignment.Left);

        // The card behind the information window and the menus: shown, with its image off until a window opens on it.
        var panel = game.AddWidget("Panel", Anchor.TopLeft, new Vector2(8f, -126f), new Vector2(330f, 300f));
        panel.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius), Color = Style.Card, RaycastTarget = false, Enabled = false });
        var information = game.AddText("Text", "", Anchor.TopLeft, new Vector2(20f, -134f), new Vector2(306f, 284f), 16f, HorizontalAlignment.Left, VerticalAlignment.Top);

        var backing = game.AddWidget("MessageCard", Anchor.Bottom, Vector2.Zero, Vector2.Zero);
        backing.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius), Color = Style.Card, RaycastTarget = false });
        BetweenHintsAndPads(backing, 0f, 66f);
        var message = game.AddText("Message", "", Anchor.Bottom, Vector2.Zero, Vector2.Zero, 21f);
        BetweenHintsAndPads(message.Node, 20f, 64f);
        backing.Add(new TextBacking { text = message });
        var prompts = new[]
        {
            game.AddText("ActionText", "", Anchor.Bottom, new Vector2(0f, 250f), new Vector2(620f, 34f), 22f, bold: true),
            game.AddText("ActionText (1)", "", Anchor.Bottom, new Vector2(0f, 214f), new Vector2(620f, 34f), 22f, bold: true),
            game.AddText("ActionText (2)", "", Anchor.Bottom, new Vector2(0f, 178f), new Vector2(620f, 34f), 22f, bold: true),
        };
        // The item menu and the locker window speak on the prompt lines; their card goes behind them there.
        panel.Add(new MenuCard { text = information, lines = prompts });
        // The hint lines get a card of their own size, so that they read over a bright floor or sky.
        var hintCard = game.AddWidget("HintCard", Anchor.BottomLeft, new Vector2(8f, 16f), Vector2.Zero);
        hintCard.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius), Color = Style.Card, RaycastTarget = false });
        var hints = game.AddText("ActionStatic", "", Anchor.BottomLeft, new Vector2(16f, 24f), new Vector2(280f, 150f), 20f, HorizontalAlignment.Left, VerticalAlignment.Bottom);
        hintCard.Add(new TextBacking { text = hints, margin = new Vector2(8f, 8f) });
        game.AddText("FPS", "", Anchor.BottomLeft, new Vector2(8f, 4f), new Vector2(120f, 20f), 14f, HorizontalAlignment.Left);
        foreach (var (name, colour) in new[] { ("crosshair", Style.Accent), ("crosshair2", Color.White) })
        {
            // Left shown with its image off: aiming finds it by path and switches the image.
            game.AddWidget(name, Anchor.BottomLeft, Vector2.Zero, new Vector2(40f, 40f))
                .Add(new Image { Sprite = Icons.Sprite(Icons.Crosshair, 40f), Color = colour, RaycastTarget = false, Enabled = false });
        }
    }

    /// <summary>
    /// Stretches a bottom line across the window between the hint lines at the left and the pads at the right, narrowed
    /// by <paramref name="inset"/> more, so that on a narrow window it shrinks instead of running under them.
    /// </summary>
    private static void BetweenHintsAndPads(Node node, float inset, float height)
    {
        var rect = node.Require<WidgetRect>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Size = new Vector2(-(MessageLeft + MessageRight + inset), height);
        rect.AnchoredPosition = new Vector2((MessageLeft - MessageRight) / 2f, 96f);
    }

    private static void AddBar(Node game)
    {
        var x = -8f;
        foreach (var (number, caption, icon) in BarButtons)
        {
            game.AddBarButton("Button" + number, caption, Icons.Sprite(icon, 30f), new Vector2(x, -8f));
            x -= BarButtonSize.X + BarGap;
        }
    }

    /// <summary>A bar button: its icon above its caption.</summary>
    private static void AddBarButton(this Node game, string name, string caption, Sprite icon, Vector2 at)
    {
        var node = game.AddWidget(name, Anchor.TopRight, at, BarButtonSize);
        node.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius * 0.8f), Color = Style.Card });
        node.Add(new Button());
        node.AddWidget("Icon", Anchor.Top, new Vector2(0f, -5f), new Vector2(30f, 30f)).Add(new Image { Sprite = icon, RaycastTarget = false });
        node.AddText("Text", caption, Anchor.Bottom, new Vector2(0f, 3f), new Vector2(BarButtonSize.X - 6f, 24f), 15f);
    }

    private static Node[] AddPads(Node game)
    {
        var holder = game.AddWidget("Joypad", Anchor.BottomRight, Vector2.Zero, new Vector2(260f, 360f));
        var pads = new Node[Pads.Length];
        for (var i = 0; i < Pads.Length; i++)
        {
            var (name, key, at) = Pads[i];
            var shoulder = name is "L" or "R";
            var size = shoulder ? new Vector2(PadSize * 1.3f, PadSize * 0.72f) : new Vector2(PadSize);
            var pad = holder.AddWidget(name, Anchor.BottomRight, at, size);
            pad.Get<WidgetRect>()!.Pivot = Anchor.Middle;
            pad.Add(new Image { Sprite = RoundedRectangle.Sprite(shoulder ? 18f : PadSize / 2f), Color = PadRest });
            pad.Add(new EventTrigger());
            pad.Add(new Joypad());
            var letter = pad.AddText("Text", name, Anchor.Middle, new Vector2(0f, 4f), size, shoulder ? 24f : 30f, bold: true);
            letter.Color = Color.Hex(0x2E3A63);
            var badge = pad.AddText("Key", key, Anchor.BottomRight, new Vector2(-6f, 3f), new Vector2(20f, 18f), 13f);
            badge.Color = Style.Accent;
            pads[i] = pad;
        }
        return pads;
    }
}
