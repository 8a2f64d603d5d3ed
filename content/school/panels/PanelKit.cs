using Style = Tolvane.Engine.Ui.Panels;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Content.Panels;

/// <summary>The corners and edges the school's widgets hang from.</summary>
internal static class Anchor
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
}

/// <summary>
/// Builders for the school's panels in the games' look: rounded translucent cards, one accent colour, and buttons whose
/// caption lives in a child "Text" so that the captions can be rewritten by path, with an icon beside it where one helps.
/// </summary>
internal static class PanelKit
{
    /// <summary>The calmer colour of buttons that change a setting, beside the accent of those that act.</summary>
    public static readonly Color Quiet = Color.Hex(0x4A5A8C);

    /// <summary>A wide pale text for notes that are read and not pressed.</summary>
    public static readonly Color Note = Color.Hex(0xF3EBDD);

    extension(Catalog catalog)
    {
        /// <summary>Adds the template unless the catalog already has one of that name, made elsewhere in the school.</summary>
        public void AddTemplateOnce(string name, Func<Node> build)
        {
            if (catalog.Find<Template>(name) is null) catalog.AddTemplate(name, build);
        }
    }

    extension(Node parent)
    {
        /// <summary>An empty widget with its pivot at <paramref name="position"/> from a point of its parent.</summary>
        public Node AddWidget(string name, Vector2 anchor, Vector2 position, Vector2 size)
        {
            var node = parent.AddChild(name);
            node.Add(new WidgetRect { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, AnchoredPosition = position, Size = size });
            return node;
        }

        /// <summary>A widget covering its parent.</summary>
        public Node AddFill(string name)
        {
            var node = parent.AddChild(name);
            node.Add(new WidgetRect().Stretched());
            return node;
        }

        /// <summary>A translucent card with a faint rim.</summary>
        public Node AddPanelCard(string name, Vector2 anchor, Vector2 position, Vector2 size, Color? colour = null)
        {
            var card = parent.AddWidget(name, anchor, position, size);
            card.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius), Color = colour ?? Style.Card });
            card.AddFill("Rim").Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius, outline: 2f), Color = Style.CardEdge, RaycastTarget = false });
            return card;
        }

        /// <summary>
        /// A pressable button named <paramref name="name"/> whose caption is the label of its child "Text"; the caption wraps
        /// and shrinks so that every language fits on one or two lines.
        /// </summary>
        public Node AddPanelButton(string name, string caption, Vector2 anchor, Vector2 position, Vector2 size,
            Color? colour = null, Sprite? icon = null, float textSize = 20f)
        {
            var node = parent.AddWidget(name, anchor, position, size);
            node.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius * 0.8f), Color = colour ?? Style.Accent });
            node.Add(new Button());
            var inset = icon is null ? 0f : size.Y * 0.62f;
            if (icon is not null)
            {
                node.AddWidget("Icon", Anchor.Left, new Vector2(size.Y * 0.1f, 0f), new Vector2(size.Y * 0.5f))
                    .Add(new Image { Sprite = icon, RaycastTarget = false });
            }
            var text = node.AddChild("Text");
            text.Add(new WidgetRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, AnchoredPosition = new Vector2(inset / 2f, 0f), Size = new Vector2(-14f - inset, -8f) });
            text.Add(new Label
            {
                Text = caption,
                Color = Style.Ink,
                RaycastTarget = false,
                Format = new TextFormat(textSize) { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle, ShrinkTo = textSize * 0.5f, LineSpacing = 0.9f, Wrap = false },
            });
            return node;
        }

        /// <summary>A text that does not catch the pointer.</summary>
        public Label AddText(string name, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize,
            HorizontalAlignment horizontal = HorizontalAlignment.Center, VerticalAlignment vertical = VerticalAlignment.Middle, bool bold = false)
        {
            var node = parent.AddWidget(name, anchor, position, size);
            return node.Add(new Label
            {
                Text = text,
                Color = Style.Ink,
                RaycastTarget = false,
                Format = new TextFormat(fontSize) { Horizontal = horizontal, Vertical = vertical, ShrinkTo = fontSize * 0.55f, Bold = bold },
            });
        }

        /// <summary>A clipped vertical list named "ScrollView" whose rows go under its child "Content".</summary>
        public ScrollList AddScrollView(Vector2 anchor, Vector2 position, Vector2 size)
        {
            var view = parent.AddWidget("ScrollView", anchor, position, size);
            view.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius), Color = Style.Field });
            view.Get<WidgetRect>()!.ClipsChildren = true;
            var list = view.Add(new ScrollList());
            _ = list.Content;
            return list;
        }

        /// <summary>A one-line input field with its text in a child "Text" and a faint hint in "Placeholder".</summary>
        public InputField AddInput(string name, string placeholder, Vector2 anchor, Vector2 position, Vector2 size)
        {
            var node = parent.AddWidget(name, anchor, position, size);
            node.Add(new Image { Sprite = RoundedRectangle.Sprite(Style.CornerRadius * 0.7f), Color = Style.Field });
            var field = node.Add(new InputField { Color = Style.Accent });
            node.AddLabel("").Node.Name = "Text";
            var hint = node.AddLabel("");
            hint.Node.Name = "Placeholder";
            hint.Color = Style.FaintInk;
            field.Placeholder = placeholder;
            return field;
        }
    }
}

/// <summary>A grid of equal columns across a card, rows stacked from its top, keeping a margin round them.</summary>
internal sealed class Grid(Node card, int columns, float top, float rowHeight, float gap = 8f, float margin = 14f)
{
    public Node Card => card;

    public float RowHeight => rowHeight;

    /// <summary>An empty widget over columns <paramref name="column"/> onwards for <paramref name="span"/> columns of a row.</summary>
    public Node Cell(string name, int column, int row, int span = 1)
    {
        var node = card.AddChild(name);
        node.Add(new WidgetRect());
        Place(node, column, row, span);
        return node;
    }

    /// <summary>A button in a cell, its caption in the child "Text".</summary>
    public Node Button(int number, string caption, int column, int row, int span = 1, Color? colour = null, string? icon = null)
    {
        var button = card.AddPanelButton("Button" + number, caption, Anchor.Middle, Vector2.Zero, new Vector2(100f, rowHeight - gap),
            colour ?? PanelKit.Quiet, icon is null ? null : Icons.Sprite(icon, 26f), textSize: 18f);
        Place(button, column, row, span);
        return button;
    }

    private void Place(Node node, int column, int row, int span)
    {
        var rect = node.Get<WidgetRect>()!;
        var from = column / (float)columns;
        var to = (column + span) / (float)columns;
        rect.AnchorMin = new Vector2(from, 1f);
        rect.AnchorMax = new Vector2(to, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(margin * (1f - from - to), -top - row * rowHeight);
        rect.Size = new Vector2(-2f * margin * (to - from) - gap, rowHeight - gap);
    }
}
