/*
 * Plays each fixture of the house with the mouse and checks that something visible about it
 * changes. FloorPlay does the work: OpenFloor clicks through the title, Tap and Press turn world
 * points into mouse moves, and Look writes a node and its children out as text. A test keeps the
 * text from before the action, and ChangesWithin compares it with a new one frame by frame. What
 * is checked is that the look changes, not what it changes to.
 */
using Tolvane.Engine.Input;
using Tolvane.House.Content;
using static Tolvane.House.Tests.FloorPlay;

namespace Tolvane.House.Tests;

/// <summary>Every fixture and machine that answers a tap, tapped with the mouse in the real scene where it stands.</summary>
public sealed class FixtureTapTests
{
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>
    /// The picture of the floor's half that shows it, its floor, the node tapped and how far above its pivot, and the node
    /// that answers, when that is another.
    /// </summary>
    public static TheoryData<string, int, string, float, string?> Fixtures => new()
    {
        { "Floor1", 0, "Lamp0", 0f, null }, { "Floor1", 0, "CounterDrawer0", 0.1f, null }, { "Floor1", 0, "Cash/Drawer", 0.05f, null },
        { "Floor1", 0, "SweetsBox", 0.2f, null }, { "Floor1a", 0, "Car", 0.6f, null }, { "Floor1a", 0, "DrinksMashine/Drinks", 1.3f, "DrinksMashine" },
        { "Floor2a", 1, "CoffeMashine/ServeButton", 0f, "CoffeMashine" }, { "Floor2a", 1, "CoffeMashine/CocoaTap", 0f, "CoffeMashine" },
        { "Floor3", 2, "Vanity/VanityLamp", 0.3f, null }, { "Floor3", 2, "Vanity/VanityDrawer0", 0f, null },
        { "Floor3a", 2, "PhotoBackground", -0.5f, null }, { "Floor3a", 2, "PhotoCamera", 0.3f, null }, { "Floor3a", 2, "DryerStand/HairDryer", 0f, null },
        { "Floor4", 3, "PuppetTheatre/Curtain", 0f, null }, { "Floor4a", 3, "CupboardDoor", 0f, null }, { "Floor4a", 3, "SpotlightLeft", -0.2f, null },
        { "Floor4a", 3, "DiscoBall", 0f, null }, { "Floor4a", 3, "Microphone", 0.6f, null },
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_tap_changes_what_the_fixture_shows(string picture, int floorIndex, string path, float up, string? answers)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, picture, floorIndex);
        // The tapped node may be only a part: a tap on DrinksMashine/Drinks is judged by the whole
        // DrinksMashine.
        var (tapped, watched) = (floor.Require(path), floor.Require(answers ?? path));
        var before = Look(watched);
        host.StepSeconds(0.5f);
        // A fixture that moves by itself would pass the last assert without any tap, so it must
        // first look the same after half a second.
        Assert.True(before == Look(watched), $"{watched.Name} keeps still until it is tapped");
        Tap(host, tapped.Position + new Vector3(0f, up, 0f));
        // Looking at each frame also catches a change that is over before the second ends.
        Assert.True(ChangesWithin(host, watched, before, 1f), $"a tap on {path} changes nothing of {watched.Name} in a second");
    }

    /// <summary>The picture, the floor, the thing carried, where it is let go, how far above that, and what answers.</summary>
    public static TheoryData<string, int, string, string, float, string> Deliveries => new()
    {
        { "Floor1", 0, "Milk", "Basket0", 0.3f, "Basket0" },
        { "Floor2", 1, "Burger0", "Grill", 0.9f, "Grill" },
        { "Floor2", 1, "PotatoPile/Potato", "Fryer/FryerBasket", 0.3f, "Fryer" },
        { "Floor2", 1, "MushroomPile/Mushroom", "RiceBowl", 0.25f, "RiceBowl" },
        { "Floor2a", 1, "TeaPot", "TeaJar", 0.9f, "TeaJar" },
        { "Floor2a", 1, "TomatoBasket/Tomato", "FoodExchanger/DestroyPosition", 0f, "FoodExchanger" },
        { "Floor1a", 0, "ShopBag1", "RecyclingBin", 0.8f, "RecyclingBin" },
        { "Floor4", 3, "Basketball", "BasketballHoop/Hoop/Target", 0f, "BasketballHoop/Hoop" },
    };

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void A_thing_carried_onto_its_place_changes_that_place(string picture, int floorIndex, string thing, string place, float above, string answers)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = OpenFloor(host, picture, floorIndex);
        var (item, watched) = (floor.Require(thing), floor.Require(answers));
        var before = Look(watched);
        // Press stops the finger below the target by the distance a carried item rides above it,
        // so the item itself ends at the point. Milk, for one, hangs 0.3 above Basket0's pivot.
        Press(host, item.Position, floor.Require(place).Position + new Vector3(0f, above, 0f));
        // Holds the thing over the place for a while before letting go, so the place has time to
        // notice it.
        host.StepSeconds(1.2f);
        host.Release(MouseButton.Left);
        // The earlier look dates from before the carry, so a change made while the thing hovered
        // counts too if it still shows. There is no step after the release; the first comes from
        // ChangesWithin.
        Assert.True(ChangesWithin(host, watched, before, 1.5f), $"{thing} let go over {place} changes nothing there");
    }
}
