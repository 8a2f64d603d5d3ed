/*
 * Drives the bus, the cones, the car and the display bicycle in an otherwise empty world and
 * checks their motion in numbers. Most tests build nodes by hand, step the host and read
 * positions, speeds or angles back. The car test instead calls CarMove directly and reads the
 * wheel colliders without stepping.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.World;

public sealed class TrafficTests
{
    /// <summary>A bus on a straight out-and-back route of waypoints 20 m apart.</summary>
    private static bus Bus(params Vector3[] points)
    {
        var route = Scene.Add(new Node("route"));
        List<Node> way = [];
        foreach (var point in points) way.Add(route.AddChild("way", point));
        // The bus starts off the route on purpose, so a test that finds it on a waypoint shows
        // that it moved there by itself.
        return Scene.Add(new Node("bus") { LocalPosition = new Vector3(7f, 0f, -5f) }).Add(new bus { way = way });
    }

    [Fact]
    public void TheBusHaltsFiveSecondsAtItsStopOnlyAndDrivesThroughTheRestAtTwoOrMore()
    {
        using var host = ThingsStage.Host();
        var bus = Bus(Vector3.Zero, new Vector3(0f, 0f, 20f), new Vector3(0f, 0f, 40f), new Vector3(0f, 0f, 60f), new Vector3(0f, 0f, 80f));
        host.Step();
        Assert.True(bus.Node.Position.Length() < 0.1f);

        var halted = 0f;
        var slowestElsewhere = float.MaxValue;
        var reachedThird = false;
        // The run ends when the index reaches 4, the last of five waypoints, or after 30 seconds,
        // so a stuck bus fails the check below instead of looping on.
        for (var frame = 0; frame < Time.FramesIn(30f) && !reachedThird; frame++)
        {
            host.Step();
            // Standing time is summed over the whole run, so a halt at a second waypoint would
            // push it past 5.1 s. Index 1 is the stop, so its slow approach is kept out of the
            // minimum.
            if (bus.speed == 0f) halted += Time.FrameLength;
            else if (bus.index != 1 && Vector3.Distance(bus.Node.Position, bus.way[bus.index].Position) < bus.SlowDistance)
                slowestElsewhere = MathF.Min(slowestElsewhere, bus.speed);
            reachedThird = bus.index == 4;
        }

        Assert.True(reachedThird);
        Assert.InRange(halted, 4.9f, 5.1f);
        // The minimum starts at float.MaxValue, so the upper bound also fails a bus that never
        // slowed near a waypoint.
        Assert.InRange(slowestElsewhere, bus.NearSpeed, bus.NearSpeed + 0.5f);
        Assert.InRange(bus.speed, 2f, 6f);
    }

    [Fact]
    public void ABusWithOneWaypointStaysOnIt()
    {
        using var host = ThingsStage.Host();
        var bus = Bus(new Vector3(3f, 0f, 4f));
        host.StepSeconds(3f);

        // The bus was placed about 9.8 m from this point, so standing still where it began would
        // fail.
        Assert.True(Vector3.Distance(bus.Node.Position, new Vector3(3f, 0f, 4f)) < 0.5f);
    }

    [Theory]
    [InlineData("Scooter", 150f)]
    [InlineData("Offroader", 200f)]
    [InlineData("Bicycle", 0f)]
    public void VehiclesKnockConesAwayByTheirOwnImpulse(string vehicle, float impulse)
    {
        using var host = ThingsStage.Host();
        var cone = Scene.Add(new Node("cone") { LocalPosition = new Vector3(0f, 0f, 1f) });
        // Without gravity the impulse alone sets the speed: 150 / 20 = 7.5 for the scooter and 200
        // / 20 = 10 for the offroader.
        cone.Add(new Rigidbody { Mass = 20f, UseGravity = false });
        cone.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        cone.Add(new getAttacked());
        host.Step();
        var car = ThingsStage.Thing(vehicle, new Vector3(0f, 0f, -3f));
        host.Step();
        // The first step leaves the vehicle clear of the trigger; this jump puts its 0.2 m box
        // inside the ball, which begins at z = 0.5, on the side that pushes the cone towards +Z.
        car.Position = new Vector3(0f, 0f, 0.7f);
        host.Step(2);

        var velocity = cone.Require<Rigidbody>().Velocity;
        Assert.Equal(impulse / 20f, velocity.Length(), 1);
        if (impulse > 0f) Assert.True(velocity.Z > 0f);
    }

    [Fact]
    public void WithNoThrottleTheCarBrakesOnItsBackWheelsOnly()
    {
        using var host = ThingsStage.Host();
        var node = Scene.Add(new Node("car"));
        var front = node.AddChild("front").Add(new WheelCollider());
        var back = node.AddChild("back").Add(new WheelCollider());
        // The controller is disabled so that only the two direct calls below set the wheels.
        var car = node.Add(new CarController { WheelColForward = [front], WheelColBack = [back], Enabled = false });

        car.CarMove(1f, -0.5f);
        Assert.Equal((-20f, 130f, 0f, 0f), (front.SteerAngle, back.MotorTorque, back.BrakeTorque, front.BrakeTorque));
        car.CarMove(0f, 0f);
        // The second call leaves the back wheel's motor torque at 130 from the first and adds a
        // brake of 50; the front wheel gets neither.
        Assert.Equal((50f, 130f, 0f, 0f), (back.BrakeTorque, back.MotorTorque, front.BrakeTorque, front.MotorTorque));
    }

    [Fact]
    public void TheDisplayBicycleSpinsUpSlowlyAndWraps()
    {
        using var host = ThingsStage.Host();
        var node = Scene.Add(new Node("DisplayBicycle"));
        node.AddChild("frame").AddChild("Cylinder098");
        node.AddChild("PedalPivot");
        var bike = node.Add(new bikeTear());
        host.StepSeconds(10f);

        Assert.Equal(3f, bike.angle, 1);
        Assert.NotNull(bike.zenrin);
        Assert.NotEqual(0f, bike.zenrin!.LocalAngles.Z);
        // This is a thousandth short of a full turn, so one step carries it past 360 and an
        // unwrapped angle would fall outside the range.
        bike.angle = 359.999f;
        host.Step();
        Assert.InRange(bike.angle, 0f, 1f);
    }
}
