/*
 * Checks how names become item codes and how the pick-up trigger turns what lies in reach into the
 * offer held on the user. Reach builds the shared stage: a host, a user and an itemGetter trigger
 * of radius 0.6 at the origin. The tests put things inside or outside that radius, step the host
 * so that contacts are noticed, and read pickupItem together with the object or component offered.
 * A code of -1 means that nothing is offered.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.World;

public sealed class PickUpTests
{
    /// <summary>
    /// Matching is exact and case-sensitive: "chair" is 101 while "Chair" is 202, and "cola" or
    /// "Cola(Clone)" gives -1.
    /// </summary>
    [Theory]
    [InlineData("Cola", 0)]
    [InlineData("Shark", 15)]
    [InlineData("Sword", 100)]
    [InlineData("chair", 101)]
    [InlineData("tacticKnife", 105)]
    [InlineData("syringe", 121)]
    [InlineData("cart", 124)]
    [InlineData("flamegun", 130)]
    [InlineData("vaulting horse", 200)]
    [InlineData("Chair", 202)]
    [InlineData("bag", 204)]
    [InlineData("cola", -1)]
    [InlineData("Cola(Clone)", -1)]
    public void NamesMapToTheirCodesExactly(string name, int code)
    {
        Assert.Equal(code, ItemCodes.Of(name));
        // An unknown name has no code to map back from, so the round trip is checked for codes
        // from 0 up only.
        if (code >= 0) Assert.Equal(name, ItemCodes.NameOf(code));
    }

    /// <summary>
    /// The lengths agree with the end codes tested above: 0 to 15 makes 16, 100 to 130 makes 31 and
    /// 200 to 204 makes 5. A new table entry has to be counted here too.
    /// </summary>
    [Fact]
    public void TheTablesHoldSixteenFoodsThirtyOneWeaponsAndFiveItems() =>
        Assert.Equal((16, 31, 5), (ItemCodes.Foods.Length, ItemCodes.Weapons.Length, ItemCodes.Items.Length));

    /// <summary>
    /// The caller owns the returned host and has to dispose it, so the tests bind it to a using
    /// variable straight away.
    /// </summary>
    private static (HeadlessHost Host, Character User) Reach()
    {
        var host = ThingsStage.Host();
        var user = ThingsStage.User();
        ThingsStage.Trigger("getter", Vector3.Zero, 0.6f, new itemGetter());
        return (host, user);
    }

    [Fact]
    public void OneThingIsOfferedAndTheNextOnlyAfterItLeaves()
    {
        var (host, user) = Reach();
        using var _ = host;
        var bat = ThingsStage.Thing("Bat", new Vector3(0.2f, 0f, 0f));
        var cake = ThingsStage.Thing("Cake", new Vector3(-0.2f, 0f, 0f));

        host.StepSeconds(1f);
        var first = user.pickupItemObj;
        // Both things lie in reach from the start, so either may come first; the rest of the test
        // follows whichever it was.
        Assert.True(first == bat || first == cake);
        Assert.Equal(ItemCodes.Of(first!.Name), user.pickupItem);

        first.Position = new Vector3(5f, 0f, 0f);
        host.StepSeconds(1f);
        var second = first == bat ? cake : bat;
        Assert.Equal((ItemCodes.Of(second.Name), second), (user.pickupItem, user.pickupItemObj));
    }

    [Fact]
    public void AHeldThingIsNeverOfferedAndUnknownNamesNeither()
    {
        var (host, user) = Reach();
        using var _ = host;
        // The held things and the unknown name lie well within the 0.6 m reach, so distance cannot
        // be what keeps the code at -1.
        user.holdItem = ThingsStage.Thing("Pistol", new Vector3(0.1f, 0f, 0f));
        user.holdItem2 = ThingsStage.Thing("bag", new Vector3(-0.1f, 0f, 0f));
        ThingsStage.Thing("Brick", new Vector3(0f, 0.1f, 0f));

        host.StepSeconds(1.5f);

        Assert.Equal(-1, user.pickupItem);
    }

    [Fact]
    public void AnotherThingOfTheSameNameLeavingEndsTheOffer()
    {
        var (host, user) = Reach();
        using var _ = host;
        var rock = ThingsStage.Thing("Rock", new Vector3(0.1f, 0f, 0f));
        host.StepSeconds(0.5f);
        Assert.Equal((110, rock), (user.pickupItem, user.pickupItemObj));
        // Hiding the offered rock does not end its offer, and it leaves the second rock as the one
        // whose departure is noticed below.
        rock.Hide();

        var other = ThingsStage.Thing("Rock", new Vector3(0f, 0.2f, 0f));
        host.StepSeconds(0.5f);
        Assert.Same(rock, user.pickupItemObj);
        other.Position = new Vector3(9f, 0f, 0f);
        host.StepSeconds(0.1f);

        Assert.Equal((-1, null), (user.pickupItem, user.pickupItemObj));
    }

    /// <summary>Filling a syringe ends the bottle's offer but leaves the bottle picked, until a weapon or item is offered.</summary>
    [Theory]
    [InlineData("Cola", true)]
    [InlineData("Axe", false)]
    [InlineData("bag", false)]
    public void AMedicineStaysPickedForAFoodButNotForAWeaponOrItem(string next, bool kept)
    {
        var (host, user) = Reach();
        using var _ = host;
        var bottle = new Medicine { no = Medicine.Sleeping };
        var medicine = ThingsStage.Thing("medicine", new Vector3(0.1f, 0f, 0f), bottle);
        host.StepSeconds(0.5f);
        Assert.Same(bottle, user.pickupMed);

        // Clearing only the code imitates the filled syringe: pickupMed still points at the
        // bottle, so what happens to it next depends on the kind of thing offered.
        user.pickupItem = -1;
        medicine.Position = new Vector3(9f, 0f, 0f);
        ThingsStage.Thing(next, new Vector3(0.1f, 0f, 0f));
        host.StepSeconds(0.5f);

        Assert.Equal((ItemCodes.Of(next), kept ? bottle : null), (user.pickupItem, (Medicine?)user.pickupMed));
    }

    [Fact]
    public void AnOfferWhoseThingIsTakenIntoAHandGivesWay()
    {
        var (host, user) = Reach();
        using var _ = host;
        var knife = ThingsStage.Thing("Knife", new Vector3(0.1f, 0f, 0f));
        host.StepSeconds(0.5f);
        Assert.Equal(102, user.pickupItem);

        // The knife never leaves the trigger; being in the hand is enough to free the offer for
        // the sword.
        user.holdItem = knife;
        user.isItemHave = user.pickupItem;
        var sword = ThingsStage.Thing("Sword", new Vector3(-0.1f, 0f, 0f));
        host.StepSeconds(0.5f);

        Assert.Equal((100, sword), (user.pickupItem, user.pickupItemObj));
    }

    [Fact]
    public void ShopArticlesAndSeatsHandOverTheirComponents()
    {
        var (host, user) = Reach();
        using var _ = host;
        var article = new buy { itemName = "foods/Cake", price = 300, no = 2 };
        var stand = ThingsStage.Thing("item", new Vector3(0.1f, 0f, 0f), article);
        host.StepSeconds(0.5f);
        Assert.Equal((201, article), (user.pickupItem, (buy?)user.pickupBuy));

        stand.Destroy();
        var seat = new chair();
        ThingsStage.Thing("Chair", new Vector3(0.1f, 0f, 0f), seat);
        host.StepSeconds(0.5f);
        // The new offer must also clear the component of the old one, or the seat would still
        // carry the shop article.
        Assert.Equal((202, seat, null), (user.pickupItem, (chair?)user.pickupChair, user.pickupBuy));
    }

    [Fact]
    public void ABottleNamesItsLiquidUnlessItWasNamedAlready()
    {
        using var host = ThingsStage.Host();
        var poison = new Medicine { no = Medicine.Poison };
        var strange = new Medicine { no = 9 };
        var bought = new Medicine { no = Medicine.Sleeping, name = "安眠药" };
        foreach (var bottle in (Medicine[])[poison, strange, bought]) ThingsStage.Thing("medicine", Vector3.Zero, bottle);
        // Set before the first step because the bottles choose their names during it; the name
        // given beforehand stays as it is even in English.
        Main.English = true;
        var syringe = new Syringe { empty = false };
        ThingsStage.Thing("syringe", Vector3.Zero, syringe);

        host.Step();

        Assert.Equal(("Poison", "Unknown liquid", "安眠药", false), (poison.name, strange.name, bought.name, poison.empty));
        Assert.True(syringe.empty);
    }
}
