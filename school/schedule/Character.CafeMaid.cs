/*
 * Runs a café maid's shift as nested routines that work with customers through fields on the
 * customer. stateCafeMaid takes a stand, then passes over the roster again and again and acts on
 * each cafeState, which the customer's own stateCafe mostly advances. An open order is claimed in
 * cafeTargeted and given to BringOrder, which uses WalkToCustomer to take the order and again to
 * bring the food. HandOverFood then passes the food on, and stateHeartAttack closes the service. A
 * customer can leave during a wait, so cafeState is tested again along the way.
 */
namespace Tolvane;

/// <summary>A café maid: greets and sees off customers, takes orders, fetches the food and serves it with a heart.</summary>
public sealed partial class Character
{
    /// <summary>How near a customer is greeted, and the band within which a finished one is seen off.</summary>
    public const float GreetRange = 5f, FarewellNear = 1f;

    /// <summary>Real seconds between a maid's checks while walking, and between its passes over the roster.</summary>
    public const float MaidBeat = 0.1f, MaidPassPause = 0.2f;

    /// <summary>Frames each flight of the heart lasts.</summary>
    public const int HeartFlightFrames = 40;

    private static readonly Pair HeartLine = new("萌え、\n萌え、\nきゅ～ん！", "萌萌哒，\n萌萌哒！");

    public IEnumerator<Wait> stateCafeMaid()
    {
        yield return Wait.Seconds(2f);
        showTalkText("");
        speed = Rng.Game.Float(2.5f, 3.5f);
        var chairs = main?.CafeChair ?? [];
        if (chairs.Length == 0) yield break;
        // Up to five random chairs are tried; after a fifth miss she works from wherever she got
        // to.
        for (var tries = 0; tries < 5; tries++)
        {
            goal = chairs[Rng.Game.Int(0, chairs.Length)];
            // The offset from her own place to a point near her is reused as an offset from the
            // chair, so that she heads beside it.
            goalBias = getEscapePos(1f) - Node.Position;
            calcPath();
            isGoal = isGoal2 = false;
            yield return Wait.For(WaitArrival(pathEndCounts: true));
            if (isGoal) break;
        }
        if (goal is { } stand) Node.Rotation = stand.Rotation;
        personalSpace();
        yield return Wait.Seconds(0.2f);
        // The state is tested between passes, not inside one, so a change of state alone does not
        // cut short an order already begun.
        while (state == st.cafeMaid)
        {
            for (var i = 0; i < Main.chcc.Count; i++)
            {
                if (Main.chcc[i] is not { } customer || customer == this) continue;
                isGoal = true;
                var d = getDistance(i);
                if (customer.cafeState == CafeStep.Booked && d <= GreetRange)
                {
                    showTalkText(customer.sex == SexCode.Male ? "お帰りなさいませ\nご主人様" : "お帰りなさいませ\nお嬢様",
                        customer.sex == SexCode.Male ? "欢迎回家，主人!" : "欢迎回家，女主人!");
                    LookAtNow(i);
                    anim?.SetTrigger("Greet");
                    // One part of the pause shrinks with the game speed and one second stays
                    // fixed: with speed4 at 4 it lasts 2 / 4 + 1 = 1.5 seconds.
                    yield return Wait.Seconds(2f / Main.speed4 + 1f);
                    showTalkText("");
                }
                if (customer.cafeState == CafeStep.Finished && d >= FarewellNear && d <= GreetRange)
                {
                    showTalkText("行って\nらっしゃいませ!", "感谢你今天到来.");
                    LookAtNow(i);
                    anim?.SetTrigger("Greet");
                    // Set before the wait, so that neither she nor another maid says goodbye again
                    // while the pause runs.
                    customer.cafeState = CafeStep.SeenOff;
                    yield return Wait.Seconds(3f / Main.speed4 + 1f);
                    showTalkText("");
                }
                if (customer.cafeOrder.Length > 0 && customer.cafeTargeted == -1 && customer.cafeState == CafeStep.Ordered)
                {
                    // The claim makes other maids pass this customer by. No yield lies between the
                    // test for -1 and this line, so two maids taking turns cannot both claim the
                    // order.
                    customer.cafeTargeted = no;
                    yield return Wait.For(BringOrder(customer));
                }
            }
            yield return Wait.Seconds(MaidPassPause);
        }
    }

    /// <summary>Walks to one metre in front of the customer while the condition holds; false when it stopped holding.</summary>
    private IEnumerator<Wait> WalkToCustomer(Character customer, Func<bool> stands, Action<bool> done)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            // The customer's place is read once per attempt, so someone who moves is followed only
            // from the next attempt on.
            goal = null;
            goalPos = customer.Node.Position;
            goalBias = customer.Node.Forward;
            calcPath();
            // The bias is needed only while calcPath runs; left set, it would shift later goals
            // such as the counter. A customer at (2, 0, 3) facing +Z gives the target (2, 0, 4).
            goalBias = Vector3.Zero;
            isGoal = isGoal2 = false;
            var left = WalkLimit / Main.speed4;
            while (!isGoal && !isGoal2 && stands() && left > 0f)
            {
                left -= MaidBeat;
                yield return Wait.Seconds(MaidBeat);
            }
            if (!stands())
            {
                done(false);
                yield break;
            }
            if (isGoal)
            {
                done(true);
                yield break;
            }
            yield return Wait.Seconds(1f / Main.speed4 + 1f);
        }
        // After ten attempts without arrival the walk still counts as done if the condition holds,
        // so true does not prove that she stands in front of the customer.
        done(stands());
    }

    private IEnumerator<Wait> BringOrder(Character customer)
    {
        bool Ordered() => customer.cafeState == CafeStep.Ordered;
        // PayForOrder and ResetCafe both empty the order text and leave the Ordered state, so
        // either one ends the errand.
        bool OrderStands() => customer.cafeOrder.Length > 0 && customer.cafeState == CafeStep.Ordered;
        // An iterator cannot have an out parameter, so WalkToCustomer reports its result through a
        // callback that sets this local.
        var reached = false;
        yield return Wait.For(WalkToCustomer(customer, Ordered, ok => reached = ok));
        if (!reached)
        {
            // Only her own claim is released; the customer may have reset it meanwhile and been
            // claimed by another maid.
            if (customer.cafeTargeted == no) customer.cafeTargeted = -1;
            yield break;
        }
        personalSpace();
        showTalkText("オーダーを\nお聞きします", "您准备好点餐了吗?");
        LookAtNow(customer.no);
        yield return Wait.Seconds(2f / Main.speed4 + 1f);
        showTalkText(customer.cafeOrder + "\nですね", customer.cafeOrder + "\n是");
        yield return Wait.Seconds(1f / Main.speed4 + 1f);
        showTalkText("少々\nお待ちください", "我马上回来");
        anim?.SetTrigger("Greet");
        yield return Wait.Seconds(1f / Main.speed4 + 1f);
        showTalkText("");
        var counters = main?.CafeFood ?? [];
        // Stays -1 when no counter carries the ordered name; otherwise the first match's index,
        // which later also becomes isItemHave.
        var spot = -1;
        for (var k = 0; k < counters.Length && spot < 0; k++)
        {
            if (customer.cafeState == CafeStep.None) yield break;
            if (counters[k].Name == customer.cafeOrder) spot = k;
        }
        if (spot < 0) yield break;
        var counter = counters[spot];
        for (var attempt = 0; attempt < 10 && !isGoal; attempt++)
        {
            goal = counter;
            calcPath();
            isGoal = isGoal2 = false;
            var left = WalkLimit / Main.speed4;
            while (!isGoal && !isGoal2 && OrderStands() && left > 0f)
            {
                left -= MaidBeat;
                yield return Wait.Seconds(MaidBeat);
            }
            if (!OrderStands()) yield break;
        }
        if (!isGoal) yield break;
        Node.Position = counter.Position;
        LookAtNow(counter);
        if (Template.Load("foods/" + counter.Name)?.Spawn(counter.Position, Quaternion.Identity) is not { } food) yield break;
        // stateCafe compares the name of the served item with cafeOrder, so the spawned food must
        // carry the counter's exact name or the customer rejects it.
        food.Name = counter.Name;
        (holdItem, isItemHave) = (food, spot);
        itemEquipRightHand(food);
        yield return Wait.Seconds(1f / Main.speed4);
        yield return Wait.For(WalkToCustomer(customer, OrderStands, ok => reached = ok));
        if (!reached)
        {
            FinishFood();
            yield break;
        }
        showTalkText("お待たせしました", "这是您的订单");
        LookAtNow(customer.no);
        anim?.SetTrigger("Greet");
        yield return Wait.Seconds(1f / Main.speed4 + 1f);
        HandOverFood(customer, food);
        goal = null;
        goalPos = getEscapePos(0.6f);
        calcPath();
        isGoal = isGoal2 = false;
        var back = WalkLimit / Main.speed4;
        // Here isGoal2 does not end the wait, and running out of time does not cancel the heart;
        // only a customer back at None does.
        while (!isGoal && customer.cafeState != CafeStep.None && back > 0f)
        {
            back -= Time.Delta;
            yield return Wait.Frame;
        }
        if (customer.cafeState == CafeStep.None) yield break;
        LookAtNow(customer.no);
        yield return Wait.For(stateHeartAttack(customer.no));
    }

    /// <summary>Puts the food in the customer's free hand; the user's bill the maid settles at once.</summary>
    private void HandOverFood(Character customer, Node food)
    {
        // With a free hand the customer takes over the node; otherwise it is destroyed and nobody
        // pays or earns. Either way the maid's own hold is cleared below without touching the
        // node.
        if (customer.holdItem is null)
        {
            (customer.holdItem, customer.isItemHave) = (food, isItemHave);
            customer.itemEquipRightHand(food);
            // Any other customer pays in stateCafe, which waits for holdItem to be filled, and the
            // maid earns ServingPay here. Serving the user earns her nothing.
            if (customer.no == playerNo)
            {
                PayForOrder(customer);
                playSound(main?.se11);
            }
            else money += ServingPay;
        }
        else food.Destroy();
        (holdItem, isItemHave) = (null, -1);
    }

    /// <summary>The heart the server sends to customer <paramref name="no2"/>: two flights, and the customer likes it for that.</summary>
    public IEnumerator<Wait> stateHeartAttack(int no2)
    {
        showTalkText("");
        // This exit must come before freeze is set, because only the finally block below clears
        // it.
        if (Person(no2) is not { } customer || customer.cafeState == CafeStep.None) yield break;
        freeze = true;
        var home = heart?.Node.Position ?? Node.Position;
        try
        {
            heart?.Play();
            anim?.SetTrigger("HeartInjection");
            showTalkText(Say(HeartLine));
            for (var flight = 0; flight < 2 && customer.cafeState != CafeStep.None; flight++)
            {
                if (flight > 0) showTalkText(Say(HeartLine));
                heart?.Node.Position = home;
                for (var f = 0; f < HeartFlightFrames && customer.cafeState != CafeStep.None; f++)
                {
                    // Each frame closes a Time.Delta share of the remaining gap, so the heart
                    // slows as it nears the head: at 1/60 second per frame, 40 frames cover about
                    // half the way.
                    if (heart is { } h && customer.playerHead is { } head) h.Node.Position = Maths.Lerp(h.Node.Position, head.Position, Time.Delta);
                    LookAtNow(no2);
                    yield return Wait.Frame;
                }
            }
            showTalkText("");
            if (customer.cafeState != CafeStep.None) customer.sendEval0(no, 5f);
        }
        finally
        {
            // Stopped in the middle, the server is let go and the heart goes home as well.
            heart?.Stop();
            heart?.Node.Position = home;
            freeze = false;
        }
    }
}
