namespace Tolvane;

/// <summary>Tennis, swimming and basketball: members chase the ball, and whoever reaches it passes it on.</summary>
public sealed partial class Character
{
    /// <summary>What differs between the three ball sports.</summary>
    private sealed record BallSport(int State, int Sport, string Home, Pair Lesson, Pair Club, Pair Chase, float ChaseSpeed, string Trigger, float Delay);

    private static readonly BallSport Tennis = new(st.toTennisClub, ClubCode.Tennis, "/WayPoint/tennis",
        new("テニスの授業へ行きます", "我去上网球课"), new("テニス部へ行きます", "我去网球俱乐部"), new("ボールを追う", "我跟着球走。"), 3f, "Kick", 0.4f);

    private static readonly BallSport Swimming = new(st.toSwimmingClub, ClubCode.Swimming, "/WayPoint/pool",
        new("水泳の授業へ行きます", "我去上游泳课"), new("水泳部へ行きます", "我去游泳俱乐部"), new("ボールを追う", "我跟着球走。"), 2f, "Punch", 0.6f);

    private static readonly BallSport Basketball = new(st.toBaskeClub, ClubCode.Basketball, "/WayPoint/baske",
        new("バスケの授業に行きます", "我去上篮球课"), new("バスケ部へ行きます", "我去篮球俱乐部"), new("ボールを追う", "我跟在球后面."), 3f, "Kick", 0.4f);

    /// <summary>Farther than this from the ball a member leaves the chase to whoever is nearest to it.</summary>
    public const float BallChaseRange = 3f, BallPassReach = 0.8f, BallAreaRadius = 4f, BallAreaSpeed = 1.5f;

    /// <summary>Out of 1000: how often the ball goes to the user.</summary>
    public const int PassToUserChance = 300;

    /// <summary>Real seconds the pass takes.</summary>
    public const float PassSeconds = 1.5f;

    public IEnumerator<Wait> stateTennisClub() => BallClub(Tennis, ball);

    public IEnumerator<Wait> stateSwimmingClub() => BallClub(Swimming, ball2);

    public IEnumerator<Wait> stateBaskeClub() => BallClub(Basketball, ball3);

    /// <summary>A member of the sport: alive, present, free to move, and in the club or today's lesson of it.</summary>
    private static bool PlaysSport(Character person, int sport) =>
        !person.isDead && !person.isExit && !person.freeze && (person.clubNo == sport || person.taikuNo == sport);

    private IEnumerator<Wait> BallClub(BallSport sport, Node? theBall)
    {
        stackPoint = 0;
        showTalkText(Say(taikuNo != 0 ? sport.Lesson : sport.Club));
        if (Scene.Find(sport.Home) is not { } home || theBall is null) yield break;
        (goal, goalNo) = (null, -1);
        state = sport.State;
        goalPos = home.Position;
        StandReady();
        calcPath();
        isGoal = isGoal2 = false;
        yield return Wait.For(WaitArrival(pathEndCounts: false));
        var members = CountTeamMates(sport.Sport);
        goalBias = Vector3.Zero;
        var passed = false;
        var pos0 = goalPos;
        while (state == sport.State)
        {
            var chase = !passed && (Vector3.Distance(theBall.Position, Node.Position) <= BallChaseRange || NearestToBall(theBall, sport.Sport) == this);
            if (chase)
            {
                (goal, goalPos) = (theBall, theBall.Position);
                showTalkText(Say(sport.Chase));
                speed = sport.ChaseSpeed;
            }
            else
            {
                passed = false;
                goal = null;
                goalPos = getEscapePos(pos0, BallAreaRadius);
                speed = BallAreaSpeed;
            }
            calcPath();
            isGoal = isGoal2 = false;
            yield return Wait.For(WaitArrival(pathEndCounts: false));
            if (state != sport.State) yield break;
            var flat = theBall.Position - Node.Position;
            flat.Y = 0f;
            if (flat.Length() < BallPassReach && !passed)
            {
                if (Rng.Game.Int(0, 1000) < PassToUserChance && Person(playerNo) is { } user)
                {
                    PassBall(sport, user, getName(playerNo));
                    passed = true;
                    yield return Wait.Seconds(PassSeconds);
                    continue;
                }
                if (TeamMate(sport.Sport, Rng.Game.Int(0, Math.Max(members, 0) is 0 ? 1 : members)) is { } mate)
                {
                    PassBall(sport, mate, getFname(mate.no));
                    yield return Wait.Seconds(PassSeconds);
                }
                continue;
            }
            yield return Wait.Seconds(Rng.Game.Float(1.5f, 3f) / Main.speed4);
        }
    }

    /// <summary>Turns to the receiver, passes and names it.</summary>
    private void PassBall(BallSport sport, Character receiver, string name)
    {
        FaceFlat(receiver.Node.Position);
        isCrouch = false;
        anim?.SetTrigger(sport.Trigger);
        Action push = sport.Sport switch
        {
            ClubCode.Swimming => punch,
            ClubCode.Basketball => kick2,
            _ => kick,
        };
        After(sport.Delay, push);
        showTalkText(name + "にボールをパス", "传球\n 给 " + name);
    }

    /// <summary>A person the schedule moves (not the user's own character) whose state routine has ended.</summary>
    private bool StandsIdle => no != playerNo && routine is not { IsOver: false };

    private int CountTeamMates(int sport)
    {
        var count = 0;
        foreach (var other in Main.chcc)
        {
            if (other is null || other == this || other.isDead || other.isExit || other.freeze) continue;
            if (taikuNo != 0 ? other.taikuNo == sport : other.clubNo == sport) count++;
        }
        return count;
    }

    /// <summary>
    /// The member of the sport nearest to the ball, this one included. A member who stands idle, its routine over (a chat
    /// ended it and nothing has sent it anywhere since), never goes for the ball, so it may not keep the others off it:
    /// one idling beside a ball at the edge of the pool kept the ball there for the rest of the club time.
    /// </summary>
    private static Character? NearestToBall(Node theBall, int sport)
    {
        Character? best = null;
        var bestDistance = 9999f;
        foreach (var other in Main.chcc)
        {
            if (other is null || !PlaysSport(other, sport) || other.StandsIdle) continue;
            var d = Vector3.Distance(other.Node.Position, theBall.Position);
            if (d < bestDistance) (best, bestDistance) = (other, d);
        }
        return best;
    }

    /// <summary>The member with index <paramref name="n"/> among the other members, in number order.</summary>
    private Character? TeamMate(int sport, int n)
    {
        var i = 0;
        foreach (var other in Main.chcc)
        {
            if (other is null || other == this || !PlaysSport(other, sport)) continue;
            if (i++ == n) return other;
        }
        return null;
    }
}
