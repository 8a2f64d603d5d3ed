/*
 * Checks the order in which overlays emit their geometry and what happens when one throws. Four
 * panels are added out of order; the two of order 2 must keep the order they were added in. The
 * exception becomes a logged error and the remaining panels are still drawn.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Tests.Renderers;

public sealed class OverlayTests
{
    [Fact]
    public void Overlays_draw_by_order_each_in_runs_of_its_own_and_a_failing_one_is_logged()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("Canvas"));
        node.Add(new Panel(Color.Red) { Order = 2 });
        node.Add(new Panel(Color.Green) { Order = 1 });
        node.Add(new Panel(Color.Blue) { Order = 2 });
        node.Add(new Panel(Color.Black) { Order = 0, Fails = true });

        FlatGeometry geometry = null!;
        var errors = host.CatchErrors(_ => geometry = Drawing.Overlays());

        Assert.Contains("no font", Assert.Single(errors));
        var colours = geometry.Runs.ToArray().Select(run => geometry.Vertices[run.First].Color);
        Assert.Equal([Color.Green.Packed, Color.Red.Packed, Color.Blue.Packed], colours.Where(colour => colour != Color.Black.Packed));
        Assert.Equal(new Rect(0, 0, 10, 10), geometry.Runs[0].Style.Clip);
    }

    private sealed class Panel(Color color) : Overlay
    {
        public Panel() : this(Color.White)
        {
        }

        public bool Fails { get; init; }

        internal override void Emit(FlatGeometry geometry)
        {
            // All panels use an equal style, yet each must get its own run, or a colour would be
            // missing from the test's list. The rectangle is added before the throw, so a failing
            // panel has already emitted geometry, which the test filters out by its black colour.
            geometry.Style = new FlatStyle(null, Clip: new Rect(0, 0, 10, 10));
            geometry.AddRect(new Rect(0, 0, 20, 20), Rect.Unit, color, Matrix4x4.Identity);
            if (Fails) throw new InvalidOperationException("no font");
        }
    }
}
