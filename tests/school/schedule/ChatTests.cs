/*
 * Checks who may be drawn into a chat, how a chat ends and what comes of one. Pair takes two
 * people of the loaded school, stops their plans and sets them side by side; the addressed one is
 * then asked with the opener's number, through Talkable for other people and through Talkable2 for
 * the user, number 2, who is told the reason in the balloon. A chat is held on both sides, in
 * state, isCommunicate and talkingNo, with the earlier state on the talk stack, so the ending
 * tests look at each side by itself.
 */
using Tolvane.School.Tests.People;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class ChatTests
{
    /// <summary>Two students of the loaded school in free time, <paramref name="apart"/> metres apart, raised by <paramref name="rise"/>.</summary>
    private static (Character Addressed, Character Opener) Pair(float apart, float rise = 0f, int addressed = 9, int opener = 10)
    {
        var (a, b) = (Main.chcc[addressed]!, Main.chcc[opener]!);
        foreach (var person in (Character[])[a, b])
        {
            // Routines are stopped first so that none of them changes the fields set next, which
            // clear what would bar a chat: a busy state, a cooldown, a last partner.
            person.StopRoutines();
            (person.state, person.timer2, person.lastCommunicateNo, person.freeze, person.sleep) = (freetime, 0f, -1, false, false);
        }
        a.Node.Position = new Vector3(3f, 0f, 3f);
        b.Node.Position = new Vector3(3f + apart, rise, 3f);
        return (a, b);
    }

    /// <summary>
    /// Both ends of the range, 0.2 and 1 metre, still count as near, and a hundredth beyond either
    /// is refused. A height of 0.11 is already too much. Of the states tried, freetime and gotoGate
    /// let a chat in, while gotoClassRoom, physicalMeasure and -1 do not.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, freetime, true)]
    [InlineData(0.2f, 0f, freetime, true)]
    [InlineData(1.01f, 0f, freetime, false)]
    [InlineData(0.19f, 0f, freetime, false)]
    [InlineData(0.5f, 0.11f, freetime, false)]
    [InlineData(0.5f, 0f, gotoClassRoom, false)]
    [InlineData(0.5f, 0f, physicalMeasure, false)]
    [InlineData(0.5f, 0f, gotoGate, true)]
    [InlineData(0.5f, 0f, -1, false)]
    public void APersonIsDrawnIntoAChatOnlyNearOnTheSameFloorAndNotBusy(float apart, float rise, int state, bool talkable)
    {
        using var host = Rigs.LoadedSchool();
        var (addressed, opener) = Pair(apart, rise);
        addressed.state = state;
        Assert.Equal(talkable, addressed.Talkable(opener.no));
    }

    [Fact]
    public void TheLastPartnerACooldownAndAZombieAreNeverDrawnIn()
    {
        using var host = Rigs.LoadedSchool();
        var (addressed, opener) = Pair(0.5f);
        addressed.lastCommunicateNo = opener.no;
        Assert.False(addressed.Talkable(opener.no));
        // Each bar is lifted before the next is set, so that each refusal has a single cause.
        addressed.lastCommunicateNo = -1;
        addressed.timer2 = 3f;
        Assert.False(addressed.Talkable(opener.no));
        addressed.timer2 = 0f;
        addressed.type = Character.RoleCode.TurnedHuman;
        Assert.False(addressed.Talkable(opener.no));
    }

    /// <summary>
    /// A rating of 60, or one of 50 with a boost of 30, turns the reminder of the last talk into a
    /// request to wait. The 10.6 seconds left on the timer are shown as 10, cut and not rounded.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, false, "さっき話したでしょ\n(10秒)")]
    [InlineData(60f, 0f, false, "ちょっと待って\n(10秒)")]
    [InlineData(50f, 30f, false, "ちょっと待って\n(10秒)")]
    [InlineData(50f, 0f, true, "我很抱歉\n我们已经谈了\n(10秒)")]
    public void TheUserAskingAgainSoonHearsWhyNot(float rating, float boost, bool english, string line)
    {
        using var host = Rigs.LoadedSchool();
        var (addressed, user) = Pair(0.5f, opener: 2);
        Rigs.Rigged(9).setupNPC2(9);
        (addressed.lastCommunicateNo, addressed.timer2, addressed.reputation![2]) = (2, 10.6f, rating);
        Main.chcc[2]!.main!.env1.greenTimer = boost;
        Main.English = english;
        try
        {
            Assert.False(addressed.Talkable2(user.no));
            Assert.Equal(line, addressed.fukidasi!.Text);
        }
        finally
        {
            Main.English = false;
        }
    }

    [Fact]
    public void TheUserIsToldOfAnotherFloorAndElseWelcomedWithinReach()
    {
        using var host = Rigs.LoadedSchool();
        Rigs.Rigged(9).setupNPC2(9);
        var (addressed, user) = Pair(0.5f, rise: 0.2f, opener: 2);
        Main.English = false;
        Assert.False(addressed.Talkable2(user.no));
        Assert.Equal("ここでは邪魔になるよ", addressed.fukidasi!.Text);
        // Set level with the addressed person, so that only the distance decides: 0.9 metres is
        // welcomed, 1.2 is not.
        user.Node.Position = addressed.Node.Position + new Vector3(0.9f, 0f, 0f);
        Assert.True(addressed.Talkable2(user.no));
        user.Node.Position = addressed.Node.Position + new Vector3(1.2f, 0f, 0f);
        Assert.False(addressed.Talkable2(user.no));
    }

    /// <summary>Puts both into a chat with each other, their states saved on the talk stack.</summary>
    private static void InChat(Character a, Character b)
    {
        foreach (var (side, other) in ((Character, Character)[])[(a, b), (b, a)])
        {
            // Must come before the state turns to talking, as the state saved here is the one that
            // ending the chat brings back.
            side.pushTalk();
            (side.state, side.isCommunicate, side.talkingNo) = (talking, true, other.no);
        }
    }

    [Fact]
    public void EndingAChatEndsOnlyTheCallersSideAndBringsBackItsState()
    {
        using var host = Rigs.LoadedSchool();
        var (a, b) = Pair(0.5f);
        // Differs from the freetime that Pair gives, so the state brought back can be told from a
        // default.
        a.state = gotoGate;
        InChat(a, b);
        a.stopTaklingEachOther();
        Assert.Equal((gotoGate, false, -1), (a.state, a.isCommunicate, a.talkingNo));
        Assert.Equal((talking, true, a.no), (b.state, b.isCommunicate, b.talkingNo));
    }

    [Fact]
    public void OneWhoLeftTheChatButHoldsThePartnerEndsThePartnersSide()
    {
        using var host = Rigs.LoadedSchool();
        var (a, b) = Pair(0.5f);
        InChat(a, b);
        // Only the flag is cleared; talkingNo still names b, and through it the call below ends
        // b's side.
        a.isCommunicate = false;
        a.stopTaklingEachOther();
        Assert.Equal((freetime, false, -1), (b.state, b.isCommunicate, b.talkingNo));
    }

    [Fact]
    public void TwoStudentsChatAndTenSecondsLaterOnePraisesOrInsultsTheOther()
    {
        using var host = ScheduleStage.Loaded();
        var opener = ScheduleStage.Placed(9, new Vector3(3f, 0f, 3f));
        var partner = ScheduleStage.Placed(10, new Vector3(3.6f, 0f, 3f));
        ScheduleStage.ClearAround(opener, partner);
        (opener.timer2, partner.timer2, opener.lookableNearestNo) = (0f, 0f, 10);
        opener.main!.env1.autoTalk = true;
        var rating = partner.reputation![9];

        // Addresses the person named in lookableNearestNo, set above to 10.
        opener.talkNearest();
        Assert.Equal(("お話しよう", "ひそひそ"), (opener.fukidasi!.Text, partner.fukidasi!.Text));
        Assert.Equal((talking, talking, 10, 9), (opener.state, partner.state, opener.talkingNo, partner.talkingNo));

        host.StepSeconds(9.5f);
        Assert.Equal(rating, partner.reputation[9]);
        host.StepSeconds(1f);
        var said = opener.fukidasi.Text;
        // Praise, insult and silence are all allowed, so the test reads from the spoken line which
        // one it was and checks the rating against that.
        var praised = Array.Exists(Character.good2, line => line.Female == said);
        var insulted = Array.Exists(Character.bad2, line => line.Female == said);
        // Praise raises the partner's opinion and is answered, an insult lowers it; silence changes nothing.
        Assert.Equal((praised, insulted), (partner.reputation[9] > rating, partner.reputation[9] < rating));
        if (praised) Assert.Contains(partner.fukidasi.Text, Array.ConvertAll(Character.good, line => line.Female));
        if (!praised && !insulted) Assert.Equal("お話しよう", said);
    }

    /// <summary>
    /// A lower threshold makes praise likelier. The steps are uneven: an opinion of 20 takes 500
    /// off the 5000 at zero, while -20 adds 1000.
    /// </summary>
    [Theory]
    [InlineData(35f, 4000)]
    [InlineData(20f, 4500)]
    [InlineData(0f, 5000)]
    [InlineData(-20f, 6000)]
    [InlineData(-35f, 7000)]
    public void TheBetterTheOpinionTheMoreOftenPraise(float opinion, int threshold) =>
        Assert.Equal(threshold, Character.PraiseThreshold(opinion));
}
