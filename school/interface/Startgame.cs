namespace Tolvane;

/// <summary>Put on a launcher's button: opens the school in place of the scene it is in.</summary>
public sealed class Startgame : Component
{
    /// <summary>The school game's scene.</summary>
    public const string SchoolScene = "Tolvane";

    public void startgame() => Scene.Load(SchoolScene);
}
