/*
 * Text placed in a 3D scene is turned into quads for a camera, and the tests inspect the vertices
 * that Emit adds to a FlatGeometry. Scene3D sets up the camera and a three-letter text;
 * GlyphScreenX projects the quads back to the screen so that reading order and offsets can be
 * compared in pixels. Scene is shared state, so each test creates a HeadlessHost before filling
 * it. The last test covers flat screen labels, which live for one frame.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane.Engine.Tests.Text;

public sealed class WorldTextTests
{
    /// <summary>
    /// The camera stays at the origin looking along positive z, so a positive distance puts the
    /// text in front of it. The line break makes no quad, which leaves three: A, B and C.
    /// </summary>
    private static (Camera Camera, WorldText Text) Scene3D(float distance, float turn)
    {
        var camera = Scene.Add(new Node("Camera")).Add(new Camera());
        var text = Scene.Add(new Node("Balloon") { LocalPosition = new Vector3(0, 0, distance), LocalAngles = new Vector3(0, turn, 0) })
            .Add(new WorldText { Text = "AB\nC", Color = Color.Yellow });
        return (camera, text);
    }

    /// <summary>The screen x of the centre of each glyph quad, in drawing order.</summary>
    private static List<float> GlyphScreenX(FlatGeometry geometry, Camera camera)
    {
        List<float> xs = [];
        // A quad is two triangles, six vertices. Vertices 0 and 2 are opposite corners, so their
        // midpoint is the centre.
        for (var i = 0; i < geometry.Vertices.Length; i += 6)
        {
            var centre = (geometry.Vertices[i].Position + geometry.Vertices[i + 2].Position) / 2f;
            xs.Add(camera.WorldToScreen(centre).X);
        }
        return xs;
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(180f, false)]
    public void ItReadsLeftToRightWhenItsForwardPointsAwayFromTheCamera(float turn, bool readable)
    {
        using var host = new HeadlessHost();
        var (camera, text) = Scene3D(5f, turn);
        var geometry = new FlatGeometry();
        text.Emit(geometry, camera);
        var xs = GlyphScreenX(geometry, camera);
        Assert.Equal(3, xs.Count);
        // Turned by 180 degrees the text is seen from behind, so A lands to the right of B.
        Assert.Equal(readable, xs[0] < xs[1]);
        Assert.All(geometry.Vertices.ToArray(), vertex => Assert.Equal(Color.Yellow.Packed, vertex.Color));
    }

    /// <summary>
    /// A rim of eight copies in its own colour lies round every glyph, drawn before the text so that the text stays on
    /// top; every copy is pushed out from the glyph, none sits under it.
    /// </summary>
    [Fact]
    public void AnOutlineRingsEveryGlyphUnderTheText()
    {
        using var host = new HeadlessHost();
        var (camera, text) = Scene3D(5f, 0f);
        text.Outline = Color.Black;
        var geometry = new FlatGeometry();
        text.Emit(geometry, camera);
        var quads = geometry.Vertices.Length / 6;
        // Three glyphs with eight rim copies and the text itself make 3 * 9 = 27 quads: the first
        // 24 in the outline colour, the last 3 in the text's own.
        Assert.Equal(3 * 9, quads);
        for (var i = 0; i < quads; i++)
        {
            Assert.Equal(i < 3 * 8 ? Color.Black.Packed : Color.Yellow.Packed, geometry.Vertices[i * 6].Color);
        }
        var xs = GlyphScreenX(geometry, camera);
        // The last three quads are the text itself, so the third from the end is the letter A.
        var firstGlyph = xs[^3];
        // Each copy holds the whole text, so A returns every third quad, at vertex copy * 18. Its
        // own quad starts at vertex 3 * 8 * 6 = 144.
        Assert.All(Enumerable.Range(0, 8), copy => Assert.True(geometry.Vertices[copy * 3 * 6].Position != geometry.Vertices[3 * 8 * 6].Position));
        Assert.InRange(xs[0] - firstGlyph, 0.5f, 8f);
    }

    [Fact]
    public void ItIsDrawnAtTheSizeTheCameraShowsItAndKeepsItsWorldSize()
    {
        using var host = new HeadlessHost();
        var (camera, text) = Scene3D(2f, 0f);
        var near = new FlatGeometry();
        text.Emit(near, camera);
        // Going from 2 to 8 units away is four times as far, so the letter needs about a quarter
        // of the pixels.
        text.Node.LocalPosition = new Vector3(0, 0, 8f);
        var far = new FlatGeometry();
        text.Emit(far, camera);
        // Vertices 0 and 1 are the bottom and top of one side. Texture rows count downwards, so
        // the subtraction is the other way round from the positions below.
        var nearPixels = near.Vertices[0].Uv.Y - near.Vertices[1].Uv.Y;
        var farPixels = far.Vertices[0].Uv.Y - far.Vertices[1].Uv.Y;
        Assert.InRange(nearPixels / farPixels, 3f, 5f);
        var nearHeight = near.Vertices[1].Position.Y - near.Vertices[0].Position.Y;
        var farHeight = far.Vertices[1].Position.Y - far.Vertices[0].Position.Y;
        // The same letter at a quarter of the pixels, yet the same height in the world.
        Assert.Equal(nearHeight, farHeight, 1);
        Assert.InRange(text.Bounds.Size.Y, 0.3f, 0.7f);
    }

    [Fact]
    public void TwoCamerasShowingItAtDifferentSizesEachKeepTheirLayout()
    {
        using var host = new HeadlessHost();
        var (near, text) = Scene3D(2f, 0f);
        // This camera is 12 units from the text and the other 2, so they need different pixel
        // sizes.
        var far = Scene.Add(new Node("Far") { LocalPosition = new Vector3(0, 0, -10f) }).Add(new Camera());
        var geometry = new FlatGeometry();
        for (var frame = 0; frame < 10; frame++)
        {
            text.Emit(geometry, near);
            text.Emit(geometry, far);
        }
        // Twenty calls give two layouts, one for each camera. A single shared layout would be
        // rebuilt each time the cameras alternate.
        Assert.Equal(2, text.Layouts);
    }

    [Fact]
    public void NothingIsDrawnBehindTheCamera()
    {
        using var host = new HeadlessHost();
        var (camera, text) = Scene3D(-3f, 0f);
        var geometry = new FlatGeometry();
        text.Emit(geometry, camera);
        Assert.Equal(0, geometry.Vertices.Length);
    }

    [Fact]
    public void ScreenLabelsShowForTheFrameTheyAreDrawnIn()
    {
        using var host = new HeadlessHost();
        host.Step();
        ScreenText.Draw("残り 3", new Vector2(20, 700));
        var overlay = Scene.Require("Screen Labels").Get<Overlay>()!;
        var geometry = new FlatGeometry();
        overlay.Emit(geometry);
        // The space makes no quad, so the four characters give three.
        Assert.Equal(3 * 6, geometry.Vertices.Length);
        Assert.True(geometry.Vertices[0].Position.Y < 700f);
        host.Step();
        // The old vertices are cleared first, so the count shows only what the overlay emits after
        // the next step.
        geometry.Clear();
        overlay.Emit(geometry);
        Assert.Equal(0, geometry.Vertices.Length);
    }
}
