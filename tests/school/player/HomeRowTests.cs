/*
 * Tests the rows for home fixtures, free seats and doors by calling them directly on a stage.
 * WithSpots clears the scene spots out of the way and brings back the wanted ones, so that a test
 * knows which fixtures are in reach. Calling a row without a press shows what it offers, and
 * stage.Press runs it with the button. A row's return value tells the chain whether to stop there,
 * and the bed is the case that acts and still returns false.
 */
namespace Tolvane.School.Tests.Player;

public sealed class HomeRowTests
{
    /// <summary>The scene spots 2 and up put at these offsets from the user; the others far away.</summary>
    private static UserStage WithSpots(params (int Index, Vector3 Offset)[] spots)
    {
        var stage = new UserStage();
        var points = stage.Main.points;
        // Spots 0 and 1 are left where the stage has them; the rest go far off so that none is in
        // reach by chance.
        for (var i = 2; i < points.Length; i++) points[i]!.Position = new Vector3(-500f, 0f, -500f);
        foreach (var (index, offset) in spots) points[index]!.Position = stage.User.Node.Position + offset;
        return stage;
    }

    [Fact]
    public void TheHighestSpotInReachWinsEvenWhenANearerOneIsThere()
    {
        // Spot 4 is at 0.2 m and spot 5 at 1.5 m, yet the prompt is that of spot 5: the index
        // decides, not the distance.
        using var stage = WithSpots((4, new Vector3(0.2f, 0f, 0f)), (5, new Vector3(0f, 0f, 1.5f)));
        Main.English = false;
        Assert.True(stage.User.HomeFixtureRows());
        Assert.Equal("(A)足湯に入る", stage.User.preAction1);
    }

    /// <summary>
    /// The limit itself does not count: 21 is relieved to 0 and gives 10 joy, 20 stays 20 with no
    /// joy. The user sits down in both cases.
    /// </summary>
    [Theory]
    [InlineData(21f, 0f, 10f)]
    [InlineData(20f, 20f, 0f)]
    public void TheToiletRelievesOnlyAnUrgeAboveTwenty(float urine, float after, float joy)
    {
        using var stage = WithSpots((19, new Vector3(0f, 0f, 0.5f)));
        var user = stage.User;
        (user.urine, user.emotion) = (urine, 0f);
        stage.Press('A', user.HomeFixtureRows);
        Assert.Equal((after, joy, true), (user.urine, user.emotion, user.isSitdown));
    }

    [Fact]
    public void TheBedLetsTheChainGoOnAndIsNotOfferedAgainInBed()
    {
        using var stage = WithSpots((3, new Vector3(0f, 0f, 0.5f)));
        var user = stage.User;
        // The row acts, as isSleep shows, but returns false so that the rows after it still get
        // their turn.
        Assert.False(stage.Press('A', user.HomeFixtureRows));
        Assert.True(user.isSleep);
        // The line is blanked first, so an empty prompt afterwards proves that the row wrote
        // nothing.
        user.showActionText1("");
        Assert.False(user.HomeFixtureRows());
        Assert.Equal("", user.preAction1);
    }

    [Theory]
    [InlineData(5f, true)]
    [InlineData(2f, false)]
    public void AFarReserverLosesItsFreeSeatAtOnce(float reserverFromSeat, bool evicted)
    {
        using var stage = new UserStage();
        var user = stage.User;
        var seat = Main.freeSeat[3]!;
        seat.Position = user.Node.Position + new Vector3(0f, 0f, 0.5f);
        // The offset is taken from the user, so the seat's 0.5 m is added to get the wanted
        // distance from the seat.
        var reserver = stage.Beside(9, new Vector3(0f, 0f, 0.5f + reserverFromSeat));
        Main.FreeSeats[3] = 9;

        Assert.True(user.FreeSeatRow());
        // No button has been pressed yet: merely being offered the seat evicts a reserver 5 m
        // away, while one at 2 m keeps the booking.
        Assert.Equal(evicted ? -1 : 9, Main.FreeSeats[3]);
        stage.Press('A', user.FreeSeatRow);
        // The press books the seat for the user in both cases, even over the reserver that was
        // near enough to stay.
        Assert.Equal(user.no, Main.FreeSeats[3]);
        _ = reserver;
    }

    [Fact]
    public void TheFrontDoorLeadsToSchoolAndTheEntranceBackHome()
    {
        using var stage = new UserStage();
        Main.English = false;
        var user = stage.User;
        user.home = Scene.Add(new Node("home") { LocalPosition = user.Node.Position });
        user.spawnp = Scene.Add(new Node("SpawnP") { LocalPosition = user.Node.Position + new Vector3(30f, 0f, 0f) });

        stage.Press('A', user.DoorRows);
        Assert.Equal(user.spawnp.Position, user.Node.Position);
        // The user now stands at the school entrance, 30 m from home, so the same method offers
        // the way back without a press.
        Assert.True(user.DoorRows());
        Assert.Equal("(A)家に帰る", user.preAction1);
    }
}
