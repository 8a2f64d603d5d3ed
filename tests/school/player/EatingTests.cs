/*
 * Runs the meal and drink routines on a user holding one thing, starting them with user.Run and
 * moving them on by stepping the host. A meal gives up the item code at its start, keeps the hand
 * busy while it lasts, and changes the needs and destroys the food at its end. Taking the food
 * away midway, or starting with something that is not food, must leave the needs or the item as
 * they were. The pumpkin test uses a UserStage, since its death also ends the game.
 */
using Tolvane.School.Tests.World;

namespace Tolvane.School.Tests.Player;

public sealed class EatingTests
{
    /// <summary>
    /// The host is returned so that the caller can dispose it, and the needs start at known values
    /// that the expected results are reckoned from.
    /// </summary>
    private static (HeadlessHost Host, Character User, Node Food) Holding(string name, int code)
    {
        var host = ThingsStage.Host();
        var user = ThingsStage.User();
        (user.hungry, user.power, user.hp, user.hpMax, user.emotion, user.urine) = (60f, 90f, 50f, 60f, 0f, 10f);
        var food = ThingsStage.Thing(name, Vector3.Zero);
        (user.holdItem, user.isItemHave, user.itemWindow) = (food, code, true);
        return (host, user, food);
    }

    [Theory]
    [InlineData("Cola", 0, 5.5f, 30f, 0f, 100f, 60f)]
    [InlineData("Cake", 2, 5.5f, 10f, 10f, 100f, 60f)]
    public void AMealOrADrinkChangesTheNeedsWhenItEndsAndTheFoodIsGone(string name, int code, float seconds, float hunger,
        float emotion, float power, float hp)
    {
        var (host, user, food) = Holding(name, code);
        using var _ = host;
        user.Run(name == "Cola" ? user.stateDrink() : user.stateEat());
        // Checked before any step: the code is already -1, and HandBusy keeps the hand taken until
        // the routine ends.
        Assert.Equal((true, -1, true), (user.isStateEat, user.isItemHave, user.HandBusy));

        host.StepSeconds(seconds - 0.2f);
        // At 5.3 s nothing has changed yet; the next step reaches 5.7 s, just past the end at 5.5
        // s.
        Assert.Equal(60f, user.hungry);
        host.StepSeconds(0.4f);

        // Hunger falls from 60 to 30 for the cola and to 10 for the cake, which also lifts emotion
        // by 10. Both bring HP from 50 to its maximum of 60.
        Assert.Equal((hunger, emotion, power, hp), (user.hungry, user.emotion, user.power, user.hp));
        Assert.Equal(10f, user.urine);
        Assert.False(food.Exists());
        Assert.Equal((null, -1, false, false), (user.holdItem, user.isItemHave, user.isStateEat, user.itemWindow));
    }

    [Fact]
    public void AFoodTakenAwayWhileEatingEndsTheMealWithoutEffect()
    {
        var (host, user, food) = Holding("Cake", 2);
        using var _ = host;
        user.Run(user.stateEat());
        host.StepSeconds(1f);
        // The slot is emptied before the node is destroyed, as when another action takes the food;
        // the 7 seconds run in total go well past a meal's end.
        user.holdItem = null;
        food.Destroy();
        host.StepSeconds(6f);
        Assert.Equal((60f, false, false), (user.hungry, user.isStateEat, user.itemWindow));
    }

    [Fact]
    public void ABottleIsNotEatenAndTheMenuCloses()
    {
        var (host, user, bottle) = Holding("medicine", 13);
        using var _ = host;
        user.Run(user.stateEat());
        // The refusal comes at once, with no step run: the code 13 stays in the hand and the menu
        // closes.
        Assert.Equal((13, false, false), (user.isItemHave, user.isStateEat, user.itemWindow));
        Assert.True(bottle.Exists());
    }

    [Fact]
    public void APumpkinIsEatenThenHurtsAndKillsTheUserAndTheGameIsOver()
    {
        using var stage = new UserStage();
        Main.English = false;
        var user = stage.User;
        (user.holdItem, user.isItemHave, user.hungry) = (PlayerRowsStage.Thing("Pumpkin", user.Node.Position), Character.PumpkinCode, 80f);
        user.Run(user.stateEat());

        stage.Host.StepSeconds(5.6f);
        // Hunger drops by 50 from 80; the tolerance of 1 allows for drift over the frames run.
        Assert.Equal(30f, user.hungry, 1f);
        Assert.False(user.isDead);
        // The pain line is up by 9.6 s and death follows by 12.2 s, so the two checks bracket the
        // delay after the meal.
        stage.Host.StepSeconds(4f);
        Assert.Equal("お腹が痛い", user.preTalkText);
        stage.Host.StepSeconds(2.6f);
        Assert.True(user.isDead && Main.isGameOver);
    }
}
