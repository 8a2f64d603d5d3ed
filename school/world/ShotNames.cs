using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The names shots judge by: the roots of people, the user's five bodies, and the colliders each kind of shot passes
/// through. A shot tells people, bombs and scenery apart by these alone.
/// </summary>
public static class ShotNames
{
    /// <summary>The roots of the user's five bodies.</summary>
    public static readonly string[] UserBodies = ["player_girl", "player_girl2", "player_boy", "player_maid", "player_officer"];

    /// <summary>Water and pool volumes every shot passes through.</summary>
    public static readonly string[] Water = ["swimCollider", "waterCollider", "poolInTrigger", "poolNavMesh"];

    /// <summary>What the user's bullet and flame pass through: effects, shells, other shots, guns and water.</summary>
    public static readonly string[] PassedByUserShots =
    [
        "Explosion(Clone)", "GunFire(Clone)", "cartridge", "Bullet", "AssaultRifle", "SMG", "Shotgun", "Carbine", "MobCarbine2",
        "Pistol", .. Water,
    ];

    /// <summary>What an armed person's bullet passes through.</summary>
    public static readonly string[] PassedByNpcShots = ["Carbine", "Pistol", .. Water];

    /// <summary>What a police bullet passes through.</summary>
    public static readonly string[] PassedByPoliceShots = ["MobCarbine2", "MobCarbine", "PoliceBullet", .. Water];

    /// <summary>Worn gear that stops a police bullet, and what stops the user's.</summary>
    public static readonly string[] StopPoliceShots = ["shield", "Soldier_helmet"], StopUserShots = ["shield"];

    public static bool IsUserBody(string rootName) => Array.IndexOf(UserBodies, rootName) >= 0;

    /// <summary>Ordinary people, police and maids.</summary>
    public static bool IsNpcBody(string rootName) => rootName is "npc" or "Officer" or "Maid";

    public static bool IsPersonBody(string rootName) => IsNpcBody(rootName) || IsUserBody(rootName);

    public static bool Passes(string[] table, string colliderName) => Array.IndexOf(table, colliderName) >= 0;

    /// <summary>The person a root stands for: a root of a person's name with a character on it.</summary>
    public static Character? PersonOf(Node root) => IsPersonBody(root.Name) ? root.Get<Character>() : null;

    /// <summary>
    /// Whether a thing the person holds that stops this shot (a name of <paramref name="stoppers"/>) lies on the shot's way
    /// over the last <paramref name="lookBack"/> metres: a shield and the body behind it are often touched in one step, and
    /// in no set order, and the shield comes first.
    /// </summary>
    public static bool ShieldOnTheWay(Node shot, Vector3 fw, Character victim, float lookBack, string[] stoppers)
    {
        var reach = lookBack + (shot.Get<SphereCollider>()?.Radius ?? 0f);
        var way = new Ray(shot.Position - fw * lookBack, fw);
        foreach (var item in (ReadOnlySpan<Node?>)[victim.holdItem, victim.holdItem2])
        {
            if (!item.Exists() || !Passes(stoppers, item.Name)) continue;
            foreach (var collider in item.GetAllBelow<Collider>(includeHidden: false))
            {
                if (collider.Raycast(way, out _, reach)) return true;
            }
        }
        return false;
    }

    /// <summary>The puff of a shot that hits something: it is gone, and a small burst shows a little short of where it was.</summary>
    public static void Burst(Node shot, Template? puff, float burstSeconds = BurstSeconds)
    {
        shot.Destroy();
        var at = shot.Position - shot.Forward * BurstSetBack;
        puff?.Spawn(at, shot.Rotation).Destroy(burstSeconds);
    }

    /// <summary>The puff's template, how long it stays, and how far short of the shot it shows.</summary>
    public const string BurstTemplate = "Explosion";

    public const float BurstSeconds = 2f, BurstSetBack = 0.2f;
}
