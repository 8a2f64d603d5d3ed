/*
 * Covers the two ways a hungry student gets food, at the shop counter and from a maid in the cafe.
 * At the shop the customer's routine does the work while the clerk stands frozen and receives the
 * money. In the cafe, maid and customer run separate routines, and the test follows them through
 * the customer's cafeState and cafeOrder. Loading with foods adds a plain node template for each
 * food the catalog lacks, so that there is something to hold.
 */
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.Schedule;

public sealed class LunchTests
{
    /// <summary>The shop counter with its clerk behind it, and a hungry student before it.</summary>
    private static (Character Customer, Character Clerk) AtTheShop(int money, float hunger)
    {
        // The walks to the counter need walkable ground; the counter at z 5 stands between the
        // clerk at z 6 and the customer at z 3.
        ScheduleStage.Floor();
        var counter = Scene.Find("/School")!.AddChild("shop2", new Vector3(5f, 0f, 5f));
        var clerk = ScheduleStage.Placed(Main.shopperNo, new Vector3(5f, 0f, 6f));
        clerk.freeze = true;
        var customer = ScheduleStage.Placed(9, new Vector3(5f, 0f, 3f));
        ScheduleStage.ClearAround(customer, clerk);
        (customer.money, customer.hungry, customer.shop, customer.goal) = (money, hunger, counter, counter);
        // 41400 seconds is 11:30.
        customer.main!.datetime = 41400f;
        return (customer, clerk);
    }

    [Fact]
    public void AHungryStudentBuysAtTheShopSitsAndEats()
    {
        using var host = ScheduleStage.Loaded(withFoods: true);
        var (customer, clerk) = AtTheShop(130, 50f);
        var till = clerk.money;
        customer.state = gotoShop;
        customer.newGoal();
        host.StepUntil(() => customer.fukidasi!.Text == "これください", withinSeconds: 30f);
        // The request is spoken before the sale is complete, so some seconds pass before the money
        // is checked. The price is 120: 130 leaves 10, and the clerk gains the same 120.
        host.StepSeconds(4f);
        Assert.Equal((10, till + 120), (customer.money, clerk.money));
        Assert.NotNull(customer.holdItem);
        host.StepUntil(() => customer.fukidasi!.Text == "ごちそうさま！", withinSeconds: 60f);
        // Eating brings hunger from 50 down to 5 or less, and the food is gone from the hand.
        Assert.InRange(customer.hungry, 0f, 5f);
        Assert.Null(customer.holdItem);
    }

    /// <summary>
    /// Each case misses one condition by a little: 119 is one short of the price, while 120 is
    /// enough but a hunger of 14.9 is too low.
    /// </summary>
    [Theory]
    [InlineData(119, 50f, "お金がない")]
    [InlineData(120, 14.9f, "お腹すいてない")]
    public void NoMoneyOrNoHungerSendsTheStudentBack(int money, float hunger, string line)
    {
        using var host = ScheduleStage.Loaded(withFoods: true);
        var (customer, _) = AtTheShop(money, hunger);
        // Replaced before newGoal, because the refusal switches to freetime within that very call.
        // The free time routine could otherwise change the state or the balloon that the assert
        // reads without any step.
        Character.StateRoutines[freetime] = ScheduleStage.Stay;
        customer.state = gotoShop;
        customer.newGoal();
        Assert.Equal((line, freetime), (customer.fukidasi!.Text, customer.state));
    }

    [Fact]
    public void AMaidTakesTheCafeOrderBringsThatFoodAndTheCustomerPays()
    {
        using var host = ScheduleStage.Loaded(withFoods: true);
        ScheduleStage.Floor();
        var main = Main.chcc[2]!.main!;
        var maid = ScheduleStage.Placed(59, new Vector3(3f, 0f, 3f));
        var customer = ScheduleStage.Placed(9, new Vector3(6f, 0f, 3f));
        ScheduleStage.ClearAround(maid, customer);
        var chairs = main.CafeChair;
        for (var i = 0; i < chairs.Length; i++)
        {
            // The seats stand in a row one metre apart from x 6, within the floor; a chair
            // component is added only where none exists yet.
            chairs[i].Position = new Vector3(6f + i, 0f, 5f);
            if (chairs[i].Get<chair>() is null) chairs[i].Add<chair>();
        }
        foreach (var counter in main.CafeFood) counter.Position = new Vector3(2f, 0f, 8f);
        (customer.money, customer.hungry) = (300, 60f);
        maid.state = cafeMaid;
        maid.newGoal();
        customer.state = cafe;
        customer.newGoal();
        host.StepUntil(() => customer.cafeState == Character.CafeStep.Ordered, withinSeconds: 30f);
        var order = customer.cafeOrder;
        // The customer picks by itself, so only the range can be checked: one of the first eleven
        // foods.
        Assert.Contains(order, Character.foods[..11]);
        // The stage's counter serves only cake, so the order is set to it.
        customer.cafeOrder = "Cake";
        host.StepUntil(() => customer.cafeState == Character.CafeStep.Paid, withinSeconds: 60f);
        // Cake costs 150, half of the 300 the customer had, and the held node bears the name of
        // the food ordered.
        Assert.Equal((150, "Cake"), (customer.money, customer.holdItem!.Name));
    }
}
