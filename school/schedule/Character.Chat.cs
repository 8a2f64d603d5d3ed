using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Who may be drawn into a chat, and how each side of a chat ends.</summary>
public sealed partial class Character
{
    /// <summary>How near two people must stand to chat, and how far their feet may differ in height (another floor).</summary>
    public const float ChatNear = 0.2f, ChatFar = 1f, ChatHeightLimit = 0.1f;

    /// <summary>The user's rating below which a person who just chatted with the user says so.</summary>
    public const float JustTalkedRating = 60f;

    /// <summary>Busy states in which nobody is drawn into a chat.</summary>
    private bool InBusyState => state is st.escape or st.escape2 or st.gotoAccident or st.gotoCapture or st.gotoClassRoom
        or st.finStudy or st.finStudyAll or st.gotoShop or st.waitShop or st.actToilet or st.talking or st.allSchoolMeetings
        or st.physicalMeasure;

    /// <summary>Riding, dead, chatting, held, asleep, undispatched or a zombie: never drawn in.</summary>
    private bool CannotChat => isMobile || isDead || isCommunicate || freeze || sleep || type >= Zombie || state == -1;

    /// <summary>Whether this person can be drawn into a chat by <paramref name="no2"/>, who opens it.</summary>
    public bool Talkable(int no2)
    {
        if (CannotChat || Person(no2) is not { } opener) return false;
        if (MathF.Abs(Node.Position.Y - opener.Node.Position.Y) > ChatHeightLimit) return false;
        if (no2 == lastCommunicateNo || timer2 > 0f || InBusyState || isAnime("Sleep")) return false;
        return WithinChatReach(opener);
    }

    private bool WithinChatReach(Character other)
    {
        var d = Vector3.Distance(Node.Position, other.Node.Position);
        return d >= ChatNear && d <= ChatFar;
    }

    /// <summary>Whether this person will chat with the user's character <paramref name="no2"/>; a refusal says why.</summary>
    public bool Talkable2(int no2)
    {
        if (isDead || isCommunicate || isMobile || state == -1 || freeze || sleep || type >= Zombie || Person(no2) is not { } user) return false;
        if (RefusalLine(no2, user) is { } refusal)
        {
            showTalkText(refusal);
            return false;
        }
        return WithinChatReach(user);
    }

    /// <summary>The line a person declines the user with, or null when it does not decline.</summary>
    private string? RefusalLine(int no2, Character user)
    {
        var seconds = ((int)timer2).ToString(System.Globalization.CultureInfo.InvariantCulture) + "秒)";
        var girl = sex == SexCode.Female;
        var boostOff = main is null || main.env1.greenTimer <= 0f;
        if (no2 == lastCommunicateNo && reputation is { } rating && no2 < rating.Length && rating[no2] < JustTalkedRating && boostOff)
        {
            return Main.English ? "我很抱歉\n我们已经谈了\n(" + seconds : (girl ? "さっき話したでしょ\n(" : "さっき話したじゃん\n(") + seconds;
        }
        if (timer2 > 0f)
        {
            if (Main.English) return (Main.Spanish ? "只是一瞬间\n(" : "跳一会\n(") + seconds;
            return (girl ? "ちょっと待って\n(" : "ちょっと\n待っててよ\n(") + seconds;
        }
        if (MathF.Abs(Node.Position.Y - user.Node.Position.Y) > ChatHeightLimit) return Main.English ? "这让其他人感到不安" : "ここでは邪魔になるよ";
        if (Main.English && type == Student && power < TiredPower) return "抱歉\n我累了";
        if (isAnime("Sleep")) return Main.English ? "我要睡了 " : "眠い";
        return null;
    }

    /// <summary>Ends this side of a chat: the state before it comes back, the balloon goes; nothing is dispatched.</summary>
    public void stopTalking()
    {
        if (Log.ShowsDebug) Log.Debug("stopTalking #" + no);
        if (!isCommunicate) return;
        if (no == playerNo && PanelImage is { Enabled: true } panel) panel.Enabled = false;
        popTalk();
        isCommunicate = false;
        talkingNo = -1;
        showTalkText("");
    }

    /// <summary>
    /// Ends this person's chat. Only a person no longer in the chat who still holds its partner's number (the user after
    /// closing the talk panel) ends the partner's side too; otherwise each side ends on its own.
    /// </summary>
    public void stopTaklingEachOther()
    {
        if (isCommunicate) stopTalking();
        if (talkingNo >= 0 && Person(talkingNo) is { isCommunicate: true } partner) partner.stopTalking();
    }
}
