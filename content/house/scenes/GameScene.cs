namespace Tolvane.House.Content;

/// <summary>The one scene the house is played in: the title, the house behind it, and what stays over both.</summary>
internal static class GameScene
{
    public const string Name = "Game";

    public static void Build(Node stage)
    {
        TitleScreen.Build(stage);
        GameWorld.Build(stage);
        Props.MarketProps.Place(stage);
        Overlays.Build(stage);
        HouseBehaviour.Attach(stage);
    }
}
