using Tolvane.Engine.Tweens;
using Tolvane.House.Props;

namespace Tolvane.House.Tests.Props;

public sealed class BackgroundTests
{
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

    private static int Shown(BackgroundCars cars) => cars.m_Cars.Count(car => car.Node.Shown);

    [Fact]
    public void The_first_car_comes_after_two_to_six_whole_seconds_and_is_hidden_two_seconds_after_it_arrives()
    {
        using var rig = new HouseRig();
        var (cars, _) = Street(rig);
        Assert.Equal(0, Shown(cars));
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
        Assert.True(MathF.Abs(waited - MathF.Round(waited)) < 0.05f, $"a car came after {waited} s");
        var driving = cars.m_Cars.Single(car => car.Node.Shown);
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
        cars.m_Cars.RemoveRange(1, 2);
        cars.m_StartPositions.RemoveRange(1, 2);
        cars.RandomCarDrive();
        rig.Host.StepSeconds(1.05f);
        cars.RandomCarDrive();
        rig.Host.StepSeconds(BackgroundCars.StaySeconds);
        Assert.True(cars.m_Cars[0].Node.Shown);
    }
}
