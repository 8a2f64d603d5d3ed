using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Needs that grow by the second, breath under water, and the limits they are kept in.</summary>
public sealed partial class Character
{
    /// <summary>Growth of each need per second.</summary>
    public const float UrineRate = 0.02f, PowerRate = 0.1f, HungerRate = 0.006f, HungerRateAtHome = 0.008f, BreathRate = 10f;

    /// <summary>Breath lost per second under water, before the steady gain.</summary>
    public const float DrowningRate = 15f;

    /// <summary>Heights below which a person is under water: standing, and crouching.</summary>
    public const float DeepWater = -1.972f, CrouchedDeepWater = -1f, CarriedDeepWater = -0.7f;

    /// <summary>What a person says as its breath runs out.</summary>
    public static readonly Pair HelpCry = new("(助けて)", "(帮帮我!)"), NoBreath = new("(息ができない)", "(我无法呼吸)");

    private void GrowNeeds()
    {
        var dt = Time.Delta;
        var atHome = state is st.afterSchool or st.home;
        if (sex == SexCode.Female && type <= 49 && !atHome) urine += UrineRate * dt;
        if (type <= 49) power += PowerRate * dt;
        hungry += (atHome ? HungerRateAtHome : HungerRate) * dt;
        if (type is ShopClerk or TownPerson2 or CafeMaid) hungry = 0f;
        if (!isDead) o2 += BreathRate * dt;
    }

    /// <summary>Under water: in a water volume crouching, carried under, or simply deep enough.</summary>
    public bool IsUnderWater
    {
        get
        {
            var y = Node.Position.Y;
            var carried = Person(playerNo) is { } user && user.isDrag2 == no;
            return (inWater && isCrouch) || ((inWater || y <= CarriedDeepWater) && carried) || y <= DeepWater || (isCrouch && y <= CrouchedDeepWater);
        }
    }

    /// <summary>Out of breath: death without blood; the user's is the end of the game, anyone else's an unseen kill.</summary>
    private void Drown()
    {
        noBloodkill(Node.Forward, 10f, 0f);
        if (IsUser)
        {
            Main.isGameOver = true;
            main?.playBGM(main.se20);
        }
        else if (main is { isZombie: false }) Main.humanKillerCount++;
    }

    private void Breathe()
    {
        if (!IsUnderWater) return;
        if (o2 < 10f) fukidasi?.Text = Say(HelpCry);
        else if (o2 < 30f) fukidasi?.Text = Say(NoBreath);
        else if (o2 < 40f) fukidasi?.Text = "";
        o2 -= DrowningRate * Time.Delta;
    }

    private void KeepNeedsWithinLimits()
    {
        if (o2 <= 0f && !isDead) Drown();
        o2 = Math.Clamp(o2, 0f, 100f);
        power = Math.Clamp(power, 0f, 100f);
        hungry = Math.Clamp(hungry, 0f, 100f);
        urine = Math.Min(urine, 100f);
        emotion = Math.Clamp(emotion, -100f, 100f);
    }
}
