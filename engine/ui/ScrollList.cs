namespace Tolvane.Engine.Ui;

/// <summary>
/// A clipped view of rows stacked from the top: the shown children of its "Content" child, each keeping its own height
/// and taking the list's width. Rows may be added and removed at any time. The wheel and drags scroll it, and a drag takes
/// the press away from whatever row it began on, so that scrolling never clicks. Give it a graphic to catch the pointer
/// between rows.
/// </summary>
public sealed class ScrollList : Component, IDragHandler, IWheelHandler
{
    public const string ContentName = "Content";

    /// <summary>The gap between rows, in the list's units.</summary>
    public float Spacing { get; set; } = 8f;

    /// <summary>The margin round the rows.</summary>
    public float Padding { get; set; } = 8f;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 40f;

    /// <summary>How far the rows are scrolled up from the top; kept between 0 and as far as the last row needs.</summary>
    public float Offset { get; set; }

    /// <summary>The height of all rows with their gaps and margins, as last laid out.</summary>
    public float ContentHeight { get; private set; }

    /// <summary>The node that holds the rows, made if missing.</summary>
    public Node Content => Node.Find(ContentName) ?? Node.AddChild(new Node(ContentName).With(new WidgetRect()));

    bool IDragHandler.CancelsClick => true;

    /// <summary>Adds a row at the bottom and returns it.</summary>
    public Node AddRow(Node row) => Content.AddChild(row);

    /// <summary>Scrolls by wheel notches: positive, away from the player, goes back towards the top.</summary>
    public void Scroll(float notches) => Offset -= notches * WheelStep;

    void IWheelHandler.OnWheel(float notches) => Scroll(notches);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var pixelsPerUnit = Node.Get<WidgetRect>()?.Placement.PixelsPerUnit ?? 1f;
        if (pixelsPerUnit > 0f) Offset += pointer.Delta.Y / pixelsPerUnit;
    }

    /// <summary>Stacks the rows inside a viewport of the given rectangle and keeps the offset within reach.</summary>
    internal void Arrange(Rect viewport)
    {
        var content = Content;
        var rows = content.Children;
        var y = Padding;
        var any = false;
        for (var i = 0; i < rows.Count; i++)
        {
            if (!rows[i].IsActive || rows[i].Get<WidgetRect>() is not { } row) continue;
            PinToTop(row, -y, -2f * Padding, row.Size.Y);
            y += row.Size.Y + Spacing;
            any = true;
        }
        ContentHeight = any ? y - Spacing + Padding : 0f;
        Offset = Math.Clamp(Offset, 0f, MathF.Max(0f, ContentHeight - viewport.Height));
        PinToTop(content.GetOrAdd<WidgetRect>(), Offset, 0f, ContentHeight);
    }

    private static void PinToTop(WidgetRect rect, float y, float widthBeyond, float height)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(0f, y);
        rect.Size = new Vector2(widthBeyond, height);
    }
}
