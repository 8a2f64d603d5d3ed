using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// How people perceive one another through the roster: distance, facing, sight between the heads, and the nearest
/// person of a kind in sight. A number of -1, or one whose roster slot is empty, means nobody.
/// </summary>
public sealed partial class Character
{
    /// <summary>The distance given for nobody: beyond every range that is tested.</summary>
    public const float OutOfRange = 10000f;

    /// <summary>Sight lines are blocked by any collider on the default layer.</summary>
    public static readonly LayerMask SightMask = LayerMask.Default;

    /// <summary>Facing values above this count as in view: in front, and up to 0.15 m behind the side-to-side plane.</summary>
    public const float ViewFacing = -0.15f;

    /// <summary>Within this distance the nearest-of-a-kind search needs no sight line.</summary>
    public const float TouchRange = 1.5f;

    /// <summary>Walking people count as this much of their distance, so they are noticed first.</summary>
    public const float WalkerNearness = 0.95f;

    /// <summary>The kinds of <see cref="GetNearest0"/>.</summary>
    public static class Kind
    {
        public const int Living = 0, Dead = 1, Staff = 2, Human = 3, Zombie = 4, Mobile = 5, HumanDead = 6, All = 7;
    }

    /// <summary>The roster's scene object of a number, or none for a negative number, one past the end or an empty slot.</summary>
    public static Node? RosterNode(int no) =>
        no >= 0 && no < Main.ch.Count && Main.ch[no] is { } node && node.Exists() ? node : null;

    /// <summary>The record of a number whose roster object is present, else none.</summary>
    public static Character? RosterRecord(int no) =>
        RosterNode(no) is not null && no < Main.chcc.Count && Main.chcc[no] is { } record && record.Exists() ? record : null;

    /// <summary>Distance to that person's roster object; <see cref="OutOfRange"/> for nobody.</summary>
    public float getDistance(int number) =>
        RosterNode(number) is { } other ? Vector3.Distance(Node.Position, other.Position) : OutOfRange;

    /// <summary>This person's forward direction against the way to that person, not normalised; 0 for nobody.</summary>
    public float getDot(int number) => RosterNode(number) is { } other ? Facing(Node, other) : 0f;

    /// <summary>a's forward direction against the way from a to b, not normalised; 0 when either is nobody.</summary>
    public float getDot(int a, int b) => RosterNode(a) is { } from && RosterNode(b) is { } to ? Facing(from, to) : 0f;

    private static float Facing(Node from, Node to) => Vector3.Dot(from.Forward, to.Position - from.Position);

    /// <summary>That person's hit points; 0 for nobody.</summary>
    public float getHP(int number) => RosterRecord(number)?.hp ?? 0f;

    /// <summary>Whether this person can see that one: within range, in view and with nothing between the heads.</summary>
    public bool lookable(int number, float maxDis)
    {
        if (RosterRecord(number) is not { } other || !playerHead.Exists() || !other.playerHead.Exists()) return false;
        return getDistance(number) < maxDis && getDot(number) > ViewFacing && ClearSight(other);
    }

    /// <summary>Nothing on the default layer lies on the line between the two heads.</summary>
    private bool ClearSight(Character other) => !Physics.Linecast(playerHead!.Position, other.playerHead!.Position, out hit, SightMask);

    /// <summary>The nearest person of the kind that this one can see, -1 for none. Ties keep the lower number.</summary>
    public int GetNearest0(int kind)
    {
        if (no != playerNo && CachedNearest(kind) is var cached and >= 0) return cached;
        // Nearest first: the first who is within touch or in sight is the one, so sight lines are cast only to those
        // nearer than it, each of whom a search in roster order would have had to try as well.
        var near = NearestCandidates;
        near.Clear();
        for (var i = 0; i < Main.chcc.Count; i++)
        {
            if (i == no || RosterRecord(i) is not { } other || other.isExit || !other.playerHead.Exists() || !IsOfKind(other, kind))
            {
                continue;
            }
            var d = getDistance(i) * (other.isGoal ? 1f : WalkerNearness);
            var f = getDot(i);
            if ((f < -0.2f && d > 3f) || (f < -0.4f && d < 3f) || !(d < NearestBeyond)) continue;
            near.Add((d, i));
        }
        near.Sort();
        foreach (var (d, i) in near)
        {
            if (d < TouchRange || (playerHead.Exists() && ClearSight(Main.chcc[i]!))) return i;
        }
        return -1;
    }

    /// <summary>No one this far off or farther is ever the nearest.</summary>
    private const float NearestBeyond = 999f;

    /// <summary>The search's list of who might be nearest, by distance and then number; one search runs at a time.</summary>
    private static readonly List<(float Distance, int No)> NearestCandidates = [];

    /// <summary>The person of the last look-around, when it is of the kind asked; its life is not tested again.</summary>
    private int CachedNearest(int kind)
    {
        if (RosterRecord(lookableNearestNo) is not { } seen) return -1;
        var fits = kind switch
        {
            Kind.Staff => seen.type is RoleCode.ClassTeacher or RoleCode.ShopClerk or RoleCode.Principal,
            Kind.Zombie => seen.type >= RoleCode.Zombie,
            Kind.Human => seen.type < RoleCode.Zombie,
            _ => false,
        };
        return fits ? lookableNearestNo : -1;
    }

    private static bool IsOfKind(Character other, int kind) => kind switch
    {
        Kind.Living => !other.isDead,
        Kind.Dead => other.isDead,
        Kind.Staff => !other.isDead && isTeacher(other.type),
        Kind.Human => !other.isDead && other.type < RoleCode.Zombie,
        Kind.Zombie => !other.isDead && other.type >= RoleCode.Zombie,
        Kind.Mobile => !other.isDead && other.isMobile,
        Kind.HumanDead => other.isDead && other.type < RoleCode.Zombie,
        Kind.All => true,
        _ => false,
    };

    public int GetNearest() => GetNearest0(Kind.Living);
    public int GetNearestDead() => GetNearest0(Kind.Dead);
    public int GetNearestTeacher() => GetNearest0(Kind.Staff);
    public int GetNearestHuman() => GetNearest0(Kind.Human);
    public int GetNearestZombie() => GetNearest0(Kind.Zombie);
    public int GetNearestMobile() => GetNearest0(Kind.Mobile);
    public int GetNearestHumanDead() => GetNearest0(Kind.HumanDead);
    public int GetNearestAll() => GetNearest0(Kind.All);
}
