/*
 * Checks that things looked up by path, name, number or layer are present in the loaded campus and
 * set up with the values expected of them. Some tests read the scene as placed, others build fresh
 * things with Template.Load and Build and inspect those. Where loading, settling or a following
 * part matters, the test steps the host before it reads, so the order of stepping and reading is
 * part of the check. Each test loads its own host.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.School.Content.Campus;
using Tolvane.School.Content.Items;

namespace Tolvane.School.Tests.Campus;

public sealed class ThingsInTheSceneTests
{
    [Fact]
    public void EveryThingWithACodeLiesInTheSceneOrIsSoldAtAStand()
    {
        using var host = CampusFixture.Load();
        // Only root nodes count as lying about; a thing nested under another node must be sold to
        // pass.
        var lying = Scene.Roots.Select(root => root.Name).ToHashSet();
        var stands = Scene.FindAll<buy>();
        // Stands name a template path and the codes a bare name, so "foods/Cake" is compared as
        // "Cake".
        var sold = stands.Select(sale => sale.itemName.Split('/')[^1]).ToHashSet();
        var seats = Scene.FindAll<chair>();

        var names = ItemCodes.Foods.Concat(ItemCodes.Weapons).Concat(ItemCodes.Items).Except(["item", "Chair"]);
        Assert.All(names, name => Assert.True(lying.Contains(name) || sold.Contains(name), $"\"{name}\" is neither lying about nor sold"));
        Assert.All(stands, sale => Assert.True(Template.Load(sale.itemName) is not null && sale.price > 0 && sale.Node.Name == "item"));
        // Sorted, the medicine stands must carry 0 to 5 once each: a gap, a repeat or a seventh
        // stand fails. These numbers are apart from the item codes that the other stands are held
        // to below.
        Assert.Equal([0, 1, 2, 3, 4, 5], stands.Where(sale => sale.itemName == "medicine").Select(sale => sale.no).Order());
        Assert.Contains(seats, seat => seat.Node.Tag == "CafeChair");
        Assert.All(stands.Where(sale => sale.itemName != "medicine"), sale => Assert.Equal(ItemCodes.Of(sale.itemName.Split('/')[^1]), sale.no));
    }

    /// <summary>
    /// The five vehicles stand where the user binds them, on firm ground (the boat on the sea, out where it is not put back),
    /// and the three club balls lie still on their courts after a few seconds of play.
    /// </summary>
    [Fact]
    public void TheVehiclesAndTheClubBallsWaitWhereAPlayerComesUponThem()
    {
        using var host = CampusFixture.Load();
        host.Step();
        var main = Scene.Require(Main.NodePath).Require<Main>();
        // Loading may span many frames; the user and its vehicles are read only once the flag is
        // set.
        host.StepUntil(() => main.loadComplete, withinSeconds: 60f);
        var user = Main.chcc[main.playerNo]!;
        // The order is that of user.mobiles, since both are read with the same index.
        string[] paths = ["/Mobiles/Bicycle", "/Mobiles/Scooter", "/Mobiles/yacht", "/Mobiles/Offroader", "/Mobiles/Heli"];
        for (var i = 0; i < paths.Length; i++)
        {
            var vehicle = CampusFixture.Require(paths[i]);
            Assert.Same(vehicle, user.mobiles[i]);
            if (vehicle.Name == "yacht")
            {
                Assert.True(vehicle.Position.Z < -210.3f && vehicle.Position.Y == -0.514f, $"the boat at {vehicle.Position}");
                continue;
            }
            // The off-roader's origin sits 0.7 m above its footing: at a height of 0.75 over
            // ground at 0 the difference below is 0.05, which passes.
            var lift = vehicle.Name == "Offroader" ? 0.7f : 0f;
            Assert.True(Physics.Raycast(vehicle.Position + Vector3.Up * 0.5f, Vector3.Down, out var ground, 3f, LayerMask.Default), $"nothing under {paths[i]}");
            // At most a kerb's height above the ground's collider: the pavements are drawn 0.12 m up on it.
            Assert.InRange(vehicle.Position.Y - lift - ground.Point.Y, -0.05f, 0.15f);
        }
        var placed = ((string, float)[])[("/ball", 0.6f), ("/ball2", 1f), ("/ball3", 1f)];
        // ToArray reads the positions now; left lazy, the query would read them after the three
        // seconds and every distance would be zero.
        var at = placed.Select(ball => CampusFixture.Require(ball.Item1).Position).ToArray();
        host.StepSeconds(3f);
        for (var i = 0; i < placed.Length; i++)
        {
            var ball = CampusFixture.Require(placed[i].Item1);
            Assert.InRange(ball.Require<Rigidbody>().Mass, 0.5f, 1.5f);
            Assert.NotEqual(LayerMask.DefaultLayer, ball.Layer);
            Assert.True(Vector3.Distance(at[i], ball.Position) < placed[i].Item2, $"{placed[i].Item1} rolled from {at[i]} to {ball.Position}");
        }
        // The beach ball is drawn down on the water while it lies on the pool, and where it is once out on the deck.
        var beachBall = CampusFixture.Require("/ball2");
        Assert.Equal(beachBall.Position.Y - Rides.BeachBallSink, beachBall.Require("shown").Position.Y, 0.01f);
        // Moves the ball off the pool to the deck; the step after it lets the shown part follow
        // before the two are compared.
        beachBall.Position = new Vector3(-38f, 0.3f, -52f);
        host.Step();
        Assert.Equal(beachBall.Position.Y, beachBall.Require("shown").Position.Y, 0.01f);
    }

    [Theory]
    [InlineData("Pistol", 12, 2)]
    [InlineData("RocketLauncher", 1, 4)]
    [InlineData("Shotgun", 6, 3)]
    public void GunsCarryTheirAmmunition(string gun, int bullets, int magazines)
    {
        using var host = CampusFixture.Load();
        var record = Template.Load(gun)!.Build().Require<weapon>();

        // A gun starts with a full magazine, so the pistol must give (12, 12, 2).
        Assert.Equal((bullets, bullets, magazines), (record.maxBullets, record.bullets, record.magazine));
    }

    [Fact]
    public void LooseThingsLieOnTheOneLayerTheUsersPickUpTriggerMeets()
    {
        using var host = CampusFixture.Load();
        host.Step();
        foreach (var name in (string[])["Bat", "cart", "foods/Cake", "medicine", "syringe", "Ski", "item"])
        {
            var thing = Template.Load(name)!.Build();
            Assert.Equal(ItemBehaviours.ItemLayer, thing.Layer);
        }
        var tuna = Template.Load("foods/Tuna")!.Build();
        Assert.NotNull(tuna.Get<fish>());
        // Its back, under its own name, is what the ground ray under a rider finds.
        Assert.Equal(LayerMask.DefaultLayer, tuna.Require("Tuna").Layer);
        Assert.NotNull(tuna.Require("Tuna").Get<CapsuleCollider>());
        Assert.NotNull(Template.Load("cart")!.Build().Get<Cart>()!.center);
        Assert.NotNull(Template.Load("syringe")!.Build().Get<Syringe>());
        // Walks all 32 layers: the pick-up layer must ignore each one but the item layer, where
        // the ignore flag has to be false.
        for (var layer = 0; layer < 32; layer++) Assert.Equal(layer == ItemBehaviours.ItemLayer, !Physics.GetIgnoreLayerCollision(ItemBehaviours.PickUpLayer, layer));
    }

    [Fact]
    public void TheWorldsMovingPartsAreInPlace()
    {
        using var host = CampusFixture.Load();
        host.Step();

        var burner = Scene.Require("/SCHOOL_ALL/incinerator").Require<incinerator>();
        Assert.NotNull(burner.p1);
        Assert.False(burner.p1!.IsPlaying);
        Assert.NotNull(Scene.Find("/cat/cat_mesh"));
        Assert.NotNull(Scene.Require("/cat").Get<cat>());
        Assert.Equal(3, Scene.FindAll<Goat>().Count);
        Assert.All(Scene.FindAll<Goat>(), goat => Assert.Equal(("goat", LayerMask.DefaultLayer), (goat.Node.Name, goat.Node.Layer)));
        var bus = Scene.Require("/bus").Require<bus>();
        Assert.True(bus.way.Count >= 8);
        // The bus stop must be the second point of the route, to within 3 m.
        Assert.True(Vector3.Distance(bus.way[1].Position, Scene.Require("/WayPoint/busStop").Position) < 3f);
        Assert.Single(Scene.FindAll<Mob>());
        Assert.True(Vector3.Distance(Scene.FindAll<Mob>()[0].Node.Position, Scene.Require("/WayPoint/home").Position) > 80f);
        var placed = Scene.Require("/AutoCity/Road").Children;
        Assert.Equal(51, placed.Count(piece => piece.Name.StartsWith("Street1Lane") || piece.Name.StartsWith("Cross")));
        Assert.True(placed.Count > 500);
    }
}
