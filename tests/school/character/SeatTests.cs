/*
 * Tests how people choose, book and enjoy seats. `Main.FreeSeats` holds the number of whoever
 * booked each seat, or -1, and `Main.sittingSeat` who sits there; `getSeat` writes a booking and a
 * goal, and `updateSeat` turns the booking into sitting. Both lists are static and the choice is
 * random, so the repeated tests clear the bookings before every round.
 */
namespace Tolvane.School.Tests.People;

public sealed class SeatTests
{
    /// <summary>Student 9 with opinions of the people who book seats 4 to 6 of the second table.</summary>
    private static Character AtSecondTable(params (int Seat, int Who, float Opinion)[] bookings)
    {
        var person = Main.chcc[9]!;
        foreach (var (seat, who, opinion) in bookings)
        {
            Main.FreeSeats[seat] = who;
            person.reputation![who] = opinion;
        }
        return person;
    }

    /// <summary>
    /// Seats 4 to 7 form a table and the sum is divided by four: 8 / 4 = 2. For seat 4 its own
    /// booking is left out, giving 4 / 4 = 1. A negative mean is reported as plain -1, as is seat
    /// 27, which belongs to no table.
    /// </summary>
    [Theory]
    [InlineData(7, 8f, 0f, 0f, 2f)]
    [InlineData(7, -4f, -4f, 0f, -1f)]
    [InlineData(7, 8f, -8f, 0f, 0f)]
    [InlineData(4, 8f, 4f, 0f, 1f)]
    [InlineData(27, 8f, 0f, 0f, -1f)]
    public void ATableIsLikedByTheMeanOpinionOfItsBookingsEmptySeatsCountingNeutral(int seat, float first, float second, float third, float liking)
    {
        using var host = Rigs.LoadedSchool();
        var person = AtSecondTable((4, 20, first), (5, 21, second), (6, 22, third));
        // An opinion of 0 becomes an empty seat, to show that empty and neutral weigh the same.
        Main.FreeSeats[6] = third == 0f ? -1 : 22;

        Assert.Equal(liking, person.isLikeSeat(seat));
    }

    [Fact]
    public void AnEmptyTableIsLikedButNotEnjoyed()
    {
        using var host = Rigs.LoadedSchool();
        var person = Main.chcc[9]!;
        Main.FreeSeats[0] = 9;

        person.updateSeat();

        Assert.Equal((0f, 9, false), (person.isLikeSeat(0), Main.sittingSeat[0], person.isSitingEnjoySeat()));
    }

    [Fact]
    public void SittingAmongFriendsCheers()
    {
        using var host = Rigs.LoadedSchool();
        // One friend at 40 among four seats gives a mean of 10, enough for the table to count as
        // liked.
        var person = AtSecondTable((5, 21, 40f));
        Main.sittingSeat[5] = 21;
        Main.FreeSeats[4] = 9;
        var mood = person.emotion;

        person.updateSeat();

        Assert.Equal(mood + Character.LikedTableJoy, person.emotion);
        Assert.True(person.isSitingEnjoySeat());
    }

    [Fact]
    public void ALunchBookingNeverTakesASeatOutsideTheTables()
    {
        using var host = Rigs.LoadedSchool();
        var person = Main.chcc[9]!;
        person.state = Character.st.gotoShop;
        var booked = new HashSet<int>();
        // The pick is random, so many rounds are needed before a seat from `NearSeats` upwards can
        // be expected among the bookings.
        for (var round = 0; round < 40; round++)
        {
            Array.Fill(Main.FreeSeats, -1);
            person.getSeat();
            var seat = Array.IndexOf(Main.FreeSeats, 9);
            Assert.InRange(seat, 0, 26);
            Assert.Same(Scene.Find(Character.FreeSeatPath(seat)), person.goal);
            booked.Add(seat);
        }
        Assert.Contains(booked, seat => seat >= Character.NearSeats);
    }

    [Fact]
    public void WhenEveryTableIsDislikedTheOwnDeskIsTheSeat()
    {
        using var host = Rigs.LoadedSchool();
        var person = Main.chcc[9]!;
        Array.Fill(Main.FreeSeats, 30);
        // Every other near seat is free, but each shares its table with bookings of the disliked
        // person 30. No seat is acceptable, so the desk becomes the goal and nothing is booked.
        for (var s = 0; s < Character.NearSeats; s += 2) Main.FreeSeats[s] = -1;
        person.reputation![30] = -10f;

        person.getSeat();

        Assert.Same(person.getMyDesk(9), person.goal);
        Assert.DoesNotContain(9, Main.FreeSeats);
    }

    [Fact]
    public void ATiredPersonWithALoverGoesToThemAboutAThirdOfTheTimeAndOtherwiseSits()
    {
        using var host = Rigs.LoadedSchool();
        var person = Main.chcc[9]!;
        var toLover = 0;
        for (var round = 0; round < 200; round++)
        {
            Array.Fill(Main.FreeSeats, -1);
            (person.power, person.lover, person.goal, person.goalNo) = (20f, 30, null, -1);
            person.getFreeTimeGoal();
            if (person.goalNo == 30) toLover++;
            else Assert.NotNull(person.goal);
        }
        // A third of 200 is about 67; the wide bounds keep chance from failing the test.
        Assert.InRange(toLover, 35, 85);
    }
}
