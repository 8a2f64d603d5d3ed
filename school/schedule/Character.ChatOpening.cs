using Tolvane.Engine.Wayfinding;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>How a chat is opened, what the opener decides in it, and how each side enters it.</summary>
public sealed partial class Character
{
    /// <summary>Game seconds before the opener speaks its mind, with the user and with anyone else.</summary>
    public const float ChatDecisionWithUser = 1f, ChatDecision = 10f;

    /// <summary>How long each side's chat lasts after a word, and after silence.</summary>
    public const float ChatSeconds = 20f, SilentChatSeconds = 2f;

    /// <summary>Rolls out of 10000 at or below which the opener says nothing.</summary>
    public const int SilenceRoll = 1000;

    /// <summary>The distances in front of the partner tried, nearest last, when stepping up to it.</summary>
    private static readonly float[] FrontSteps = [0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f];

    /// <summary>States in which a person may open a chat.</summary>
    private bool MayOpenChat => state is st.freetime or st.gotoGate or st.gotoGate2 or st.toTennisClub or st.toSwimmingClub
        or st.gotoSchool or st.gotoShop or st.toGameClub or st.home or st.toKarateClub or st.toBaskeClub;

    /// <summary>Opens a chat with the nearest person in sight when both are free for it.</summary>
    public void talkNearest()
    {
        if (isCommunicate || timer2 > 0f || main is null || main.isZombie || type is Police or CafeMaid || !MayOpenChat) return;
        var partnerNo = lookableNearestNo;
        if (Person(partnerNo) is null) partnerNo = lookableNearestNo = GetNearest0(Kind.Living);
        if (Person(partnerNo) is not { } partner) return;
        if (partnerNo == playerNo && !main.env1.autoTalk) return;
        if (!partner.Talkable(no)) return;
        var opening = new Pair("お話しよう", "我们能聊聊?");
        if (partnerNo != playerNo || Main.Auto)
        {
            anim?.SetBool("Sleep", false);
            StandReady();
            LookAtMe(partnerNo);
            LookAtNow(partnerNo);
            if (!isAnime("SitDown")) StepInFrontOf(partner);
            startTalk(partnerNo, Say(opening));
        }
        else
        {
            if (type == ShopClerk) return;
            startTalk2(partnerNo, Say(opening));
        }
        partner.startTalk2(no, "");
    }

    /// <summary>Steps onto the walkable ground just in front of the partner.</summary>
    private void StepInFrontOf(Character partner)
    {
        foreach (var d in FrontSteps)
        {
            var spot = partner.Node.Position + partner.Node.Forward * d;
            if (!Navigation.SamplePosition(spot, d, NavMesh.AllAreas, out var hit)) continue;
            Node.Position = hit.Position;
            return;
        }
    }

    /// <summary>Enters a chat with <paramref name="no2"/> as its opener, who decides what is said.</summary>
    public bool startTalk(int no2, string text) => EnterChat(no2, text, opener: true);

    /// <summary>Enters a chat with <paramref name="no2"/> as the one addressed.</summary>
    public bool startTalk2(int no2, string text) => EnterChat(no2, text, opener: false);

    private bool EnterChat(int no2, string text, bool opener)
    {
        if (no2 < 0 || no < 0 || reputation is null || no2 >= reputation.Length || no >= reputation.Length) return false;
        pushTalk();
        state = st.talking;
        anim?.SetFloat("speed", 0f);
        if (no == playerNo) ax = ay = 0f;
        LookAtNow(no2);
        (lookTarget, lookWeight, lookCount) = (no2, 0f, 0);
        (lastCommunicateNo, isCommunicate, talkingNo) = (no2, true, no2);
        timer2 = !opener && no == playerNo ? Rng.Game.Int(20, 35) : Rng.Game.Int(40, 100);
        reputation[no] += 1f;
        showTalkText(text.Length > 0 ? text : Main.English ? "呜呜" : "ひそひそ");
        if (!isAnime("SitDown")) personalSpace();
        if (opener) Run(stateTalk(no2));
        talkTimer = ChatSeconds;
        return true;
    }

    /// <summary>The opener's turn: after a while it praises, insults or says nothing, by its opinion of the partner.</summary>
    public IEnumerator<Wait> stateTalk(int no2)
    {
        if (!isCommunicate || talkingNo < 0 || no2 is < 0 or >= RatedCharacters) yield break;
        yield return Wait.Seconds((no2 == playerNo ? ChatDecisionWithUser : ChatDecision) / Main.speed4);
        if (!isCommunicate || talkingNo < 0)
        {
            stopTalking();
            yield break;
        }
        var r = Rng.Game.Int(0, 10000);
        if ((isTeacher(type) && no2 == playerNo) || type == Principal) r = 10000;
        var t = PraiseThreshold(reputation![no2]);
        var bothStudents = type == Student && Person(no2) is { type: Student };
        if (r > t)
        {
            showTalkText(Say(bothStudents ? Rng.Game.Pick(good2) : good2[9]));
            emotion -= 3f;
            Person(talkingNo)?.sendEval(no, Rng.Game.Int(5, 15));
            talkTimer = ChatSeconds;
        }
        else if (r > SilenceRoll)
        {
            showTalkText(Say(Rng.Game.Pick(bad2)));
            emotion += 20f;
            Person(talkingNo)?.sendEval(no, -Rng.Game.Int(5, 15));
            talkTimer = ChatSeconds;
        }
        else talkTimer = SilentChatSeconds;
    }

    /// <summary>The roll above which the opener praises: the better it thinks of the partner, the lower.</summary>
    public static int PraiseThreshold(float opinion) => opinion switch
    {
        > 30f => 4000,
        > 10f => 4500,
        < -30f => 7000,
        < -10f => 6000,
        _ => 5000,
    };
}
