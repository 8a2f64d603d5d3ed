namespace Tolvane;

/// <summary>
/// Driving the vehicle ridden: throttle and drag, the top speed of each vehicle, steering to the camera, the water line of
/// the water craft, the helicopter's lift and tilt, and the spin of wheels, pedals and rotors.
/// </summary>
public sealed partial class Character
{
    /// <summary>Vehicle numbers.</summary>
    public const int Bicycle = 0, Scooter = 1, WaterCraft = 2, Car = 3;

    /// <summary>Throttle gained per second at full stick, and lost to drag per second.</summary>
    public const float Throttle = 4f, VehicleDrag = 2f;

    /// <summary>Top throttle of each vehicle by number; the ground speed is twice the throttle.</summary>
    public static readonly float[] TopSpeed = [3.5f, 5f, 5f, 6f, 4f];

    /// <summary>Ground metres per second for each unit of throttle.</summary>
    public const float MetresPerThrottle = 2f;

    /// <summary>The sea the water craft is held in: no farther inland than this z, at this height.</summary>
    public const float ShoreZ = -210f, ShoreHoldZ = -210.3f, WaterLine = -0.514f;

    /// <summary>The helicopter climbs this fast on R, and a little while the stick moves, tilting forward.</summary>
    public const float HeliClimb = 5f, HeliCruiseLift = 1.1f, HeliTilt = 8f, HeliFullTilt = 10f;

    /// <summary>How fast the rotor's phase grows, degrees per second, and how fast wheels spin per unit of throttle.</summary>
    public const float RotorRate = 3f, WheelSpin = 600f;

    /// <summary>How quickly a vehicle swings round to the camera's heading.</summary>
    public const float SteerRate = 10f;

    private void Drive()
    {
        if (!Mobile.Exists() || MobileCC is null) return;
        var dt = Time.Delta;
        anim?.SetFloat("speed", 0f);
        if (mobileNo <= WaterCraft)
        {
            anim?.SetBool("SitDown", false);
            anim?.SetBool("SitDown2", false);
        }
        anim?.SetBool("Crouch", false);
        if (SplitScreen) TurnStep(Mobile, ax2);
        var push = ax * ax + ay * ay;
        if (StickMoved) Steer();
        speed += dt * push * Throttle;
        if (speed > 0f) speed -= VehicleDrag * dt;
        if (speed < 0f) speed += VehicleDrag * dt;
        if (mobileNo >= 0 && mobileNo < TopSpeed.Length && speed >= TopSpeed[mobileNo]) speed = TopSpeed[mobileNo];
        if (FirstPerson && ay < 0f) speed *= 0.9f;
        if (mobileNo == WaterCraft) HoldInWater();
        var offshore = Node.Position.Z < ShoreZ;
        var step = Mobile.Forward * (MetresPerThrottle * speed * dt);
        if (mobileNo < WaterCraft || offshore) MobileCC.Move(step);
        if (mobileNo == Car || offshore) MobileCC.Move(step);
        if (mobileNo == Helicopter) Fly(step, push, dt);
        else if (mobileNo is Bicycle or Scooter) SpinWheels(dt);
        else if (mobileNo == Car) SpinCarWheels(dt);
    }

    /// <summary>The split-screen view steers with the stick; the orbit view swings the vehicle to the camera's heading.</summary>
    private void Steer()
    {
        if (SplitScreen)
        {
            speed = StickSpeed * ay * ay;
            if (ay * ay < ax * ax) TurnStep(Mobile!, ax);
        }
        else if (!FirstPerson)
        {
            input = CameraInput();
            Mobile!.Rotation = Maths.Slerp(Mobile.Rotation, Heading(input), SteerRate * Time.Delta);
        }
    }

    private void HoldInWater()
    {
        if (Node.Position.Z >= ShoreZ) Mobile!.Position = Mobile.Position with { Z = ShoreHoldZ };
        if (Node.Position.Y != WaterLine) Mobile!.Position = Mobile.Position with { Y = WaterLine };
    }

    /// <summary>The helicopter flies along its heading, climbs on R, and tilts forward while the stick moves.</summary>
    private void Fly(Vector3 step, float push, float dt)
    {
        bikeAngle += RotorRate * dt;
        if (bikeAngle >= 360f) bikeAngle -= 360f;
        MobileCC!.Move(step + (main!.buttonRdown ? Vector3.Up * (HeliClimb * dt) : Vector3.Zero));
        BikeZenrin?.Turn(0f, 0f, bikeAngle);
        BikeKourin?.Turn(bikeAngle, 0f, 0f);
        var angles = Mobile!.Angles;
        var pitch = 0f;
        if (StickMoved)
        {
            MobileCC.Move(Vector3.Up * (HeliCruiseLift * dt));
            pitch = push > 0.5f ? HeliFullTilt : HeliTilt;
        }
        Mobile.Rotation = Quaternion.Euler(pitch, angles.Y, angles.Z);
    }

    private void SpinWheels(float dt)
    {
        var spin = speed * WheelSpin * dt;
        BikeZenrin?.Turn(0f, 0f, spin);
        BikeKourin?.Turn(0f, 0f, spin);
        if (mobileNo == Bicycle && StickMoved) BikePedal?.Turn(0f, 0f, cameraRotateSpeed * speed * dt);
    }

    private void SpinCarWheels(float dt)
    {
        var spin = speed * WheelSpin * dt;
        CarZenrinL?.Turn(spin, 0f, 0f);
        CarZenrinR?.Turn(spin, 0f, 0f);
        CarKourinL?.Turn(spin, 0f, 0f);
        CarKourinR?.Turn(spin, 0f, 0f);
    }
}
