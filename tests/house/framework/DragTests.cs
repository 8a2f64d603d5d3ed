/*
 * Follows a prop through a finger's press, moves and lift, with the rig turning world points into
 * touches. A press raises the prop, moves carry it along, and a lift lets a GravityObject fall
 * again, so the order of these calls matters. Flags set while the prop is created switch single
 * parts of this off.
 */
namespace Tolvane.House.Tests;

public sealed class DragTests
{
    private static readonly Vector2 Foot = new(6f, HouseRig.GroundTop);

    [Fact]
    public void ADraggedPropRisesFollowsInFrontAndFallsBackAtRelease()
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<GravityObject>(Foot);
        rig.Host.Step();
        var grip = prop.Node.Position;
        rig.Host.MarkSounds();

        rig.Press(grip);
        Assert.Equal(grip.Y + 0.2f, prop.Node.Position.Y, 3);
        Assert.True(prop.m_IsDraggable);
        for (var i = 1; i <= 20; i++) rig.MoveTo(grip + new Vector3(0.1f * i, 1f, 0f));

        // Lifted 0.2 at the touch, it rises another 0.2 over the finger, drawn on the dragged layer.
        var held = prop.Node.Position;
        Assert.Equal(grip.X + 2f, held.X, 2);
        Assert.Equal(grip.Y + 1f + 0.4f, held.Y, 2);
        // The dragged layer lies 5 in front of Idle at the same spot.
        Assert.Equal(prop.GetOrderedPosition(held, ZLayer.Idle, 0).Z - 5f, held.Z, 3);

        rig.Lift();
        rig.Host.StepUntil(() => !prop.m_IsFalling);

        Assert.False(prop.m_IsDraggable);
        Assert.Equal(Vector3.Zero, prop.m_StartDragOffset);
        Assert.Equal(HouseRig.GroundTop + 0.5f, prop.Node.Position.Y, 3);
        Assert.Equal(["Pick", "Drop"], rig.Host.SoundsSinceMark);
    }

    [Fact]
    public void AFingerBeyondTheFloorLeavesThePropAtItsEdge()
    {
        using var rig = new HouseRig();
        // With no pick offset there is nothing to ease in, so no TweenStartDragOffset may turn up
        // on the node.
        var prop = rig.Prop<MovingObject>(new Vector2(1f, 3f), p => p.m_PickOffset = Vector3.Zero);
        rig.Host.Step();

        rig.Press(prop.Node.Position);
        rig.MoveTo(new Vector3(-3f, 3.5f, 0f));

        // The finger is at -3, but half the collider's width keeps the pivot at 0.5.
        Assert.Equal(0.5f, prop.Node.Position.X, 3);
        Assert.Null(prop.Node.Get<TweenStartDragOffset>());
    }

    [Fact]
    public void APropThatCannotBeDraggedStillHearsItsEventsAndIsLiftedOnlyAtThePress()
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<GravityObject>(Foot, p => p.m_CanDrag = false);
        var clicks = 0;
        rig.Host.Step();
        prop.AddEvent(ActionType.Click, prop.Node, () => clicks++, 1f);
        var start = prop.Node.Position;

        rig.Press(start);
        Assert.Equal(start.Y + 0.2f, prop.Node.Position.Y, 3);
        rig.MoveTo(start + new Vector3(2f, 1f, 0f));
        Assert.Equal(start.X, prop.Node.Position.X, 3);
        rig.Lift();
        // Gives the 0.2 drop back to the ground time to end before the height is compared.
        rig.Host.StepSeconds(0.3f);

        Assert.Equal(1, clicks);
        Assert.False(prop.m_IsDraggable);
        Assert.Equal(start.Y, prop.Node.Position.Y, 3);
    }

    [Fact]
    public void ALockedPickHoldsThePivotAtTheOffsetBelowTheFinger()
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<MovingObject>(new Vector2(6f, 3f), p => (p.m_LockPickPosition, p.m_CanOrderWhileDragging) = (true, false));
        rig.Host.Step();
        // Touched off centre by 0.3 and 0.4; the locked pick drops that grip and hangs the pivot
        // 0.2 straight under the finger.
        var finger = prop.Node.Position + new Vector3(0.3f, 0.4f, 0f);

        rig.Press(finger);
        rig.Host.StepSeconds(0.3f);
        // Moving to the same spot after the wait places the prop with its pick offset settled.
        rig.MoveTo(finger);

        Assert.Equal(finger.X, prop.Node.Position.X, 3);
        Assert.Equal(finger.Y - 0.2f, prop.Node.Position.Y, 3);
    }
}
