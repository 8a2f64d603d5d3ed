/*
 * Plays two scenes between a pair of characters as coroutines run by the one who starts them. Both
 * stop ongoing talk, freeze the two characters, then alternate lines and animations with timed
 * waits. The unfreezing sits in a finally block, so it also happens when the coroutine is disposed
 * or throws midway. The kiss raises emotion and ratings on both sides, while the contact swap
 * depends on ratings and a random draw.
 */
namespace Tolvane;

/// <summary>The kiss between lovers and the swap of contacts.</summary>
public sealed partial class Character
{
    /// <summary>Game seconds the kiss lasts, and the pause after it.</summary>
    public const float KissSeconds = 3.5f, AfterKissSeconds = 1.5f;

    /// <summary>How far in front of the partner the kisser stands, by the pair's sexes.</summary>
    public static float KissDistance(int kisser, int partner) => (kisser, partner) switch
    {
        (SexCode.Male, SexCode.Male) => 0.46f,
        (SexCode.Female, SexCode.Female) => 0.36f,
        _ => 0.4f,
    };

    public IEnumerator<Wait> kiss(int no2)
    {
        // Leaves before anyone is frozen, so there is nothing to undo.
        if (!anim.Exists() || Person(no2) is not { } partner) yield break;
        stopTaklingEachOther();
        (freeze, partner.freeze) = (true, true);
        try
        {
            showTalkText("");
            partner.showTalkText("");
            isCrouch = partner.isCrouch = false;
            anim.SetBool("SitDown", false);
            partner.anim?.SetBool("SitDown", false);
            LookAtNow(no2);
            partner.LookAtNow(no);
            Onlookers(partner, KissSeenMission, staffChase: true);
            LookAtNow(no2);
            partner.LookAtNow(no);
            // Steps back from the partner along this character's own forward direction, so the
            // turn towards the partner must come first. The height gap counts double: a partner
            // 0.05 taller lifts the kisser by 0.1.
            Node.Position = partner.Node.Position - Node.Forward * KissDistance(sex, partner.sex)
                + Vector3.UnitY * 2f * (partner.height - height);
            anim.CrossFade("Kiss", 0f);
            partner.anim?.CrossFade("Kiss", 0f);
            main?.SetMissionComplete(KissMission);
            // Scales with game speed: at speed4 = 2 the wait is 1.75 seconds.
            yield return Wait.Seconds(KissSeconds / Main.speed4);
            showTalkText("");
            partner.showTalkText("");
            KissGlow(partner);
            partner.KissGlow(this);
            yield return Wait.Seconds(AfterKissSeconds / Main.speed4);
            anim.CrossFade("idle", 0f);
            partner.anim?.CrossFade("idle", 0f);
            showTalkText("");
            partner.showTalkText("");
        }
        finally
        {
            (freeze, partner.freeze) = (false, false);
        }
    }

    /// <summary>After a kiss: happier, and fonder of the other by half as much.</summary>
    private void KissGlow(Character other)
    {
        // Each side draws its own amount. The rating gets the integer half, so 15 adds 15 emotion
        // and 7 rating.
        var b = Rng.Game.Int(10, 30);
        emotion += b;
        if (reputation is { } ratings && other.no < ratings.Length) ratings[other.no] += b / 2;
        pointText("+" + b + "emotion", JoyColour);
    }

    public IEnumerator<Wait> GetEmail(int no2)
    {
        if (Person(no2) is not { } partner) yield break;
        stopTaklingEachOther();
        (freeze, partner.freeze) = (true, true);
        try
        {
            Ask(partner, "SNSのID交換しよう", "能告诉我\n你的sns账号?");
            partner.LookAtNow(no);
            // The draw comes last and happens only when the first two conditions hold. A weighted
            // rating of 2500 beats about a quarter of draws.
            var agreed = Rating(this, no2) >= ContactRating && partner.type is >= RoleCode.Student and <= RoleCode.Nurse
                && Rating(partner, no) * ContactWeight > Rng.Game.Int(0, 10000);
            if (agreed)
            {
                yield return Wait.Seconds(2f);
                partner.LookAtNow(no);
                // Must precede envSave below for the new contact to be in what is saved.
                if (main is { } school && no2 < school.env1.email.Length) school.env1.email[no2] = 1;
                partner.showTalkText("いいよ", "当然!");
                partner.anim?.SetTrigger("Greet2");
                yield return Wait.Seconds(2f);
                GetEmotionTogether(no2, 15);
                Person(playerNo)?.showMessage(Main.English
                    ? getName(no) + " and " + getName(no2) + " 交换了他们的SNS账号。"
                    : getName(no) + "と" + getName(no2) + "はSNSアカウント交換した");
                main?.envSave();
            }
            else
            {
                yield return Wait.Seconds(4f);
                // Waits for the refusal to finish, so both stay frozen until then.
                yield return Wait.For(TurnedDown(partner, new("うーん\nどうしようかな", "我很抱歉")));
            }
        }
        finally
        {
            (freeze, partner.freeze) = (false, false);
        }
    }
}
