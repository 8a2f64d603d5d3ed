namespace Tolvane;

/// <summary>
/// The gun row: with a loaded gun and the cool-down over, X fires; the SMG fires while X is held. Each gun has its own
/// cool-down, sound and recoil. Firing ends any crouch or seat.
/// </summary>
public sealed partial class Character
{
    /// <summary>A gun's cool-down in seconds, its sound (0 heavy, 1 pistol, 2 flame) and whether it recoils.</summary>
    private readonly record struct Shot(float Cooldown, int Sound, bool Recoil);

    private const int HeavyShot = 0, PistolShot = 1, FlameShot = 2;

    /// <summary>The SMG's cool-down while X is held.</summary>
    public const float SmgInterval = 0.3f;

    private static readonly Dictionary<string, Shot> Shots = new(StringComparer.Ordinal)
    {
        ["RocketLauncher"] = new(1.5f, HeavyShot, true),
        ["AssaultRifle"] = new(0.6f, HeavyShot, true),
        ["Shotgun"] = new(2f, HeavyShot, true),
        ["Carbine"] = new(0.3f, HeavyShot, true),
        ["Pistol"] = new(1.3f, PistolShot, false),
        ["Revolver"] = new(1.3f, PistolShot, false),
        ["flamegun"] = new(1.3f, FlameShot, false),
    };

    private static readonly string[] FiringClears = ["Sleep", "Crouch", "SitDown", "SitDown2"];

    private bool GunRow()
    {
        if (!holdItem.Exists() || !isAimWeapon() || reload < 1 || timer4 > 0f) return false;
        var main = this.main!;
        if (holdItem.Name == "SMG" && main.buttonXdown)
        {
            timer4 = SmgInterval;
            StopPosing();
            setNowMurder();
            playSound(main.se1);
            fire();
            return true;
        }
        if (!main.buttonX) return false;
        StopPosing();
        if (!Shots.TryGetValue(holdItem.Name, out var shot)) return true;
        timer4 = shot.Cooldown;
        setNowMurder();
        playSound(shot.Sound switch { PistolShot => main.se2, FlameShot => main.se33, _ => main.se1 });
        if (shot.Recoil) anim?.SetTrigger("Fire");
        fire();
        return true;
    }

    private void StopPosing()
    {
        foreach (var name in FiringClears) anim?.SetBool(name, false);
        ClearCrouch();
    }
}
