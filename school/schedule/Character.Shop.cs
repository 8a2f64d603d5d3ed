/*
 * Feeds a person through two similar routines, one for the school shop and one for the town store.
 * Both first eat food already in hand, then turn away whoever lacks money or hunger, wait out the
 * walk, take the price and call BuyShopFood. That leaves the food in holdItem, where EatHeld finds
 * it once the person has sat down. The shop also needs a living clerk at the counter, and some
 * customers go to the café instead. A routine ends by requesting free time or home, except when
 * the food was poisonous and DieOfPoison has the last word.
 */
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Lunch at the school shop, and food from the town store in the evening.</summary>
public sealed partial class Character
{
    /// <summary>Below this hunger a person is not hungry.</summary>
    public const float NotHungry = 15f;

    /// <summary>Out of 10000: how often a customer with café money goes to the café instead.</summary>
    public const int CafeInsteadChance = 4000;

    /// <summary>Real seconds a customer waits for the clerk to come back to the counter.</summary>
    public const float ClerkPatience = 120f;

    /// <summary>The food that kills whoever eats it.</summary>
    public const string PoisonFood = "Pumpkin";

    /// <summary>The sofa spots of characters 0 to 3, where they eat what they bought at the store.</summary>
    private static readonly int[] StoreSofaSpots = [7, 12, 2, 15];

    private static readonly Pair NoMoney = new("お金がない", "钱不够."), NotHungryLine = new("お腹すいてない", "我不饿."),
        ThisOne = new("これください", "我要这个."), FedThanks = new("ごちそうさま！", "多谢款待!"), Digging = new("いただきます！", "我开动了!");

    /// <summary>
    /// Lays no path to the counter itself: it clears the arrival flags and watches isGoal, so the
    /// goal and the walk must be set up before it starts.
    /// </summary>
    public IEnumerator<Wait> stateGotoShop()
    {
        if (HoldsFood)
        {
            yield return Wait.For(EatCarried(st.freetime, soundFirst: true));
            yield break;
        }
        // Money is looked at first here, so someone both broke and not hungry complains of having
        // no money. stateGotoShop2 asks in the other order and gives the hunger line.
        if (money < FoodPrice || hungry < NotHungry)
        {
            showTalkText(Say(money < FoodPrice ? NoMoney : NotHungryLine));
            RequestState(st.freetime);
            yield break;
        }
        yield return Wait.Seconds(Rng.Game.Float(0f, 8f) / Main.speed4 + 1f);
        // A draw below 4000 out of 10000 sends about 40% to the café, but only those with at least
        // CafeMoney; the others go on to the shop.
        if (Rng.Game.Int(0, 10000) < CafeInsteadChance && money >= CafeMoney)
        {
            // The café routine is run inside this one, not requested, so control comes back here
            // afterwards to ask for free time. The state is set by hand to match what the person
            // is doing.
            state = st.cafe;
            yield return Wait.For(stateCafe());
            RequestState(st.freetime);
            yield break;
        }
        emotion += 10f;
        StandReady();
        yield return Wait.For(WaitWhileShowing("SitDown"));
        isGoal = isGoal2 = false;
        showTalkText("購買に急げ", "我需要赶紧去商店");
        var counter = goal ?? shop;
        var left = WalkLimit / Main.speed4;
        while (!isGoal && left > 0f)
        {
            // Hunger is checked on each frame of the walk, because it may fall below the limit on
            // the way and the errand is then dropped.
            if (hungry < NotHungry)
            {
                RequestState(st.freetime);
                yield break;
            }
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        if (counter is not null) Node.Rotation = counter.Rotation;
        personalSpace();
        if (Person(Main.shopperNo) is not { isDead: false } clerk)
        {
            RequestState(st.freetime);
            yield break;
        }
        var waited = 0f;
        // A missing shop spot counts as an absent clerk, so the customer waits out the patience
        // and leaves. The null test must come first, since the distance reads the spot's position.
        while (shop is null || Vector3.Distance(clerk.Node.Position, shop.Position) > ClerkReach)
        {
            waited += Time.Delta;
            if (waited > ClerkPatience || clerk.isDead)
            {
                RequestState(st.freetime);
                yield break;
            }
            yield return Wait.Frame;
        }
        ItemDrop();
        LookAtNow(clerk.no);
        // Goes on with the same counter: after 100 seconds of waiting for the clerk, at most 20
        // are left for the greeting to finish. The sale then proceeds either way.
        while (clerk.isAnime("Greet") && waited < ClerkPatience)
        {
            waited += Time.Delta;
            yield return Wait.Frame;
        }
        showTalkText(Say(ThisOne));
        emotion += 10f;
        clerk.emotion += 10f;
        clerk.anim?.SetTrigger("Greet");
        yield return Wait.Seconds(Rng.Game.Float(1f, 3f) / Main.speed4);
        playSound(main?.se11);
        // Here the price passes from customer to clerk; at the town store nobody receives it.
        clerk.money += FoodPrice;
        money -= FoodPrice;
        if (!BuyShopFood())
        {
            RequestState(st.freetime);
            yield break;
        }
        getSeat();
        calcPath();
        // isGoal may still be set from the walk to the counter, so both flags are cleared before
        // the wait for the seat begins.
        isGoal = isGoal2 = false;
        yield return Wait.For(WaitArrival(pathEndCounts: true));
        if (goal is { } seat) SitAt(seat);
        yield return Wait.For(WaitWhileShowing("SitDown"));
        yield return Wait.Seconds(10f);
        showTalkText(Say(Digging));
        yield return Wait.Seconds(5f);
        yield return Wait.For(EatHeld(st.freetime));
    }

    /// <summary>
    /// Differs from the school shop in having no clerk to wait for and no café, and in ending at
    /// st.home.
    /// </summary>
    public IEnumerator<Wait> stateGotoShop2()
    {
        if (HoldsFood)
        {
            yield return Wait.For(EatCarried(st.home, soundFirst: true));
            yield break;
        }
        if (hungry < NotHungry || money < FoodPrice)
        {
            showTalkText(Say(hungry < NotHungry ? NotHungryLine : NoMoney));
            RequestState(st.home);
            yield break;
        }
        emotion += 10f;
        StandReady();
        yield return Wait.For(WaitWhileShowing("SitDown"));
        isGoal = isGoal2 = false;
        showTalkText("お店に急げ", "快去商店");
        var store = goal;
        var left = WalkLimit / Main.speed4;
        while (!isGoal && left > 0f)
        {
            if (hungry < NotHungry)
            {
                RequestState(st.home);
                yield break;
            }
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        if (store is not null) Node.Rotation = store.Rotation;
        personalSpace();
        ItemDrop();
        showTalkText(Say(ThisOne));
        emotion += 10f;
        yield return Wait.Seconds(Rng.Game.Float(1f, 3f) / Main.speed4);
        playSound(main?.se11);
        money -= FoodPrice;
        pointText(Main.English ? "-$1.2" : "-120円", Color.Red);
        if (!BuyShopFood())
        {
            RequestState(st.home);
            yield break;
        }
        // Character 1, for example, is sent to spots[12]. From number 4 up the goal stays as it
        // was, and unless its name contains "sofa" the test below sends the person home with the
        // food still in hand.
        if (no < StoreSofaSpots.Length && main?.points is { } spots && StoreSofaSpots[no] < spots.Length) goal = spots[StoreSofaSpots[no]];
        calcPath();
        isGoal = isGoal2 = false;
        yield return Wait.For(WaitArrival(pathEndCounts: true));
        if (goal is not { } sofa || !sofa.Name.Contains("sofa"))
        {
            RequestState(st.home);
            yield break;
        }
        SitAt(sofa);
        yield return Wait.Seconds(2f / Main.speed4);
        showTalkText(Say(Digging));
        yield return Wait.Seconds(5f);
        yield return Wait.For(EatHeld(st.home));
    }

    private bool HoldsFood => holdItem is { } held && isFoods(held);

    /// <summary>Makes a random food over the counter and takes it in the right hand.</summary>
    private bool BuyShopFood()
    {
        var name = foods[Rng.Game.Int(0, 11)];
        var at = (shop?.Position ?? Node.Position) + Vector3.UnitY * 0.5f;
        // A missing template or a failed spawn gives false and leaves holdItem untouched, and the
        // callers then end the errand.
        if (Template.Load("foods/" + name)?.Spawn(at, Quaternion.Identity) is not { } food) return false;
        // The poison test compares this name with PoisonFood, so the spawned object must carry the
        // plain food name.
        food.Name = name;
        itemEquipRightHand(food);
        holdItem = food;
        return true;
    }

    /// <summary>Eats the held food where the person is; the poisonous one kills it.</summary>
    private IEnumerator<Wait> EatHeld(int next)
    {
        EatOrDrinkSound();
        yield return Wait.Seconds(5f);
        // Remembered before the meal goes on, so the outcome no longer depends on what is held
        // after the next wait.
        var poisoned = holdItem is { Name: PoisonFood };
        EatingEffect();
        yield return Wait.Seconds(5f);
        if (poisoned)
        {
            yield return Wait.For(DieOfPoison());
            yield break;
        }
        FinishFood();
        yield return Wait.Seconds(10f);
        showTalkText(Say(FedThanks));
        RequestState(next);
    }

    /// <summary>The food carried in on arrival is eaten before anything else.</summary>
    private IEnumerator<Wait> EatCarried(int next, bool soundFirst)
    {
        if (soundFirst) EatOrDrinkSound();
        yield return Wait.Seconds(5f);
        EatingEffect();
        var poisoned = holdItem is { Name: PoisonFood };
        if (poisoned)
        {
            FinishFood();
            yield return Wait.For(DieOfPoison());
            yield break;
        }
        yield return Wait.Seconds(5f);
        FinishFood();
        yield return Wait.Seconds(10f);
        showTalkText(Say(FedThanks));
        RequestState(next);
    }

    /// <summary>
    /// Death comes six seconds after the food is gone, at any game speed, and no next state is
    /// requested. Only the user's own death ends the game.
    /// </summary>
    private IEnumerator<Wait> DieOfPoison()
    {
        FinishFood();
        yield return Wait.Seconds(3f);
        showTalkText("お腹が痛い", "是胃痛");
        yield return Wait.Seconds(3f);
        kill(Node.Forward, 10f, 0f);
        if (no != playerNo) yield break;
        Main.isGameOver = true;
        main?.playBGM(main.se20);
    }

    /// <summary>
    /// May be called twice, as happens when EatCarried finds poison: the second call finds holdItem
    /// null and destroys nothing.
    /// </summary>
    private void FinishFood()
    {
        holdItem?.Destroy();
        holdItem = null;
        isItemHave = -1;
    }

    /// <summary>What a meal does: happier, less hungry, stronger and healed a little.</summary>
    private void EatingEffect()
    {
        emotion += 30f;
        // Clamped at both ends: a hunger of 30 drops to 0, not -20, and a power of 80 rises to
        // 100, not 110.
        hungry = MathF.Max(hungry - 50f, 0f);
        pointText("-50hungry", Color.White);
        power = MathF.Min(power + 30f, 100f);
        hp = MathF.Min(hp + 30f, hpMax);
    }
}
