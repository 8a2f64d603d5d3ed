using System.Globalization;
using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The four ways a person is hurt. Each applies the hit grace, blood, the body-part multipliers and the loss of hp and
/// mood; who dealt the hit decides what else follows (shares of money, ratings, kill counts, missions, calls for help).
/// </summary>
public sealed partial class Character
{
    /// <summary>Who dealt a hit, which decides what follows beyond the victim's own loss.</summary>
    private enum HitSource
    {
        /// <summary>Blows, near shots of the user, knife and syringe, falls and vehicles: everything follows.</summary>
        Close,

        /// <summary>The user's shots from afar, unseen: kills count, but no ratings, money or calls for help.</summary>
        FarShot,

        /// <summary>Shots of armed people, police and the mob: ratings and money, but no kill counts.</summary>
        ArmedShot,
    }

    /// <summary>Seconds a person ignores further hits after a blow or shot, and after a blast.</summary>
    public const float HitGrace = 0.5f, BlastGrace = 0.2f;

    /// <summary>Seconds before a blood spurt is cleared away.</summary>
    public const float SpurtSeconds = 3f;

    /// <summary>Every hit is this much harder; a hit on the head or neck doubles, on the trunk it is half as much again.</summary>
    public const float HitFactor = 1.3f, HeadFactor = 2f, TrunkFactor = 1.5f;

    /// <summary>Mood lost to a hit; mood won by the attacker for a kill and for a hurt.</summary>
    public const float HitMoodLoss = 30f, KillMoodGain = 10f, HurtMoodGain = 3f;

    /// <summary>Character numbers from this one on are never paid a share of a human victim's money.</summary>
    public const int PaidAttackerLimit = 71;

    /// <summary>A hit at close range: blows, the user's near shots, knife and syringe, falls and vehicles.</summary>
    public void getDamage2(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) =>
        TakeHit(HitSource.Close, no2, parts, pos, forward, attackpower, damage);

    /// <summary>The user's shot from 30 m or more.</summary>
    public void getDamage2b(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) =>
        TakeHit(HitSource.FarShot, no2, parts, pos, forward, attackpower, damage);

    /// <summary>A shot of an armed person, a police officer or the mob.</summary>
    public void getDamage3(int no2, string parts, Vector3 pos, Vector3 forward, int attackpower, float damage) =>
        TakeHit(HitSource.ArmedShot, no2, parts, pos, forward, attackpower, damage);

    /// <summary>Outright death by a blast or a fast thrown object; <paramref name="damage"/> is not used.</summary>
    public void getDamage(int no2, string parts, Vector3 pos, Vector3 forward, int attackpower, float damage)
    {
        if (isExit || isDead || isRagDoll || timer3 > 0f) return;
        timer3 = BlastGrace;
        killedVoice(no);
        hp = 0f;
        kill(forward, attackpower, 0f);
        if (IsUser) EndGameForUser();
        if (IsStaff) Main.teacherKillCount++;
    }

    private void TakeHit(HitSource source, int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage)
    {
        if (isExit || timer3 > 0f) return;
        timer3 = HitGrace;
        SpurtAt(pos);
        if (isDead || isRagDoll)
        {
            HitBody(source, no2, forward, attackpower);
            return;
        }
        (attackpower, damage) = ByBodyPart(parts, attackpower, damage);
        if (type > 49) HitZombie(source, no2, forward, attackpower, damage);
        else HitHuman(source, no2, forward, attackpower, damage);
    }

    /// <summary>A wet splash and a spurt of red where the hit landed, while blood is on.</summary>
    private void SpurtAt(Vector3 pos)
    {
        if (!Main.BloodOk) return;
        playSound(main?.se6);
        ps?.Spawn(pos, Quaternion.Identity).Destroy(SpurtSeconds);
    }

    /// <summary>A body only bleeds and moves; the user who hits one still shows mood and counts as seen.</summary>
    private void HitBody(HitSource source, int no2, Vector3 forward, float attackpower)
    {
        var user = no2 == playerNo ? Person(playerNo) : null;
        if (user is not null) user.emotion += 1f;
        var push = forward * attackpower + Vector3.UnitY * attackpower;
        Push(playerHipmaster, push);
        Push(playerTorso, push);
        if (source != HitSource.Close || user is null) return;
        if (type > 49)
        {
            clearMurderNo(playerNo);
            user.nowMurder = user.nowSwing = false;
            return;
        }
        user.nowMurder = true;
        if (main is { isZombie: true }) clearMurderNo(playerNo);
    }

    /// <summary>An impulse on a bone's rigid body, if it has one.</summary>
    private static void Push(Node? bone, Vector3 impulse)
    {
        if (bone.Exists() && bone.Get<Rigidbody>() is { } body) body.AddForce(impulse, ForceMode.Impulse);
    }

    /// <summary>The head takes double; the trunk half as much again, and is thrown twice as hard.</summary>
    public static (float attackpower, float damage) ByBodyPart(string parts, float attackpower, float damage)
    {
        damage *= HitFactor;
        if (parts.Contains("Head") || parts.Contains("Neck")) return (attackpower, damage * HeadFactor);
        if (parts.Contains("Torso") || parts.Contains("Hips") || parts.Contains("Spine") || parts.Contains("HipMaster"))
        {
            return (attackpower * 2f, damage * TrunkFactor);
        }
        return (attackpower, damage);
    }

    /// <summary>The attacker, when its number names a person present in the roster.</summary>
    private static Character? Attacker(int no2) => Person(no2) is { } attacker && attacker.Node.Exists() ? attacker : null;

    /// <summary>Class teachers, the clerk, the principal and the nurse.</summary>
    private bool IsStaff => type is >= ClassTeacher and <= Nurse;

    /// <summary>The red text of a hurt: the loss after multipliers, shortest form, as "-26hp".</summary>
    public static string HurtText(float damage) => "-" + damage.ToString("G7", CultureInfo.InvariantCulture) + "hp";

    /// <summary>The user's death: the game ends and its music starts.</summary>
    private void EndGameForUser()
    {
        Main.isGameOver = true;
        main?.playBGM(main.se20);
    }
}
