using Tolvane.Engine.Physics3D;
using Tolvane.School.Content.Items;

namespace Tolvane.School.Tests.Campus;

public sealed class ThingsInTheSceneTests
{
    /// <summary>What the controller brings into the school itself: the fish it sets swimming and the students' bags.</summary>
    private static readonly string[] BroughtByTheController = ["Tuna", "Shark", "bag"];

    [Fact]
    public void EveryThingWithACodeLiesInTheSceneOrIsSoldAtAStand()
    {
        using var host = CampusFixture.Load();
        var lying = Scene.Roots.Select(root => root.Name).ToHashSet();
        var stands = Scene.FindAll<buy>();
        var sold = stands.Select(sale => sale.itemName.Split('/')[^1]).ToHashSet();
        var seats = Scene.FindAll<chair>();

        var names = ItemCodes.Foods.Concat(ItemCodes.Weapons).Concat(ItemCodes.Items).Except(["item", "Chair"]).Except(BroughtByTheController);
        Assert.All(names, name => Assert.True(lying.Contains(name) || sold.Contains(name), $"\"{name}\" is neither lying about nor sold"));
        Assert.All(stands, sale => Assert.True(Template.Load(sale.itemName) is not null && sale.price > 0 && sale.Node.Name == "item"));
        Assert.Equal([0, 1, 2, 3, 4, 5], stands.Where(sale => sale.itemName == "medicine").Select(sale => sale.no).Order());
        Assert.Contains(seats, seat => seat.Node.Tag == "CafeChair");
        Assert.All(stands.Where(sale => sale.itemName != "medicine"), sale => Assert.Equal(ItemCodes.Of(sale.itemName.Split('/')[^1]), sale.no));
    }

    [Theory]
    [InlineData("Pistol", 12, 2)]
    [InlineData("RocketLauncher", 1, 4)]
    [InlineData("Shotgun", 6, 3)]
    public void GunsCarryTheirAmmunition(string gun, int bullets, int magazines)
    {
        using var host = CampusFixture.Load();
        var record = Template.Load(gun)!.Build().Require<weapon>();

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
        Assert.True(Vector3.Distance(bus.way[1].Position, Scene.Require("/WayPoint/busStop").Position) < 3f);
        Assert.Single(Scene.FindAll<Mob>());
        Assert.True(Vector3.Distance(Scene.FindAll<Mob>()[0].Node.Position, Scene.Require("/WayPoint/home").Position) > 80f);
        var placed = Scene.Require("/AutoCity/Road").Children;
        Assert.Equal(51, placed.Count(piece => piece.Name.StartsWith("Street1Lane") || piece.Name.StartsWith("Cross")));
        Assert.True(placed.Count > 500);
    }
}
