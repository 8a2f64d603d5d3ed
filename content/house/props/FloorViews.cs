using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Content.Props;

/// <summary>Pictures of the upper floors' props at work: the printer, the rails, the kitchen, the juicer and the ice cream.</summary>
internal static class FloorViews
{
    public static void Register(Catalog catalog)
    {
        catalog.AddView(new View("props-fashion-printer", GameScene.Name, ShowPrinter));
        catalog.AddView(new View("props-fashion-rail", GameScene.Name, ShowRail));
        catalog.AddView(new View("props-food-left", GameScene.Name, host => ShowFloor(host, FoodFloor.Floor, right: false)));
        catalog.AddView(new View("props-food-right", GameScene.Name, host => ShowFloor(host, FoodFloor.Floor, right: true)));
        catalog.AddView(new View("props-kitchen-pizza", GameScene.Name, ShowPizza));
        catalog.AddView(new View("props-kitchen-drinks", GameScene.Name, ShowDrinks));
        catalog.AddView(new View("props-stage-band", GameScene.Name, ShowBand));
        catalog.AddView(new View("props-photo-corner", GameScene.Name, ShowPhoto));
        catalog.AddView(new View("props-play-corner", GameScene.Name, ShowPlay));
        catalog.AddView(new View("props-fashion-hats", GameScene.Name, ShowHats));
        catalog.AddView(new View("props-salon-afro", GameScene.Name, ShowSalon));
        catalog.AddView(new View("props-kitchen-cooker", GameScene.Name, ShowCooker));
        WornViews.Register(catalog);
        // On the fourth day of the calendar the button offers four presents.
        catalog.AddView(new View("props-gift-calendar", GameScene.Name, ShowCalendar)
        {
            Platform = platform => platform with { Clock = new FrameClock(new DateTimeOffset(2018, 12, 27, 10, 0, 0, TimeSpan.Zero)) },
        });
        catalog.AddView(new View("props-gift-calendar-open", GameScene.Name, host => ShowCalendar(host, open: true))
        {
            Platform = platform => platform with { Clock = new FrameClock(new DateTimeOffset(2019, 1, 1, 10, 0, 0, TimeSpan.Zero)) },
        });
    }

    public static Node Root(string name) => HouseViews.Root(name);

    public static Node Floor(int floor) => Root("Game").Require(GameWorld.FloorName(floor));

    /// <summary>Opens a floor's half, its doll left where the floor put it.</summary>
    public static void ShowFloor(HeadlessHost host, int floor, bool right) => HouseViews.ShowFloor(host, floor, right, carryDoll: false);

    public static void CloseUp(HeadlessHost host, Vector2 centre, float halfHeight)
    {
        var camera = Root("Game").Require("Main Camera");
        camera.Position = new Vector3(centre.X, centre.Y, camera.Position.Z);
        camera.Require<Camera>().OrthographicSize = halfHeight;
        host.Step();
    }

    /// <summary>The doll that lives on the floor.</summary>
    public static Node FloorDoll(Node floor) => floor.Children.First(child => child.Get<Character>() is not null);

    /// <summary>A second doll of the cast, of look <paramref name="look"/>, put on the floor, at <paramref name="local"/> when given.</summary>
    public static Node Guest(Node floor, int look, int floorIndex, Vector3? local = null)
    {
        var doll = Dolls.DollBuilder.Build(Dolls.DollCast.Looks[look], Dolls.DollCast.VoiceOf(look), floorIndex);
        floor.AddChild(doll);
        if (local is { } at) doll.LocalPosition = at;
        return doll;
    }

    /// <summary>A top in the printer's tray, the next logo chosen and the print under way, its sparks flying.</summary>
    private static void ShowPrinter(HeadlessHost host)
    {
        ShowFloor(host, FashionFloor.Floor, right: false);
        var floor = Floor(FashionFloor.Floor);
        var printer = floor.Require("ClothesMashine");
        var tray = printer.Require("SnapperHolder").Require<SnapperHolder>();
        var tee = floor.Require("StarTee").Require<ClothesSnapper>();
        tee.EnablePackedObject(false);
        tray.SnapDelegate(tee, true);
        host.StepSeconds(0.5f);
        printer.Require("ArrowRight").Require<ClothesMashineButtonSwitch>().SwitchIcon();
        host.StepSeconds(0.4f);
        var print = printer.Require("PrintButton").Require<ClothesMashineButtonTurnOn>();
        print.ActionDown(Vector3.Zero);
        print.ActionUp(Vector3.Zero);
        host.StepSeconds(2.2f);
        var spot = printer.Position;
        CloseUp(host, new Vector2(spot.X, spot.Y), 1.4f);
    }

    /// <summary>A garment slid along its rail pushing the others, and one pulled off it.</summary>
    private static void ShowRail(HeadlessHost host)
    {
        ShowFloor(host, FashionFloor.Floor, right: false);
        var rail = Floor(FashionFloor.Floor).Require("Rail0").Require<ClothesHolderLine>();
        var slid = rail.m_Holders[3];
        slid.Node.Position = slid.Node.Position with { X = rail.m_HolderEnd!.Position.X };
        rail.m_CurrentlyDragging = slid;
        rail.CalcOtherClothes();
        host.Step();
        var spot = rail.Node.Position;
        CloseUp(host, new Vector2(spot.X, spot.Y + 1.2f), 1.3f);
    }

    /// <summary>A rolled pizza with toppings baking in the oven over a roaring fire.</summary>
    private static void ShowPizza(HeadlessHost host)
    {
        ShowFloor(host, FoodFloor.Floor, right: false);
        var floor = Floor(FoodFloor.Floor);
        var dough = floor.Require("DoughPile/Dough");
        dough.Require<ObjectInstanceCreator>().CreateInstance();
        var oven = floor.Require("PizzaOven");
        var pin = floor.Require("RollingPin").Require<RollingPin>();
        var roll = dough.Require<Dough>();
        roll.m_Pin = pin;
        for (var i = 0; i < 100 && !roll.m_Rolled; i++)
        {
            pin.Node.Position = dough.Position + new Vector3(0.08f * (i % 2 == 0 ? 1 : -1), 0.1f, -0.1f);
            host.Step();
        }
        foreach (var kind in (ReadOnlySpan<string>)["Tomato", "Olive", "Mushroom", "Pepper", "Cheese"])
        {
            var topping = floor.Require($"{kind}Pile/{kind}");
            topping.SetParent(dough);
            topping.LocalPosition = new Vector3(0.3f * Rng.Game.Float() - 0.15f, 0.06f * Rng.Game.Float(), 0f);
            var part = topping.Require<PizzaPart>();
            part.m_CurrentMount = dough;
            part.ApplyMountVisual(false);
        }
        oven.Require<SnapperHolder>().SnapDelegate(dough.Require<Snapper>(), true);
        var fire = oven.Require("Fire").Require<FlameResizer>();
        for (var i = 0; i < 3; i++) fire.IncreaseFlames();
        host.StepSeconds(1.5f);
        var spot = oven.Position;
        CloseUp(host, new Vector2(spot.X - 0.8f, spot.Y - 0.06f), 1.5f);
    }

    /// <summary>Juice running into the glass under the juicer, and a cone with three scoops and sprinkles.</summary>
    private static void ShowDrinks(HeadlessHost host)
    {
        ShowFloor(host, FoodFloor.Floor, right: true);
        var floor = Floor(FoodFloor.Floor);
        var juicer = floor.Require("JuiceMashine").Require<JuiceMashine>();
        juicer.m_Color = Color.Hex(0xF7A541);
        juicer.Run(juicer.MakeJuice());
        var cone = floor.Require("ConeStand/Cone").Require<IceCream>();
        foreach (var flavour in IceCreamCorner.Flavours) cone.AddIceCream(Color.Hex(flavour));
        cone.AddSift(default);
        host.StepSeconds(1.4f);
        CloseUp(host, new Vector2(19.0f, floor.Position.Y + 2.8f), 2.0f);
    }

    /// <summary>Two dolls playing the drums and singing under the spotlights and the spinning disco ball.</summary>
    private static void ShowBand(HeadlessHost host)
    {
        ShowFloor(host, StageFloor.Floor, right: true);
        var floor = Floor(StageFloor.Floor);
        var drummer = FloorDoll(floor);
        var singer = Guest(floor, 5, StageFloor.Floor);
        host.Step();
        foreach (var (doll, seat) in new[] { (drummer, "Drums"), (singer, "Microphone") })
        {
            var instrument = floor.Require(seat).Require<PushOutInstrument>();
            instrument.SnapDelegate(doll.Require<Snapper>(), true);
            instrument.OnSnapped(doll);
        }
        foreach (var light in (ReadOnlySpan<string>)["SpotlightLeft", "SpotlightRight"]) floor.Require(light).Require<LightsClick>().ToggleLight(true);
        floor.Require("DiscoBall").Require<DiscoBallClick>().ToggleSound(true);
        host.StepSeconds(1.2f);
    }

    /// <summary>A doll in front of the second backdrop just after the camera took its photo, the flash fading.</summary>
    private static void ShowPhoto(HeadlessHost host)
    {
        ShowFloor(host, FashionFloor.Floor, right: true);
        var floor = Floor(FashionFloor.Floor);
        var doll = FloorDoll(floor);
        doll.LocalPosition = PhotoCornerProps.RollerSpot with { Y = 0.9f, Z = 0f };
        doll.Require<Character>().OrderObject(ZLayer.Idle);
        var roller = floor.Require("PhotoBackground").Require<PhotoBackground>();
        roller.ActionClick(Vector3.Zero);
        host.StepSeconds(1.2f);
        floor.Require("PhotoCamera").Require<PhotoCamera>().AnimateToPhoto();
        host.StepSeconds(0.95f);
    }

    /// <summary>The calendar's presents dropped on the play floor after its button was pressed; opened, one bursts into its toy.</summary>
    private static void ShowCalendar(HeadlessHost host) => ShowCalendar(host, open: false);

    private static void ShowCalendar(HeadlessHost host, bool open)
    {
        ShowFloor(host, StageFloor.Floor, right: false);
        var calendar = Root("Game").Require("Calendar").Require<XmasEvent>();
        calendar.OnButtonPressed();
        host.StepSeconds(6f);
        if (!open) return;
        foreach (var present in Floor(StageFloor.Floor).GetAllBelow<XmasGiftOpen>())
        {
            present.ActionClick(Vector3.Zero);
            break;
        }
        host.StepSeconds(0.6f);
    }

    /// <summary>A doll bouncing on the trampoline while a ball drops through the hoop.</summary>
    private static void ShowPlay(HeadlessHost host)
    {
        ShowFloor(host, StageFloor.Floor, right: false);
        var floor = Floor(StageFloor.Floor);
        var doll = FloorDoll(floor);
        var trampoline = floor.Require("Trampoline").Require<Trampoline>();
        trampoline.SnapDelegate(doll.Require<Snapper>(), true);
        var ball = floor.Require("Basketball").Require<GravityObject>();
        ball.Node.Position = floor.Require("BasketballHoop/Hoop/Target").Position + new Vector3(0.6f, 0.3f, 0f);
        ball.AddEvent(ActionType.Up, Root("Game"), () => { }, 0f);
        floor.Require("BasketballHoop/Hoop").Require<BacketBall>().OnTriggerEnter2D(ball.Node.Require<Engine.Planar.Collider2D>());
        ball.RemoveEvent(ActionType.Up, Root("Game"));
        ball.ActionUp(Vector3.Zero);
        host.StepSeconds(0.55f);
    }

    /// <summary>The fashion floor's doll in a crown, and a second doll in the sun hat.</summary>
    private static void ShowHats(HeadlessHost host)
    {
        ShowFloor(host, FashionFloor.Floor, right: false);
        var floor = Floor(FashionFloor.Floor);
        var doll = FloorDoll(floor);
        var friend = Guest(floor, 7, FashionFloor.Floor, doll.LocalPosition + new Vector3(-1.6f, 0f, 0f));
        host.Step();
        foreach (var (wearer, hat) in new[] { (doll, "Crown"), (friend, "SunHat") })
            wearer.Require("Body1/Spine1/Spine2/Spine3/Head 1/HatTrigger").Require<HatTrigger>().MountObject(floor.Require(hat).Require<MountRefactor>(), true);
        host.StepSeconds(0.5f);
    }

    /// <summary>A doll in the salon chair just after the hood dryer gave it an afro, the hood rising again.</summary>
    private static void ShowSalon(HeadlessHost host)
    {
        ShowFloor(host, FashionFloor.Floor, right: true);
        var floor = Floor(FashionFloor.Floor);
        var doll = Guest(floor, 3, FashionFloor.Floor);
        host.Step();
        var chair = floor.Require("SalonChair").Require<ChairDryer>();
        chair.SnapDelegate(doll.Require<Snapper>(), true);
        chair.OnSnapped(doll);
        host.StepSeconds(0.5f);
        floor.Require("DryerStand/HairDryer").Require<HairDryer>().ActionClick(Vector3.Zero);
        host.StepSeconds(2.3f);
    }

    /// <summary>The magic cooker just after serving soup from a tomato dropped in its funnel.</summary>
    private static void ShowCooker(HeadlessHost host)
    {
        ShowFloor(host, FoodFloor.Floor, right: true);
        var floor = Floor(FoodFloor.Floor);
        var cooker = floor.Require("FoodExchanger").Require<FoodExchanger>();
        var tomato = floor.Require("TomatoBasket/Tomato").Require<GravityObject>();
        tomato.Node.Require<ObjectInstanceCreator>().CreateInstance();
        tomato.Node.Position = cooker.Node.Position + new Vector3(0f, 1.6f, -0.2f);
        cooker.OnTriggerEnter2D(tomato.Node.Require<Engine.Planar.Collider2D>());
        // Let go as the touch does it: every part of the tomato hears the release.
        foreach (var part in tomato.Node.GetAll<InteractableObject>()) part.ActionUp(Vector3.Zero);
        host.StepSeconds(FoodExchanger.SwallowSeconds + FoodExchanger.CookSeconds + FoodExchanger.ServeSeconds + 0.3f);
    }
}
