/*
 * Checks the arithmetic that turns a WidgetRect's anchors, pivot, position, size and scale into a
 * rectangle in window pixels, and the ways back from a screen point. Each test starts a
 * HeadlessHost, hangs boxes under a canvas and reads the results straight after setting values,
 * without stepping a frame, so the rectangles have to be worked out on demand. Only the pointer
 * test steps, since a click needs frames to arrive. Y grows upwards from the window's bottom left.
 */
using Tolvane.Engine.Ui;
using static Tolvane.Engine.Tests.Ui.WidgetFixture;

namespace Tolvane.Engine.Tests.Ui;

public sealed class WidgetRectTests
{
    /// <summary>
    /// Size is added to the span between the anchors, and the pivot is placed at the anchored
    /// position from the anchor point. In the last case the anchors span x 100 to 300 of 400, so a
    /// Size of 0 gives a width of 200, and the left pivot moved by 5 starts it at 105. In the
    /// fifth, a Size of -20 shrinks the full 400 by 200 to 380 by 180.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Layouts => new()
    {
        // Anchors min, max, pivot, anchored position, size: the rectangle in a 400 by 200 parent at the window's bottom left.
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new(150, 75, 100, 50) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(30, 40), new(10, 20, 30, 40) },
        { Vector2.One, Vector2.One, Vector2.One, new(-5, -5), new(30, 40), new(365, 155, 30, 40) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(0, 0, 400, 200) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -20), new(10, 10, 380, 180) },
        { new(0, 1), Vector2.One, new(0.5f, 1), new(0, -10), new(0, 30), new(0, 160, 400, 30) },
        { new(0.25f, 0), new(0.75f, 0), new(0, 0), new(5, 0), new(0, 10), new(105, 0, 200, 10) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AnchorsPivotPositionAndSizePlaceTheRectangle(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size, Rect expected)
    {
        using var host = new HeadlessHost();
        var parent = Box(Canvas(), "Parent", Vector2.Zero, new Vector2(400, 200));
        // Puts the parent's lower left corner at the window's origin, so that the expected
        // rectangles can be written in the parent's own units.
        parent.Get<WidgetRect>()!.AnchorMin = parent.Get<WidgetRect>()!.AnchorMax = parent.Get<WidgetRect>()!.Pivot = Vector2.Zero;
        var child = parent.AddChild(new Node("Child").With(new WidgetRect
        {
            AnchorMin = anchorMin, AnchorMax = anchorMax, Pivot = pivot, AnchoredPosition = position, Size = size,
        }));
        Assert.Equal(expected, child.Get<WidgetRect>()!.ScreenRect);
    }

    [Fact]
    public void ACanvasScalesItsUnitsToTheWindowHeight()
    {
        using var host = new HeadlessHost(screenSize: new Vector2(2560, 1440));
        var canvas = Canvas(referenceHeight: 720f);
        Assert.Equal(new Vector2(1280, 720), canvas.Get<Canvas>()!.Size);
        var corner = Box(canvas, "Corner", new Vector2(-10, -10), new Vector2(100, 50));
        var rect = corner.Get<WidgetRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.One, Vector2.One, Vector2.One);
        // The scale is 1440 / 720 = 2. The top right corner lies at (1270, 710) in canvas units,
        // thus (2540, 1420) in pixels, and the size doubles to 200 by 100.
        Assert.Equal(new Rect(2340, 1320, 200, 100), rect.ScreenRect);
    }

    [Fact]
    public void LocalScaleActsAboutThePivotAndOnChildren()
    {
        using var host = new HeadlessHost();
        var box = Box(Canvas(), "Box", Vector2.Zero, new Vector2(100, 100));
        var rect = box.Get<WidgetRect>()!;
        rect.Pivot = new Vector2(0, 0);
        var child = Box(box, "Child", new Vector2(0, 0), new Vector2(10, 10));
        box.LocalScale = new Vector3(2, 0.5f, 1);
        Assert.Equal(new Rect(640, 360, 200, 50), rect.ScreenRect);
        // The child's centre is 50, 50 from the box's pivot, which scales to 100, 25 and lands at
        // (740, 385). Its own 10 by 10 becomes 20 by 5 around that.
        Assert.Equal(new Rect(730, 382.5f, 20, 5), child.Get<WidgetRect>()!.ScreenRect);
    }

    [Fact]
    public void ScreenToLocalUsesTheValuesJustSet()
    {
        using var host = new HeadlessHost();
        var rect = Box(Canvas(), "Box", Vector2.Zero, new Vector2(100, 100)).Get<WidgetRect>()!;
        Assert.Equal(new Vector2(10, 0), rect.ScreenToLocal(ScreenCentre + new Vector2(10, 0)));
        // No step follows, so a position cached from the last frame would still answer 10 instead
        // of 10 - 50 = -40.
        rect.AnchoredPosition = new Vector2(50, 0);
        Assert.Equal(new Vector2(-40, 0), rect.ScreenToLocal(ScreenCentre + new Vector2(10, 0)));
        rect.Node.LocalScale = Vector3.Zero;
        // A scale of zero can't be undone to find a local point, so callers must be ready for
        // null.
        Assert.Null(rect.ScreenToLocal(ScreenCentre));
    }

    [Fact]
    public void LocalPositionIsThePivotFromTheParentsPivotWhileAnchoredPositionIsFromTheAnchors()
    {
        using var host = new HeadlessHost();
        var parent = Box(Canvas(), "Parent", Vector2.Zero, new Vector2(400, 200));
        var rect = Box(parent, "Child", new Vector2(10, 0), new Vector2(50, 50)).Get<WidgetRect>()!;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        // The parent's lower left corner is (-200, -100) from its central pivot, and the anchored
        // 10 is added to that. Setting the local position to zero below therefore needs an
        // anchored (200, 100).
        Assert.Equal(new Vector2(-190, -100), rect.LocalPosition);
        rect.LocalPosition = Vector2.Zero;
        Assert.Equal(new Vector2(200, 100), rect.AnchoredPosition);
    }

    [Fact]
    public void MovingToAScreenPointPutsThePivotThereWhateverTheCanvasScale()
    {
        using var host = new HeadlessHost(screenSize: new Vector2(1920, 1080));
        var parent = Box(Canvas(), "Parent", new Vector2(100, 50), new Vector2(400, 200));
        var rect = Box(parent, "Marker", Vector2.Zero, new Vector2(20, 20)).Get<WidgetRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0f));
        rect.MoveTo(new Vector2(300, 900));
        // The scale is 1080 / 720 = 1.5, so 20 becomes 30; the pivot is at the middle of the
        // bottom edge, which puts the left side at 300 - 15.
        Assert.Equal(new Rect(285, 900, 30, 30), rect.ScreenRect);
    }

    [Fact]
    public void AWidgetScaledToNothingTakesNoPointerButCanStillBeFound()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var button = Button(Canvas(), "Hidden", Vector2.Zero, new Vector2(100, 100), clicks);
        button.LocalScale = Vector3.Zero;
        host.Click(ScreenCentre);
        host.Step(2);
        Assert.Empty(clicks);
        Assert.Same(button, Scene.Find("Hidden"));
    }
}
