/*
 * Exercises the camera's rides and instant switches between floors, its sideways dragging and its
 * edge scrolling. A ride changes the current floor and the riders' floors at once, then glides
 * while input is off; by the time input returns, the old floor is hidden and the new doors are
 * opening. The tests therefore check some things straight after the call and others after
 * StepUntil, which returns the seconds it took. An instant switch has its results ready without a
 * step.
 */
namespace Tolvane.House.Tests;

public sealed class FloorTests
{
    /// <summary>
    /// Floors repeat at FloorPitch, and the camera looks at the middle of one: 3.375 is half of the
    /// height 6.75.
    /// </summary>
    private static float CameraY(int floor) => HouseRig.FloorPitch * floor + 3.375f;

    [Fact]
    public void AnElevatorRidePausesInputGlidesAndOpensTheNewFloorsDoors()
    {
        using var rig = new HouseRig(withCar: true);
        var doors = new TweenLocalPosition { Duration = 0.6f, Enabled = false, To = Vector3.UnitX };
        rig.Floor(2).AddChild(new Node("Door").With(doors));
        rig.Camera.m_DoorTweens[2].d1 = doors;
        var rider = rig.Prop<OrderedObject>(new Vector2(20f, 2f), p => p.m_CanOrder = false);
        // Being a child of the car is what makes the prop a rider whose floor changes with the
        // ride.
        rider.Node.SetParent(rig.Car!);
        rig.Host.Step();

        rig.Camera.ElevatorSwitchFloor(2, 0f);

        Assert.False(rig.App.m_Inputs!.m_InputsEnabled);
        Assert.Equal(2, rig.Camera.m_CurrentFloor);
        Assert.Equal(2, rider.m_Floor);
        Assert.True(rig.Floor(0).Shown && rig.Floor(2).Shown);
        var seconds = rig.Host.StepUntil(() => rig.App.m_Inputs.m_InputsEnabled, 3f);

        Assert.InRange(seconds, 0.98f, 1.05f);
        Assert.Equal(CameraY(2), rig.CameraNode.Position.Y, 4);
        Assert.False(rig.Floor(0).Shown);
        Assert.True(doors.IsRunning && doors.IsForward);
        rig.Host.StepSeconds(0.5f);
        // The car is read half a second later than the camera. Its height is two floors of 6.75
        // plus two gaps of 0.5, so 14.5.
        Assert.Equal(2 * 0.5f + 2 * HouseRig.FloorHeight, rig.Car!.LocalPosition.Y, 4);
    }

    [Fact]
    public void ASecondRideRetargetsTheRunningGlide()
    {
        using var rig = new HouseRig(withCar: true);

        rig.App.UpperFloor();
        rig.Host.StepSeconds(0.5f);
        rig.App.UpperFloor();
        // Timed from the second call: a full second again, although the first glide was half done.
        var seconds = rig.Host.StepUntil(() => rig.App.m_Inputs!.m_InputsEnabled, 3f);

        Assert.InRange(seconds, 0.98f, 1.05f);
        Assert.Equal(CameraY(2), rig.CameraNode.Position.Y, 4);
        Assert.Equal(2, rig.Camera.m_CurrentFloor);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void ARideBeyondTheFloorsChangesNothing(int floor)
    {
        using var rig = new HouseRig();

        // The floors run from 0 to 3, so both values are just outside and input must not be
        // paused.
        rig.Camera.ElevatorSwitchFloor(floor, 0f);
        rig.Host.Step();

        Assert.Equal(0, rig.Camera.m_CurrentFloor);
        Assert.True(rig.App.m_Inputs!.m_InputsEnabled);
        Assert.False(rig.CameraNode.Get<TweenPosition>()!.IsRunning);
    }

    [Fact]
    public void AnInstantSwitchRefloorsEveryRiderOfTheCarHiddenOrNot()
    {
        using var rig = new HouseRig(withCar: true);
        var riders = new[] { rig.Prop<OrderedObject>(new Vector2(20f, 2f)), rig.Prop<OrderedObject>(new Vector2(20.5f, 2f)) };
        rig.Host.Step();
        foreach (var rider in riders) rider.Node.SetParent(rig.Car!);
        // Hidden before the switch, to show that the search for riders takes in nodes that are not
        // shown.
        riders[1].Node.Hide();

        rig.Camera.FastElevatorSwitch(3);

        Assert.All(riders, rider => Assert.Equal(3, rider.m_Floor));
        Assert.Equal(CameraY(3), rig.CameraNode.Position.Y, 4);
        Assert.Equal(3 * 0.5f + 3 * HouseRig.FloorHeight, rig.Car!.LocalPosition.Y, 4);
        Assert.True(rig.Floor(3).Shown);
        Assert.False(rig.Floor(0).Shown);
    }

    [Theory]
    [InlineData(0, true, false, false, true)]
    [InlineData(1, true, true, false, false)]
    [InlineData(3, false, true, true, false)]
    public void TheArrowsShowWhereTheyLeadAndAreSetWheneverTheGameShows(int floor, bool up, bool down, bool upGrey, bool downGrey)
    {
        using var rig = new HouseRig();
        var appNode = rig.App.Node;
        foreach (var path in new[] { "Up/Up", "Up/Up_Deactivated", "Down/Down", "Down/Down_Deactivated" })
        {
            var (panel, button) = (path.Split('/')[0], path.Split('/')[1]);
            // Two buttons share a panel, so GUI and panel are looked up first and created only
            // when absent.
            var gui = appNode.Find("GUI") ?? appNode.AddChild(new Node("GUI"));
            (gui.Find(panel) ?? gui.AddChild(new Node(panel))).AddChild(new Node(button) { Shown = false });
        }
        rig.GameRoot.Hide();
        // Set while the game is hidden and without a ride, so that it is showing the game that has
        // to bring the arrows up to date.
        rig.Camera.m_CurrentFloor = floor;

        rig.GameRoot.Show();

        Assert.Equal([up, down, upGrey, downGrey],
            new[] { "GUI/Up/Up", "GUI/Down/Down", "GUI/Up/Up_Deactivated", "GUI/Down/Down_Deactivated" }.Select(p => appNode.Find(p)!.Shown));
    }

    [Fact]
    public void ADragIsHeldWithinTheSoftLimitAndSpringsBackAfterwards()
    {
        using var rig = new HouseRig();

        // Dragging right pulls the view left, beyond the floors' left edge at x 0.
        rig.Press(new Vector3(2f, 4f, 0f));
        // The finger travels 6 units, yet the view yields about 1, from its limit at x 6 to 5, and
        // returns after the lift.
        for (var i = 1; i <= 60; i++) rig.MoveTo(new Vector3(2f + 0.1f * i, 4f, 0f));
        var held = rig.CameraNode.Position.X;
        rig.Lift();
        rig.Host.StepSeconds(2f);

        Assert.Equal(6f - 1f, held, 1);
        Assert.Equal(6f, rig.CameraNode.Position.X, 2);
        Assert.Equal(1f, rig.Camera.m_DragPower, 1);
    }

    [Theory]
    [InlineData(0.5f, 1f)] // half into the right band: towards the floors' right end
    [InlineData(-0.5f, -1f)] // half into the left band: towards the left end
    [InlineData(2f, 0f)] // just outside the right band: the view stays
    public void HoldingAPropInAnEdgeBandScrollsTheViewThatWay(float intoBand, float direction)
    {
        using var rig = new HouseRig();
        // Well away from the view's limits, so that a scroll of 0.5 * 10 / 3, about 1.67, is not
        // cut short.
        rig.CameraNode.Position = new Vector3(12f, rig.CameraNode.Position.Y, -10f);
        rig.Host.Step();
        var prop = rig.Prop<GravityObject>(new Vector2(12f, 2f), g => g.m_UseGravity = false);
        rig.Host.Step();
        var band = Screen.Width / 15f;
        var y = rig.ScreenOf(prop.Node.Position).Y;

        rig.Press(prop.Node.Position);
        // A negative value measures from the left edge: -0.5 gives x = band / 2, while 2 gives two
        // bands in from the right, outside the scrolling zone.
        var x = intoBand > 0 ? Screen.Width - band * intoBand : -band * intoBand;
        rig.Host.MoveMouse(new Vector2(x, y));
        rig.Host.Step();
        // Read after one step, so that scrolling already begun is left out of the measured second.
        var start = rig.CameraNode.Position.X;
        rig.Host.StepSeconds(1f);
        var moved = rig.CameraNode.Position.X - start;
        rig.Lift();

        // The band's depth k = 1 - (distance to the edge) / band sets the speed, k * 10 / 3 a second.
        Assert.Equal(direction * 0.5f * 10f / 3f, moved, 1);
    }

    [Fact]
    public void TheElevatorButtonRidesToItsFloorWithADingButNotOnItsOwnFloor()
    {
        using var rig = new HouseRig(withCar: true);
        var own = rig.Prop<ElevatorButton>(new Vector2(3f, 3f), b => (b.m_FloorNumber, b.m_CanOrder) = (0, false), name: "Own");
        var other = rig.Prop<ElevatorButton>(new Vector2(5f, 3f), b => (b.m_FloorNumber, b.m_CanOrder) = (1, false), name: "Other");
        rig.Host.Step();
        rig.Host.MarkSounds();

        rig.Press(own.Node.Position);
        Assert.Equal(own.m_OnPosition, own.Node.LocalPosition);
        rig.Lift();
        Assert.Empty(rig.Host.SoundsSinceMark);
        Assert.True(rig.App.m_Inputs!.m_InputsEnabled);

        rig.Press(other.Node.Position);
        rig.Lift();

        Assert.Equal(["Elevator"], rig.Host.SoundsSinceMark);
        Assert.Equal(1, rig.Camera.m_CurrentFloor);
        Assert.Equal(new Vector3(5f, 3.5f, 0f), other.Node.LocalPosition);
        var seconds = rig.Host.StepUntil(() => rig.App.m_Inputs.m_InputsEnabled, 3f);
        // About 0.7 s longer than a ride called directly with 0f, which takes one second.
        Assert.InRange(seconds, 1.65f, 1.75f);
    }
}
