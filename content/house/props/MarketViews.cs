using Tolvane.House.Props;
using static Tolvane.House.Content.Props.FloorViews;

namespace Tolvane.House.Content.Props;

/// <summary>Pictures of the market's props: both halves of floor 0, close-ups, and the props at work.</summary>
internal static class MarketViews
{
    private const int MarketFloor = 0;

    public static void Register(Catalog catalog)
    {
        catalog.AddView(new View("props-market-left", GameScene.Name, host => ShowFloor(host, right: false)));
        catalog.AddView(new View("props-market-right", GameScene.Name, host => ShowFloor(host, right: true)));
        catalog.AddView(new View("props-market-till", GameScene.Name, ShowTill));
        catalog.AddView(new View("props-market-atm", GameScene.Name, ShowAtm));
        catalog.AddView(new View("props-market-gifts", GameScene.Name, ShowGifts));
        catalog.AddView(new View("props-market-fixtures", GameScene.Name, ShowFixtures));
        catalog.AddView(new View("props-market-gift-open", GameScene.Name, ShowGiftOpening));
        catalog.AddView(new View("props-market-street", GameScene.Name, ShowStreet));
    }

    private static Node Floor => FloorViews.Floor(MarketFloor);

    /// <summary>Opens one half of floor 0 from the picker and waits until the fade has lifted.</summary>
    private static void ShowFloor(HeadlessHost host, bool right) => FloorViews.ShowFloor(host, MarketFloor, right);

    /// <summary>The right half of floor 0 as a car outside passes behind the window's middle.</summary>
    private static void ShowStreet(HeadlessHost host)
    {
        ShowFloor(host, right: true);
        var street = Floor.Require("Street").Require<BackgroundCars>();
        street.RandomCarDrive();
        var pane = MarketStreet.Panes[1].X;
        for (var frame = 0; frame < 600 && !street.m_Cars.Any(car => car.Node.Shown && MathF.Abs(car.Node.Position.X - pane) < 0.05f); frame++) host.Step();
    }

    /// <summary>The till with its drawer open, a price shown and the light flashing.</summary>
    private static void ShowTill(HeadlessHost host)
    {
        ShowFloor(host, right: false);
        var till = Floor.Require("Cash").Require<Cash>();
        till.ActionClick(Vector3.Zero);
        till.m_Text!.Text = "2.99";
        till.m_TriggerLight!.Show();
        host.StepSeconds(0.4f);
        till.m_TriggerLight.Show();
        CloseUp(host, new Vector2(7.3f, 2.4f), 1.3f);
    }

    /// <summary>The cash machine after three notes, two of them stacked, with its stars showing.</summary>
    private static void ShowAtm(HeadlessHost host)
    {
        ShowFloor(host, right: false);
        var atm = Floor.Require("ATM").Require<ATM>();
        for (var i = 0; i < 3; i++) atm.CreateMoney();
        host.Step();
        var notes = atm.m_CreatedMoney;
        notes[0].Node.Position += new Vector3(-0.9f, -0.3f, 0f);
        notes[0].OrderObject(ZLayer.Idle);
        foreach (var note in notes.Skip(1).ToList())
        {
            note.Node.SetParent(notes[0].Node);
            note.ApplyMountVisual(false);
        }
        atm.ActionClick(Vector3.Zero);
        host.StepSeconds(0.7f);
        CloseUp(host, new Vector2(9.3f, 2.3f), 1.5f);
    }

    /// <summary>Two presents on the belt and a third riding out, a bag with bread in it and an apple dropping into the bin.</summary>
    private static void ShowGifts(HeadlessHost host)
    {
        ShowFloor(host, right: true);
        var machine = Floor.Require("GiftMashine").Require<GiftMashine>();
        foreach (var name in (ReadOnlySpan<string>)["Milk", "Cereal", "Can"])
        {
            machine.PrepearToMoveToMashine(Floor.Require(name).Require<GravityObject>());
            host.StepSeconds(name == "Can" ? 1.9f : 3f);
        }
        var bag = Floor.Require("ShopBag0").Require<GiftBag>();
        bag.PrepearToMoveToMashine(Floor.Require("Bread").Require<GravityObject>());
        Floor.Require("RecyclingBin").Require<RecyclingBin>().PreMoveToMashine(Floor.Require("ApplePile/Apple0").Require<GravityObject>());
        host.StepSeconds(0.6f);
        CloseUp(host, new Vector2(17.6f, 2.1f), 1.7f);
    }

    /// <summary>A present swelling on its tap, just before its content falls out.</summary>
    private static void ShowGiftOpening(HeadlessHost host)
    {
        ShowFloor(host, right: true);
        var machine = Floor.Require("GiftMashine").Require<GiftMashine>();
        machine.PrepearToMoveToMashine(Floor.Require("Cereal").Require<GravityObject>());
        host.StepSeconds(3.5f);
        var box = machine.Node.Children.First(child => child.Shown && child.Get<GiftBox>() is not null).Require<GiftBox>();
        box.ActionClick(Vector3.Zero);
        host.StepSeconds(0.3f);
        CloseUp(host, new Vector2(16.4f, 2.1f), 1.4f);
    }

    /// <summary>A lamp lit, a counter drawer open and the extinguisher spraying as a finger holds it.</summary>
    private static void ShowFixtures(HeadlessHost host)
    {
        ShowFloor(host, right: false);
        Floor.Require("Lamp0").Require<ToggleLamp>().ActionClick(Vector3.Zero);
        Floor.Require("CounterDrawer0").Require<Drawer>().ActionClick(Vector3.Zero);
        var extinguisher = Floor.Require("FireExtinguisher").Require<FireExtinguisher>();
        extinguisher.EnableTweenRotation(true);
        extinguisher.m_Particles?.EnableEmission(true);
        host.StepSeconds(0.6f);
    }
}
