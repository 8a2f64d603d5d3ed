using Tolvane.Engine.Rendering;

namespace Tolvane;

/// <summary>
/// Eating and drinking the hand's food. The food stays in the hand with no code while the animation plays, then it is
/// gone and the needs change; a pumpkin kills the eater a little later.
/// </summary>
public sealed partial class Character
{
    /// <summary>What a meal and a drink do to the needs.</summary>
    public readonly record struct Nourishment(float Hunger, float Emotion, float Power, float Health);

    public static readonly Nourishment Meal = new(50f, 10f, 30f, 30f);
    public static readonly Nourishment Drinking = new(30f, 0f, 20f, 20f);

    /// <summary>The bite comes 1.5 s into the eating animation and it ends 4 s later; a sip at 2 s, then 3.5 s.</summary>
    public const float BiteAt = 1.5f, AfterBite = 4f, SipAt = 2f, AfterSip = 3.5f;

    /// <summary>The pumpkin's item code: eating it is fatal, the pain 4 s after and the death 2.5 s after that.</summary>
    public const int PumpkinCode = 12;

    public const float PainAfter = 4f, DeathAfterPain = 2.5f;

    /// <summary>A drink raises the bladder by this much, to at most <see cref="UrineAfterDrink"/>.</summary>
    public const float DrinkUrine = 20f, UrineAfterDrink = 93f;

    public static readonly Pair Tasty = new("うまい", "美味"), StomachAche = new("お腹が痛い", "胃痛");

    /// <summary>Plays the sound of taking the hand's food: a gulp (which fills the bladder) or munching.</summary>
    public void EatOrDrinkSound()
    {
        if (!holdItem.Exists() || !isFoods(holdItem)) return;
        if (isDrink(holdItem))
        {
            playSound(main?.se23);
            urine = Math.Min(UrineAfterDrink, urine + DrinkUrine);
        }
        else playSound(main?.se24);
    }

    /// <summary>Eats the hand's food: a bite, the munching, then the food is gone and the needs change.</summary>
    public IEnumerator<Wait> stateEat()
    {
        if (!holdItem.Exists() || isItemHave < 0 || !isFoods(holdItem))
        {
            CloseItemMenu();
            yield break;
        }
        var code = isItemHave;
        isStateEat = true;
        isItemHave = -1;
        try
        {
            anim?.SetTrigger("Eat");
            yield return Wait.Seconds(BiteAt);
            EatOrDrinkSound();
            yield return Wait.Seconds(AfterBite);
            if (!isFoods(holdItem)) yield break;
            Nourish(Meal);
            isItemHave = code;
            itemDelete();
            if (code != PumpkinCode) yield break;
            CloseItemMenu();
            yield return Wait.Seconds(PainAfter);
            showTalkText(StomachAche.Japanese, StomachAche.Second);
            yield return Wait.Seconds(DeathAfterPain);
            kill(Node.Forward, 10f, 0f);
            if (no != playerNo) yield break;
            Main.isGameOver = true;
            main?.playBGM(main.se20);
        }
        finally
        {
            isStateEat = false;
            CloseItemMenu();
        }
    }

    /// <summary>Drinks the hand's drink: a sip, the gulp, then the can is gone and the needs change.</summary>
    public IEnumerator<Wait> stateDrink()
    {
        if (!holdItem.Exists() || isItemHave < 0 || !isFoods(holdItem))
        {
            CloseItemMenu();
            yield break;
        }
        var code = isItemHave;
        isStateEat = true;
        isItemHave = -1;
        try
        {
            anim?.SetTrigger("Eat");
            yield return Wait.Seconds(SipAt);
            playSound(main?.se23);
            yield return Wait.Seconds(AfterSip);
            if (!isDrink(holdItem)) yield break;
            Nourish(Drinking);
            isItemHave = code;
            itemDelete();
        }
        finally
        {
            isStateEat = false;
            CloseItemMenu();
        }
    }

    /// <summary>The needs after a meal or a drink, with floating texts for the hunger and the mood and the eater's praise.</summary>
    private void Nourish(Nourishment food)
    {
        hungry = Math.Max(0f, hungry - food.Hunger);
        pointText("-" + food.Hunger + "hungry", Color.White);
        if (food.Emotion > 0f)
        {
            emotion += food.Emotion;
            pointText("+" + food.Emotion + "emotion", Color.Yellow);
        }
        power = Math.Min(100f, power + food.Power);
        hp = Math.Min(hpMax, hp + food.Health);
        showTalkText(Tasty.Japanese, Tasty.Second);
    }

    /// <summary>Closes the item menu and its backing.</summary>
    public void CloseItemMenu()
    {
        itemWindow = false;
        PanelImage?.Enabled = false;
    }
}
