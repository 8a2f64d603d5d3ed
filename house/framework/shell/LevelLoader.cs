namespace Tolvane.House;

/// <summary>The loader scene's one component: it replaces the loader with the house.</summary>
public sealed class LevelLoader : Component
{
    /// <summary>The scene of the house.</summary>
    public const string GameScene = "Game";

    protected override void OnStart() => Scene.Load(GameScene);
}
