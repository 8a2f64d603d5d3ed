/*
 * Covers the slide of a flicked object: how the release turns drag samples into power, how the
 * power decays, and what ends the slide. Slider feeds samples through AddDragPower, ActionUp turns
 * them into the slide's power, and the host's steps then move the object. The last test skips the
 * samples and sets the power itself, to combine a slide with a fall.
 */
namespace Tolvane.House.Tests;

public sealed class SlideTests
{
    /// <summary>A slider standing on the ground, whose window has already taken the given samples.</summary>
    private static InertableObject Slider(HouseRig rig, params float[] samples)
    {
        var prop = rig.Prop<InertableObject>(new Vector2(6f, HouseRig.GroundTop), p => p.m_CanSlide = true);
        rig.Host.Step();
        foreach (var sample in samples) prop.AddDragPower(sample);
        return prop;
    }

    /// <summary>
    /// The window holds four samples. One of 0.8 with three zeros gives 0.2; of five the oldest
    /// drops out, so (0.2 + 0.3 + 0.4 + 0.9) / 4 is 0.45. An average of -3 is held to -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.8f }, 0.2f)]
    [InlineData(new[] { 0.1f, 0.2f, 0.3f, 0.4f, 0.9f }, 0.45f)]
    [InlineData(new[] { -3f, -3f, -3f, -3f }, -1f)]
    [InlineData(new float[0], 0f)]
    public void TheReleaseFillsTheWindowWithZerosAndAveragesIt(float[] samples, float power)
    {
        using var rig = new HouseRig();
        var prop = Slider(rig, samples);

        prop.ActionUp(Vector3.Zero);

        Assert.Equal(power, prop.m_DragPower, 4);
        Assert.Equal(power, prop.m_InitialDragPower, 4);
    }

    [Fact]
    public void ASlideDecaysOverNinetyFiveFramesWithItsRideCallbacksOnce()
    {
        using var rig = new HouseRig();
        var prop = Slider(rig, 1f, 1f, 1f, 1f);
        var log = new List<string>();
        prop.m_StartRide = () => log.Add($"start {Time.Frame}");
        prop.m_StopRide = () => log.Add($"stop {Time.Frame}");
        var startX = prop.Node.Position.X;
        prop.ActionUp(Vector3.Zero);
        // The release itself does not start the ride; the callback comes in the next frame.
        var first = Time.Frame + 1;

        // These steps cover the frames from first to first + 93, and the power must still be above
        // rest. The two steps after them reach first + 95, where the stop is due.
        rig.Host.Step(94);
        Assert.Equal([$"start {first}"], log);
        Assert.True(Math.Abs(prop.m_DragPower) > InertableObject.RestPower);
        rig.Host.Step(2);

        Assert.Equal([$"start {first}", $"stop {first + 95}"], log);
        Assert.True(prop.Node.Position.X > startX + 1f);
        // The slide has to finish by putting the object at its ordered place in the idle layer,
        // not just wherever it came to rest.
        Assert.Equal(prop.GetOrderedPosition(prop.Node.Position, ZLayer.Idle, 0), prop.Node.Position);
    }

    [Fact]
    public void APressStopsASlideAtOnceAndItsEndIsToldOnce()
    {
        using var rig = new HouseRig();
        var prop = Slider(rig, 1f, 1f, 1f, 1f);
        var stops = 0;
        prop.m_StopRide = () => stops++;
        prop.ActionUp(Vector3.Zero);
        rig.Host.Step(10);

        rig.Press(prop.Node.Position);
        // Taken after the press, so the five steps that follow must not move the object at all.
        var x = prop.Node.Position.X;
        rig.Host.Step(5);

        Assert.Equal(0f, prop.m_DragPower);
        Assert.Equal(x, prop.Node.Position.X);
        // One call in total: the press ends the ride, and the later steps must not report the end
        // again.
        Assert.Equal(1, stops);
    }

    [Fact]
    public void AFallAfterAFlickAimsAtTheGroundUnderTheSlidesEnd()
    {
        using var rig = new HouseRig();

        // A ledge under the start would catch a plain fall; the slide carries the object past it to the floor.
        var prop = rig.Prop<InertableObject>(new Vector2(6f, 5f), p => (p.m_CanSlide, p.m_DragPower) = (true, 1f));
        rig.Host.Step();
        var gravity = rig.App.m_Gravity!;
        rig.Floor(0).AddChild(new Node("Ledge") { Layer = GravityObject.GroundLayer, Position = new Vector3(6f, 4f, -1f) }
            .With(new Engine.Planar.BoxCollider2D { Size = new Vector2(1f, 0.2f) }));

        // The ledge's top is at 4.1 and spans x 5.5 to 6.5, so an object caught by it would rest
        // at y 4.6 and fail the last two checks.
        prop.ApplyGravity(false);
        rig.Host.StepUntil(() => !prop.m_IsFalling);

        Assert.Empty(gravity.m_FallingObjects);
        Assert.True(prop.Node.Position.X > 8f);
        Assert.Equal(HouseRig.GroundTop + 0.5f, prop.Node.Position.Y, 3);
    }
}
