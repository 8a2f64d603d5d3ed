using Style = Tolvane.Engine.Ui.Panels;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Content.Panels;

/// <summary>The rows the phone and the mission panel are filled with, and the figure that stands for another player.</summary>
internal static class PanelTemplates
{
    public const float RowHeight = 44f;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplateOnce(Main.TextRowTemplate, TextRow);
        catalog.AddTemplateOnce(Main.ContactRowTemplate, ContactRow);
        catalog.AddTemplateOnce(Main.GhostTemplate, NetGhost);
        TitleHats.AddTo(catalog);
        LookTemplates.AddTo(catalog);
        TitleAccessories.AddTo(catalog);
        // The teacher's desk the controller puts at the front of each classroom, while the campus makes none.
        catalog.AddTemplateOnce("desk01", () => new Node("desk01").With(new Engine.Rendering.MeshRenderer(Campus.Furniture.TeacherDesk, Campus.Palette.Plain)));
    }

    /// <summary>"Node": one line of text on the phone's pale screen.</summary>
    private static Node TextRow()
    {
        var row = new Node(Main.TextRowTemplate).With(new WidgetRect { Size = new Vector2(0f, RowHeight) },
            new Image { Sprite = RoundedRectangle.Sprite(10f), Color = Color.White.WithAlpha(0.7f), RaycastTarget = false });
        row.AddChild(RowText("Text", -16f));
        return row;
    }

    /// <summary>"Node2": the row's text first, then the call, timeline and delete buttons in that order.</summary>
    private static Node ContactRow()
    {
        var row = new Node(Main.ContactRowTemplate).With(new WidgetRect { Size = new Vector2(0f, RowHeight + 8f) },
            new Image { Sprite = RoundedRectangle.Sprite(10f), Color = Color.White.WithAlpha(0.85f), RaycastTarget = false });
        row.AddChild(RowText("Text", -16f - 3f * 46f));
        var icons = new (string Name, string Icon, Color Colour)[]
        {
            ("Call", Icons.Phone, Color.Hex(0x3E9B5B)), ("Timeline", Icons.List, PanelKit.Quiet), ("Delete", Icons.Close2, Style.Accent),
        };
        for (var i = 0; i < icons.Length; i++)
        {
            var (name, icon, colour) = icons[i];
            row.AddPanelButton(name, "", Anchor.Right, new Vector2(-6f - (2 - i) * 46f, 0f), new Vector2(42f, 42f), colour, Icons.Sprite(icon, 26f));
            var picture = row.Require(name + "/Icon").Get<WidgetRect>()!;
            picture.AnchorMin = picture.AnchorMax = picture.Pivot = Anchor.Middle;
            picture.AnchoredPosition = Vector2.Zero;
        }
        return row;
    }

    private static Node RowText(string name, float widthLeft)
    {
        var text = new Node(name).With(new WidgetRect
        {
            AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Pivot = new Vector2(0f, 0.5f), AnchoredPosition = new Vector2(10f, 0f), Size = new Vector2(widthLeft, -4f),
        });
        text.Add(new Label
        {
            Text = "",
            Color = Color.Hex(0x2E3A63),
            RaycastTarget = false,
            Format = new TextFormat(17f) { Vertical = VerticalAlignment.Middle, ShrinkTo = 11f, Literal = true },
        });
        return text;
    }

    /// <summary>A see-through figure with an empty name above its head, through which everything passes.</summary>
    private static Node NetGhost()
    {
        var figure = People.PersonTemplates.Ghost();
        figure.Name = "netGhost";
        return figure;
    }
}
