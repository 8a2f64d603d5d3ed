using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The fight of an armed person against zombies (state attack): it backs off from a near zombie, shoots or cures one at
/// middle range, walks toward a far one, and goes back to free time when none is left within reach.
/// </summary>
public sealed partial class Character
{
    /// <summary>Zombies farther than this are not fought; nearer than the first band they are backed off from, within the second shot at.</summary>
    public const float FightReach = 16f, BackOffRange = 5f, ShootRange = 9f;

    /// <summary>The maid's gesture needs the zombie in sight within this.</summary>
    public const float HeartSight = 12f;

    /// <summary>Seconds between looks round, and between checks while backing off.</summary>
    public const float FightBeat = 0.3f, BackOffBeat = 0.1f;

    /// <summary>How far a backing-off fighter goes, its speed then, and its speed walking up to a zombie.</summary>
    public const float BackOffDistance = 6f, BackOffSpeed = 3.5f, ChaseSpeed = 2f;

    private static readonly Pair OutOfBullets = new("弾が無い!", "没子弹!\n填装");

    /// <summary>The routine of state attack.</summary>
    public IEnumerator<Wait> stateAttack()
    {
        isCrouch = false;
        anim?.SetBool("Crouch", false);
        anim?.SetBool("SitDown", false);
        anim?.SetBool("SitDown2", false);
        var chased = -1;
        while (true)
        {
            targetNo = NearestZombieToFight();
            if (targetNo < 0)
            {
                state = st.freetime;
                newGoalTanomu = true;
                yield break;
            }
            var target = Main.chcc[targetNo]!;
            var distance = Vector3.Distance(Node.Position, target.Node.Position);
            if (distance < BackOffRange && !(type == CafeMaid && target.IsUser))
            {
                BackOff();
                while (!isGoal && !isGoal2) yield return Wait.Seconds(BackOffBeat);
            }
            else if (distance < ShootRange)
            {
                freeze = false;
                if (type == Police && timer4 < 0f) ShootAt(target);
                else if (type <= 44 && reload <= 0) showTalkText(Say(OutOfBullets));
                else if (isAimWeapon() && timer4 < 0f) ShootAt(target);
                else if (type == CafeMaid && timer4 < 0f && target.type is > Zombie and not ZombieGirl && lookable(targetNo, HeartSight))
                {
                    LookAtNow(targetNo);
                    timer4 = NextShotWait();
                    yield return Wait.For(stateHeartAttack2(targetNo));
                }
            }
            else if (chased != targetNo)
            {
                chased = targetNo;
                ChaseZombie(targetNo);
            }
            yield return Wait.Seconds(FightBeat);
        }
    }

    /// <summary>The nearest present zombie within reach, the lower number on a tie; a maid looks only at turned ones.</summary>
    private int NearestZombieToFight()
    {
        var lowestKind = type == CafeMaid ? TurnedHuman : Zombie;
        var best = -1;
        var bestDistance = FightReach;
        var roster = Main.chcc;
        for (var i = 0; i < roster.Count; i++)
        {
            if (roster[i] is not { } other || other.isDead || other.isExit || other.type < lowestKind || !other.Node.Exists()) continue;
            var distance = Vector3.Distance(Node.Position, other.Node.Position);
            if (distance >= bestDistance) continue;
            best = i;
            bestDistance = distance;
        }
        return best;
    }

    private void BackOff()
    {
        freeze = false;
        speed = BackOffSpeed;
        goal = null;
        goalPos = getEscapePos(BackOffDistance);
        goalNo = -1;
        calcPath();
        isGoal = isGoal2 = false;
    }

    private void ShootAt(Character target)
    {
        LookAtNow(target.no);
        timer4 = NextShotWait();
        NPCfire(target.no);
    }

    private static float NextShotWait() => Rng.Game.Float(2.5f, 5f);

    private void ChaseZombie(int zombie)
    {
        goalNo = zombie;
        goal = null;
        calcPath();
        isGoal = isGoal2 = false;
        speed = ChaseSpeed;
    }
}
