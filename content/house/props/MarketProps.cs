/*
 * Ties the market's props to the rest of the house in two steps. Register fills the catalog with
 * pictures, views and sounds, and Place then builds nodes that load from it, so Register has to
 * come first. Place also dresses the food, stage and fashion floors, besides floor 0.
 */
namespace Tolvane.House.Content.Props;

/// <summary>The market floor's props: their pictures and views, and their places on floor 0.</summary>
public static class MarketProps
{
    public static void Register(Catalog catalog)
    {
        MarketArt.Register(catalog);
        MarketViews.Register(catalog);
        KitchenSounds.Register(catalog);
        IceCreamCorner.Register(catalog);
        ExchangerCorner.Register(catalog);
        FloorViews.Register(catalog);
        SnackViews.Register(catalog);
        StageSounds.Register(catalog);
        Trinkets.Register(catalog);
        WornSounds.Register(catalog);
        GiftCalendar.Register(catalog);
        // One world unit square with a centred pivot, so a node's scale is directly its drawn
        // size.
        catalog.Add(PhotoCornerProps.WhiteSprite, () => new Engine.Rendering.Sprite(Engine.Rendering.Texture.Filled(4, 4, Color.White), Vector2.One, new Vector2(0.5f)));
    }

    /// <summary>Puts the props on floor 0 of a laid-out house, before its behaviour is attached.</summary>
    public static void Place(Node stage)
    {
        var floor = stage.Require("Game").Require(GameWorld.FloorName(0));
        MarketTill.Build(floor);
        MarketAtm.Build(floor);
        MarketGifts.Build(floor);
        MarketFixtures.Build(floor);
        MarketVending.Build(floor);
        MarketSnacks.Build(floor);
        MarketStreet.Build(floor);
        // The names must match those the builders gave their nodes, "GiftMashine" included, and
        // the call has to follow the builders.
        FloorGround.ClearBehind(floor, "Checkout", "ATM", "GiftMashine", "Car", "RecyclingBin", "DrinksMashine");
        FoodFloor.Place(stage.Require("Game").Require(GameWorld.FloorName(FoodFloor.Floor)));
        PhotoCornerProps.Flash(stage);
        GiftCalendar.Build(stage);
        StageFloor.Place(stage.Require("Game").Require(GameWorld.FloorName(StageFloor.Floor)));
        FashionFloor.Place(stage.Require("Game").Require(GameWorld.FloorName(FashionFloor.Floor)));
    }
}
