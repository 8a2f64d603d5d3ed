using static Tolvane.Character.st;

namespace Tolvane;

/// <summary>
/// What a person notices every frame: the user killing in plain sight, the murderer it knows of, and the user's vehicle
/// coming at it. Students flee and warn, staff give chase, anyone in the way jumps aside.
/// </summary>
public sealed partial class Character
{
    /// <summary>How far a murder is seen.</summary>
    public const float WitnessRange = 15f;

    /// <summary>A vehicle this fast and this close is a danger.</summary>
    public const float DangerSpeed = 1.5f, DangerRange = 1.3f;

    /// <summary>What a near miss costs the driver in the eyes of the one endangered.</summary>
    public const float DangerRating = -10f;

    public static readonly Line StudentAlarm = new("きゃー\n先生に伝えないと", "うわ\n先生に言わないと", "我的天!\n我要走了\n告诉老师");
    public static readonly Pair StaffAlarm = new("なにやってるの！？", "你在忙什么?"), Danger = new("あぶない", "小心!");

    /// <summary>The second-language message of any alarm.</summary>
    public const string SeenMessage = "它被看到了 ";

    /// <summary>This frame this person sees the user kill, with no zombie near the user.</summary>
    private bool murderNow;

    /// <summary>The witness checks; true when the step ends here.</summary>
    private bool WitnessChecks()
    {
        if (Person(playerNo) is not { } user) return false;
        murderNow = user.nowMurder && !(main?.isZombie ?? false) && lookable(playerNo, WitnessRange);
        if (type == RoleCode.Student && state != escape && (murderNow || lookable(murderNo, WitnessRange)))
        {
            RaiseAlarm(user, murderNow, Say(StudentAlarm));
            deadNo = murderNow ? GetNearest0(Kind.HumanDead) : deadNo;
            state = escape;
            newGoal();
            return true;
        }
        if (state != gotoCapture && isTeacher(type) && (murderNow || lookable(murderNo, WitnessRange)))
        {
            RaiseAlarm(user, murderNow, Say(StaffAlarm));
            goalNo = playerNo;
            state = gotoCapture;
            newGoal();
        }
        if (user.isMobile && user.speed > DangerSpeed && state != escape2 && getDistance(playerNo) < DangerRange) JumpAside();
        return false;
    }

    /// <summary>The alarm: the kill count unseen starts again, the witness cries out, the user learns who saw.</summary>
    private void RaiseAlarm(Character user, bool murderNow, string cry)
    {
        Main.humanKillerCount = 0;
        showTalkText(cry);
        if (Main.English) user.showMessage(SeenMessage);
        else if (murderNow) user.showMessage(getName(no) + "(#" + (no + 1) + ")に見られた");
        murderNo = playerNo;
        goal = Main.ch[playerNo];
    }

    private void JumpAside()
    {
        targetNo = playerNo;
        showTalkText(Say(Danger));
        setReputation(no, playerNo, DangerRating);
        state = escape2;
        newGoal();
    }
}
