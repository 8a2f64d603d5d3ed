using Tolvane.Engine.Audio;
using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// Mounting the five vehicles: the mount row offers the nearest in reach, and <see cref="mobileRide"/> seats the user at
/// the vehicle's origin, places the hand, foot, hip and look anchors, starts the engine loop and seats the lover behind.
/// </summary>
public sealed partial class Character
{
    /// <summary>What each vehicle needs on mounting: reach, engine loop, whether the rider sits, its spinning parts, its anchors.</summary>
    private readonly record struct Ride(float Reach, int Engine, bool Seated, string[] Parts, RideAnchors Anchors, Passenger Seat);

    /// <summary>Local positions of the six anchors and the grips' angles.</summary>
    private readonly record struct RideAnchors(Vector3 RightGrip, Vector3 RightGripAngles, Vector3 LeftGrip, Vector3 LeftGripAngles,
        Vector3 Gravity, Vector3 LookAt, Vector3 RightFoot, Vector3 LeftFoot);

    /// <summary>The lover's seat: reach, whether a dead or zombie lover is refused, its flags, and its local pose.</summary>
    private readonly record struct Passenger(float Reach, bool LivingOnly, bool Waits, bool SitsDown, bool AgentOff, Vector3 Position, Vector3 Angles);

    /// <summary>No engine loop, the small engine, the rotor.</summary>
    private const int Silent = 0, SmallEngine = 1, Rotor = 2;

    private static readonly Ride[] Rides =
    [
        new(1.2f, Silent, false, ["Cylinder098", "Cylinder105", "PedalPivot"],
            new(new(0.43f, 1.07f, 1.409f), new(4.996f, 0f, 0f), new(-0.56f, 1.032f, 1.444f), Vector3.Zero, new(-0.85f, 3.39f, -0.25f),
                new(-0.042f, 1.021f, 3.409f), new(0.217f, -0.236f, 0.117f), new(0.773f, -0.204f, -0.547f)),
            new(3f, true, false, false, false, new(0f, -0.05f, -0.48f), new(2f, 0f, 0f))),
        new(1.2f, SmallEngine, false, ["TireFront", "TireBack"],
            new(new(1.065f, 2.55f, 1.37f), new(4.7f, 26.18f, 0f), new(-1.25f, 2.62f, 1.42f), new(22.8f, -1.6f, 0f), new(0.02f, 2.235f, -1.45f),
                new(-0.04f, 2.9f, 3.67f), new(0.52f, -0.35f, 0.12f), new(-0.55f, -0.29f, 0.12f)),
            new(3f, true, true, true, false, new(0f, -1.06f, -1.82f), new(14f, 0f, 0f))),
        new(2f, SmallEngine, false, [],
            new(new(0.582f, 0.929f, -0.658f), new(4.996f, 0f, 0f), new(0.359f, 0.903f, -0.633f), Vector3.Zero, new(0.469f, 0.783f, -1.049f),
                new(0.652f, 1.175f, 0.856f), new(0.533f, 0.263f, -0.529f), new(0.282f, 0.294f, -0.546f)),
            new(4f, false, false, false, true, new(-0.1f, 0.5f, -1f), new(2f, 0f, 0f))),
        new(2f, SmallEngine, true, ["wheel_F_L_LOD2", "wheel_F_R_LOD2", "wheel_B_L_LOD2", "wheel_B_R_LOD2"],
            new(new(-0.176f, 0.414f, -0.128f), new(-21f, 24.81f, -38.98f), new(-0.49f, 0.448f, -0.0559f), new(-9.897f, 34.65f, 41.9f),
                new(-0.33f, 0.219f, -0.365f), new(-0.357f, 0.85f, 1.083f), new(-0.279f, -0.303f, 0.218f), new(-0.405f, -0.301f, 0.22f)),
            new(3f, true, true, true, false, new(0.306f, -0.491f, -0.071f), Vector3.Zero)),
        new(2f, Rotor, true, ["MainRotor", "TailRotor"],
            new(new(0.25f, 1.52f, -0.92f), new(-79f, 111f, -5.6f), new(0.305f, 1.49f, -0.95f), new(-104f, -103.9f, -7.12f),
                new(0.26f, 1.139f, -1.041f), new(0.39f, 2.95f, -0.73f), new(0.127f, 1.77f, -1.21f), new(0.3f, 1.82f, -1.21f)),
            new(3f, true, true, true, false, new(0.161f, 0.869f, 1.512f), new(-16.6f, -6.1f, 1.765f))),
    ];

    private static readonly Pair MountPrompt = new("に乗る", "(A)骑乘 ");

    /// <summary>The nearest vehicle in reach is offered; A mounts it. With none in reach the chain goes on.</summary>
    private bool MountRow()
    {
        if (isMobile || isSki || isStraddle != -1 || (holdItem.Exists() && holdItem.Name == "cart")) return false;
        var offered = VehicleInReach();
        if (offered < 0) return false;
        showActionText1(Main.English ? MountPrompt.Second : JapaneseMountPrompt(offered));
        if (!main!.buttonA) return true;
        Click();
        mobileNo = offered;
        isJump = false;
        anim?.SetInt("FlyMove", FlyGround);
        mobileRide(offered);
        return true;
    }

    /// <summary>The Japanese mount prompt of each vehicle slot, made once from the vehicle's name.</summary>
    private string?[] mountPrompts = new string?[Rides.Length];

    private string JapaneseMountPrompt(int number) => mountPrompts[number] ??= "(A)" + mobiles[number]!.Name + MountPrompt.Japanese;

    /// <summary>The lowest-numbered vehicle strictly within its reach, -1 none.</summary>
    private int VehicleInReach()
    {
        for (var i = 0; i < Rides.Length && i < mobiles.Length; i++)
        {
            if (mobiles[i] is { } vehicle && vehicle.Exists() && Vector3.Distance(Node.Position, vehicle.Position) < Rides[i].Reach) return i;
        }
        return -1;
    }

    /// <summary>Makes the user the rider of vehicle <paramref name="no2"/>.</summary>
    public void mobileRide(int no2)
    {
        if (no2 < 0 || no2 >= Rides.Length || mobiles[no2] is not { } vehicle || !vehicle.Exists()) return;
        var ride = Rides[no2];
        Mobile = vehicle;
        MobileCC = vehicle.Get<CharacterController>();
        MobileCC?.Enabled = true;
        isMobile = true;
        cc?.Enabled = false;
        mobileNo = no2;
        if (EngineClip(ride.Engine) is { } engine) playSoundLoop(engine);
        FindMovingParts(vehicle, no2, ride.Parts);
        PlaceAnchors(vehicle, ride.Anchors);
        if (ride.Seated) anim?.SetBool("SitDown", true);
        if (no2 == Helicopter)
        {
            AimWeaponOn();
            weaponNo = 0;
        }
        SeatLover(vehicle, ride.Seat);
        Node.SetParent(vehicle);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
    }

    private AudioClip? EngineClip(int engine) => engine switch
    {
        SmallEngine => main?.se25,
        Rotor => main?.se35,
        _ => null,
    };

    private void FindMovingParts(Node vehicle, int no2, string[] parts)
    {
        if (no2 == Car)
        {
            (CarZenrinL, CarZenrinR, CarKourinL, CarKourinR) =
                (FindDeep(vehicle, parts[0]), FindDeep(vehicle, parts[1]), FindDeep(vehicle, parts[2]), FindDeep(vehicle, parts[3]));
            return;
        }
        BikeZenrin = parts.Length > 0 ? FindDeep(vehicle, parts[0]) : null;
        BikeKourin = parts.Length > 1 ? FindDeep(vehicle, parts[1]) : null;
        BikePedal = parts.Length > 2 ? FindDeep(vehicle, parts[2]) : null;
    }

    private void PlaceAnchors(Node vehicle, RideAnchors at)
    {
        BikeRightGrip = Anchor(vehicle, "RightGrip", at.RightGrip, at.RightGripAngles);
        BikeLeftGrip = Anchor(vehicle, "LeftGrip", at.LeftGrip, at.LeftGripAngles);
        gravity = Anchor(vehicle, "gravity", at.Gravity, null);
        BikeLookAt = Anchor(vehicle, "BikeLookAt", at.LookAt, null);
        BikeRightFoot = Anchor(vehicle, "RightFoot", at.RightFoot, null);
        BikeLeftFoot = Anchor(vehicle, "LeftFoot", at.LeftFoot, null);
    }

    private static Node? Anchor(Node vehicle, string name, Vector3 position, Vector3? angles)
    {
        var anchor = FindDeep(vehicle, name);
        if (anchor is null) return null;
        anchor.LocalPosition = position;
        if (angles is { } turn) anchor.LocalRotation = Quaternion.Euler(turn);
        return anchor;
    }

    /// <summary>The lover rides along when near enough, not pulled by the hand, and (but on the water) alive and human.</summary>
    private void SeatLover(Node vehicle, Passenger seat)
    {
        if (lover < 0 || lover == isDrag2 || Person(lover) is not { } partner) return;
        if (seat.LivingOnly && (partner.isDead || partner.type > LastHumanRole)) return;
        if (Vector3.Distance(Node.Position, partner.Node.Position) > seat.Reach) return;
        if (seat.Waits) partner.wait = true;
        if (seat.SitsDown) partner.anim?.SetBool("SitDown", true);
        partner.freeze = true;
        if (seat.AgentOff) partner.agent?.Enabled = false;
        partner.Node.SetParent(vehicle);
        partner.Node.LocalPosition = seat.Position;
        partner.Node.LocalRotation = Quaternion.Euler(seat.Angles);
    }

    /// <summary>The highest role code of a living human.</summary>
    public const int LastHumanRole = 49;

    /// <summary>Plays a clip in a loop on the character's own source at the effects volume: a vehicle's engine.</summary>
    public void playSoundLoop(AudioClip au)
    {
        if (audioSource is null) return;
        audioSource.Volume = main?.env1.vol2 ?? 1f;
        audioSource.Loop = true;
        audioSource.Clip = au;
        audioSource.Play();
    }

    /// <summary>Stops the character's own source.</summary>
    public void stopSound() => audioSource?.Stop();
}
