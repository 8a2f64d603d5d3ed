/*
 * Pins down how keys, sticks, the mouse and the gyroscope turn into axis values. Each test posts
 * raw input to its own headless host and steps it, since input shows in the readings only once a
 * frame has run, and then reads the static input state. Exact comparisons mark the values that
 * must be hit precisely, such as rest and full deflection; ranges and tolerances cover values that
 * are still easing or are rounded.
 */
using Tolvane.Engine.Input;

namespace Tolvane.Engine.Tests.Input;

public sealed class AxisTests
{
    /// <summary>
    /// The longer path is needed because plain Input would bind to this test namespace, not to the
    /// engine's class.
    /// </summary>
    private static float Axis(string name) => Engine.Input.Input.Axis(name);

    [Fact]
    public void AKeyAxisEasesUpAndBackToExactlyZero()
    {
        using var host = new HeadlessHost();
        host.Step();
        Assert.Equal(0f, Axis("Horizontal"));
        host.Hold(Key.D);
        host.Step();
        var first = Axis("Horizontal");
        Assert.InRange(first, 0.01f, 0.2f);
        host.StepSeconds(1f);
        Assert.Equal(1f, Axis("Horizontal"));
        host.Release(Key.D);
        host.Step();
        Assert.InRange(Axis("Horizontal"), 0.8f, 0.99f);
        host.StepSeconds(1f);
        Assert.Equal(0f, Axis("Horizontal"));
    }

    /// <summary>
    /// One second on W brings the axis to 1. Easing back from there would still read positive after
    /// a single frame, so a small negative value proves that it restarted from zero.
    /// </summary>
    [Fact]
    public void ReversingSnapsThroughZeroInsteadOfEasingBack()
    {
        using var host = new HeadlessHost();
        host.Hold(Key.W);
        host.StepSeconds(1f);
        host.Release(Key.W);
        host.Hold(Key.S);
        host.Step();
        Assert.InRange(Axis("Vertical"), -0.2f, -0.01f);
    }

    /// <summary>
    /// The rows fit a dead zone of 0.19 with the rest of the travel rescaled: (0.595 - 0.19) / (1 -
    /// 0.19) = 0.405 / 0.81 = 0.5. Full tilt therefore still reaches 1, and the sign is kept.
    /// </summary>
    [Theory]
    [InlineData(PadAxis.LeftX, "Horizontal", 0.1f, 0f)]
    [InlineData(PadAxis.LeftX, "Horizontal", -0.19f, 0f)]
    [InlineData(PadAxis.LeftY, "Vertical", 1f, 1f)]
    [InlineData(PadAxis.LeftY, "Vertical", -1f, -1f)]
    [InlineData(PadAxis.RightX, "Horizontal2", 0.595f, 0.5f)]
    [InlineData(PadAxis.RightY, "Vertical2", -0.595f, -0.5f)]
    public void SticksReadZeroInsideTheDeadZoneAndRiseEvenlyBeyond(PadAxis stick, string axis, float tilt, float expected)
    {
        using var host = new HeadlessHost();
        host.TiltStick(stick, tilt);
        host.Step();
        Assert.Equal(expected, Axis(axis), 3);
        Assert.Equal(0f, Axis(axis == "Horizontal" ? "Vertical" : "Horizontal"));
    }

    [Fact]
    public void PointerAxesGiveATenthPerPixelMovedThisFrame()
    {
        using var host = new HeadlessHost();
        // This first move and step set the position that the next one is measured from: 30 pixels
        // right gives 3, and y going from 100 to 80 gives -2.
        host.MoveMouse(new Vector2(100, 100));
        host.Step();
        host.MoveMouse(new Vector2(130, 80));
        host.TurnWheel(2f);
        host.Step();
        Assert.Equal((3f, -2f, 0.2f), (Axis("Mouse X"), Axis("Mouse Y"), Axis("Mouse ScrollWheel")), new ApproximateTriple());
        host.Step();
        Assert.Equal((0f, 0f, 0f), (Axis("Mouse X"), Axis("Mouse Y"), Axis("Mouse ScrollWheel")));
    }

    [Fact]
    public void GamesMayBindTheirOwnTable()
    {
        using var host = new HeadlessHost();
        // The first key list drives the axis down and the second drives it up. The very high
        // sensitivity lets Steer reach 1 within one step.
        Engine.Input.Input.Bindings = new InputBindings(
            [new AxisBinding("Steer", [Key.Left], [Key.Right]) { Sensitivity = 1000f }],
            [new ButtonBinding("Jump", [Key.Space], [])]);
        host.Hold(Key.Right);
        host.Press(Key.Space);
        host.Step();
        Assert.Equal(1f, Axis("Steer"));
        Assert.True(Engine.Input.Input.WasPressed("Jump"));
    }

    [Fact]
    public void TheGyroscopeRestsAtAQuarterTurnAboutXAndTheRightStickTurnsIt()
    {
        using var host = new HeadlessHost();
        Gyroscope.Enabled = true;
        host.Step();
        // A quaternion holds the sine and cosine of half the angle, so 90 degrees about X gives
        // 0.7071068 in both x and w.
        Assert.Equal(new Quaternion(0.7071068f, 0, 0, 0.7071068f), Gyroscope.Attitude);
        host.TiltStick(PadAxis.RightX, 1f);
        host.StepSeconds(0.5f);
        Assert.NotEqual(Gyroscope.Rest, Gyroscope.Attitude);
        Assert.Equal(1f, Gyroscope.Attitude.Length(), 4);
    }

    private sealed class ApproximateTriple : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f;

        /// <summary>
        /// Values that count as equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;
    }
}
