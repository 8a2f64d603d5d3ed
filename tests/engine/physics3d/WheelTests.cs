/*
 * Checks a car made of one box body and four sprung wheels: that it stands on its springs, loses
 * the ground when lifted, and answers to motor, steering and brakes. Car builds it and returns the
 * wheels front pair first, an order the slices [..2] and [2..] in the driving test rely on. That
 * test runs its phases on one car, each starting from the motion the last one left.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class WheelTests
{
    private static (Node Car, List<WheelCollider> Wheels) Car()
    {
        var car = new Node("Car") { LocalPosition = new Vector3(0f, 0.8f, 0f) };
        car.Add(new BoxCollider { Size = new Vector3(1.6f, 0.5f, 3.6f) });
        car.Add(new Rigidbody { Mass = 800f });
        List<WheelCollider> wheels = [];
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f)])
        {
            wheels.Add(car.AddChild("Wheel", new Vector3(x, -0.2f, z)).Add(new WheelCollider { Spring = 30000f, Damper = 3000f }));
        }
        // Enters the scene once complete, with box, body and wheels in place.
        Scene.Add(car);
        return (car, wheels);
    }

    [Fact]
    public void The_springs_hold_the_car_up_and_the_wheels_report_the_ground()
    {
        using var host = new HeadlessHost();
        var floor = Build.Floor(size: 200f);
        var (car, wheels) = Car();
        host.StepSeconds(3f);
        // Hung 0.65 m of spring and wheel below the fixings, less a compression of a quarter of the weight over the spring.
        Assert.InRange(car.Position.Y, 0.7f, 0.9f);
        Assert.All(wheels, wheel =>
        {
            Assert.True(wheel.GetGroundHit(out var hit));
            Assert.Equal(floor, hit.Collider.Node);
            // A quarter of 800 kg under gravity is about 1960 N, which a spring of 30000 bears
            // with some 0.065 m of compression.
            Assert.InRange(hit.Force, 1500f, 2500f);
        });

        car.Position += Vector3.Up * 3f;
        // Three frames are too few to fall back from 3 m up.
        host.Step(3);
        Assert.All(wheels, wheel => Assert.False(wheel.GetGroundHit(out _)));
    }

    [Fact]
    public void Motor_torque_drives_steering_turns_and_brakes_stop_it()
    {
        using var host = new HeadlessHost();
        Build.Floor(size: 400f);
        var (car, wheels) = Car();
        host.StepSeconds(1f);
        foreach (var wheel in wheels[2..]) wheel.MotorTorque = 400f;
        host.StepSeconds(3f);
        var body = car.Require<Rigidbody>();
        Assert.True(body.Velocity.Z > 3f);
        Assert.True(MathF.Abs(car.Position.X) < 0.5f);
        Assert.True(wheels[0].Rpm > 60f);

        foreach (var wheel in wheels[..2]) wheel.SteerAngle = 25f;
        host.StepSeconds(1.5f);
        Assert.True(car.Position.X > 1f, $"{car.Position} {car.Angles} {body.Velocity}");
        Assert.InRange(car.Angles.Y, 10f, 180f);

        // Motor and steering are cleared as well, so that the brakes have no drive to work
        // against.
        foreach (var wheel in wheels)
        {
            (wheel.MotorTorque, wheel.BrakeTorque, wheel.SteerAngle) = (0f, 3000f, 0f);
        }
        host.StepSeconds(3f);
        Assert.True(body.Velocity.Length() < 0.3f);
        Assert.True(car.Position.Y is > 0.6f and < 1f, $"{car.Position} {car.Angles} {body.Velocity}");
    }
}
