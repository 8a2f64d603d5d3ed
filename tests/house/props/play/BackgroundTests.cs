/*
 * Checks the cars that pass on a background street and the idle floating of buttons between set
 * spots. The car tests build a street of three cars and a Destination node, let BackgroundCars
 * start in one step, then either wait for its own timer or call RandomCarDrive themselves. The
 * floating tests give RandomLocalTween a list of positions and follow its legs through m_LastIndex
 * and the progress of its tween. Both kinds run on simulated time, frame by frame, and have to
 * hold whatever the random choices turn out to be.
 */
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class BackgroundTests
{
    /// <summary>
    /// Cars wait at x = 0 and drive to x = 20 in one second. BackgroundCars is added last, when the
    /// cars and the destination already stand beneath the street.
    /// </summary>
    private static (BackgroundCars Cars, Node Root) Street(HouseRig rig)
    {
        var street = rig.Floor(0).AddChild(new Node("Street"));
        street.AddChild(new Node("Destination") { Position = new Vector3(20f, 4f, 0f) });
        for (var i = 1; i <= 3; i++)
            street.AddChild(new Node($"BGCar{i}") { Position = new Vector3(0f, 4f, 0f) }).Add(new TweenPosition { Duration = 1f, Enabled = false });
        var cars = street.Add(new BackgroundCars());
        rig.Host.Step();
        return (cars, street);
    }

    /// <summary>
    /// Counts visible cars; a waiting car is hidden, so zero means that none is on the road.
    /// </summary>
    private static int Shown(BackgroundCars cars) => cars.m_Cars.Count(car => car.Node.Shown);

    [Fact]
    public void The_first_car_comes_after_two_to_six_whole_seconds_and_is_hidden_two_seconds_after_it_arrives()
    {
        using var rig = new HouseRig();
        var (cars, _) = Street(rig);
        Assert.Equal(0, Shown(cars));
        // Steps to just short of the earliest arrival at two seconds, where no car may show yet.
        // The loop below goes on from the same frame count and gives up at seven seconds, so a car
        // that fails to come ends in a failed range check and not in an endless loop.
        var frames = Time.FramesIn(1.9f);
        rig.Host.Step(frames);
        Assert.Equal(0, Shown(cars));
        // Counted in whole frames, so that adding up a frame's length many times does not drift below a whole second.
        while (Shown(cars) == 0 && frames < Time.FramesIn(7f))
        {
            rig.Host.Step();
            frames++;
        }
        var waited = frames * Time.FrameLength;
        Assert.InRange(waited, 2f, 6.05f);
        // The wait must be close to a whole number: 3.02 seconds passes, 3.4 does not.
        Assert.True(MathF.Abs(waited - MathF.Round(waited)) < 0.05f, $"a car came after {waited} s");
        var driving = cars.m_Cars.Single(car => car.Node.Shown);
        // One second of driving plus the stay, less a tenth, ends just before the car is due to be
        // hidden. The 0.2 seconds stepped further down lead to a tenth past that moment.
        rig.Host.StepSeconds(1f + BackgroundCars.StaySeconds - 0.1f);
        Assert.True(driving.Node.Shown);
        Assert.Equal(new Vector3(20f, 4f, 0f), driving.Node.Position);
        rig.Host.StepSeconds(0.2f);
        // Hidden at two seconds, unless the next drive, due from then on, picked the same car and it set off again.
        Assert.True(!driving.Node.Shown || driving.Node.Position != new Vector3(20f, 4f, 0f));
    }

    [Fact]
    public void A_car_that_sets_off_again_before_its_hide_is_not_hidden_on_its_way()
    {
        using var rig = new HouseRig();
        var (cars, _) = Street(rig);
        // Cars and start positions are matched by index, so both lists lose the same entries. With
        // one car left, each random pick has to be that car.
        cars.m_Cars.RemoveRange(1, 2);
        cars.m_StartPositions.RemoveRange(1, 2);
        cars.RandomCarDrive();
        rig.Host.StepSeconds(1.05f);
        // The first drive arrives at 1 second and its hide is due StaySeconds later. This drive
        // starts at 1.05, so the check falls 0.05 seconds after the old hide was due, and the car
        // shows only if that hide was dropped.
        cars.RandomCarDrive();
        rig.Host.StepSeconds(BackgroundCars.StaySeconds);
        Assert.True(cars.m_Cars[0].Node.Shown);
    }

    /// <summary>
    /// Positions here are WidgetRect anchors, moved by TweenAnchorPosition. The car must end on the
    /// destination's anchor, 900 and -300.
    /// </summary>
    [Fact]
    public void Cars_on_an_interface_street_drive_by_their_anchors_to_the_destination()
    {
        using var rig = new HouseRig();
        var street = rig.Floor(0).AddChild(new Node("Street"));
        street.AddChild(new Node("Destination")).Add(new WidgetRect { AnchoredPosition = new Vector2(900f, -300f) });
        for (var i = 1; i <= 3; i++)
        {
            street.AddChild(new Node($"BGCar{i}")).With(new WidgetRect { AnchoredPosition = new Vector2(-900f, -300f) },
                new TweenAnchorPosition { Duration = 1f, Enabled = false });
        }
        var cars = street.Add(new BackgroundCars());
        rig.Host.Step();
        cars.RandomCarDrive();
        rig.Host.StepSeconds(1.1f);
        var car = cars.m_Cars.Single(c => c.Node.Shown);
        Assert.Equal(new Vector2(900f, -300f), car.Node.Require<WidgetRect>().AnchoredPosition);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_idle_float_never_takes_the_same_spot_twice_running_nor_spot_0_first_and_stops_after_its_leg(int spots)
    {
        using var rig = new HouseRig();
        var node = rig.Floor(0).AddChild(new Node("Button") { LocalPosition = new Vector3(0f, 0f, 0f) });
        node.Add(new TweenLocalPosition { Enabled = false });
        var wander = node.Add(new RandomLocalTween { m_Positions = Enumerable.Range(0, spots).Select(i => new Vector3(0f, 30f * (i + 1), 0f)).ToList() });
        rig.Host.Step();
        List<int> legs = [wander.m_LastIndex];
        Assert.NotEqual(0, legs[0]);
        // The button starts at the origin, so the length of the first leg equals the spot's
        // height: spot 1 lies at 60, and its leg lasts 60 divided by UnitsPerSecond.
        Assert.Equal(wander.m_Positions[legs[0]].Y / RandomLocalTween.UnitsPerSecond, wander.m_Tween!.Duration, 3);
        // A new leg starts each time the tween's progress falls back.
        var progress = wander.m_Tween.Progress;
        while (legs.Count < 40)
        {
            rig.Host.Step();
            if (wander.m_Tween.Progress < progress) legs.Add(wander.m_LastIndex);
            progress = wander.m_Tween.Progress;
        }
        Assert.All(legs.Zip(legs.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // With two spots, not starting at 0 and not repeating leave one possible order: 1, 0, 1, 0
        // and so on.
        if (spots == 2) Assert.Equal(Enumerable.Range(0, legs.Count).Select(i => i % 2 == 0 ? 1 : 0), legs);

        // Stopping does not cut the current leg short. The button still reaches the spot it was
        // heading for, and no new leg starts after it.
        wander.StopAnimation();
        var target = wander.m_Positions[wander.m_LastIndex];
        rig.Host.StepSeconds(1f);
        Assert.Equal(target, node.LocalPosition);
        Assert.False(wander.m_Tween.IsRunning);
    }

    [Fact]
    public void An_interface_button_floats_between_its_anchored_spots()
    {
        using var rig = new HouseRig();
        var button = rig.Floor(0).AddChild(new Node("Play")).With(new WidgetRect { AnchoredPosition = new Vector2(0f, -335f) },
            new TweenLocalPosition { Enabled = false });
        button.Add(new RandomLocalTween { m_Positions = [new Vector3(0f, -335f, 0f), new Vector3(0f, -295f, 0f)] });
        rig.Host.Step();
        var widget = button.Require<WidgetRect>();
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        // The height is sampled on every frame for two seconds, so the extremes show both that the
        // two spots are reached and that the button does not overshoot them.
        for (var t = 0f; t < 2f; t += Time.FrameLength)
        {
            rig.Host.Step();
            (lowest, highest) = (MathF.Min(lowest, widget.AnchoredPosition.Y), MathF.Max(highest, widget.AnchoredPosition.Y));
        }
        Assert.Equal(-335f, lowest, 1);
        Assert.Equal(-295f, highest, 1);
    }
}
