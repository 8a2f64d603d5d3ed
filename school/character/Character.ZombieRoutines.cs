using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The zombies' decisions. A zombie stands a while, groans and chases the nearest human it can find, biting within
/// reach, and wanders when there is none; the zombie girl watches for prey in sight and runs at it. Police and café
/// maids are never prey. The chase quickens through the first two weeks.
/// </summary>
public sealed partial class Character
{
    /// <summary>Prey within this reach is bitten; new prey is looked for this far off.</summary>
    public const float ZombieBiteRange = 0.5f, PreyRange = 15f;

    /// <summary>How far a wanderer strolls, and its pace and the chase's as shares of the day's speed.</summary>
    public const float WanderReach = 10f, WanderPace = 0.5f, ChaseMin = 0.6f, ChaseMax = 0.8f, AthleteChase = 1.1f;

    /// <summary>The zombie girl's run and stroll.</summary>
    public const float GirlRun = 2.2f, GirlStroll = 1.1f;

    /// <summary>The zombie routine's patience with one prey, in turns of a tenth, and the time between its turns.</summary>
    public const float Patience = 6f, ZombieTurn = 0.2f, GirlCheck = 0.4f;

    public static readonly Pair Roar = new("がおー", "是啊");

    /// <summary>The chase speeds up after these days.</summary>
    private static readonly (int AfterDay, float Speed)[] DaySpeeds = [(11, 1.9f), (9, 1.7f), (7, 1.5f), (5, 1.3f), (3, 1.2f), (1, 1.1f)];

    /// <summary>The speed base of the day: 1 at first, 1.9 from the twelfth day.</summary>
    public static float ZombieSpeedBase(int day)
    {
        foreach (var (afterDay, speed) in DaySpeeds)
        {
            if (day > afterDay) return speed;
        }
        return 1f;
    }

    /// <summary>Whether a person is prey: a living human other than police and café maids.</summary>
    private static bool IsPrey(Character? person) => person is { isDead: false, type: < Zombie and not Police and not CafeMaid };

    /// <summary>The nearest human found, when it is prey; -1 none.</summary>
    private int NearestPrey()
    {
        var n = GetNearestHuman();
        return IsPrey(RosterRecord(n)) ? n : -1;
    }

    public IEnumerator<Wait> stateZombie()
    {
        (speed, isGoal) = (0f, true);
        yield return Wait.Seconds(4f);
        var b = ZombieSpeedBase(main?.day ?? 0);
        var target = NearestPrey();
        if (target >= 0) ChaseWithRoar(target, b);
        if (target < 0 || length == 0) target = Wander(b);
        (isGoal, isGoal2) = (false, false);
        var patience = Patience;
        yield return Wait.Seconds(ZombieTurn);
        while (true)
        {
            var pause = false;
            if (RosterRecord(target) is { type: < Zombie } prey && getDistance(target) < ZombieBiteRange && prey.Exists())
            {
                yield return Wait.For(ZombieAttack(target));
                showTalkText("");
                speed = 0f;
                yield return Wait.Seconds(4f);
                target = Retarget(b);
                yield return Wait.Seconds(ZombieTurn);
                continue;
            }
            patience -= 0.1f;
            var hunted = RosterRecord(target);
            if (!(patience > 0f && (hunted is null || hunted is { type: < Zombie, isDead: false })))
            {
                patience = Patience;
                var n = NearestPrey();
                if (n >= 0 && lookable(n, PreyRange) && n != target)
                {
                    target = n;
                    LookAtTarget(n);
                    speed = 0f;
                    yield return Wait.Seconds(2f);
                    ChaseWithRoar(n, b);
                    if (length > 0) (isGoal, isGoal2) = (false, false);
                    else target = Wander(b);
                }
                else
                {
                    if (type > Zombie) showTalkText("");
                    target = Wander(b);
                }
            }
            if (isGoal)
            {
                showTalkText("");
                speed = 0f;
                yield return Wait.Seconds(4f);
                target = Retarget(b);
                pause = true;
            }
            yield return Wait.Seconds(ZombieTurn);
            if (pause) continue;
        }
    }

    /// <summary>After a bite or a rest: the nearest prey in sight is chased, or the zombie wanders on.</summary>
    private int Retarget(float b)
    {
        var n = NearestPrey();
        if (n >= 0 && lookable(n, PreyRange))
        {
            ChaseWithRoar(n, b);
            if (length > 0)
            {
                (isGoal, isGoal2) = (false, false);
                return n;
            }
        }
        speed = WanderPace * b;
        return Wander(b);
    }

    private void ChaseWithRoar(int target, float b)
    {
        if (type > Zombie) showTalkText(Say(Roar));
        playSound(main?.se21);
        LookAtTarget(target);
        speed = Rng.Game.Float(ChaseMin, ChaseMax) * b * (type == TurnedHuman && clubNo is 1 or 2 ? AthleteChase : 1f);
        (goal, goalNo) = (null, target);
        calcPath();
    }

    /// <summary>No prey: a stroll to a point within 10 m. Returns the new target, none.</summary>
    private int Wander(float b)
    {
        showTalkText("");
        speed = WanderPace * b;
        (goalNo, goal, goalPos) = (-1, null, getZombieNextPos(WanderReach));
        calcPath();
        (isGoal, isGoal2) = (false, false);
        return -1;
    }

    public IEnumerator<Wait> stateZombie2()
    {
        var target = -1;
        var check = GirlCheck;
        yield return Wait.Frame;
        while (true)
        {
            check -= Time.Delta;
            if (check <= 0f)
            {
                check = GirlCheck;
                if (RosterRecord(target) is { type: < Zombie } && getDistance(target) < ZombieBiteRange)
                {
                    isGoal = true;
                    yield return Wait.For(ZombieAttack(target));
                    (target, speed, isGoal) = (-1, 0f, true);
                }
                var n = NearestPrey();
                if (n >= 0 && n != target && lookable(n, PreyRange))
                {
                    speed = 0f;
                    yield return Wait.Seconds(Rng.Game.Float(1f, 3f) / Main.speed4);
                    target = n;
                    RunAt(target);
                    playSound(main?.se21);
                }
            }
            if (isGoal || isGoal2)
            {
                if (target < 0)
                {
                    speed = 0f;
                    yield return Wait.Seconds(Rng.Game.Float(2f, 6f) / Main.speed4);
                    (goal, goalNo, goalPos) = (null, -1, getZombieNextPos(WanderReach));
                    (isGoal, isGoal2) = (false, false);
                    calcPath();
                    speed = GirlStroll;
                }
                else RunAt(target);
            }
            yield return Wait.Frame;
        }
    }

    private void RunAt(int target)
    {
        (goal, isGoal, isGoal2, goalNo) = (null, false, false, target);
        calcPath();
        speed = GirlRun;
    }
}
