/*
 * Tests small components that have no suite of their own: touch forwarding, showing on click, edge
 * scrolling, forced presses, timed hiding and removal, and tween replay. The tests share no
 * helpers or state; each builds its own rig or host. Where touch order matters, Probe objects
 * write to one list. Where a delay matters, the steps stop just before and just after the moment
 * it is due.
 */
using Tolvane.Engine.Planar;

namespace Tolvane.House.Tests;

public sealed class SmallComponentTests
{
    [Fact]
    public void AChildColliderPassesTouchesToTheComponentsItNames()
    {
        using var rig = new HouseRig();
        var log = new List<string>();
        // Has no collider of its own, so a press can reach the probes only through the handle.
        var parent = rig.Prop<Probe>(new Vector2(4f, 3f), p => p.Log = log, name: "Body", collider: false);
        var other = parent.Node.Add(new Probe { Log = log });
        var child = new ChildCollider { m_CanOrder = false };
        parent.Node.AddChild(new Node("Handle") { LocalPosition = new Vector3(0f, 0.5f, 0f) }.With(new BoxCollider2D { Size = Vector2.One }, child));
        rig.Host.Step();
        // On its own the child collects both probes of the node above; the next line narrows that
        // to one.
        Assert.Equal([parent, other], child.m_Parent);
        child.m_Parent = [other];

        rig.Press(child.Node.Position);
        rig.Lift();

        // Both probes sit on the same node and would log the same name, so a second receiver would
        // show up as doubled entries.
        Assert.Equal(["Body down", "Body up", "Body click"], log);
        Assert.False(parent.m_Pressed);
        Assert.False(child.m_Pressed);
    }

    [Fact]
    public void AClickShowsItsTargetAfreshAndHidesItAgainLater()
    {
        using var rig = new HouseRig();
        var target = Scene.Add(new Node("Light") { Shown = false });
        var enables = 0;
        target.Add(new ActionOnEnable { m_Action = () => enables++ });
        var button = rig.Prop<EnableObjectOnClick>(new Vector2(4f, 3f), b => (b.m_Target, b.m_DeactivateTime) = (target, 1f));
        rig.Host.Step();

        button.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.6f);
        // This click comes at 0.6 s and restarts the delay: the first would have hidden the target
        // at 1.0 s, yet it is still shown at 1.2 s and goes at 1.6 s, before the last check at 1.7
        // s.
        button.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.6f);
        Assert.True(target.Shown);
        rig.Host.StepSeconds(0.5f);

        Assert.False(target.Shown);
        // The second click found the target already shown and still enabled it anew, so whatever
        // runs on enable is played again.
        Assert.Equal(2, enables);
    }

    [Fact]
    public void AFingerThatHoldsAPropScrollsTheViewNearTheScreensEdge()
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<MovingObject>(new Vector2(10f, 3f));
        rig.Host.Step();
        var startX = rig.CameraNode.Position.X;

        rig.Press(prop.Node.Position);
        // The finger stays down and then keeps still, so the scrolling must come from its place
        // near the edge and not from further movement.
        rig.Host.MoveMouse(new Vector2(1275f, 360f));
        rig.Host.StepSeconds(1f);

        Assert.True(rig.CameraNode.Position.X > startX + 0.5f);
        // However long the finger stays there, the camera may not pass x 18.
        Assert.True(rig.CameraNode.Position.X <= 24f - 6f);
    }

    [Fact]
    public void AForcedPressHandsAnObjectToTheFingerThatHeldNothing()
    {
        using var rig = new HouseRig();
        var log = new List<string>();
        var garment = rig.Prop<Probe>(new Vector2(8f, 3f), p => p.Log = log, name: "Garment");
        rig.Host.Step();

        // The garment is at x 8, so this press at x 2 touches nothing and leaves the finger free.
        rig.Press(new Vector3(2f, 3f, 0f));
        rig.App.m_Inputs!.ForceObjectDown(garment.Node);
        rig.Host.Step();
        rig.Lift();

        // The finger never touched the garment, yet it gets the full sequence; the stay comes from
        // the single step before the lift.
        Assert.Equal(["Garment down", "Garment stay", "Garment up", "Garment click"], log);
        Assert.Null(rig.App.m_Inputs.m_CurrentObject[0]);
    }

    [Fact]
    public void TimedComponentsHideOrRemoveTheirNodeAfterTheirDelay()
    {
        // These components need only nodes and time, so a bare host does without the house.
        using var host = new HeadlessHost();
        var hidden = Scene.Add(new Node("Hint").With(new DeactivateAfterDelay { m_Delay = 0.5f }));
        var removed = Scene.Add(new Node("Puff").With(new DestroyAfterDelay()));

        host.StepSeconds(0.45f);
        Assert.True(hidden.Shown);
        host.StepSeconds(0.1f);
        Assert.False(hidden.Shown);
        // At 0.55 s the hint is already hidden but the puff still exists; its default delay runs
        // out before 1.05 s.
        Assert.True(removed.Exists());
        host.StepSeconds(0.5f);

        Assert.False(removed.Exists());
    }

    [Fact]
    public void AClickReplaysTheNodesTweenFromItsStart()
    {
        using var rig = new HouseRig();
        var drawer = rig.Prop<EnableTweenOnClick>(new Vector2(4f, 3f), d => d.m_CanOrder = false);
        // Starts disabled, so that only a click can set it going.
        var tween = drawer.Node.Add(new TweenLocalPosition { From = Vector3.Zero, To = Vector3.UnitX, Duration = 0.2f, Enabled = false });
        rig.Host.Step();

        drawer.ActionClick(Vector3.Zero);
        rig.Host.StepSeconds(0.3f);
        drawer.Node.LocalPosition = new Vector3(5f, 0f, 0f);
        drawer.ActionClick(Vector3.Zero);

        // Checked without a step in between: the click itself must put the node back at the start,
        // from wherever it was moved.
        Assert.Equal(Vector3.Zero, drawer.Node.LocalPosition);
        Assert.True(tween.IsRunning);
    }
}
