using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane.Engine.Ui;

/// <summary>
/// The look of the games' panels, and builders for the usual widgets in it: rounded translucent cards, one accent colour,
/// light text, and buttons that carry an icon and the pad key that presses them.
/// </summary>
public static class Panels
{
    public static readonly Color Card = Color.Hex(0x2E3A63).WithAlpha(0.82f);
    public static readonly Color CardEdge = Color.Hex(0xF3EBDD).WithAlpha(0.18f);
    public static readonly Color Accent = Color.Hex(0xD9495B);
    public static readonly Color Ink = Color.Hex(0xF3EBDD);
    public static readonly Color FaintInk = Color.Hex(0xF3EBDD).WithAlpha(0.55f);
    public static readonly Color Field = Color.Hex(0x1D2645).WithAlpha(0.9f);

    public const float CornerRadius = 14f;
    public const float TextSize = 22f;

    /// <summary>A translucent card with a faint rim, centred at an offset from its parent's centre.</summary>
    public static Node AddCard(this Node parent, string name, Vector2 size, Vector2 offset = default)
    {
        var card = parent.AddChild(new Node(name).With(
            new WidgetRect { Size = size, AnchoredPosition = offset },
            new Image { Sprite = RoundedRectangle.Sprite(CornerRadius), Color = Card }));
        card.AddChild(new Node("Rim").With(
            new WidgetRect().Stretched(),
            new Image { Sprite = RoundedRectangle.Sprite(CornerRadius, outline: 2f), Color = CardEdge, RaycastTarget = false }));
        return card;
    }

    /// <summary>A text filling its parent, with a margin, shrinking if it must so that every language fits.</summary>
    public static Label AddLabel(this Node parent, string text, float size = TextSize, HorizontalAlignment alignment = HorizontalAlignment.Left)
    {
        var node = parent.AddChild(new Node("Label").With(new WidgetRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-24f, -12f) }));
        return node.Add(new Label
        {
            Text = text,
            Color = Ink,
            RaycastTarget = false,
            Format = new TextFormat(size) { Horizontal = alignment, Vertical = VerticalAlignment.Middle, ShrinkTo = size * 0.6f },
        });
    }

    /// <summary>An accent button with its caption, an optional icon before it, and an optional pad key badge after it.</summary>
    public static Button AddButton(this Node parent, string name, string caption, Vector2 size, Vector2 offset = default,
        Sprite? icon = null, string? padKey = null)
    {
        var node = parent.AddChild(new Node(name).With(
            new WidgetRect { Size = size, AnchoredPosition = offset },
            new Image { Sprite = RoundedRectangle.Sprite(CornerRadius), Color = Accent }));
        var button = node.Add(new Button());
        var label = node.AddLabel(caption, alignment: HorizontalAlignment.Center);
        label.Format = label.Format with { Wrap = false };
        var rect = label.Node.Get<WidgetRect>()!;
        if (icon is not null)
        {
            node.AddChild(new Node("Icon").With(
                new WidgetRect { AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(0f, 0.5f), Size = new Vector2(size.Y * 0.6f), AnchoredPosition = new Vector2(size.Y * 0.5f, 0f) },
                new Image { Sprite = icon, RaycastTarget = false }));
            rect.AnchoredPosition += new Vector2(size.Y * 0.4f, 0f);
            rect.Size -= new Vector2(size.Y * 0.8f, 0f);
        }
        if (padKey is not null)
        {
            var badge = node.AddChild(new Node("Key").With(
                new WidgetRect { AnchorMin = new Vector2(1f, 0.5f), AnchorMax = new Vector2(1f, 0.5f), Size = new Vector2(size.Y * 0.62f), AnchoredPosition = new Vector2(-size.Y * 0.5f, 0f) },
                new Image { Sprite = RoundedRectangle.Sprite(size.Y * 0.31f), Color = Ink.WithAlpha(0.9f), RaycastTarget = false }));
            var key = badge.AddLabel(padKey, size: TextSize * 0.8f, alignment: HorizontalAlignment.Center);
            key.Color = Accent;
            key.Node.Get<WidgetRect>()!.Size = Vector2.Zero;
            rect.AnchoredPosition -= new Vector2(size.Y * 0.35f, 0f);
            rect.Size -= new Vector2(size.Y * 0.7f, 0f);
        }
        return button;
    }

    /// <summary>A one-line text field with a placeholder.</summary>
    public static InputField AddField(this Node parent, string name, string placeholder, Vector2 size, Vector2 offset = default)
    {
        var node = parent.AddChild(new Node(name).With(
            new WidgetRect { Size = size, AnchoredPosition = offset },
            new Image { Sprite = RoundedRectangle.Sprite(CornerRadius * 0.7f), Color = Field }));
        var field = node.Add(new InputField { Color = Accent });
        node.AddLabel("").Node.Name = "Text";
        var hint = node.AddLabel("");
        hint.Node.Name = "Placeholder";
        hint.Color = FaintInk;
        field.Placeholder = placeholder;
        return field;
    }

    /// <summary>A clipped list on a darker card; add rows through <see cref="ScrollList.AddRow"/>.</summary>
    public static ScrollList AddList(this Node parent, string name, Vector2 size, Vector2 offset = default)
    {
        var node = parent.AddChild(new Node(name).With(
            new WidgetRect { Size = size, AnchoredPosition = offset },
            new Image { Sprite = RoundedRectangle.Sprite(CornerRadius), Color = Field }));
        return node.Add(new ScrollList());
    }
}
