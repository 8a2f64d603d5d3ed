namespace Tolvane.Engine.Ui;

/// <summary>
/// A widget's rectangle within its parent's, y up. The anchors mark fractions of the parent's rectangle; the rectangle spans
/// the anchors' gap plus <see cref="Size"/>, and its pivot sits at <see cref="AnchoredPosition"/> from the point the pivot
/// picks between the anchors. The node's local scale scales it about the pivot; a scale of 0 hides it but keeps it findable.
/// Everything is worked out from the values as they stand, so a change is seen at once.
/// </summary>
public sealed class WidgetRect : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point that the rectangle is placed and scaled by, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond the anchors' gap: the whole size when both anchors are one point.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>Whether what lies below it is drawn and hit only within its rectangle. Scroll lists and text fields always clip.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Where its pivot lies in its parent's space, whose origin is the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Translation(ParentPlacement.Rect);
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>Its rectangle in its own space, about its pivot.</summary>
    public Rect Rect => Placement.Rect;

    /// <summary>The upright window rectangle that holds it.</summary>
    public Rect ScreenRect => Placement.ScreenBounds;

    internal Placement Placement => Place(ParentPlacement);

    private Placement ParentPlacement => Node.Parent is { } parent ? PlacementOf(parent) : CanvasPlacement(null);

    /// <summary>Fills its parent.</summary>
    public WidgetRect Stretched()
    {
        (AnchorMin, AnchorMax, Size, AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        return this;
    }

    /// <summary>Moves it so that its pivot lies on a window point, as for a marker over something in the world.</summary>
    public void MoveTo(Vector2 screenPoint)
    {
        var parent = ParentPlacement;
        if (!Matrix3x2.Invert(parent.ToScreen, out var toParent)) return;
        AnchoredPosition += Vector2.Transform(screenPoint, toParent) - Translation(parent.Rect);
    }

    /// <summary>The point in its own space under a window point, or null if it is scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(Placement.ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : null;

    public Vector2 LocalToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Placement.ToScreen);

    /// <summary>The window point at the centre of a widget node.</summary>
    public static Vector2 CentreOnScreen(Node node) =>
        node.Get<WidgetRect>() is { } rect ? rect.LocalToScreen(rect.Rect.Center) : throw new InvalidOperationException($"{node.Path} is not a widget.");

    /// <summary>Its place inside a parent placed as given.</summary>
    internal Placement Place(in Placement parent)
    {
        var size = (AnchorMax - AnchorMin) * parent.Rect.Size + Size;
        var scale = Node.LocalScale;
        var toParent = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateTranslation(Translation(parent.Rect));
        return new Placement(new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y), toParent * parent.ToScreen, parent.Clip);
    }

    internal static bool Clips(Node node) =>
        node.Get<WidgetRect>() is { ClipsChildren: true } || node.Get<ScrollList>() is not null || node.Get<InputField>() is not null;

    internal bool IsScaledAway => Node.LocalScale.X == 0f || Node.LocalScale.Y == 0f;

    /// <summary>Where any node stands as a widget: nodes that are not widgets take their parent's place.</summary>
    internal static Placement PlacementOf(Node node)
    {
        if (node.Get<Canvas>() is { } canvas) return CanvasPlacement(canvas);
        var parent = node.Parent is { } above ? PlacementOf(above) : CanvasPlacement(null);
        var own = node.Get<WidgetRect>() is { } rect ? rect.Place(parent) : parent;
        return Clips(node) ? own.ClippedTo(own.ScreenBounds) : own;
    }

    /// <summary>
    /// The whole window, in canvas units if there is a canvas. Like any widget's, the canvas's own space has its origin at
    /// its pivot, the middle of the window, so that a child's local position is measured from there.
    /// </summary>
    internal static Placement CanvasPlacement(Canvas? canvas)
    {
        var scale = canvas?.Scale ?? 1f;
        var size = Screen.Size / scale;
        var toScreen = Matrix3x2.CreateTranslation(size / 2f) * Matrix3x2.CreateScale(scale);
        return new Placement(new Rect(-size.X / 2f, -size.Y / 2f, size.X, size.Y), toScreen, null);
    }

    private Vector2 Translation(Rect parent)
    {
        var (low, high) = (parent.Min + AnchorMin * parent.Size, parent.Min + AnchorMax * parent.Size);
        return low + (high - low) * Pivot + AnchoredPosition;
    }
}
