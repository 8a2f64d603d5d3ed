using System.Globalization;

namespace Tolvane;

/// <summary>The nurse's scales and height measure, the principal's desk and the three balls.</summary>
public sealed partial class Character
{
    /// <summary>The reaches of the fixtures.</summary>
    public const float MeasureReach = 0.6f, DeskReach = 1.2f, PrincipalReach = 1.5f;

    /// <summary>The balls' reaches: the tennis ball 0.6 m, the others 1 m.</summary>
    public const float TennisBallReach = 0.6f, BallReach = 1f;

    /// <summary>When a ball is hit after the press.</summary>
    public const float BallHitDelay = 0.4f;

    /// <summary>Weight and height of a body of height 1, girl and boy; model factors below.</summary>
    public const float GirlWeight = 53f, BoyWeight = 62f, GirlHeight = 158f, BoyHeight = 170f;

    public static readonly Pair WeighPrompt = new("(A)体重測る", "(A)测体重"), MeasurePrompt = new("(A)身長測る", "(A)测身高");
    public static readonly Pair RewardPrompt = new("(A)ミッション報酬受け取り", "(A)获得任务奖励");

    public bool ScalesRow() => MeasureRow(nurse3, WeighPrompt, weigh: true);

    public bool HeightRow() => MeasureRow(nurse2, MeasurePrompt, weigh: false);

    /// <summary>What the balloon says after the scales or the height measure.</summary>
    public string MeasureReading(bool weigh)
    {
        var amount = (weigh ? Weight() : Stature()).ToString("0.0", CultureInfo.InvariantCulture);
        if (weigh) return Main.English ? "我的体重是\n" + amount + "kg" : "体重" + amount + "kg";
        return Main.English ? "我的身高是\n" + amount + "cm" : "身長" + amount + "cm";
    }

    private bool MeasureRow(Node? station, Pair prompt, bool weigh)
    {
        if (!station.Exists() || Vector3.Distance(Node.Position, station.Position) >= MeasureReach) return false;
        showActionText1(Say(prompt));
        if (!main!.buttonA) return true;
        playClick();
        Node.Rotation = station.Rotation;
        Node.Position = station.Position;
        showTalkText(MeasureReading(weigh));
        return true;
    }

    public float Weight()
    {
        var basis = sex == SexCode.Male ? BoyWeight : GirlWeight;
        var w = (height - 1f) * basis + basis;
        return model switch { 2 => w * 0.9f, 1 => w * 0.98f, _ => w };
    }

    public float Stature()
    {
        var basis = sex == SexCode.Male ? BoyHeight : GirlHeight;
        var h = (height - 1f) * basis + basis;
        return model switch { 2 or 3 => h * 0.9f, 1 => h * 0.95f, _ => h };
    }

    /// <summary>At the principal's desk with the principal near, A takes one mission's reward.</summary>
    public bool MissionRewardRow()
    {
        if (!principalDesk.Exists() || Vector3.Distance(Node.Position, principalDesk.Position) >= DeskReach) return false;
        if (Someone(Main.TeacherStartNo + Main.classMax + 1) is not { } principal || Vector3.Distance(Node.Position, principal.Node.Position) >= PrincipalReach) return false;
        showActionText1(Say(RewardPrompt));
        if (main!.buttonA) main.GetMissionReward();
        return true;
    }

    /// <summary>The three balls in order: A kicks or hits the first one near, 0.4 s later.</summary>
    public bool BallRows()
    {
        if (Near(ball, TennisBallReach)) return HitBall("(A)踢球", Rng.Game.Int(0, 1000) <= 299 ? "Kick2" : "Kick", kick);
        if (Near(ball2, BallReach)) return HitBall("(A)击球", "Punch", punch);
        if (Near(ball3, BallReach)) return HitBall("(A)踢球", "Kick2", kick2);
        return false;
    }

    private bool Near(Node? spot, float reach) => spot.Exists() && Vector3.Distance(Node.Position, spot.Position) < reach;

    private bool HitBall(string prompt, string trigger, Action hit)
    {
        showActionText1(prompt);
        if (!main!.buttonA) return true;
        StandUp();
        anim?.SetTrigger(trigger);
        After(BallHitDelay, hit);
        return true;
    }

    /// <summary>The pool ball flies off 13 to 17 forward.</summary>
    public void punch() => Strike(ball2, Rng.Game.Int(13, 18), 0);

    /// <summary>The tennis ball flies off 5 to 7 forward and 1 to 3 up.</summary>
    public void kick() => Strike(ball, Rng.Game.Int(5, 8), Rng.Game.Int(1, 4));

    /// <summary>The basketball flies off 3 forward and 2 to 5 up.</summary>
    public void kick2() => Strike(ball3, 3, Rng.Game.Int(2, 6));

    /// <summary>The thump of a kick.</summary>
    public void punchSound() => playSound(main?.se27);

    private void Strike(Node? target, int forward, int up)
    {
        playSound(main?.se27);
        target?.Get<Engine.Physics3D.Rigidbody>()?.AddForce(Node.Forward * forward + Vector3.Up * up, Engine.Physics3D.ForceMode.Impulse);
        StandUp();
    }
}
