/*
 * Tests the ratings people hold of each other and the summaries made from them. A person's
 * `reputation` array holds its opinion of others, indexed by their number; `setReputation` changes
 * it, `getReputation` reads the opinion the other holds of the caller, and `informationUpdate`
 * condenses both directions into fields that `information` prints.
 */
namespace Tolvane.School.Tests.People;

/// <summary>Ratings held within their bounds, never between the dead, zombies or absent people, and the summary drawn from them.</summary>
public sealed class ReputationTests
{
    private static Character Person(int no) => Main.chcc[no]!;

    /// <summary>
    /// The first two rows overshoot, 305 and -105, and are cut to 300 and -100.
    /// </summary>
    [Theory]
    [InlineData(295f, 10f, 300f)]
    [InlineData(-95f, -10f, -100f)]
    [InlineData(5f, 2.5f, 7.5f)]
    public void ARatingStaysWithinItsBounds(float start, float change, float end)
    {
        using var host = Rigs.LoadedSchool();
        Person(9).reputation![10] = start;
        Person(9).setReputation(9, 10, change);

        Assert.Equal(end, Person(9).reputation![10]);
        Assert.Equal(end, Person(10).getReputation(9));
    }

    [Fact]
    public void ZombiesTheDeadOneselfAndTheAbsentChangeNothing()
    {
        using var host = Rigs.LoadedSchool();
        SchoolStage.Main.spawn(Character.RoleCode.Zombie);
        // A spawned person is appended, so the newest is last in the list.
        var zombie = Main.chcc[^1]!;
        host.Step();
        Person(11).isDead = true;
        Main.ch[12]!.Destroy();
        Main.ch[12] = null;
        var rater = Person(9);

        // In order: a zombie, a dead person, an emptied slot, the rater itself, a negative number
        // and one far past the roster.
        foreach (var other in (int[])[zombie.no, 11, 12, 9, -1, 500]) rater.setReputation(9, other, 20f);
        zombie.setReputation(zombie.no, 9, 20f);

        Assert.All(rater.reputation!, rating => Assert.Equal(0f, rating));
        Assert.Null(zombie.reputation);
        Assert.Equal(0f, rater.getReputation(zombie.no));
        Assert.Equal(0f, rater.getReputation(12));
        Assert.Equal(0f, zombie.getReputation(9));
    }

    [Fact]
    public void TheSummaryFindsTheMostLikedAndDislikedBothWays()
    {
        using var host = Rigs.LoadedSchool();
        var me = Person(9);
        (me.reputation![20], me.reputation[21], Person(22).reputation![9], Person(23).reputation![9]) = (50f, -30f, 40f, -20f);
        me.reputation[48] = 90f; // a teacher is liked, but not as a student likes a student
        me.informationUpdate();

        Assert.Equal((20, 50f, 21, -30f), (me.LoveMaxNo, me.LoveMax, me.HateMaxNo, me.HateMax));
        Assert.Equal((22, 40f, 23, -20f), (me.LovedMaxNo, me.LovedMax, me.HatedMaxNo, me.HatedMax));
        // The total adds up the ratings received, 40 - 20, and not those given.
        Assert.Equal(20f, me.TotalEval);
    }

    [Fact]
    public void TheInformationPanelSaysNobodyWhenNoRatingStandsOut()
    {
        using var host = Rigs.LoadedSchool();
        Main.English = false;
        var user = Person(2);
        var other = Person(9);
        other.reputation![2] = -10f;
        other.informationUpdate();
        user.information(9);

        var text = user.Text!.Text;
        // The number shown is one higher than the index, so person 9 reads #10.
        Assert.StartsWith(user.getName(9) + "の情報\n\n学籍番号#10 クラス:2組", text);
        Assert.Contains("好きな相手:特になし\n", text);
        Assert.Contains("好かれている人:特になし\n", text);
        Assert.Contains("あなたへの評価:-10.0 距離:", text);
        Assert.Contains("state:", text);
        // Asked about oneself, the panel leaves out the state line and shows GP.
        user.information(2);
        Assert.DoesNotContain("state:", user.Text.Text);
        Assert.Contains("GP ", user.Text.Text);
    }
}
