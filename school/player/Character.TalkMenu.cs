using System.Globalization;

namespace Tolvane;

/// <summary>
/// The talk menu that takes the user's frame while in a talk: A offers the one fitting act for this partner (hand over or
/// sell the held thing, kiss, confess, swap SNS contacts); X ends the talk, Y praises, B insults, L shows the
/// partner's information and R joins or quits the partner's club.
/// </summary>
public sealed partial class Character
{
    /// <summary>An item code up to this is a food, which the clerk buys.</summary>
    public const int LastFoodCode = 99;

    /// <summary>Evaluation needed for a confession and, both ways, for the SNS swap.</summary>
    public const float ConfessionEval = 50f, SnsEval = 20f;

    /// <summary>Waits set by the kiss and confession: after a try, after a refused kiss, and the partner's wait after X.</summary>
    public const float KissWait = 240f, RefusedKissWait = 15f, SkipTalkWait = 5f;

    /// <summary>Praise and insults move both evaluations by 5 to 14; a gift lifts the partner's by 15 to 34.</summary>
    public const int MinPraise = 5, MaxPraise = 15, MinGift = 15, MaxGift = 35;

    /// <summary>The user's frame while in a talk; the talk menu always ends the chain.</summary>
    public bool TalkMenuRow()
    {
        if (!isCommunicate) return false;
        if (talkingNo < 0 || Someone(talkingNo) is not { } partner) return true;
        FaceTalkPartner(partner);
        var club = LeadersClub(partner.no);
        var offer = ChooseOffer(partner);
        showActionText1(TalkPrompt(partner, offer, club));

        var m = main!;
        if (offer != TalkOffer.None && m.buttonA && (offer is not (TalkOffer.Gift or TalkOffer.Sale) || holdItem.Exists()))
        {
            CarryOut(offer, partner);
            return true;
        }
        if (m.buttonX) SkipTalk(partner);
        else if (m.buttonY) Praise(partner);
        else if (m.buttonB) Insult(partner);
        else if (m.buttonL) ToggleInformation(partner.no);
        else if (m.buttonR && club != 0) JoinOrQuit(partner, club);
        return true;
    }

    private void FaceTalkPartner(Character partner)
    {
        ax = ay = 0f;
        anim?.SetFloat("speed", 0f);
        PanelImage?.Enabled = true;
        LookAtMe(partner.no);
        lookTarget = partner.no;
        lookWeight = 0f;
        lookCount = 0;
    }

    /// <summary>The club this person leads, basketball included, the highest club code first; 0 when it leads none.</summary>
    private int LeadersClub(int person)
    {
        var leaders = main!.leaders;
        for (var club = ClubCode.Basketball; club >= 1; club--)
        {
            if (leaders[club] == person) return club;
        }
        return 0;
    }

    public TalkOffer ChooseOffer(Character partner)
    {
        if (isItemHave != -1 && !partner.holdItem.Exists())
        {
            return partner.type == RoleCode.ShopClerk && isItemHave <= LastFoodCode ? TalkOffer.Sale : TalkOffer.Gift;
        }
        var zombieNear = main!.isZombie;
        var kissReady = partner.kissTimer <= 0f;
        if (kissReady && partner.lover == no && !zombieNear) return TalkOffer.Kiss;
        if (kissReady && !zombieNear && partner.type == RoleCode.Student && partner.lover != no && Eval(this, partner.no) >= ConfessionEval)
        {
            return TalkOffer.Confession;
        }
        if (partner.type < RoleCode.TownPerson && partner.no < main.env1.email.Length && main.env1.email[partner.no] == 0
            && Eval(partner, no) >= SnsEval && Eval(this, partner.no) >= SnsEval)
        {
            return TalkOffer.Sns;
        }
        return TalkOffer.None;
    }

    /// <summary>What the person thinks of character <paramref name="of"/>; 0 outside its table.</summary>
    private static float Eval(Character person, int of) =>
        person.reputation is { } table && of >= 0 && of < table.Length ? table[of] : 0f;

    /// <summary>What the talk prompt was last built from, so that it is built again only when one of these changes.</summary>
    private readonly record struct TalkPromptFrom(int Partner, TalkOffer Offer, int Club, int ClubNo, OfferWords Words, string? Item, float Eval, string Chance);

    private TalkPromptFrom talkPromptFrom;
    private string talkPrompt = "";

    private string TalkPrompt(Character partner, TalkOffer offer, int club)
    {
        var texts = OfferTexts[(int)offer];
        var words = Main.Spanish ? texts.Spanish : Main.English ? texts.Second : texts.Japanese;
        var item = offer is TalkOffer.Gift or TalkOffer.Sale && words.NamesItem && holdItem.Exists() ? holdItem.Name : null;
        var from = new TalkPromptFrom(partner.no, offer, club, clubNo, words, item, getReputation(partner.no), KissAskOutInterval(partner.no));
        if (from == talkPromptFrom && talkPrompt.Length > 0) return talkPrompt;
        talkPromptFrom = from;
        talkPrompt = words.Head + (item is null ? "" : item + words.ItemTail) + ClubText(club) + words.InfoLabel + (partner.no + 1) + " "
            + getName(partner.no) + Say(EvalLabel) + from.Eval.ToString("0.0", CultureInfo.InvariantCulture) + from.Chance;
        return talkPrompt;
    }

    private string ClubText(int club)
    {
        if (club == 0) return "";
        var joined = club == clubNo;
        if (Main.English) return (joined ? "(R)Quit " : "(R)Join ") + clubNameE[club] + " ";
        return "(R)" + clubNameJ[club] + (joined ? "退部 " : "入部 ");
    }

    private void CarryOut(TalkOffer offer, Character partner)
    {
        playClick();
        switch (offer)
        {
            case TalkOffer.Gift or TalkOffer.Sale:
                HandOver(partner, offer == TalkOffer.Sale);
                break;
            case TalkOffer.Kiss:
                TryKiss(partner);
                break;
            case TalkOffer.Confession:
                partner.kissTimer = KissWait;
                PanelImage?.Enabled = false;
                Run(LoveYou(partner.no));
                break;
            case TalkOffer.Sns:
                PanelImage?.Enabled = false;
                Run(GetEmail(partner.no));
                break;
        }
    }

    private void TryKiss(Character partner)
    {
        PanelImage?.Enabled = false;
        if (Rng.Game.Int(0, 10000) >= 1000)
        {
            partner.kissTimer = KissWait;
            Run(kiss(partner.no));
            return;
        }
        partner.showTalkText(Say(partner.sex == SexCode.Male ? KissLaterBoy : KissLaterGirl));
        partner.kissTimer = RefusedKissWait;
        partner.lastCommunicateNo = -1;
        partner.timer2 = 0f;
        EndTalkBothSides(partner);
    }

    /// <summary>X: the talk ends on both sides; the partner waits 5 s before talking again, without the "just talked" refusal.</summary>
    private void SkipTalk(Character partner)
    {
        playClick();
        PanelImage?.Enabled = false;
        partner.lastCommunicateNo = -1;
        partner.timer2 = SkipTalkWait;
        lastCommunicateNo = -1;
        timer2 = 0f;
        EndTalkBothSides(partner);
    }

    /// <summary>Ends the user's talk and, should it still be talking, the partner's too.</summary>
    private void EndTalkBothSides(Character partner)
    {
        stopTaklingEachOther();
        if (partner.isCommunicate) partner.stopTalking();
    }

    private void Praise(Character partner)
    {
        playClick();
        showTalkText(Say(good2[Rng.Game.Int(0, good2.Length)]));
        main!.SetMissionComplete(2);
        partner.sendEval(no, Rng.Game.Int(MinPraise, MaxPraise));
        LeaveTalk();
    }

    private void Insult(Character partner)
    {
        playClick();
        var line = bad2[Rng.Game.Int(0, bad2.Length)];
        showTalkText(Main.English ? line.Second : line.Female);
        partner.sendEval(no, -Rng.Game.Int(MinPraise, MaxPraise));
        LeaveTalk();
    }

    /// <summary>
    /// The user steps out of the talk after praise, an insult, a gift or a club choice; the partner talks on until its own
    /// timer runs out. The partner's number is let go too, so that the user's timer does not end the partner's later talks.
    /// </summary>
    private void LeaveTalk()
    {
        PanelImage?.Enabled = false;
        isCommunicate = false;
        talkingNo = -1;
    }

    /// <summary>L: opens the information window on the person, or closes it when it is open on anyone.</summary>
    public void ToggleInformation(int person)
    {
        playClick();
        if (informationWindow)
        {
            Text?.Text = "";
            informationWindow = false;
            informationNo = -1;
            return;
        }
        informationWindow = true;
        informationNo = person;
    }

    private void JoinOrQuit(Character partner, int club)
    {
        playClick();
        PanelImage?.Enabled = false;
        partner.LookAtNow(no);
        var m = main!;
        if (clubNo != club)
        {
            m.SetMissionComplete(16);
            clubNo = club;
            partner.showTalkText(Say(Welcome));
            showMessage(getName(no) + Say(ClubJoined[club]));
        }
        else
        {
            partner.showTalkText(Say(SeeYou));
            showMessage(getName(no) + Say(ClubQuit[club]));
            clubNo = 0;
        }
        partner.anim?.SetTrigger("Greet2");
        anim?.SetTrigger("Greet");
        m.envSave();
        LeaveTalk();
    }
}
