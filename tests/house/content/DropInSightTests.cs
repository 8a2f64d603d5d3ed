/*
 * Drops things over furniture in the real game scene and checks where they come to rest and what
 * is drawn over what. Each test opens a floor through the title's Intro, sets a prop or doll in
 * mid-air, calls ApplyGravity and steps long enough for the fall to end. Resting places are judged
 * by the height of the feet, and drawing order by Z, where the smaller value is in front. The
 * mouse is not used, so the start points are exact.
 */
using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

/// <summary>Whatever a child lets go of over the furniture of the market and the food court lands where it can be seen and taken again.</summary>
public sealed class DropInSightTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each case; one catalog then
    /// serves every host here.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>The car's boot, the fryer's basket and the grill's tray take what is let go over them, so only their feet are tried there.</summary>
    public static TheoryData<int, string, string, bool> Furniture => new()
    {
        { 0, "Checkout", "ShopBag0", true }, { 0, "ATM", "ShopBag0", true }, { 0, "GiftMashine", "ShopBag0", true }, { 0, "Car", "ShopBag0", false },
        { 0, "RecyclingBin", "ShopBag0", true }, { 0, "DrinksMashine", "ShopBag0", true },
        { 1, "Fryer", "TeaPot", false }, { 1, "PizzaCounter", "TeaPot", true }, { 1, "PizzaOven", "TeaPot", true }, { 1, "Grill", "TeaPot", false },
        { 1, "DrinksCounter", "TeaPot", true }, { 1, "Freezer", "TeaPot", true }, { 1, "FoodExchanger", "TeaPot", true },
        { 2, "ClothesMashine", "StarTee", true },
    };

    /// <summary>
    /// Skips the title's buttons and asks Intro for the floor directly. The waits let the title
    /// come up first and the game root be there afterwards, as Single throws when a root is
    /// missing.
    /// </summary>
    private static Node Open(HeadlessHost host, int floorIndex)
    {
        host.StepSeconds(1f);
        Scene.Roots.Single(root => root.Name == "Title").Require<Intro>().LoadLevel(floorIndex, false);
        host.StepSeconds(2f);
        return Scene.Roots.Single(root => root.Name == "Game").Require($"Floor{floorIndex}");
    }

    /// <summary>
    /// The box around the sprites below the node, as drawn at this moment; it has to be taken again
    /// after anything moves.
    /// </summary>
    private static Bounds Drawn(Node node)
    {
        var bounds = Bounds.Empty;
        foreach (var sprite in node.GetAllBelow<SpriteRenderer>()) bounds = bounds.Including(sprite.Bounds);
        return bounds;
    }

    [Theory]
    [MemberData(nameof(Furniture))]
    public void A_thing_let_go_over_the_front_of_furniture_lands_before_its_foot_and_is_drawn_in_front(int floorIndex, string piece, string thing, bool overTheFront)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = Open(host, floorIndex);
        var furniture = floor.Require(piece);
        var prop = floor.Require(thing);
        var (shape, body) = (Drawn(furniture), prop.Require<GravityObject>());
        var foot = prop.Require<ObjectBottom>().m_Center.Y;
        // Top of the ground band in world units, as the floor may stand above zero.
        var bandTop = floor.Position.Y + HouseLayout.GroundDepth;
        // Just above its foot, inside the band, and halfway up its front, above the band; at its middle and near both ends.
        float[] heights = [MathF.Min(shape.Min.Y + 0.1f, bandTop - 0.05f), bandTop + 0.25f];
        float[] spots = [shape.Min.X + 0.3f, shape.Center.X, shape.Max.X - 0.3f];
        // Pieces that catch things get only the foot height. A height less than 0.15 below the
        // piece's top is left out, since that would be a drop over its top edge and not its front.
        foreach (var height in heights.Take(overTheFront ? 2 : 1).Where(height => height < shape.Max.Y - 0.15f))
        {
            foreach (var x in spots)
            {
                // foot is the offset from pivot to foot, so taking it away puts the foot at the
                // height: with -0.5 and a height of 1.2 the pivot goes to 1.7. The same prop is
                // used for each spot and keeps the Z of its last landing.
                prop.Position = new Vector3(x, height - foot, prop.Position.Z);
                body.ApplyGravity(true);
                host.StepSeconds(2.5f);
                Assert.True(prop.Position.Y + foot < shape.Min.Y, $"{thing} let go at ({x:0.00}, {height:0.00}) rests at {prop.Position.Y + foot:0.00}, behind {piece}'s foot at {shape.Min.Y:0.00}");
                Assert.True(prop.Position.Z < furniture.Position.Z, $"{thing} at ({x:0.00}, {height:0.00}) is drawn behind {piece}: {prop.Position.Z:0.00} and {furniture.Position.Z:0.00}, at {prop.Position.Y + foot:0.00}");
            }
        }
    }

    /// <summary>A doll stood on a counter's or the freezer's top is drawn whole over it, her feet over its front edge.</summary>
    [Theory]
    [InlineData("PizzaCounter", "PizzaCounterTop", 0f)]
    [InlineData("DrinksCounter", "DrinksCounterTop", 0.95f)]
    [InlineData("Freezer", "FreezerTop", 0f)]
    public void A_doll_let_go_over_a_top_stands_on_it_drawn_in_front_of_it(string piece, string top, float along)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = Open(host, 1);
        var (furniture, ledge) = (floor.Require(piece), floor.Require(top));
        var doll = floor.Children.First(child => child.Get<Character>() is not null).Require<Character>();
        // The collider's upper edge, half its height above the ledge's pivot.
        var surface = ledge.Position.Y + ledge.Require<Engine.Planar.BoxCollider2D>().Size.Y / 2f;
        doll.Node.Position = new Vector3(ledge.Position.X + along, surface + 0.6f, doll.Node.Position.Z);
        doll.ApplyGravity(true);
        host.StepSeconds(2.5f);
        // Dropped from 0.6 above the surface, the doll fails this both if she hangs where she was
        // put and if she falls through to the ground.
        Assert.InRange(doll.Node.Position.Y, surface - 0.05f, surface + 0.3f);
        Assert.True(doll.Node.Position.Z < furniture.Position.Z, $"the doll on {top} is drawn behind {piece}: {doll.Node.Position.Z:0.00} and {furniture.Position.Z:0.00}");
    }

    [Fact]
    public void A_bag_left_in_the_car_boot_lies_in_front_of_the_open_lid_and_under_the_shut_one()
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = Open(host, 0);
        var (car, bag) = (floor.Require("Car"), floor.Require("ShopBag0"));
        // ActionClick works as a toggle: this call opens the boot and the same call further down
        // shuts it.
        car.Require<CarBackdoors>().ActionClick(Vector3.Zero);
        host.StepSeconds(0.5f);
        bag.Position = car.Position + new Vector3(0f, 1.2f, 0f);
        bag.Require<GravityObject>().ApplyGravity(true);
        host.StepSeconds(1.5f);
        var lid = car.Require("BackDoors/Picture");
        Assert.True(bag.Position.Z < lid.Position.Z, "the bag in the open boot is drawn behind the raised lid");
        car.Require<CarBackdoors>().ActionClick(Vector3.Zero);
        host.StepSeconds(0.5f);
        // Measured only after the lid has had its half second to close, as the raised lid would
        // give other bounds.
        var (shut, inside) = (Drawn(lid), Drawn(bag));
        Assert.True(lid.Position.Z < bag.Position.Z, "the shut lid is drawn behind the bag in the boot");
        // Being in front isn't enough; the lid's bounds must also enclose the bag's on all four
        // sides.
        Assert.True(shut.Min.X <= inside.Min.X && shut.Max.X >= inside.Max.X && shut.Min.Y <= inside.Min.Y && shut.Max.Y >= inside.Max.Y,
            $"the shut lid {shut} leaves part of the bag {inside} in sight");
    }
}
