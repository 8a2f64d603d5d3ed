using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// Shots fired by people: the user's guns and the helicopter, armed people's and the police's shots. Each spawns its
/// projectile at the muzzle under the template's own name, aims it, and flashes the muzzle.
/// </summary>
public sealed partial class Character
{
    /// <summary>The spread of an aimed shot and of the helicopter's gun per axis, and of the shotgun's pellets.</summary>
    public const float ShotSpread = 0.1f, HeliSpreadFactor = 5f, PelletSpread = 0.2f;

    public const int ShotgunPellets = 4;

    /// <summary>Seconds the muzzle flashes for the user and for others; the delay of a non-player shot after its "Fire".</summary>
    public const float UserFlashSeconds = 0.6f, FlashSeconds = 0.5f, ShotDelay = 0.5f;

    /// <summary>The helicopter gun's damage.</summary>
    public const float HeliGunDamage = 45f;

    /// <summary>The bullet damage of a straight and an aimed shot by gun; the rocket launcher and flame gun shoot no bullets.</summary>
    private static (float straight, float aimed) BulletDamage(string gun) => gun switch
    {
        "Shotgun" or "Pistol" => (20f, 20f),
        "SMG" => (16f, 13f),
        "Revolver" => (45f, 40f),
        _ => (40f, 40f),
    };

    /// <summary>The muzzle of the held gun: the one bound, else the held gun's own.</summary>
    private Node? Muzzle => gunfire.OrNull() ?? holdItem.OrNull()?.Find("gunFire");

    /// <summary>One shot of the user's held gun.</summary>
    public void fire()
    {
        if (!isAimWeapon() || reload < 1 || Muzzle is not { } muzzle || holdItem is not { } gun) return;
        var rng = Rng.Game;
        var s = new Vector3(rng.Float(-ShotSpread, ShotSpread), rng.Float(-ShotSpread, ShotSpread), rng.Float(-ShotSpread, ShotSpread));
        var straight = cameraTransform is null || Vector3.Dot(Node.Forward, cameraTransform.Forward) < 0f;
        var d = muzzle.Forward;
        var turn = muzzle.Rotation;
        if (!straight && gunTarget.Exists())
        {
            d = Vector3.Normalize(gunTarget.Position - muzzle.Position);
            turn = Quaternion.Facing(gunTarget.Position + s - muzzle.Position);
        }
        var (straightDamage, aimedDamage) = BulletDamage(gun.Name);
        var damage = straight ? straightDamage : aimedDamage;
        if (isItemHave == 119) ShootRocket(muzzle.Position, turn, d);
        else if (gun.Name == "Shotgun")
        {
            for (var i = 0; i < ShotgunPellets; i++)
            {
                var p = new Vector3(rng.Float(-PelletSpread, PelletSpread), rng.Float(-PelletSpread, PelletSpread), rng.Float(-PelletSpread, PelletSpread));
                ShootBullet(muzzle.Position + p, turn, d, damage);
                cartridge(muzzle);
            }
        }
        else if (gun.Name == "flamegun") ShootFlame(muzzle.Position, turn, d);
        else
        {
            ShootBullet(gun.Name == "SMG" ? muzzle.Position + s : muzzle.Position, turn, d, damage);
            cartridge(muzzle);
        }
        if (gun.Get<weapon>() is { } ammo) ammo.bullets--;
        reload--;
        ps3?.Spawn(muzzle.Position + d, Quaternion.Identity).Destroy(UserFlashSeconds);
    }

    /// <summary>An empty shell thrown out of the gun, none for the revolver.</summary>
    public void cartridge(Node muzzle)
    {
        var gun = holdItem.OrNull()?.Name;
        if (gun == "Revolver") return;
        var back = gun is "Pistol" or "SMG" ? 0.15f : 0.5f;
        var at = muzzle.Position - muzzle.Forward * back + muzzle.Right * 0.05f;
        if (SpawnNamed("cartridge", at, muzzle.Rotation) is not { } shell) return;
        var rng = Rng.Game;
        var kick = (muzzle.Up + muzzle.Right + muzzle.Forward * rng.Float(-0.1f, 0.1f)) * rng.Float(0.3f, 0.5f);
        shell.Get<Rigidbody>()?.AddForce(kick, ForceMode.Impulse);
        shell.Destroy(6f);
    }

    /// <summary>Starts a shot at person <paramref name="no2"/>: police always may, others with a loaded carbine or pistol.</summary>
    public void NPCfire(int no2)
    {
        if (type != Police && !(isItemHave is 107 or 108 && reload >= 1)) return;
        NPCfireTarget = no2;
        anim?.SetTrigger("Fire");
        After(ShotDelay, NPCfire);
    }

    /// <summary>
    /// The shot itself, at whoever is the target when it comes; none from someone who has died meanwhile, nor from someone
    /// other than police whose carbine or pistol has left the hand (dropped or given away) or is spent.
    /// </summary>
    public void NPCfire()
    {
        if (isDead || (type != Police && !(isItemHave is 107 or 108 && reload >= 1))) return;
        if (PersonShot("NPCBullet", NPCfireTarget) is not var (shot, fw)) return;
        var flight = shot.GetOrAdd<NPCbullet>();
        (flight.fw, flight.owner) = (fw, no);
        if (type == Police) return;
        if (holdItem.OrNull()?.Get<weapon>() is { } ammo) ammo.bullets--;
        reload--;
    }

    /// <summary>A police shot at the user, whomever the officer chases; it costs nothing. A dead officer fires none.</summary>
    public void OfficerFire()
    {
        if (isDead || PersonShot("PoliceBullet", playerNo) is not var (shot, fw)) return;
        var flight = shot.GetOrAdd<PoliceBullet>();
        (flight.fw, flight.owner) = (fw, no);
    }

    /// <summary>
    /// A shot from the muzzle at a person: the sound, the projectile turned toward the person and flying at its torso,
    /// and the flash.
    /// </summary>
    private (Node shot, Vector3 fw)? PersonShot(string template, int target)
    {
        if (Muzzle is not { } muzzle || Person(target) is not { } aim || !aim.Node.Exists()) return null;
        playSound(main?.se2);
        var torso = aim.playerTorso.OrNull() ?? aim.Node;
        var shot = SpawnNamed(template, muzzle.Position, Quaternion.Facing(aim.Node.Position - muzzle.Position));
        ps3?.Spawn(muzzle.Position, Quaternion.Identity).Destroy(FlashSeconds);
        return shot is null ? null : (shot, Vector3.Normalize(torso.Position - muzzle.Position));
    }

    /// <summary>One shot of the helicopter's chosen weapon: a rocket, an armed time bomb, or a scattered bullet.</summary>
    public void heliFire()
    {
        if (gunfire.OrNull() is not { } muzzle) return;
        var rng = Rng.Game;
        var scatter = new Vector3(rng.Float(-ShotSpread, ShotSpread), rng.Float(-ShotSpread, ShotSpread), rng.Float(-ShotSpread, ShotSpread)) * HeliSpreadFactor;
        switch (weaponNo)
        {
            case 1:
                ShootRocket(muzzle.Position, muzzle.Rotation, muzzle.Forward);
                magazine--;
                break;
            case 2:
                if (SpawnNamed("TimeBomb", muzzle.Position, muzzle.Rotation)?.GetOrAdd<TimeBomb>() is { } bomb) bomb.trigger = true;
                magazine--;
                break;
            default:
                ShootBullet(muzzle.Position + scatter, muzzle.Rotation, muzzle.Forward, HeliGunDamage);
                reload--;
                break;
        }
    }

    private void ShootBullet(Vector3 at, Quaternion turn, Vector3 fw, float damage)
    {
        if (SpawnNamed("Bullet", at, turn) is not { } shot) return;
        var flight = shot.GetOrAdd<bullet>();
        (flight.fw, flight.owner, flight.damage) = (fw, no, damage);
    }

    private void ShootRocket(Vector3 at, Quaternion turn, Vector3 fw)
    {
        if (SpawnNamed("Rocket", at, turn) is not { } shot) return;
        var flight = shot.GetOrAdd<Rocket>();
        (flight.fw, flight.owner) = (fw, no);
    }

    private void ShootFlame(Vector3 at, Quaternion turn, Vector3 fw)
    {
        if (SpawnNamed("FireBullet", at, turn) is not { } shot) return;
        var flight = shot.GetOrAdd<FireBullet>();
        (flight.fw, flight.owner) = (fw, no);
    }

    /// <summary>An instance of a template under the template's own name, so that the name tables know it.</summary>
    private static Node? SpawnNamed(string template, Vector3 at, Quaternion turn)
    {
        if (Template.Load(template)?.Spawn(at, turn) is not { } made) return null;
        made.Name = template;
        return made;
    }
}
