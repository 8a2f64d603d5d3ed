using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Ui;

/// <summary>Visits a canvas's shown widgets in drawing order, placing each within its parent as it goes.</summary>
internal static class CanvasWalk
{
    public static void Draw(Node node, in Placement placement, FlatGeometry geometry)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsActive: true } graphic) graphic.Emit(geometry, placement);
        }
        var (children, inner) = (node.Children, Inner(node, placement));
        for (var i = 0; i < children.Count; i++)
        {
            if (PlaceChild(children[i], inner) is { } child) Draw(children[i], child, geometry);
        }
    }

    /// <summary>The topmost graphic under a window point that takes the pointer, or null.</summary>
    /// <param name="forPointerOver">Passes over graphics that ask not to count as the pointer being over a widget.</param>
    public static Graphic? Pick(Node node, in Placement placement, Vector2 point, bool forPointerOver)
    {
        var (children, inner) = (node.Children, Inner(node, placement));
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (PlaceChild(children[i], inner) is { } child && Pick(children[i], child, point, forPointerOver) is { } hit)
            {
                return hit;
            }
        }
        var components = node.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { IsActive: true, RaycastTarget: true } graphic
                && (!forPointerOver || graphic.CountsAsPointerOver)
                && placement.Contains(point))
            {
                return graphic;
            }
        }
        return null;
    }

    /// <summary>The place that a node's children stand in: a scroll list lays out its rows, and clipping widgets clip them.</summary>
    private static Placement Inner(Node node, in Placement placement)
    {
        if (node.Get<ScrollList>() is { IsActive: true } list) list.Arrange(placement.Rect);
        return WidgetRect.Clips(node) ? placement.ClippedTo(placement.ScreenBounds) : placement;
    }

    /// <summary>Where a shown child stands, or null if it is hidden or scaled to nothing.</summary>
    private static Placement? PlaceChild(Node child, in Placement inner)
    {
        if (!child.IsActive) return null;
        if (child.Get<WidgetRect>() is not { } rect) return inner;
        return rect.IsScaledAway ? null : rect.Place(inner);
    }
}
