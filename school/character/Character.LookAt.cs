namespace Tolvane;

/// <summary>Turning toward people and points about the vertical axis, the head look, and the look-around of the perception beat.</summary>
public sealed partial class Character
{
    /// <summary>Within this distance the nearest person seen lifts the mood a little; within the second the head turns to them.</summary>
    public const float CompanyRange = 10f, GlanceRange = 8f;

    /// <summary>How fast the mood drifts per second of frame time, alone or in company.</summary>
    public const float MoodDrift = 0.01f;

    /// <summary>The morning greeting on the way to school.</summary>
    public static readonly Pair MorningHello = new("おはー", "早上好");

    /// <summary>Faces that person at once; not when seated, nor toward oneself or nobody.</summary>
    public void LookAtNow(int number)
    {
        if (number == no || RosterNode(number) is not { } target) return;
        LookAtNow(target.Position);
    }

    public void LookAtNow(Node? target)
    {
        if (target.Exists()) LookAtNow(target.Position);
    }

    public void LookAtNow(Vector3 position)
    {
        if (type < RoleCode.Zombie && anim.Exists() && anim.GetBool("SitDown")) return;
        LookAtNow2(position);
    }

    /// <summary>Faces the point at once, seated or not; nothing when standing on it.</summary>
    public void LookAtNow2(Vector3 position)
    {
        var flat = position - Node.Position;
        flat.Y = 0f;
        if (flat.LengthSquared() > 0f) Node.Rotation = Quaternion.Facing(flat);
    }

    /// <summary>Turns that person to face this one, unless they are seated.</summary>
    public void LookAtMe(int number)
    {
        if (RosterRecord(number) is not { } other || other == this) return;
        if (other.anim.Exists() && other.anim.GetBool("SitDown")) return;
        other.LookAtNow2(Node.Position);
    }

    /// <summary>Starts the head look at that person, from no weight.</summary>
    public void LookAtTarget(int number) => (lookTarget, lookWeight, lookCount) = (number, 0f, 0);

    /// <summary>
    /// The look-around: the mood sinks a little when nobody is in sight and rises in company; the head turns to the nearest
    /// person seen within 8 m, with a morning greeting on the way to school.
    /// </summary>
    public void LookNearestCharacter()
    {
        var a = lookableNearestNo;
        if (a >= 0 && RosterNode(a) is null) lookableNearestNo = a = GetNearest0(Kind.Living);
        if (a < 0)
        {
            emotion -= MoodDrift * Time.Delta;
            return;
        }
        var d = getDistance(a);
        if (d < CompanyRange) emotion += MoodDrift * Time.Delta;
        if (d >= GlanceRange || a == lookTarget) return;
        if (state == st.gotoSchool && (fukidasi is null || fukidasi.Text.Length == 0)) showTalkText(Say(MorningHello));
        LookAtTarget(a);
    }

    /// <summary>Zombie mode is on while a live zombie stands on this floor within 20 m.</summary>
    public void ZombieModeCheck()
    {
        if (main is null) return;
        main.isZombie = false;
        var here = Node.Position;
        for (var i = 0; i < Main.chcc.Count; i++)
        {
            if (i == no || RosterRecord(i) is not { } other || other.type < RoleCode.Zombie || other.isDead) continue;
            var there = other.Node.Position;
            if (MathF.Abs(there.Y - here.Y) >= 3f) continue;
            if (Vector3.Distance(there with { Y = here.Y }, here) < 20f)
            {
                main.isZombie = true;
                return;
            }
        }
    }
}
