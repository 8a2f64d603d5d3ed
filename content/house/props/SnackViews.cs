using Tolvane.Engine.Planar;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.FloorViews;

namespace Tolvane.House.Content.Props;

/// <summary>Pictures of the café, the snack corner, the market's sweets machine and car, and the title's street at work.</summary>
internal static class SnackViews
{
    public static void Register(Catalog catalog)
    {
        catalog.AddView(new View("props-kitchen-coffee", GameScene.Name, ShowCoffee));
        catalog.AddView(new View("props-kitchen-tea", GameScene.Name, ShowTea));
        catalog.AddView(new View("props-kitchen-snacks", GameScene.Name, ShowSnacks));
        catalog.AddView(new View("props-market-sweets", GameScene.Name, ShowSweets));
        catalog.AddView(new View("props-market-car", GameScene.Name, host => ShowCar(host, shut: false)));
        catalog.AddView(new View("props-market-car-shut", GameScene.Name, host => ShowCar(host, shut: true)));
        catalog.AddView(new View("props-title-cars", GameScene.Name, ShowStreet));
        catalog.AddView(new View("props-food-seated", GameScene.Name, ShowSeated));
    }

    /// <summary>A mug served under the coffee spout and filling, and a mug on the seat filling with cocoa.</summary>
    private static void ShowCoffee(HeadlessHost host)
    {
        ShowFloor(host, FoodFloor.Floor, right: true);
        var machine = Floor(FoodFloor.Floor).Require(CafeCorner.MachineName);
        var serve = machine.Require("ServeButton").Require<CoffeBoxButton>();
        serve.ActionDown(Vector3.Zero);
        serve.ActionUp(Vector3.Zero);
        var seat = machine.Require("CupSeat").Require<DrinksMashineSnapperHolder>();
        seat.SnapDelegate(Floor(FoodFloor.Floor).Require("Mug0").Require<Snapper>(), true);
        host.StepSeconds(CoffeBoxButton.GrindSeconds + CoffeBoxButton.StreamDelay + 0.9f);
        CloseUp(host, new Vector2(machine.Position.X, machine.Position.Y + 0.7f), 1.1f);
    }

    /// <summary>The teapot lifted and tipped over the pot on the tea table, the pot half full.</summary>
    private static void ShowTea(HeadlessHost host)
    {
        ShowFloor(host, FoodFloor.Floor, right: true);
        var floor = Floor(FoodFloor.Floor);
        var teapot = floor.Require("TeaPot").Require<TeaPot>();
        var pot = floor.Require("TeaJar");
        teapot.m_CanDrag = false;
        teapot.ActionDown(Vector3.Zero);
        teapot.Node.Position = pot.Position + new Vector3(0.62f, 0.72f, -0.1f);
        for (var t = 0f; t < 0.6f; t += Time.FrameLength)
        {
            teapot.ActionStay(Vector3.Zero);
            host.Step();
        }
        CloseUp(host, new Vector2(pot.Position.X + 0.3f, pot.Position.Y + 0.5f), 0.9f);
    }

    /// <summary>The rice bowl turned into its sushi dish, a potato in the fryer's basket and a bag of fries dropped in the oil.</summary>
    private static void ShowSnacks(HeadlessHost host)
    {
        ShowFloor(host, FoodFloor.Floor, right: false);
        var floor = Floor(FoodFloor.Floor);
        var bowl = floor.Require("RiceBowl").Require<Rice>();
        var sushi = floor.Require("SushiPile/Sushi");
        sushi.Position = bowl.Node.Position + new Vector3(0.1f, 0.3f, -0.1f);
        bowl.OnTriggerEnter2D(sushi.Require<Collider2D>());
        Drop(sushi);
        var basket = floor.Require("Fryer/FryerBasket").Require<PotatoSnapper>();
        var potato = floor.Require("PotatoPile/Potato");
        potato.Require<ObjectInstanceCreator>().CreateInstance();
        basket.SnapDelegate(potato.Require<Snapper>(), true);
        basket.OnSnapped(potato);
        var fries = floor.Require("FriesPile/FriesBag");
        fries.Position = floor.Require("FryerOil").Position + new Vector3(-0.3f, 0.6f, -0.5f);
        Drop(fries);
        host.StepSeconds(1f);
        CloseUp(host, new Vector2(2.6f, floor.Position.Y + 1.5f), 1.3f);
    }

    /// <summary>A sweet rolled out of the sweets machine on the window sill.</summary>
    private static void ShowSweets(HeadlessHost host)
    {
        ShowFloor(host, 0, right: false);
        var box = Floor(0).Require("SweetsBox");
        box.Require<SweetsBox>().ActionClick(Vector3.Zero);
        host.StepSeconds(0.8f);
        CloseUp(host, new Vector2(box.Position.X, box.Position.Y + 0.1f), 0.8f);
    }

    /// <summary>The car with a loaf of bread in its boot, the lid open or shut over it.</summary>
    private static void ShowCar(HeadlessHost host, bool shut)
    {
        ShowFloor(host, 0, right: true);
        var car = Floor(0).Require("Car");
        car.Require<CarBackdoors>().ActionClick(Vector3.Zero);
        host.StepSeconds(0.5f);
        var bread = Floor(0).Require("Bread");
        bread.Position = car.Position + new Vector3(0.2f, 0.9f, -0.1f);
        Drop(bread);
        host.StepSeconds(1f);
        if (shut) car.Require<CarBackdoors>().ActionClick(Vector3.Zero);
        host.StepSeconds(0.5f);
        CloseUp(host, new Vector2(car.Position.X, car.Position.Y + 0.7f), 1.1f);
    }

    /// <summary>Lets go of a thing where it stands, as a finger does, so that it falls onto what lies under it.</summary>
    private static void Drop(Node thing)
    {
        thing.Require<GravityObject>().EnableGravity(true);
        foreach (var part in thing.GetAll<InteractableObject>()) part.ActionUp(Vector3.Zero);
    }

    /// <summary>The title's street with a car on its way along it.</summary>
    private static void ShowStreet(HeadlessHost host)
    {
        host.StepSeconds(2f);
        var street = Root("Title").Require("GUI/Background").Require<BackgroundCars>();
        street.RandomCarDrive();
        host.StepSeconds(TitleScreen.CarSeconds / 3f);
    }

    /// <summary>Two dolls sitting at the café table on the café chairs, the floor's own doll and one from the strip.</summary>
    private static void ShowSeated(HeadlessHost host)
    {
        ShowFloor(host, FoodFloor.Floor, right: true);
        var floor = Floor(FoodFloor.Floor);
        var resident = FloorDoll(floor);
        var guest = Guest(floor, 4, FoodFloor.Floor);
        host.Step();
        foreach (var (doll, chair) in new[] { (resident, "CafeTableChairLeft"), (guest, "CafeTableChairRight") })
        {
            var seat = floor.Require(chair).Require<AnimationSnapper>();
            seat.SnapDelegate(doll.Require<Snapper>(), true);
            seat.OnSnapped(doll);
        }
        host.StepSeconds(1f);
    }
}
