/*
 * Tests falling: how long a fall takes, where it ends and what it sets off. Props are placed and
 * given one step to start, then ApplyGravity begins the fall and StepUntil waits for m_IsFalling
 * to clear. The ground matters under both feet, 0.25 to either side of the pivot, so a step or a
 * gap below one foot changes the result.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Tests;

public sealed class GravityTests
{
    private const float Ground = HouseRig.GroundTop;

    /// <summary>A prop with its foot at a height above the floor's ground; unordered, so that it may start above its floor.</summary>
    private static GravityObject Dropped(HouseRig rig, float height, TweenMethod method = TweenMethod.EaseIn, float x = 6f)
    {
        var prop = rig.Prop<GravityObject>(new Vector2(x, Ground + height), p => (p.m_FallMethod, p.m_CanOrder) = (method, false));
        rig.Host.Step();
        return prop;
    }

    /// <summary>
    /// Distance over 10 gives the time, kept between 0.1 and 2 s: 5 takes 0.5, 0.5 would take 0.05
    /// and is raised to 0.1, 40 would take 4 and is cut to 2. BounceIn doubles the 0.5 to 1.
    /// </summary>
    [Theory]
    [InlineData(5f, TweenMethod.EaseIn, 0.5f)]
    [InlineData(5f, TweenMethod.BounceIn, 1f)]
    [InlineData(0.5f, TweenMethod.EaseIn, 0.1f)]
    [InlineData(40f, TweenMethod.EaseIn, 2f)]
    public void AFallTakesItsDistanceOverTenUnitsASecondWithinLimits(float height, TweenMethod method, float seconds)
    {
        using var rig = new HouseRig();
        var prop = Dropped(rig, height, method);
        var landings = 0;
        prop.m_HitGroundDelegate = () => landings++;
        // A second component on the same node adds 10, so 11 means both delegates ran once.
        prop.Node.Add(new GravityObject()).m_HitGroundDelegate = () => landings += 10;
        rig.Host.MarkSounds();

        prop.ApplyGravity(true);
        var took = rig.Host.StepUntil(() => !prop.m_IsFalling, 3f);

        Assert.Equal(seconds, took, 0.02f);
        Assert.Equal(Ground + 0.5f, prop.Node.Position.Y, 3);
        Assert.Equal(11, landings);
        Assert.Equal(["Drop"], rig.Host.SoundsSinceMark);
    }

    [Fact]
    public void AnObjectOnItsGroundLandsOnTheSpotAtItsStandingDepth()
    {
        using var rig = new HouseRig();
        var prop = Dropped(rig, 0.05f);
        rig.Host.MarkSounds();

        prop.ApplyGravity(true);

        Assert.False(prop.m_IsFalling);
        Assert.Equal(["Drop"], rig.Host.SoundsSinceMark);
        // 0.05 above the ground counts as standing: the height is kept and no fall starts, yet the
        // depth is set although m_CanOrder is false.
        Assert.Equal(Ground + 0.55f, prop.Node.Position.Y, 4);
        Assert.Equal(-10f * (1f - (Ground + 0.05f) / HouseRig.FloorHeight) - 4f * (1f - 6f / 24f), prop.Node.Position.Z, 3);
    }

    [Fact]
    public void AnObjectIsNeverInTwoFalls()
    {
        using var rig = new HouseRig();
        var prop = Dropped(rig, 5f);

        prop.ApplyGravity(true);
        rig.Host.StepSeconds(0.2f);
        prop.ApplyGravity(true);
        var took = rig.Host.StepUntil(() => !prop.m_IsFalling, 3f);

        // 0.3 is what was left of the first 0.5 s fall. A restart would take longer, as the eased
        // start has covered less than two fifths of the drop.
        Assert.Equal(0.3f, took, 0.02f);
        Assert.Empty(rig.App.m_Gravity!.m_FallingObjects);
    }

    [Theory]
    [InlineData(0.31f, true)]
    [InlineData(0.29f, false)]
    public void AFootHangingOverAStepPushesTheObjectOntoTheHigherSide(float step, bool pushed)
    {
        using var rig = new HouseRig();

        // A shelf whose left edge is at x 6, raised above the floor's ground by the step.
        rig.Floor(0).AddChild(new Node("Shelf") { Layer = GravityObject.GroundLayer, Position = new Vector3(8f, Ground + step - 0.05f, 0f) }
            .With(new BoxCollider2D { Size = new Vector2(4f, 0.1f) }));
        var prop = Dropped(rig, step + 1f, x: 6.1f);

        prop.ApplyGravity(false);
        rig.Host.StepSeconds(0.5f);

        // The left foot is at x 5.85; it is carried over the shelf's edge.
        Assert.Equal(pushed ? 6.25f : 6.1f, prop.Node.Position.X, 2);
        Assert.Equal(Ground + step + 0.5f, prop.Node.Position.Y, 2);
    }

    [Fact]
    public void WithNoGroundUnderAFootTheObjectStaysWhereItWasLetGo()
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<GravityObject>(new Vector2(24.8f, 4f), p => p.m_CanOrder = false);
        rig.Host.Step();
        prop.Node.Position = new Vector3(25.2f, 4.5f, 0f);
        rig.Host.MarkSounds();

        prop.ApplyGravity(true);
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(4.5f, prop.Node.Position.Y);
        Assert.Empty(rig.Host.SoundsSinceMark);
    }

    [Fact]
    public void LandingInTheCarRidesItUntilTheNextPress()
    {
        using var rig = new HouseRig(withCar: true);
        var prop = Dropped(rig, 4f, x: 20f);

        prop.ApplyGravity(true);
        rig.Host.StepUntil(() => !prop.m_IsFalling);
        Assert.Equal(rig.Car, prop.Node.Parent);

        rig.Camera.FastElevatorSwitch(1);
        Assert.Equal(1, prop.m_Floor);
        // The prop moved with the car, so it is pressed where it is now and joins the floor the
        // car has reached.
        rig.Press(prop.Node.Position);

        Assert.Equal(rig.Floor(1), prop.Node.Parent);
    }
}
