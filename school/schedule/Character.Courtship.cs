using System.Globalization;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Confessing, kissing and swapping contacts: short scenes with a chance outcome and onlookers who react.</summary>
public sealed partial class Character
{
    /// <summary>The rating of the partner from which a confession is possible, and the partner's rating's weight in its chance.</summary>
    public const float ConfessRating = 50f, ConfessWeight = 25f;

    /// <summary>The rating of the partner from which a contact swap may work, and the partner's rating's weight in its chance.</summary>
    public const float ContactRating = 20f, ContactWeight = 200f;

    /// <summary>How far onlookers see a scene from.</summary>
    public const float OnlookerRange = 10f;

    /// <summary>Missions marked by the scenes.</summary>
    public const int AskMission = 18, KissMission = 19, AcceptedMission = 21, ConfessionSeenMission = 22, KissSeenMission = 23;

    public static readonly Color HurtColour = Color.Blue;

    /// <summary>The prompt's ending that tells the user whether a confession or a kiss is possible with <paramref name="no2"/>.</summary>
    public string KissAskOutInterval(int no2)
    {
        if (main is { isZombie: true } || Person(no2) is not { type: Student, isDead: false, freeze: false, isExit: false } partner) return "";
        var seconds = MathF.Round(partner.kissTimer).ToString("0", CultureInfo.InvariantCulture);
        if (partner.lover == no)
        {
            if (partner.kissTimer <= 0f) return Main.English ? " 可能接吻" : " キス可能";
            return Main.English ? " 接吻间隔 " + seconds + "秒" : " キス可能まで" + seconds + "秒";
        }
        if (Rating(this, no2) < ConfessRating) return "";
        if (partner.kissTimer > 0f) return Main.English ? " 告白间隔 " + seconds + "秒" : " 告白可能まで" + seconds + "秒";
        var chance = ((int)(Rating(partner, no) * 0.25f)).ToString(CultureInfo.InvariantCulture);
        return Main.English ? " 告白可能 (success" + chance + "%)" : " 告白可能 (確率" + chance + "%)";
    }

    /// <summary>The confession to <paramref name="no2"/>: accepted, the two become lovers and the partner follows.</summary>
    public IEnumerator<Wait> LoveYou(int no2)
    {
        if (Person(no2) is not { } partner) yield break;
        (freeze, partner.freeze) = (true, true);
        try
        {
            Ask(partner, "好きです", "我喜欢你");
            Onlookers(partner, ConfessionSeenMission, staffChase: false);
            partner.LookAtNow(no);
            var accepted = partner.type == Student && Rating(this, no2) >= ConfessRating
                && Rating(partner, no) * ConfessWeight > Rng.Game.Int(0, 10000);
            if (accepted)
            {
                yield return Wait.Seconds(2f);
                partner.LookAtNow(no);
                (lover, partner.lover) = (no2, no);
                main?.SetMissionComplete(AcceptedMission);
                partner.showTalkText("ありがとう", "当然!");
                partner.anim?.SetTrigger("Greet2");
                (kissTimer, partner.kissTimer) = (0f, 0f);
                yield return Wait.Seconds(2f);
                // Out of the talk first, or ending it later would bring back the state from before it.
                partner.stopTalking();
                (partner.state, partner.goal, partner.goalNo) = (st.FollowMe, null, no);
                partner.freeze = false;
                partner.newGoal();
                GetEmotionTogether(no2, 30);
                Person(playerNo)?.showMessage(Main.English
                    ? getName(no) + " and " + getName(no2) + " 已经成为恋人"
                    : getName(no) + "と" + getName(no2) + "は恋人になりました");
            }
            else
            {
                yield return Wait.Seconds(4f);
                yield return Wait.For(TurnedDown(partner, new("ごめんなさい", "我很抱歉y")));
            }
            stopTaklingEachOther();
        }
        finally
        {
            (freeze, partner.freeze) = (false, false);
        }
    }

    /// <summary>Opens an ask: the partner falls quiet, the two face each other, and the actor says what it asks.</summary>
    private void Ask(Character partner, string japanese, string second)
    {
        partner.showTalkText("");
        partner.LookAtNow(no);
        main?.SetMissionComplete(AskMission);
        LookAtNow(partner.no);
        showTalkText(japanese, second);
    }

    /// <summary>The partner declines; the actor is sad.</summary>
    private IEnumerator<Wait> TurnedDown(Character partner, Pair line)
    {
        partner.LookAtNow(no);
        partner.showTalkText(Say(line));
        partner.anim?.SetTrigger("Greet");
        LookAtNow(partner.no);
        showTalkText(".....");
        anim?.SetTrigger("Sad");
        emotion -= 30f;
        pointText("-30emotion", HurtColour);
        yield return Wait.Seconds(5f);
    }

    /// <summary>
    /// The school's people who see the actor: its lover is hurt and may leave it, other students come over, and with
    /// <paramref name="staffChase"/> staff take up the chase.
    /// </summary>
    private void Onlookers(Character partner, int seenMission, bool staffChase)
    {
        foreach (var w in Main.chcc)
        {
            if (w is null || w == this || w == partner || w.isDead || w.isExit || w.type > 39 || !w.lookable(no, OnlookerRange)) continue;
            if (w.type == Student)
            {
                w.LookAtNow(no);
                if (w.lover == no) Jealous(w, seenMission);
                else
                {
                    CallOver(w);
                    w.showTalkText("わお", "哇");
                }
            }
            else if (staffChase && isTeacher(w.type))
            {
                (w.state, w.murderNo, w.goal, w.goalNo) = (st.gotoCapture, no, Node, no);
                w.newGoal();
                w.showTalkText("なにやってるの！？", "你在忙什么?");
            }
        }
    }

    private void Jealous(Character w, int seenMission)
    {
        main?.SetMissionComplete(seenMission);
        w.sendEval(no, -Rng.Game.Int(40, 100));
        w.showTalkText("ふざけんな", seenMission == KissSeenMission ? "摔死" : "坠落死亡!");
        if (Rating(w, no) > 0f) return;
        w.lover = -1;
        var name = getName(w.no);
        Person(playerNo)?.showMessage(Main.English ? name + " 不再爱你了" : name + "はあなたと別れました");
    }
}
