/*
 * Exercises picking up, dragging and dropping a doll through the rig's simulated finger: Press,
 * MoveTo and Lift. The tests look at what the doll changes meanwhile, namely node layers, the drag
 * animation layer's weight and lean, its landing depth, sliding and the way out of the selection
 * strip. Most targets are given relative to Chest, which follows the doll, so successive moves
 * keep pulling it on.
 */
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

public sealed class DollDragTests
{
    /// <summary>
    /// Worked out from the doll's present position at each call, 0.9 above its origin, so an offset
    /// added to it is a movement relative to where the doll is now.
    /// </summary>
    private static Vector3 Chest(Character doll) => doll.Node.Position + new Vector3(0f, 0.9f, 0f);

    [Fact]
    public void ADragLiftsTheTreeToTheDragLayerAndTheReleaseGivesWornItemsTheirLayerBack()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        // The hat starts on the mount layer, which marks it as worn; the release has to tell it
        // apart from the doll's own parts.
        var hat = new Node("Hat") { Layer = Character.MountLayer };
        doll.Node.Require(Tolvane.House.Props.Character.MouthPath).Parent!.AddChild(hat);
        var torso = doll.Node.Require("Body0");
        var zone = doll.m_BodyTrigger!.Node;

        rig.Press(Chest(doll));
        Assert.True(doll.m_Pressed);
        Assert.Equal((Character.DragLayer, Character.DragLayer, Character.DragLayer), (doll.Node.Layer, torso.Layer, hat.Layer));
        // The body's trigger zone is left out of the layer change and stays on 2.
        Assert.Equal(2, zone.Layer);
        // The doll remembers the worn items it moved, so that the release can put them back on the
        // mount layer while the body goes to the rest layer. The list is emptied afterwards.
        Assert.Equal([hat], doll.m_MountObjects);

        rig.MoveTo(Chest(doll) + new Vector3(1f, 0.5f, 0f));
        rig.Lift();
        Assert.Equal((Character.RestLayer, Character.RestLayer, Character.MountLayer), (doll.Node.Layer, torso.Layer, hat.Layer));
        Assert.Empty(doll.m_MountObjects);
    }

    [Fact]
    public void DraggingRaisesTheDragLayerAndLeansTheLimbsAgainstTheMovement()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        rig.Host.StepSeconds(0.8f);
        var animator = doll.m_Animator!;

        rig.Press(Chest(doll));
        // Each move aims 0.15 to the right of where the doll has got to, which keeps it in motion
        // and the lean built up.
        for (var i = 0; i < 20; i++) rig.MoveTo(Chest(doll) + new Vector3(0.15f, 0f, 0f));
        Assert.Equal(1f, doll.m_DragLayerWeight);
        Assert.Equal(1f, animator.GetLayerWeight(Character.DragAnimationLayer));
        Assert.True(animator.GetFloat("DragPowerHorizontal") > 0.5f, $"the lean is {animator.GetFloat("DragPowerHorizontal")}");
        // Twenty moves leave ten samples, so the history behind the lean is bounded.
        Assert.Equal(10, doll.m_HorizontalValues.Count);
        var lean = animator.GetFloat("DragPowerHorizontal");

        // The ramp down takes a fifth of a second, easing the lean by 3 a second meanwhile.
        rig.Lift();
        rig.Host.StepSeconds(0.5f);
        Assert.Equal(0f, animator.GetLayerWeight(Character.DragAnimationLayer));
        // Easing by 3 a second for the 0.2 s of the ramp takes off about 0.6, and the lean then
        // stays where it is although 0.5 s were stepped.
        Assert.InRange(animator.GetFloat("DragPowerHorizontal"), lean - 0.7f, lean - 0.5f);
        // The history is zeroed in place and not emptied, so the next drag starts without leftover
        // movement.
        Assert.All(doll.m_HorizontalValues, sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void ADollDroppedBesideAnotherFallsToTheGroundAndTheyLandAtDepthsApart()
    {
        using var rig = new HouseRig();
        var standing = DollFixture.Doll(rig, x: 6f);
        var dropped = DollFixture.Doll(rig, x: 3f);
        rig.Host.StepSeconds(0.5f);

        rig.Press(Chest(dropped));
        // The doll is let go 0.3 beside the standing one and 1 above it, close enough that equal
        // depths would make them overlap.
        rig.MoveTo(Chest(standing) + new Vector3(0.3f, 1f, 0f));
        rig.Lift();
        rig.Host.StepSeconds(1.5f);

        Assert.False(dropped.m_IsFalling);
        Assert.Equal(HouseRig.GroundTop, dropped.Node.Position.Y, 2);
        // Both dolls start at depth 0, so a gap in Z can only come from the landing.
        Assert.True(MathF.Abs(dropped.Node.Position.Z - standing.Node.Position.Z) >= CharRepositioning.MinGap,
            $"the dolls stand at {dropped.Node.Position.Z} and {standing.Node.Position.Z}");
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void RollerShoesSlideAfterAReleaseUnlessAPropTakesTheDoll(bool seatNearby, bool slides)
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        doll.m_SlidingShoes = true;
        var seat = rig.Floor(0).AddChild(new Node("Seat") { Position = Chest(doll) + new Vector3(0.5f, 0.4f, 0f) });

        rig.Press(Chest(doll));
        // With the seat's Up event registered the release goes to the seat, and the doll must not
        // slide although it wears sliding shoes.
        if (seatNearby) doll.AddEvent(ActionType.Up, seat, () => { }, 1.5f);
        rig.MoveTo(Chest(doll) + new Vector3(0.2f, 0f, 0f));
        rig.Lift();

        Assert.Equal(slides, doll.m_CanSlide);
    }

    [Fact]
    public void AQuickTapOnAParkedDollLeavesTheDragLayerAtRest()
    {
        using var rig = new HouseRig();
        var doll = DollFixture.Doll(rig);
        doll.m_InGUI = true;
        rig.Host.StepSeconds(0.8f);
        var animator = doll.m_Animator!;

        rig.Press(Chest(doll));
        // Three frames make the press a tap. The release comes soon after the press, and the layer
        // must not be left with any weight.
        rig.Host.Step(3);
        rig.Lift();
        rig.Host.StepSeconds(0.6f);

        // The doll's own weight field and the animator's layer weight are separate values, so both
        // are checked.
        Assert.Equal(0f, doll.m_DragLayerWeight);
        Assert.Equal(0f, animator.GetLayerWeight(Character.DragAnimationLayer));
    }

    [Fact]
    public void ADollPressedInTheStripWaitsUntilTheFingerLiftsIt()
    {
        using var rig = new HouseRig();
        var strip = new StripCamera(rig.Camera.m_Camera!);
        rig.App.m_CharSelectionR = strip;
        var doll = DollFixture.Doll(rig);
        doll.m_InGUI = true;
        // Gravity is off so that the doll cannot fall while it waits, which would spoil the
        // comparison with its start.
        doll.m_UseGravity = false;
        rig.Press(Chest(doll));
        // Taken after the press, so only what the moves do is measured.
        var start = doll.Node.Position;
        // A large sideways and downward move must not free the doll; the upward one of 0.4 further
        // on does.
        rig.MoveTo(Chest(doll) + new Vector3(0.8f, -0.3f, 0f));
        Assert.Equal(start.XY, doll.Node.Position.XY);
        Assert.False(doll.m_MovedToGame);

        rig.MoveTo(Chest(doll) + new Vector3(0f, 0.4f, 0f));
        Assert.True(doll.m_MovedToGame);
        Assert.True(doll.Node.Position.Y > start.Y + 0.1f);
        rig.Lift();
    }

    /// <summary>A strip that is only a camera: the main one.</summary>
    private sealed class StripCamera(Engine.Rendering.Camera camera) : IDollStrip
    {
        public bool m_Opened => false;

        public Engine.Rendering.Camera? m_Camera => camera;

        public void TogglePanel()
        {
        }

        public void EnableButton(bool value)
        {
        }

        public void CameraProcess(bool down, bool hold, bool up)
        {
        }
    }
}
