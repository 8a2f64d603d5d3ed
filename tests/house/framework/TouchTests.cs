/*
 * A HouseRig plays one finger with Press, MoveTo and Lift, and Probe props log the messages they
 * receive. The log's exact order is the main check, since it shows which messages were sent, to
 * whom, and which were held back. When no prop is under the finger, the drag goes to the camera
 * instead.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.House.Tests;

public sealed class TouchTests
{
    /// <summary>
    /// Props are placed half a unit below this point so that a press here lands on them.
    /// </summary>
    private static readonly Vector3 Spot = new(4f, 3.5f, 0f);

    [Fact]
    public void AFingerSendsPressStaysAndReleaseToTheEnabledComponentsOfWhatItTouched()
    {
        using var rig = new HouseRig();
        var log = new List<string>();
        var first = rig.Prop<Probe>(Spot.XY - new Vector2(0f, 0.5f), p => p.Log = log);
        // A disabled probe on the same node shares the log, so any message to it would show up as
        // an extra entry.
        var off = new Probe { Log = log, Enabled = false };
        first.Node.Add(off);
        rig.Host.Step();

        rig.Press(Spot);
        rig.MoveTo(Spot + Vector3.UnitX);
        rig.Lift();
        rig.Host.Step();

        Assert.Equal(["Prop down", "Prop stay", "Prop up", "Prop click"], log);
        // The finger's slot must be emptied after the release, or the prop would still count as
        // touched.
        Assert.Null(rig.App.m_Inputs!.m_CurrentObject[0]);
        Assert.False(first.m_Pressed);
    }

    [Theory]
    [InlineData(28, true)]
    [InlineData(29, true)]
    [InlineData(30, false)]
    public void AReleaseIsAClickOnlyWithinHalfASecond(int heldFrames, bool clicks)
    {
        using var rig = new HouseRig();
        var probe = rig.Prop<Probe>(Spot.XY - new Vector2(0f, 0.5f));
        rig.Host.Step();

        rig.Press(Spot);
        // At 60 frames a second, half a second is 30 frames. The limit is exclusive: 29 frames
        // still click, 30 do not.
        rig.Host.Step(heldFrames - 1);
        rig.Lift();

        Assert.Equal(clicks, probe.Log.Contains("Prop click"));
    }

    [Fact]
    public void AFingerLiftedOverAWidgetIsStillReleasedButPressesThereAreIgnored()
    {
        using var rig = new HouseRig();
        var log = new List<string>();
        rig.Prop<Probe>(Spot.XY - new Vector2(0f, 0.5f), p => p.Log = log);
        rig.Prop<Probe>(new Vector2(10f, 3f), p => p.Log = log, name: "Under");
        var canvas = Scene.Add(new Node("Canvas").With(new Canvas { ReferenceHeight = 720f }));
        var widgetAt = rig.ScreenOf(new Vector3(10f, 3.5f, 0f));
        // The widget's position is taken from the centre of a 1280 by 720 screen, hence the
        // subtraction of (640, 360).
        canvas.AddChild(new Node("Panel").With(new WidgetRect { AnchoredPosition = widgetAt - new Vector2(640f, 360f), Size = new Vector2(80f, 80f) }, new Image()));
        rig.Host.Step();

        rig.Press(Spot);
        rig.MoveTo(new Vector3(10f, 3.5f, 0f));
        rig.Lift();
        rig.Press(new Vector3(10f, 3.5f, 0f));
        rig.Lift();

        // No stay is logged for the move onto the widget, and the prop named Under never hears the
        // second press.
        Assert.Equal(["Prop down", "Prop up", "Prop click"], log);
    }

    [Fact]
    public void APressOnNothingInteractivePansTheCamera()
    {
        using var rig = new HouseRig();
        var start = rig.CameraNode.Position;

        rig.Press(new Vector3(8f, 4f, 0f));
        // The finger goes two units left in ten small moves; the camera moves the opposite way and
        // keeps its height.
        for (var i = 1; i <= 10; i++) rig.MoveTo(new Vector3(8f - 0.2f * i, 4f, 0f));

        Assert.True(rig.CameraNode.Position.X > start.X + 0.5f, $"The camera stayed at {rig.CameraNode.Position}.");
        Assert.Equal(start.Y, rig.CameraNode.Position.Y);
    }
}
