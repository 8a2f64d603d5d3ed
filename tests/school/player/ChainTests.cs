/*
 * Drives the user's action rows by pad and frame: each test builds its own UserStage, arranges the
 * scene around Spot, steps the host or taps a button, then reads prompts, flags and positions.
 * Unlike tests that call one row method, these let the frame update choose the row, so a row's
 * place among the others matters too. Main.English, Main.busStop and Main.Auto are static state,
 * so a test sets the ones it relies on before the first step.
 */
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

public sealed class ChainTests
{
    public enum Place
    {
        Nothing,
        LiftFoot,
        BusStop,
        OnTheBus,
        BesideTheScooter,
    }

    /// <summary>The user is put at each row's place, and that row's prompt shows on its line.</summary>
    [Theory]
    [InlineData(Place.Nothing, 1, "")]
    [InlineData(Place.LiftFoot, 1, "(A)リフトに乗る")]
    [InlineData(Place.BusStop, 1, "(A)做巴士")]
    [InlineData(Place.OnTheBus, 2, "(A)busを降りる")]
    [InlineData(Place.BesideTheScooter, 1, "(A)Scooterに乗る")]
    public void EachRowShowsItsPromptAtItsPlace(Place place, int line, string prompt)
    {
        using var stage = new UserStage();
        var user = stage.User;
        // The language flag is static and picks the prompt text, so it is set before the step that
        // writes the prompts.
        Main.English = false;
        var near = Spot + new Vector3(0f, 0f, 0.4f);
        switch (place)
        {
            // The lift is offered from 1.9 m away, while the bus stop is put at 0.4 m.
            case Place.LiftFoot: stage.Main.liftStart = Scene.Add(new Node("liftStart"), null); stage.Main.liftStart.Position = Spot + new Vector3(0f, 0f, 1.9f); break;
            case Place.BusStop: Main.busStop = Scene.Add(new Node("busStop")); Main.busStop.Position = near; break;
            case Place.OnTheBus: (user.isBus, user.busName) = (true, "bus"); break;
            case Place.BesideTheScooter: stage.AddVehicle(Character.Scooter, Spot + new Vector3(1.1f, 0f, 0f)); break;
        }
        stage.Host.Step(2);
        // The bus prompt is written to the second line, the other rows' prompts to the first.
        Assert.Equal(prompt, line == 1 ? user.preAction1 : user.preAction2);
        // With nothing near, the first line was checked above; this covers the two remaining
        // lines, joined so that one comparison checks both.
        if (place == Place.Nothing) Assert.Equal("", user.preAction + user.preAction2);
    }

    [Fact]
    public void TheLiftCarriesTheUserSeatedToTheTop()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var start = Scene.Add(new Node("liftStart"));
        var goal = Scene.Add(new Node("liftGoal"));
        (start.Position, goal.Position) = (Spot + new Vector3(0f, 0f, 1f), Spot + new Vector3(0f, 30f, 40f));
        (stage.Main.liftStart, stage.Main.liftGoal) = (start, goal);
        stage.Tap(A);
        Assert.True(user.freeze);
        Assert.True(user.anim!.GetBool("SitDown"));
        stage.Host.StepSeconds(2f);
        // The ride has to be gradual: after two seconds the user is more than 5 m past the start,
        // with the goal 39 m further along Z.
        Assert.True(user.Node.Position.Z > start.Position.Z + 5f);
        // The freeze flag marks the ride, so its release means arrival; 20 seconds bounds the
        // wait.
        stage.Host.StepUntil(() => !user.freeze, withinSeconds: 20f);
        Assert.Equal(goal.Position, user.Node.Position);
        Assert.False(user.anim.GetBool("SitDown"));
    }

    /// <summary>Walking away gives back the user's own chair, but never one that someone else has booked since.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WalkingAwayFreesOnlyTheUsersOwnChair(bool ownBooking)
    {
        using var stage = new UserStage();
        var user = stage.User;
        var seat = Scene.Add(new Node("Chair")).Add(new chair());
        stage.Host.Step();
        // The number 7 stands for someone else's booking.
        seat.reserveNo = ownBooking ? user.no : 7;
        user.lastSittingChair = seat;
        stage.Stick(1f);
        stage.Host.Step(2);
        // Walking off resets the user's own number to -1, which means free; a 7 stays 7.
        Assert.Equal(ownBooking ? -1 : 7, seat.reserveNo);
    }

    [Fact]
    public void WithTheAutopilotOnNoRowPromptsOrActs()
    {
        using var stage = new UserStage();
        var user = stage.User;
        // Set before the taps, so both reach a chain that is already on autopilot.
        Main.Auto = true;
        stage.Tap(B);
        stage.Tap(L);
        Assert.Equal(0, user.sitType);
        Assert.False(user.informationWindow);
        Assert.Equal("", user.preActionStatic);
    }
}
