using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// While riding: the vehicle settles onto the ground each frame, and the riding row offers getting off and, in the
/// helicopter, its gun, rockets and bombs.
/// </summary>
public sealed partial class Character
{
    /// <summary>A land vehicle falls this fast, and this much faster when the ground is not under it; an idle helicopter sinks.</summary>
    public const float VehicleSettle = 1f, VehicleFall = 2f, HeliSink = 2.5f;

    /// <summary>Seconds between helicopter gun shots, and between rockets or bombs.</summary>
    public const float HeliGunInterval = 0.3f, HeliBombInterval = 1.5f;

    /// <summary>Helicopter weapons.</summary>
    public const int HeliGun = 0, HeliRocket = 1, HeliBomb = 2;

    /// <summary>Touch devices offer the helicopter's weapons only from this many plays.</summary>
    public const int HeliWeaponPlays = 10;

    /// <summary>Off the water craft the user lands this high above it; off any vehicle the lover stands behind it.</summary>
    public const float BoatStepUp = 1.5f, PassengerBehind = 1.5f, PassengerLetOff = 2f;

    /// <summary>The gap left between the user's controller and the vehicle's when stepping off beside it.</summary>
    private const float StepAsideGap = 0.1f;

    private static readonly string[] HeliPrompts = ["(A)Get Off (B)Gun", "(A)Get Off (B)Rocket", "(A)Get Off (B)Bomb"];

    private static readonly Pair RideWasFun = new("楽しかった", "我真的很高兴");

    /// <summary>
    /// Settles the ridden vehicle onto the ground, and places the shadow under it. A parked vehicle is left alone: it
    /// touches neither the shadow nor the user's grounding.
    /// </summary>
    private void VehicleGroundStep()
    {
        if (!isMobile || !Mobile.Exists() || MobileCC is not { Enabled: true } body) return;
        var dt = Time.Delta;
        if (mobileNo is < WaterCraft or Car)
        {
            body.Move(Vector3.Down * (VehicleSettle * dt));
            if (VehicleOnGround(body)) return;
            body.Move(Vector3.Down * (VehicleFall * dt));
        }
        else if (mobileNo == Helicopter && !StickMoved && !VehicleOnGround(body))
        {
            body.Move(Vector3.Down * (HeliSink * dt));
        }
    }

    /// <summary>The vehicle's grounding, and a near hit of the ray down, which also places the shadow.</summary>
    private bool VehicleOnGround(CharacterController body)
    {
        if (body.IsGrounded) isGround = true;
        if (Physics.Raycast(body.Node.Position, Vector3.Down, out hit, GroundRay, LayerMask.Default))
        {
            main?.shadow?.Position = hit.Point + Vector3.Up * ShadowLift;
            if (hit.Distance < GroundTouch) isGround = true;
        }
        return isGround;
    }

    /// <summary>Ends the chain whenever the user rides.</summary>
    private bool RidingRow()
    {
        if (!isMobile) return false;
        var main = this.main!;
        if (mobileNo == Helicopter && !(Main.iOS && main.env1.playCount < HeliWeaponPlays))
        {
            if (FireHelicopter()) return true;
            showActionText2(HeliPrompts[weaponNo is >= HeliGun and <= HeliBomb ? weaponNo : HeliBomb]);
            if (main.buttonB) weaponNo = weaponNo >= HeliBomb ? HeliGun : weaponNo + 1;
        }
        else showActionText2("(A)Get Off");
        if (main.buttonA) GetOff();
        return true;
    }

    /// <summary>Held X fires the gun at its interval; a press fires a rocket or drops a bomb.</summary>
    private bool FireHelicopter()
    {
        if (timer4 > 0f) return false;
        var main = this.main!;
        if (weaponNo == HeliGun && reload >= 1 && main.buttonXdown)
        {
            timer4 = HeliGunInterval;
            setNowMurder();
        }
        else if (weaponNo == HeliRocket && magazine >= 1 && main.buttonX)
        {
            timer4 = HeliBombInterval;
            setNowMurder();
        }
        else if (weaponNo == HeliBomb && magazine >= 1 && main.buttonX) timer4 = HeliBombInterval;
        else return false;
        playSound(main.se1);
        heliFire();
        return true;
    }

    /// <summary>Off the vehicle: the user stands beside it on its left (above the water craft), the lover behind, and the engine stops.</summary>
    private void GetOff()
    {
        Click();
        var vehicle = Mobile!;
        var boat = mobileNo == WaterCraft;
        var heli = mobileNo == Helicopter;
        Node.SetParent(null);
        cc?.Enabled = true;
        Node.Position = boat ? vehicle.Position + Vector3.Up * BoatStepUp : vehicle.Position - vehicle.Right * StepAside(vehicle);
        isMobile = false;
        mobileNo = -1;
        anim?.SetBool("SitDown", false);
        LetLoverOff(vehicle, boat);
        stopSound();
        if (heli && isAimWeapon()) AimWeaponOn();
    }

    /// <summary>
    /// How far to the vehicle's left the user steps off a land vehicle or the helicopter: clear of its controller, which
    /// would otherwise push a user standing inside it out through the ground.
    /// </summary>
    private float StepAside(Node vehicle)
    {
        if (vehicle.Get<CharacterController>() is not { } body) return 0f;
        var scale = Vector3.Abs(vehicle.WorldScale);
        return body.Radius * MathF.Max(scale.X, scale.Z) + (cc?.Radius ?? 0f) + StepAsideGap;
    }

    private void LetLoverOff(Node vehicle, bool boat)
    {
        if (lover < 0 || lover == isDrag2 || Person(lover) is not { } partner) return;
        if (Vector3.Distance(Node.Position, partner.Node.Position) > PassengerLetOff) return;
        partner.wait = partner.freeze = false;
        partner.anim?.SetBool("SitDown", false);
        partner.Node.SetParent(null);
        partner.Node.Position = boat
            ? vehicle.Position - vehicle.Forward + Vector3.Up
            : vehicle.Position - vehicle.Forward * PassengerBehind;
        partner.Node.LocalRotation = Quaternion.Identity;
        partner.showTalkText(Say(RideWasFun));
        partner.LookAtNow(no);
    }
}
