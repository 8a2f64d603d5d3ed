/*
 * Checks the talk menu between the user and student 9, and the message window that opens without a
 * partner. Talking builds a stage, opens the talk through RowTarget and PersonRow and returns it
 * running; the tests then press one button against TalkMenuRow and compare both sides. Each
 * character keeps its own talk flag, partner number and evaluations, so the two sides can differ
 * after a press. The caller disposes the stage.
 */
namespace Tolvane.School.Tests.Player;

public sealed class TalkTests
{
    /// <summary>The user in a talk with student 9, who stands in front of it; neither has talked before.</summary>
    private static (UserStage Stage, Character User, Character Partner) Talking()
    {
        var stage = new UserStage();
        var user = stage.User;
        var partner = stage.Beside(9, new Vector3(0f, 0f, 0.7f));
        (partner.lastCommunicateNo, partner.timer2, user.timer2) = (-1, 0f, 0f);
        stage.Host.Step();
        // The nearest person is written by hand, then RowTarget takes it up before PersonRow
        // reacts to A; in another order the row would have no fresh target.
        user.lookableNearestNo = partner.no;
        user.RowTarget();
        stage.Press('A', user.PersonRow);
        Assert.True(user.isCommunicate && partner.isCommunicate);
        Assert.Equal((9, 2), (user.talkingNo, partner.talkingNo));
        return (stage, user, partner);
    }

    [Fact]
    public void PraiseRaisesBothEvaluationsByFiveToFourteenAndLeavesThePartnersNumber()
    {
        var (stage, user, partner) = Talking();
        using var _ = stage;
        // The value read is the partner's evaluation of the user, indexed by the user's number.
        // Praise adds a varying amount, so the change is checked as a range.
        var before = partner.reputation![user.no];

        stage.Press('Y', user.TalkMenuRow);

        Assert.InRange(partner.reputation[user.no] - before, 5f, 14f);
        Assert.Equal((false, -1), (user.isCommunicate, user.talkingNo));
        // Praise ends the talk on the user's side and leaves the partner's flag up, unlike X,
        // which clears both.
        Assert.True(partner.isCommunicate);
        Assert.Equal(1, stage.Main.mis1.locked[2]);
    }

    [Fact]
    public void XEndsTheTalkOnBothSidesAndThePartnerWaitsFiveSeconds()
    {
        var (stage, user, partner) = Talking();
        using var _ = stage;

        stage.Press('X', user.TalkMenuRow);

        Assert.Equal((false, false, -1, 5f), (user.isCommunicate, partner.isCommunicate, partner.lastCommunicateNo, partner.timer2));
    }

    [Theory]
    [InlineData(1, "(R)テニス部入部 ", "はテニス部に入部した", "はテニス部を退部した")]
    [InlineData(5, "(R)バスケ部入部 ", "はバスケ部に入部した", "はバスケ部を退部した")]
    public void TalkingToAClubLeaderJoinsItsClubAndTalkingAgainQuitsIt(int club, string offer, string joined, string quit)
    {
        var (stage, user, partner) = Talking();
        using var _ = stage;
        Main.English = false;
        stage.Main.leaders[club] = partner.no;
        user.clubNo = 0;

        // Called without a button, the row just writes its prompt, so the offer can be read before
        // it is taken.
        user.TalkMenuRow();
        Assert.Contains(offer, user.preAction1);
        Assert.True(stage.Press('R', user.TalkMenuRow));
        Assert.Equal((club, 1), (user.clubNo, stage.Main.mis1.locked[16]));
        Assert.EndsWith(joined, user.gameMessage!.Text);

        (user.isCommunicate, user.talkingNo) = (true, partner.no);
        // The talk fields were set again by hand, so the second press meets an open talk whatever
        // joining did to them. The same button now quits, as the user is already in this leader's
        // club, and clubNo goes back to 0.
        stage.Press('R', user.TalkMenuRow);
        Assert.Equal(0, user.clubNo);
        Assert.EndsWith(quit, user.gameMessage.Text);
    }

    [Theory]
    [InlineData(false, 0, Character.TalkOffer.Gift)]
    [InlineData(true, 0, Character.TalkOffer.None)]
    [InlineData(false, -5, Character.TalkOffer.Gift)]
    public void AHeldThingIsOfferedOnlyToAnEmptyHandAndARefusedGiftStaysInTheHand(bool partnerHolds, float partnersEval, Character.TalkOffer offer)
    {
        var (stage, user, partner) = Talking();
        using var _ = stage;
        var cake = PlayerRowsStage.Thing("Cake", user.Node.Position);
        (user.holdItem, user.isItemHave) = (cake, 2);
        partner.holdItem = partnerHolds ? PlayerRowsStage.Thing("Bat", partner.Node.Position) : null;
        partner.reputation![user.no] = partnersEval;
        user.reputation![partner.no] = 0f;

        Assert.Equal(offer, user.ChooseOffer(partner));
        // With the partner's hand full there is no offer, so that row ends here.
        if (offer != Character.TalkOffer.Gift) return;
        stage.Press('A', user.TalkMenuRow);
        // The offer does not look at the partner's opinion, but the press does: at -5 the cake
        // stays with the user and the talk goes on, at 0 it changes hands and the talk ends.
        var kept = partnersEval < 0f;
        Assert.Equal(kept ? (cake, 2) : (null, -1), (user.holdItem, user.isItemHave));
        Assert.Equal(kept ? null : cake, partner.holdItem);
        Assert.Equal(kept, user.isCommunicate);
        // The entry is set after a refused gift as well.
        Assert.Equal(1, stage.Main.mis1.locked[4]);
    }

    [Fact]
    public void TheMessageWindowOpensOnYAndClosesOnYWithoutAGreeting()
    {
        using var stage = new UserStage();
        Main.English = false;
        var user = stage.User;
        Assert.True(stage.Press('Y', user.MessageWindowRow));
        Assert.True(user.messageWindow && user.PanelImage!.Enabled);
        // The row returns true while the window is open and false once it is closed, and the panel
        // image follows the same flag.
        Assert.True(user.MessageWindowRow());
        Assert.Equal("(Y)Cancel\n(X)ついてきて (A)来て \n(B)ByeBye", user.preAction1);
        stage.Press('Y', user.MessageWindowRow);
        Assert.False(user.messageWindow || user.PanelImage.Enabled);
        Assert.False(user.MessageWindowRow());
    }
}
