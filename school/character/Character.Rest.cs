namespace Tolvane;

/// <summary>
/// Asleep or held: the walk stops, a sleeper whose time is up wakes refreshed, and one dropped by the user lands. A
/// frozen person who lands, or one held awake, wakes angry and turns on the user.
/// </summary>
public sealed partial class Character
{
    public static readonly Pair SleptWell = new("よく寝た", "我睡得很好."), Unforgivable = new("ゆるせない！", "我永远不会原谅你");

    /// <summary>A body at rest moves slower than this.</summary>
    public const float RestSpeed = 0.2f;

    /// <summary>Drops from this height hurt, and frozen sleepers wake angry from drops of the second.</summary>
    public const float HurtingDrop = 2.5f, WakingDrop = 2f;

    /// <summary>What the user's insult on an angry wake costs it.</summary>
    public const float WakeInsult = -30f;

    /// <summary>The information refresh of a held person close by, and its interval.</summary>
    public const float HeldRefreshRange = 10f, HeldRefreshInterval = 0.6f;

    private void HoldStill()
    {
        if (sleep && sleepTimer > 0f) sleepTimer -= Time.Delta;
        if (sleep && sleepTimer <= 0f && !isDead && !isExit)
        {
            restoreRagDoll(no, true, true);
            sleep = false;
            showTalkText(Say(SleptWell));
            return;
        }
        if (type != RoleCode.Zombie && timerFast <= 0f && distCamera < HeldRefreshRange && isRendere)
        {
            timerFast = HeldRefreshInterval;
            informationUpdate();
        }
        ax = ay = 0f;
        anim?.SetFloat("speed", 0f);
        if (sleep) showTalkText("ZZzzz");
        if (Landed() is { } drop && ((freeze && drop >= WakingDrop) || !sleep)) WakeAngry();
    }

    /// <summary>
    /// The height a ragdoll the user let go of fell, once it lies still; none while it is carried or moving, nor for a
    /// bitten user lying under the meal.
    /// </summary>
    private float? Landed()
    {
        if (rb is not { IsKinematic: false } body || isDead || isEaten || body.Velocity.Length() >= RestSpeed) return null;
        if (Person(playerNo) is not { } user || user.isDrag2 == no) return null;
        var drop = user.dropPositionY - Node.Position.Y;
        user.dropPositionY = 0f;
        if (drop >= HurtingDrop && !Main.iOS) getDamage2(playerNo, "Spine", Node.Position, Vector3.Up, 13f, 4f * MathF.Floor(drop));
        return drop;
    }

    private void WakeAngry()
    {
        showTalkText(Say(Unforgivable));
        restoreRagDoll(no, true, true);
        timer5 = -1f;
        freeze = sleep = false;
        sendEval0(playerNo, WakeInsult);
        LookAtNow(playerNo);
        if (isTeacher(type))
        {
            murderNo = playerNo;
            state = st.gotoCapture;
        }
        else state = st.freetime;
        newGoal();
    }
}
