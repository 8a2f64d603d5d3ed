using Style = Tolvane.Engine.Ui.Panels;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// "TopMenu", the title and character-creation panel. The figure stands in the middle of the screen, so the look buttons
/// and the accessory list keep to the left, the ways into play to the right, and the turn arrows sit at its feet.
/// </summary>
internal static class TitlePanel
{
    public const float ColumnWidth = 290f;
    private static readonly Vector2 Half = new(140f, 50f);

    /// <summary>The look buttons in pairs, top to bottom: number, caption and icon of each.</summary>
    private static readonly (int Number, string Caption, string Icon)[][] LookRows =
    [
        [(4, "<< 服装", Icons.Shirt), (15, "服装 >>", Icons.Shirt)],
        [(6, "<< 髪型", Icons.Brush), (7, "髪型 >>", Icons.Brush)],
        [(5, "髪色", Icons.Brush), (8, "瞳色", Icons.Eye)],
        [(9, "メガネ", Icons.Glasses), (19, "帽子", Icons.Hat)],
    ];

    public static void Build(Node canvas)
    {
        var menu = canvas.AddFill("TopMenu");
        AddTitle(menu);
        AddLookColumn(menu);
        AddPlayColumn(menu);
        AddTurnArrows(menu);
    }

    private static void AddTitle(Node menu)
    {
        menu.AddPanelCard("TitleCard", Anchor.Top, new Vector2(0f, -10f), new Vector2(360f, 96f), Style.Accent.WithAlpha(0.88f))
            .Get<Image>()!.RaycastTarget = false;
        menu.AddText("Title", "Tolvane", Anchor.Top, new Vector2(0f, -14f), new Vector2(340f, 60f), 52f, bold: true);
        menu.AddText("Tagline", PanelTexts.Pick("ぼくらの学園生活", "我们的校园生活", "Nuestra vida escolar"), Anchor.Top,
            new Vector2(0f, -70f), new Vector2(340f, 28f), 19f);
    }

    /// <summary>The look buttons on a card at the top left, and the accessory list filling the rest of the left side.</summary>
    private static void AddLookColumn(Node menu)
    {
        var width = ColumnWidth + 16f;
        var rows = LookRows.Length + 1;
        var cardHeight = rows * (Half.Y + 8f) + 12f;
        menu.AddPanelCard("LookCard", Anchor.TopLeft, new Vector2(12f, -12f), new Vector2(width, cardHeight)).Get<Image>()!.RaycastTarget = false;
        var y = -22f;
        foreach (var row in LookRows)
        {
            for (var i = 0; i < row.Length; i++)
            {
                var (number, caption, icon) = row[i];
                menu.AddPanelButton("Button" + number, caption, Anchor.TopLeft, new Vector2(22f + i * (Half.X + 8f), y), Half,
                    PanelKit.Quiet, Icons.Sprite(icon, 26f));
            }
            y -= Half.Y + 8f;
        }
        menu.AddPanelButton("Button18", "女孩1", Anchor.TopLeft, new Vector2(22f, y), new Vector2(2f * Half.X + 8f, Half.Y),
            PanelKit.Quiet, Icons.Sprite(Icons.Body, 28f));

        var list = menu.AddScrollView(Anchor.TopLeft, Vector2.Zero, Vector2.Zero);
        list.Spacing = 6f;
        var rect = list.Node.Get<WidgetRect>()!;
        var top = 12f + cardHeight + 10f;
        rect.AnchorMin = Anchor.BottomLeft;
        rect.AnchorMax = Anchor.TopLeft;
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.AnchoredPosition = new Vector2(12f, -(top - 12f) / 2f);
        rect.Size = new Vector2(width, -top - 12f);
        for (var i = 0; i < Main.AccessoryRows.Length; i++) AddAccessoryRow(list, Main.AccessoryRows[i], i + 2);
    }

    /// <summary>One row of the accessory list: "Content/" + its name + "/Button", labelled with what it puts on.</summary>
    private static void AddAccessoryRow(ScrollList list, string name, int number)
    {
        var row = new Node(name).With(new WidgetRect { Size = new Vector2(0f, 40f) });
        list.AddRow(row);
        row.AddPanelButton("Button", PanelTexts.Accessory(number), Anchor.Middle, Vector2.Zero, new Vector2(ColumnWidth - 8f, 40f),
            Style.Card.WithAlpha(0.95f), Icons.Sprite(PanelTexts.AccessoryIcon(number), 24f), textSize: 17f);
        var rect = row.Require("Button").Get<WidgetRect>()!;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Size = Vector2.Zero;
    }

    private static void AddPlayColumn(Node menu)
    {
        var x = -12f;
        menu.AddPanelButton("Button1", "(A)New Game", Anchor.TopRight, new Vector2(x, -120f), new Vector2(ColumnWidth, 66f), icon: Icons.Sprite(Icons.Play, 32f), textSize: 24f);
        menu.AddPanelButton("Button12", "(B)New Game\n(ゾンビなし)", Anchor.TopRight, new Vector2(x, -194f), new Vector2(ColumnWidth, 66f), icon: Icons.Sprite(Icons.Play, 32f));
        menu.AddPanelButton("Button2", PanelTexts.Pick("ロード1", "Load Game1", "Cargar 1"), Anchor.TopRight, new Vector2(x - Half.X - 10f, -268f), Half, PanelKit.Quiet, Icons.Sprite(Icons.Folder, 26f));
        menu.AddPanelButton("Button16", PanelTexts.Pick("ロード2", "Load Game2", "Cargar 2"), Anchor.TopRight, new Vector2(x, -268f), Half, PanelKit.Quiet, Icons.Sprite(Icons.Folder, 26f));
        var links = new (int Number, string Caption)[]
        {
            (10, PanelTexts.Pick("ストア", "Store", "Tienda")), (11, PanelTexts.Pick("ニュース", "News", "Noticias")), (17, PanelTexts.Pick("動画", "Videos", "Videos")),
        };
        for (var i = 0; i < links.Length; i++)
        {
            menu.AddPanelButton("Button" + links[i].Number, links[i].Caption, Anchor.BottomRight, new Vector2(x - (2 - i) * 98f, 12f),
                new Vector2(92f, 40f), Style.Card, Icons.Sprite(Icons.Link, 20f), textSize: 16f);
        }
    }

    /// <summary>Arrows either side of the figure's feet: the left one turns it one way, the right one the other.</summary>
    private static void AddTurnArrows(Node menu)
    {
        menu.AddPanelButton("Button13", "", Anchor.Bottom, new Vector2(-120f, 24f), new Vector2(64f, 64f), Style.Card, Icons.Sprite(Icons.Left, 40f));
        menu.AddPanelButton("Button14", "", Anchor.Bottom, new Vector2(120f, 24f), new Vector2(64f, 64f), Style.Card, Icons.Sprite(Icons.Right, 40f));
        foreach (var name in (string[])["Button13", "Button14"])
        {
            var icon = menu.Require(name + "/Icon").Get<WidgetRect>()!;
            icon.AnchorMin = icon.AnchorMax = icon.Pivot = Anchor.Middle;
            icon.AnchoredPosition = Vector2.Zero;
        }
    }
}
