namespace Tolvane.House.Content.Props;

/// <summary>The food court on floor 1: pizza, oven, grill, fryer and rice on the left; coffee, tea, juice, drinks and ice cream on the right.</summary>
public static class FoodFloor
{
    public const int Floor = 1;

    public static void Place(Node floor)
    {
        PizzaCorner.Build(floor);
        DrinksCorner.Build(floor);
        IceCreamCorner.Build(floor);
        ExchangerCorner.Build(floor);
        CafeCorner.Build(floor);
        SnackCorner.Build(floor);
        Trinkets.PlaceBroom(floor);
        FloorGround.ClearBehind(floor, "Fryer", "PizzaCounter", "PizzaOven", "Grill", "DrinksCounter", "Freezer", "FoodExchanger");
    }
}
