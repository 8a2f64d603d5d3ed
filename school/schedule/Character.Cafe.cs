namespace Tolvane;

/// <summary>A café customer: books a chair, orders, pays for the right food when it comes, eats and leaves.</summary>
public sealed partial class Character
{
    /// <summary>The steps of a café visit, kept in <see cref="cafeState"/>.</summary>
    public static class CafeStep
    {
        public const int None = 0, Booked = 1, Ordered = 2, Paid = 3, Finished = 4, SeenOff = 5;
    }

    /// <summary>What an order costs, what a maid earns for serving one, and how many foods may be ordered.</summary>
    public const int CafeBill = 150, ServingPay = 30, OrderableFoods = 11;

    /// <summary>Below this hunger a person does not stay for the café.</summary>
    public const float CafeMinHunger = 10f;

    /// <summary>How many random chairs a customer tries before giving up.</summary>
    public const int ChairTries = 100;

    private static readonly Pair Paid = new("ありがとう", "感谢");

    private void ResetCafe()
    {
        cafeState = CafeStep.None;
        cafeTargeted = -1;
        cafeOrder = "";
    }

    public IEnumerator<Wait> stateCafe()
    {
        if (money < CafeBill)
        {
            showTalkText("お金がない", "钱不够");
            RequestState(st.freetime);
            yield break;
        }
        if (hungry < CafeMinHunger)
        {
            RequestState(st.freetime);
            yield break;
        }
        yield return Wait.Seconds(2f);
        showTalkText("");
        ResetCafe();
        speed = Rng.Game.Float(2.5f, 3.5f);
        if (BookCafeChair() is not { } booking)
        {
            ResetCafe();
            RequestState(st.freetime);
            yield break;
        }
        var left = WalkLimit / Main.speed4;
        while (!isGoal && !isGoal2 && left > 0f)
        {
            left -= Time.Delta;
            yield return Wait.Frame;
        }
        if (!isGoal || goal is null)
        {
            anim?.SetBool("SitDown", false);
            GiveUpCafe(booking);
            yield break;
        }
        if (booking.reserveNo != no)
        {
            // Someone else sat down first: theirs stays, and this customer goes back to its day.
            ResetCafe();
            anim?.SetBool("SitDown", false);
            RequestState(st.freetime);
            yield break;
        }
        ItemDrop();
        (Node.Position, Node.Rotation) = (goal.Position, goal.Rotation);
        anim?.SetBool("SitDown", true);
        anim?.SetFloat("speed", 0f);
        anim?.SetBool("Crouch", false);
        isCrouch = false;
        isSitdown = true;
        showTalkText("注文お願いします", "打扰了");
        yield return Wait.Seconds(2f / Main.speed4 + 1f);
        cafeOrder = foods[Rng.Game.Int(0, OrderableFoods)];
        while (true)
        {
            showTalkText(cafeOrder + "を頂戴", "我想要 " + cafeOrder);
            cafeState = CafeStep.Ordered;
            var patience = WalkLimit * 3f / Main.speed4;
            while (holdItem is null && patience > 0f)
            {
                patience -= Time.Delta;
                yield return Wait.Frame;
            }
            if (cafeState != CafeStep.Ordered || holdItem is not { } served)
            {
                RequestState(st.freetime);
                yield break;
            }
            if (served.Name == cafeOrder) break;
            yield return Wait.Seconds(1f / Main.speed4);
            showTalkText("注文と違う!", "我不认为\n 我点了这");
            yield return Wait.Seconds(2f / Main.speed4 + 1f);
            yield return Wait.For(ItemDrop(true));
            yield return Wait.Seconds(2f / Main.speed4 + 1f);
        }
        if (cafeState == CafeStep.Ordered) PayForOrder(this);
        yield return Wait.Seconds(4f / Main.speed4 + 1f);
        EatOrDrinkSound();
        yield return Wait.Seconds(6f / Main.speed4 + 1f);
        showTalkText("おいしかった", "好");
        FinishFood();
        EatingEffect();
        yield return Wait.Seconds(5f / Main.speed4 + 1f);
        cafeState = CafeStep.Finished;
        yield return Wait.Seconds(2f / Main.speed4 + 1f);
        RequestState(st.freetime);
    }

    /// <summary>The customer pays for what it was brought.</summary>
    private static void PayForOrder(Character customer)
    {
        customer.cafeState = CafeStep.Paid;
        customer.cafeOrder = "";
        customer.pointText(Main.English ? "-$1.5" : "-150円", Color.Red);
        customer.money -= CafeBill;
        customer.playSound(customer.main?.se11);
        customer.showTalkText(Say(Paid));
        customer.anim?.SetTrigger("Greet");
    }

    /// <summary>Books a free café chair drawn at random as the goal and sets off; null when none was free.</summary>
    private chair? BookCafeChair()
    {
        var chairs = main?.CafeChair ?? [];
        if (chairs.Length == 0) return null;
        for (var i = 0; i < ChairTries; i++)
        {
            var seat = chairs[Rng.Game.Int(0, chairs.Length)];
            if (seat.Get<chair>() is not { reserveNo: -1 } booking) continue;
            booking.reserveNo = no;
            cafeState = CafeStep.Booked;
            goal = seat;
            calcPath();
            isGoal = isGoal2 = false;
            return booking;
        }
        return null;
    }

    private void GiveUpCafe(chair booking)
    {
        if (booking.reserveNo == no) booking.reserveNo = -1;
        ResetCafe();
        RequestState(st.freetime);
    }
}
