/*
 * Checks the geometry a canvas emits for its widgets: quads, colours, clip rectangles, textures
 * and draw order. Nodes are built with the WidgetFixture helpers, then Draw has the Canvas fill a
 * FlatGeometry whose vertices and runs are inspected directly. A quad takes six vertices, so
 * counts and slices go in sixes, and widgets follow one another in tree order. The default screen
 * is 1280 by 720 with its centre at (640, 360), where a widget with zero offset is centred. The
 * last test measures allocations across whole frames.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using static Tolvane.Engine.Tests.Ui.WidgetFixture;

namespace Tolvane.Engine.Tests.Ui;

public sealed class CanvasDrawingTests
{
    /// <summary>
    /// Emits into new geometry on each call, so counts never include an earlier drawing. No host
    /// step is needed first.
    /// </summary>
    private static FlatGeometry Draw(Node canvas)
    {
        var geometry = new FlatGeometry();
        canvas.Get<Canvas>()!.Emit(geometry);
        return geometry;
    }

    private static Rect Bounds(ReadOnlySpan<FlatVertex> vertices)
    {
        // The extremes start inverted so that the first vertex replaces both. The span must hold
        // at least one vertex, or the inverted values come back as the result.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in vertices) (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        return Rect.Between(min, max);
    }

    [Fact]
    public void AnImageIsOneQuadAtItsPixelsWithItsColourClampedAndWidgetsDrawInTreeOrder()
    {
        using var host = new HeadlessHost(screenSize: new Vector2(2560, 1440));
        var canvas = Canvas();
        Box(canvas, "Back", Vector2.Zero, new Vector2(100, 50), new Image { Color = new Color(1, 0, 0, 3f) });
        Box(canvas, "Front", Vector2.Zero, new Vector2(10, 10), new Image { Color = Color.Blue });
        var geometry = Draw(canvas);
        Assert.Equal(12, geometry.Vertices.Length);
        // At 2560 by 1440 one canvas unit covers two pixels: 100 by 50 becomes 200 by 100, and
        // centred on (1280, 720) it starts at (1180, 670).
        Assert.Equal(new Rect(1180, 670, 200, 100), Bounds(geometry.Vertices[..6]));
        // An alpha of 3 has to be clamped to 1 before packing, giving the same value as plain red.
        Assert.Equal(Color.Red.Packed, geometry.Vertices[0].Color);
        Assert.Equal(Color.Blue.Packed, geometry.Vertices[6].Color);
    }

    [Fact]
    public void HiddenScaledAwayAndClearWidgetsDrawNothingButAFaintOneDraws()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        // Three separate reasons to draw nothing: a hidden node, a width scaled to zero and a
        // fully clear colour.
        Box(canvas, "Hidden", Vector2.Zero, new Vector2(10, 10), new Image()).Hide();
        Box(canvas, "Flat", Vector2.Zero, new Vector2(10, 10), new Image()).LocalScale = new Vector3(0, 1, 1);
        Box(canvas, "Clear", Vector2.Zero, new Vector2(10, 10), new Image { Color = Color.Clear });
        Assert.Equal(0, Draw(canvas).Vertices.Length);
        // An alpha of 0.01 is still above zero, so the cut-off for skipping a widget must lie
        // below it. The other three still add nothing, so the six vertices are this widget's.
        Box(canvas, "Faint", Vector2.Zero, new Vector2(10, 10), new Image { Color = Color.White.WithAlpha(0.01f) });
        Assert.Equal(6, Draw(canvas).Vertices.Length);
    }

    [Fact]
    public void ABorderedSpriteDrawsInNinePartsWhoseCornersKeepTheirSize()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var sprite = RoundedRectangle.Sprite(10f);
        Box(canvas, "Card", Vector2.Zero, new Vector2(300, 100), new Image { Sprite = sprite });
        var geometry = Draw(canvas);
        Assert.Equal(9 * 6, geometry.Vertices.Length);
        // The first of the nine quads is the corner at the smallest X and Y. It measures Border on
        // both sides although the card is 300 by 100, so corners are not stretched with the
        // widget.
        Assert.Equal(new Rect(490, 310, sprite.Border, sprite.Border), Bounds(geometry.Vertices[..6]));
        // Together the parts must still reach the card's full rectangle, from (640 - 150, 360 -
        // 50).
        Assert.Equal(new Rect(490, 310, 300, 100), Bounds(geometry.Vertices));
        Assert.Same(sprite.Texture, geometry.Runs[0].Style.Texture);
    }

    [Fact]
    public void FillAmountClipsTheImageFromTheLeft()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        Box(canvas, "Bar", Vector2.Zero, new Vector2(200, 20), new Image { FillAmount = 0.25f });
        Box(canvas, "Empty", Vector2.Zero, new Vector2(200, 20), new Image { FillAmount = 0f });
        var geometry = Draw(canvas);
        Assert.Equal(6, geometry.Vertices.Length);
        // The fill is applied as a clip on the run: a quarter of 200 is 50, measured from the left
        // edge at 540. The empty bar emits no quad, which leaves six vertices in total.
        Assert.Equal(new Rect(540, 350, 50, 20), geometry.Runs[0].Style.Clip);
    }

    [Fact]
    public void ALabelDrawsItsGlyphsFromTheAtlasInsideItsRectangle()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var label = Box(canvas, "Title", Vector2.Zero, new Vector2(400, 100), new Label { Text = "Hola 日本 汉字", Color = Color.Yellow }).Get<Label>()!;
        var geometry = Draw(canvas);
        // Eight visible characters give eight quads; the two spaces give none.
        Assert.Equal(8 * 6, geometry.Vertices.Length);
        // One pixel of slack allows for glyph quads that reach slightly past the rectangle's edge.
        Assert.True(new Rect(440, 310, 400, 100).Grown(1f).Contains(Bounds(geometry.Vertices).Min));
        Assert.Contains(geometry.Runs[0].Style.Texture, Engine.Text.GlyphAtlas.Current.Pages);
        Draw(canvas);
        label.Text = "Hola 日本 汉字";
        Draw(canvas);
        // Three draws and an assignment of equal text still make one layout, so the label must lay
        // out again only when something has changed.
        Assert.Equal(1, label.Layouts);
    }

    [Theory]
    [InlineData("list")]
    [InlineData("field")]
    [InlineData("flag")]
    [InlineData("none")]
    public void ScrollListsFieldsAndClippingWidgetsClipWhatLiesBelowThem(string kind)
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var box = Box(canvas, "Box", Vector2.Zero, new Vector2(100, 100));
        if (kind == "list") box.Add(new ScrollList());
        if (kind == "field") box.Add(new InputField());
        // This writes false for the list and the field, so their clipping has to come from the
        // components and not from the box's own flag.
        box.Get<WidgetRect>()!.ClipsChildren = kind == "flag";
        // Rows of a list belong under its Content node, which must exist as soon as the component
        // is added.
        var parent = kind == "list" ? box.Get<ScrollList>()!.Content : box;
        // At 300 by 300 the child is larger than the box. The box has no image, so the first run
        // is the child's and carries the clip it inherited, or null when nothing clips.
        parent.AddChild(new Node("Inside").With(new WidgetRect { Size = new Vector2(300, 300) }, new Image()));
        var geometry = Draw(canvas);
        Assert.Equal(kind == "none" ? null : new Rect(590, 310, 100, 100), geometry.Runs[0].Style.Clip);
    }

    [Fact]
    public void IdleWidgetsAllocateNothingFrameAfterFrame()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        var card = canvas.AddCard("Card", new Vector2(400, 300));
        card.AddButton("Go", "Go / 行く / Vamos", new Vector2(200, 48), padKey: "A");
        card.AddLabel("静かな画面", 30f);
        var list = card.AddList("List", new Vector2(300, 100), new Vector2(0, -80));
        for (var i = 0; i < 5; i++) list.AddRow(new Node($"Row{i}").With(new WidgetRect { Size = new Vector2(0, 30) }, new Image()));
        var geometry = new FlatGeometry();
        // Resting the pointer on the card brings hit testing and hover into the measured frames.
        host.MoveMouse(ScreenCentre);
        // Five warm-up frames let layouts, glyphs and buffers be created. The same geometry is
        // cleared and refilled, so its storage can be reused during the count.
        for (var i = 0; i < 5; i++)
        {
            host.Step();
            geometry.Clear();
            canvas.Get<Canvas>()!.Emit(geometry);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            geometry.Clear();
            canvas.Get<Canvas>()!.Emit(geometry);
        }
        // The count covers this thread only, and takes in the host's step as well as the drawing.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
