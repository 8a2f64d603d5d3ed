/*
 * Builds the settings card from a table that gives each button its number, first caption, icon and
 * place. Build lays that table over grid rows 0 to 5, then adds by hand what the table cannot
 * express: the speed readout in a gap of row 2, the two name fields in row 6, and the boost button
 * with its note in row 7. The table's captions are fixed strings, while those passed through
 * PanelTexts.Pick follow the language in force when Build runs.
 */
using Style = Tolvane.Engine.Ui.Panels;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// "SetupMenu", the settings: saving and returning along the top, the look, the game's pace and language, the sound and
/// blood, the camera, the world's settings, the two names and the boost. Most captions are written by the code.
/// </summary>
internal static class SettingsPanel
{
    public const int Columns = 6;
    /// <summary>
    /// Grid takes its gap of 8 off each row, so buttons are 54 high. Eight rows under a top of 48
    /// end at 48 + 8 * 62 = 544, inside the card's 600.
    /// </summary>
    public const float RowHeight = 62f;

    /// <summary>Buttons by row: number, first caption and icon, column and width in columns.</summary>
    private static readonly (int Number, string Caption, string? Icon, int Column, int Span)[][] Rows =
    [
        [(1, "セーブゲーム1", Icons.Save, 0, 1), (40, "セーブゲーム2", Icons.Save, 1, 1), (44, "全員復活", Icons.People, 2, 1), (18, "ゲームに戻る", Icons.Back, 4, 2)],
        [(6, "服装", Icons.Shirt, 0, 1), (7, "髪色", Icons.Brush, 1, 1), (8, "<< 髪型", Icons.Brush, 2, 1), (9, "髪型 >>", Icons.Brush, 3, 1), (10, "瞳色", Icons.Eye, 4, 1), (11, "メガネ", Icons.Glasses, 5, 1)],
        [(12, "ManualMode", Icons.Body, 0, 1), (15, "-", null, 1, 1), (14, "+", null, 3, 1), (23, "Language", Icons.Chat, 4, 1), (26, "VR Off", Icons.Eye, 5, 1)],
        [(17, "BGM:100%", Icons.Play, 0, 1), (52, "声音:100%", Icons.Play, 1, 1), (13, "开启出血", Icons.Drop, 2, 1), (37, "服饰沾血\n关", Icons.Drop, 3, 1), (21, "僵尸 1/h", Icons.Clock, 4, 1), (31, "宠物猫 On", Icons.Cat, 5, 1)],
        [(25, "RightPad\nAxis 3,4", Icons.Move, 0, 1), (36, "カメラ回転\n速度 = 1.0", Icons.Turn, 1, 1), (38, "第一人称\nView Off", Icons.Eye, 2, 1), (45, "自動カメラOff", Icons.Turn, 3, 1), (42, "話してこない", Icons.Chat, 4, 1), (53, "キャラ枠線 Off", Icons.Brush, 5, 1)],
        [(43, "中\n画质", Icons.Screen, 0, 1), (46, "影子 Off", Icons.Sun, 1, 1), (49, "警察 2人", Icons.People, 2, 1), (50, "幽霊 5人", Icons.Ghost, 3, 1), (51, "聊天 Off", Icons.Chat, 4, 1), (20, "Restart", null, 5, 1)],
    ];

    public static void Build(Node canvas)
    {
        var menu = canvas.AddChild("SetupMenu");
        menu.Add(new WidgetRect { AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(1f, 0.5f), AnchoredPosition = new Vector2(0f, -28f), Size = new Vector2(-24f, 600f) });
        menu.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius), Color = Style.Card.WithAlpha(0.96f) });
        menu.AddFill("Rim").Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius, outline: 2f), Color = Style.CardEdge, RaycastTarget = false });
        menu.AddText("Heading", PanelTexts.Pick("設定", "Setup", "Ajustes"), Anchor.TopLeft, new Vector2(18f, -8f), new Vector2(300f, 36f), 26f, HorizontalAlignment.Left, bold: true);

        // The heading covers 8 to 44 from the card's top, so the grid starts at 48 to stay below
        // it.
        var grid = new Grid(menu, Columns, top: 48f, RowHeight);
        for (var row = 0; row < Rows.Length; row++)
        {
            foreach (var (number, caption, icon, column, span) in Rows[row])
            {
                // The two saves and the return get the accent; null lets Grid.Button fall back to
                // PanelKit.Quiet. A null icon also leaves the caption the button's full width.
                grid.Button(number, caption, column, row, span, number is 18 or 1 or 40 ? Style.Accent : null, icon);
            }
        }
        // The table keeps column 2 of row 2 empty for this readout, between "-" in column 1 and
        // "+" in column 3. A button put there would overlap it.
        var speed = grid.Cell("Speed", 2, 2);
        speed.Add(new Label { Text = "systemSpeed:1", Color = Style.Ink, RaycastTarget = false, Format = new TextFormat(19f) { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle, ShrinkTo = 12f } });
        AddNames(menu, grid);
        grid.Button(39, "待ち時間減少(30分)", 0, 7, span: 2, colour: Style.Accent, icon: Icons.Clock);
        // Starts empty and takes columns 2 to 5, the rest of the row beside the two-column boost
        // button.
        var note = grid.Cell("Text (5)", 2, 7, span: 4);
        note.Add(new Label { Text = "", Color = PanelKit.Note, RaycastTarget = false, Format = new TextFormat(16f) { Horizontal = HorizontalAlignment.Left, Vertical = VerticalAlignment.Middle, ShrinkTo = 11f } });
    }

    /// <summary>The user's own name and the lover's name, each after a short label.</summary>
    private static void AddNames(Node menu, Grid grid)
    {
        // Each entry uses three columns, one for the label and two for the field, so starts of 0
        // and 3 fill the six exactly.
        var fields = new (string Name, string Label, int Column)[]
        {
            ("UserName", PanelTexts.Pick("自分の名前", "Your name", "Tu nombre"), 0),
            ("LoverName", PanelTexts.Pick("恋人の名前", "Lover's name", "Nombre del amor"), 3),
        };
        foreach (var (name, label, column) in fields)
        {
            var caption = grid.Cell(name + "Label", column, 6);
            caption.Add(new Label { Text = label, Color = Style.Ink, RaycastTarget = false, Format = new TextFormat(17f) { Horizontal = HorizontalAlignment.Right, Vertical = VerticalAlignment.Middle, ShrinkTo = 11f } });
            // A grid cell stretches with the card's width, which PanelKit.AddInput, with its fixed
            // size at one anchor, would not do; its parts are therefore put together here.
            var cell = grid.Cell(name, column + 1, 6, span: 2);
            cell.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius * 0.7f), Color = Style.Field });
            var field = cell.Add(new InputField { Color = Style.Accent, CharacterLimit = 16 });
            // The child names "Text" and "Placeholder" match those AddInput gives, so both kinds
            // of field can be reached by the same paths.
            cell.AddLabel("").Node.Name = "Text";
            var hint = cell.AddLabel("");
            hint.Node.Name = "Placeholder";
            hint.Color = Style.FaintInk;
            field.Placeholder = label;
        }
    }
}
