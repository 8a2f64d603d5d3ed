/*
 * Drags a simulated finger over the two touch areas and checks each stick's value, its drawn parts
 * and what Main passes on. The screen is 1280 wide and split at 40%, so a press left of x = 512
 * belongs to the left stick and one beyond it to the right. A stick stays with the finger that
 * pressed it until release, wherever that finger goes.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Interface;

public sealed class StickTests
{
    private static Vector2 Local(Node node) => node.Require<WidgetRect>().LocalPosition;

    /// <summary>
    /// A reach of 100 is full tilt, so 60 gives 0.6. The drag of (-90, -120) is 150 long and is cut
    /// to length 1, giving (-0.6, -0.8). A press at 1000 is past the split and leaves this stick
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(200f, 0f, 60f, 0f, 0.6f, 60f)]
    [InlineData(200f, 150f, 0f, 1f, 0f, 150f)]
    [InlineData(200f, -90f, -120f, -0.6f, -0.8f, 150f)]
    [InlineData(1000f, 0f, 60f, 0f, 0f, 0f)]
    public void TheLeftStickFollowsAFingerOnItsSideWithinItsRing(float pressX, float dx, float dy, float x, float y, float cursorReach)
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        host.Step();
        var from = new Vector2(pressX, 300f);

        host.Drag(from, from + new Vector2(dx, dy), frames: 10);

        Assert.Equal(x, pads.Left.Position.X, 3);
        Assert.Equal(y, pads.Left.Position.Y, 3);
        Assert.Equal((x, y), (pads.Main.joystickLx, pads.Main.joystickLy));
        var stickBase = pads.Left.Node;
        if (cursorReach > 0f)
        {
            Assert.Equal(Vector3.One, stickBase.LocalScale);
            Assert.Equal(from, WidgetRect.CentreOnScreen(stickBase));
            Assert.Equal(cursorReach, Local(stickBase.Require("Cursor")).Length(), 2);
            // The cursor follows the finger the whole way, 150 here, while the stick's knob stops
            // at its ring of 100.
            Assert.Equal(Math.Min(cursorReach, 100f), Local(stickBase.Require(Joystick.STICK_NAME)).Length(), 2);
        }
        else Assert.Equal(Vector3.Zero, stickBase.LocalScale);

        // The values above still hold after the drag; this further step is what lets go and hides
        // the stick.
        host.Step();
        Assert.Equal((Vector2.Zero, Vector3.Zero, Vector3.Zero), (pads.Left.Position, stickBase.LocalScale, stickBase.Require("Cursor").LocalScale));
    }

    [Fact]
    public void AFingerStrayingAcrossTheSplitStillLetsGo()
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        host.Step();

        host.MoveMouse(new Vector2(400f, 300f));
        host.Hold(MouseButton.Left);
        host.Step();
        host.MoveMouse(new Vector2(440f, 300f));
        host.Step();
        var before = pads.Left.Position;
        Assert.Equal(0.4f, before.X, 3);
        // 700 is over the right area. The left stick keeps its last value and the right one must
        // not take up a press that began elsewhere.
        host.MoveMouse(new Vector2(700f, 300f));
        host.Step();
        Assert.Equal(before, pads.Left.Position);
        Assert.Equal(Vector2.Zero, pads.Right.Position);

        host.Release(MouseButton.Left);
        host.Step();
        Assert.Equal((Vector2.Zero, Vector3.Zero), (pads.Left.Position, pads.Left.Node.LocalScale));
    }

    [Theory]
    [InlineData(0, 0.5f, 0f)]
    [InlineData(1, 0.5f, 0.5f)]
    [InlineData(2, 0.5f, 0f)]
    public void TheRightStickFillsWhatTheControllerLeavesAtRest(int axis, float x, float y)
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        host.Step();
        var from = new Vector2(900f, 300f);
        host.MoveMouse(from);
        host.Hold(MouseButton.Left);
        host.Step();
        // Five moves of 10 each way end at (50, 50), which is half tilt on both axes.
        for (var i = 1; i <= 5; i++)
        {
            host.MoveMouse(from + new Vector2(10f * i, 10f * i));
            host.Step();
        }
        host.TiltStick(PadAxis.RightY, -1f);
        host.Step();
        // Mappings 0 and 2 read the controller's -1 for y, and touch fills in only x. Mapping 1
        // does not, so touch gives both.
        Main.axis = axis;
        try
        {
            // The right pad stick held down reads as "Vertical2" at -1, which the first and last mappings use.
            var expected = new Vector2(x, axis == 1 ? y : -1f);
            Assert.Equal(expected.X, pads.Main.rightStick().X, 3);
            Assert.Equal(expected.Y, pads.Main.rightStick().Y, 3);
            Assert.Equal(Vector2.Zero, pads.Left.Position);
        }
        finally
        {
            // The mapping is static, so it is put back even when a check fails.
            Main.axis = 0;
        }
    }
}
