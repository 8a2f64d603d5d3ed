using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>A car on four wheel colliders, steered and driven by the movement axes.</summary>
public sealed class CarController : Component
{
    /// <summary>A wheel's model, its collider, the model's resting place and its spin.</summary>
    public sealed class WheelData
    {
        public Node? wheelTransform;
        public WheelCollider? col;
        public Vector3 wheelStartPos;

        /// <summary>Spin angle, 0 to 360 degrees.</summary>
        public float rotation;
    }

    public WheelCollider[] WheelColForward = [], WheelColBack = [];
    public Node[] wheelsMeshF = [], wheelsMeshB = [];
    public Node? MassCenter;

    /// <summary>Steering angle at full lock, motor torque at full throttle and brake torque with the throttle released.</summary>
    public float maxAngle = 40f, maxAccelerate = 130f, maxBrake = 50f;

    public float wheelRadius = 0.38f;

    /// <summary>How far a wheel hangs below its rest in the air.</summary>
    public float wheelOffset = 0.1f;

    /// <summary>Front wheels first, then back wheels.</summary>
    public List<WheelData> wheels = [];

    protected override void OnStart()
    {
        if (MassCenter is not null && Node.Get<Rigidbody>() is { } body) body.CenterOfMass = MassCenter.LocalPosition;
        for (var i = 0; i < WheelColForward.Length && i < wheelsMeshF.Length; i++) wheels.Add(SetupWheels(wheelsMeshF[i], WheelColForward[i]));
        for (var i = 0; i < WheelColBack.Length && i < wheelsMeshB.Length; i++) wheels.Add(SetupWheels(wheelsMeshB[i], WheelColBack[i]));
    }

    protected override void OnPhysicsStep()
    {
        CarMove(Input.Axis("Vertical"), Input.Axis("Horizontal"));
        UpdateWheels();
    }

    public WheelData SetupWheels(Node wheel, WheelCollider collider) => new() { wheelTransform = wheel, col = collider, wheelStartPos = wheel.LocalPosition };

    /// <summary>Steers the front wheels and drives the back ones; with no throttle the back wheels brake.</summary>
    public void CarMove(float accel, float steer)
    {
        foreach (var front in WheelColForward) front.SteerAngle = maxAngle * steer;
        foreach (var back in WheelColBack)
        {
            if (accel != 0f)
            {
                back.BrakeTorque = 0f;
                back.MotorTorque = maxAccelerate * accel;
            }
            else back.BrakeTorque = maxBrake;
        }
    }

    /// <summary>Puts each wheel model on the ground under its collider, or hanging below its rest, and spins it.</summary>
    public void UpdateWheels()
    {
        foreach (var wheel in wheels)
        {
            if (wheel.wheelTransform is not { } model || wheel.col is not { } col) continue;
            var p = model.LocalPosition;
            p.Y = col.GetGroundHit(out var hit)
                ? p.Y - (Vector3.Dot(model.Position - hit.Point, Node.Up) - wheelRadius)
                : wheel.wheelStartPos.Y - wheelOffset;
            model.LocalPosition = p;
            wheel.rotation = ((wheel.rotation + Time.PhysicsStep * col.Rpm * 360f / 60f) % 360f + 360f) % 360f;
            model.LocalAngles = new Vector3(wheel.rotation, col.SteerAngle, 90f);
        }
    }
}
