/*
 * Builds the card for warping, changing the time and changing the weather out of tables of button
 * numbers and captions. Build places everything on one Grid of eight rows: warps in rows 1 to 3,
 * times in row 5, weather in row 7, and headings in rows 0, 4 and 6. No handler is attached here;
 * a number reaches the scene through the name Grid gives the node, so 18 becomes "Button18".
 */
using Style = Tolvane.Engine.Ui.Panels;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Content.Panels;

/// <summary>"Move": the places to warp to, the clock and the school day's periods, and the weather, each under a heading.</summary>
internal static class MovePanel
{
    public const int Columns = 6;
    public const float RowHeight = 56f;

    /// <summary>
    /// The order here is the order on screen. The 17 entries leave one free cell in row 3; a 19th
    /// would land on the heading in row 4.
    /// </summary>
    private static readonly (int Number, string Caption)[] Places =
    [
        (2, "自分の席"), (3, "テニスコート"), (4, "屋上"), (5, "プール"), (22, "売店"), (24, "正門"), (27, "自宅"), (32, "視聴覚室"),
        (33, "空手道場"), (34, "更衣室"), (35, "職員室"), (41, "体育館"), (47, "カフェ"), (48, "保健室"), (50, "砂浜"), (51, "山"),
        (56, "焼却炉"),
    ];

    private static readonly (int Number, string Caption)[] Times =
        [(16, "+1h"), (49, "-1h"), (28, "昼休み"), (29, "部活時間"), (30, "放課後"), (19, "翌日")];

    /// <summary>
    /// A method, so that Pick reads the current language at each Build; a static field would keep
    /// the language of its initialisation.
    /// </summary>
    private static (int Number, string Caption, string Icon)[] Weathers() =>
    [
        (52, "晴れ", Icons.Sun), (53, "雷雨", Icons.Storm), (54, "雨", Icons.Rain), (55, "お天気雨", Icons.SunShower),
        (57, PanelTexts.Pick("雪", "Snow", "Nieve"), Icons.Snow),
    ];

    public static void Build(Node canvas)
    {
        var menu = canvas.AddChild("Move");
        // The anchors span the parent's width, so -24 means 24 narrower than the parent, while 560
        // is a plain height.
        menu.Add(new WidgetRect { AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(1f, 0.5f), AnchoredPosition = new Vector2(0f, -28f), Size = new Vector2(-24f, 560f) });
        menu.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius), Color = Style.Card.WithAlpha(0.96f) });
        menu.AddFill("Rim").Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius, outline: 2f), Color = Style.CardEdge, RaycastTarget = false });
        var grid = new Grid(menu, Columns, top: 12f, RowHeight);
        Heading(grid, "Text", "場所移動", 0);
        grid.Button(18, "ゲームに戻る", 4, 0, span: 2, colour: Style.Accent, icon: Icons.Back);
        // Index 13, number 48, goes to column 13 % 6 = 1 and row 1 + 13 / 6 = 3.
        for (var i = 0; i < Places.Length; i++) grid.Button(Places[i].Number, Places[i].Caption, i % Columns, 1 + i / Columns, icon: Icons.Move);
        Heading(grid, "Text (1)", "時間変更", 4);
        // Six entries fill the row; a seventh would start at the card's right edge.
        for (var i = 0; i < Times.Length; i++) grid.Button(Times[i].Number, Times[i].Caption, i, 5, icon: Icons.Clock);
        Heading(grid, "Text (2)", "天気", 6);
        var weathers = Weathers();
        for (var i = 0; i < weathers.Length; i++) grid.Button(weathers[i].Number, weathers[i].Caption, i, 7, icon: weathers[i].Icon);
    }

    private static void Heading(Grid grid, string name, string text, int row)
    {
        grid.Cell(name, 0, row, span: 3).Add(new Label
        {
            Text = text,
            Color = Style.Ink,
            RaycastTarget = false,
            Format = new TextFormat(24f) { Horizontal = HorizontalAlignment.Left, Vertical = VerticalAlignment.Middle, Bold = true, ShrinkTo = 14f },
        });
    }
}
