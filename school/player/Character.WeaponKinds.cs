namespace Tolvane;

/// <summary>
/// Which held things are aim weapons, pistols and swing weapons, and aim mode: its pose, crosshairs and aim line. The
/// tests read only the hand slot's object name and item code.
/// </summary>
public sealed partial class Character
{
    /// <summary>Item codes the kind tests know.</summary>
    public const int KnifeCode = 102, TacticKnifeCode = 105, CarbineCode = 107, PistolCode = 108, BroomCode = 109,
        RocketLauncherCode = 119;

    /// <summary>The helicopter's number among the vehicles.</summary>
    public const int Helicopter = 4;

    /// <summary>Rides the helicopter, or holds a gun.</summary>
    public bool isAimWeapon()
    {
        if (isMobile && mobileNo == Helicopter) return true;
        if (!holdItem.Exists()) return false;
        return holdItem.Name is "flamegun" or "Pistol" or "Revolver" or "SMG" or "AssaultRifle" or "Shotgun" ||
               isItemHave is CarbineCode or PistolCode or RocketLauncherCode;
    }

    /// <summary>Holds a one-handed gun (the flame gun counts).</summary>
    public bool isPistol() => holdItem.Exists() && holdItem.Name is "flamegun" or "Pistol" or "Revolver" or "SMG";

    /// <summary>Holds something swung: the sword to the katana but the two knives, the waste bin or the notebook.</summary>
    public bool isSwingWeapon() => holdItem.Exists() && isItemHave is not (KnifeCode or TacticKnifeCode) &&
                                   (holdItem.Name is "trashbox" or "notepc" || isItemHave is >= FirstSwungCode and <= LastSwungCode);

    /// <summary>Gun shots and bombs the helicopter is loaded with at each start of aim mode in it.</summary>
    public const int HeliShots = 300, HeliBombs = 10;

    /// <summary>
    /// Enters aim mode: in the helicopter its muzzle and a fresh load; with a gun in the hand its pose, its muzzle and its
    /// counts mirrored. Both crosshairs show until the aim step picks one.
    /// </summary>
    public void AimWeaponOn()
    {
        Main.isGunUse = true;
        if (isMobile && mobileNo == Helicopter)
        {
            gunfire = FindDeep(Mobile, "gunFire");
            reload = HeliShots;
            magazine = HeliBombs;
        }
        else if (holdItem.Exists())
        {
            var pistol = isPistol();
            anim?.SetBool("Aim", !pistol);
            anim?.SetBool("AimP", pistol);
            gunfire = holdItem.Find("gunFire");
            if (holdItem.Get<weapon>() is { } gun)
            {
                reload = gun.bullets;
                magazine = gun.magazine;
            }
        }
        crosshair?.Enabled = true;
        crosshair2?.Enabled = true;
    }

    /// <summary>Leaves aim mode; the ammunition counts stay.</summary>
    public void AimWeaponOff()
    {
        Main.isGunUse = false;
        anim?.SetBool("Aim", false);
        anim?.SetBool("AimP", false);
        gunLine(Vector3.Zero, Vector3.Zero);
        crosshair?.Enabled = false;
        crosshair2?.Enabled = false;
    }

    /// <summary>Draws the aim line between two world points; two equal points leave it empty.</summary>
    public void gunLine(Vector3 from, Vector3 to)
    {
        if (LR is null) return;
        if (from == to) LR.Clear();
        else LR.SetLine(from, to);
    }

    /// <summary>Aiming ends once nothing aimable is held, or while crouching, riding or flying.</summary>
    private void AimCheck()
    {
        if (Main.isGunUse && (!isAimWeapon() || isCrouch || isMobile || isJump)) AimWeaponOff();
    }
}
