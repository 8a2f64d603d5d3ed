/*
 * Checks how a prop turns to suit the ground it stands on, and how that angle decides whether it
 * may slide. Tilting builds the scene: a ramp, a prop on it and one rotation entry for each of the
 * two ground layers. The tests step the host once before they look at or change the prop, then
 * step on and read its node.
 */
using Tolvane.Engine.Planar;

namespace Tolvane.House.Tests;

public sealed class GroundAngleTests
{
    private const int Ramp = 9;

    /// <summary>A prop over a ground of another layer, whose entry turns it to -90 about z there.</summary>
    private static AngleDependingOnGround Tilting(HouseRig rig, float angleOnRamp)
    {
        rig.Floor(0).AddChild(new Node("Ramp") { Layer = Ramp, Position = new Vector3(6f, 2f, 0f) }.With(new BoxCollider2D { Size = new Vector2(2f, 0.2f) }));
        // The ramp is 0.2 high and centred on y 2, so its top is at 2.1, just where the prop's
        // foot is put.
        var prop = rig.Prop<InertableObject>(new Vector2(6f, 2.1f), p => p.m_CanSlide = true);
        var angle = prop.Node.Add(new AngleDependingOnGround { m_Mask = LayerMask.Of(GravityObject.GroundLayer, Ramp) });
        angle.m_Rotations.Add(new GroundTypeAndRotation { m_Mask = LayerMask.Of(GravityObject.GroundLayer), m_Angle = Vector3.Zero, m_GroundWidth = 0.5f });
        angle.m_Rotations.Add(new GroundTypeAndRotation { m_Mask = LayerMask.Of(Ramp), m_Angle = new Vector3(0f, 0f, angleOnRamp), m_GroundCenter = new Vector3(0f, -0.2f, 0f), m_GroundWidth = 0.3f });
        return angle;
    }

    [Fact]
    public void AnObjectTurnsToItsGroundAtThreeHundredDegreesASecond()
    {
        using var rig = new HouseRig();
        var angle = Tilting(rig, -90f);
        rig.Host.Step();
        Assert.Equal(-90f, angle.m_TargetAngle.Z);

        // Nine steps have now run: at 300 degrees a second a step of 1/60 s turns 5 degrees, hence
        // 45. AngleTo gives an unsigned angle, so a turn towards -90 reads as positive.
        rig.Host.Step(8);
        Assert.Equal(45f, Quaternion.Identity.AngleTo(angle.Node.LocalRotation), 0);
        rig.Host.Step(10);

        Assert.Equal(90f, Quaternion.Identity.AngleTo(angle.Node.LocalRotation), 1);
        Assert.Equal(0.3f, angle.m_Bottom!.m_Width, 3);
        Assert.Equal(-0.2f, angle.m_Bottom.m_Center.Y, 3);
    }

    [Theory]
    [InlineData(-90f, true)]
    [InlineData(-45f, false)]
    public void ASlideRunsOnlyWhileTheObjectLiesAtMinusNinety(float angleOnRamp, bool slides)
    {
        using var rig = new HouseRig();
        var angle = Tilting(rig, angleOnRamp);
        rig.Host.Step();
        var slider = angle.Node.Get<InertableObject>()!;
        (slider.m_DragPower, slider.m_InitialDragPower) = (0.5f, 0.5f);
        var x = slider.Node.Position.X;

        // By now the prop has turned 30 degrees at most, so the slide goes by the chosen target
        // and does not wait for the turn to end.
        rig.Host.Step(5);

        Assert.Equal(slides, slider.Node.Position.X > x);
        Assert.Equal(slides, slider.m_DragPower < 0.5f);
    }
}
