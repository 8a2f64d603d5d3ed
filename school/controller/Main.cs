namespace Tolvane;

/// <summary>
/// The school game's controller, one on "/Main": it starts the school scene, builds and keeps the roster of people, runs
/// the clock, dresses people, saves and keeps the missions. Other school components find it by that path once and keep it.
/// Its members keep the short names the rest of the school code knows them by; each file holds one concern.
/// </summary>
public sealed partial class Main : Component
{
    /// <summary>The path every school component finds the controller by.</summary>
    public const string NodePath = "/Main";

    /// <summary>Size of every per-character table of the saved records and of the phone timeline.</summary>
    public const int maxPlayer = SavedCharacters;

    /// <summary>Number of the user's character; nothing changes it.</summary>
    public int playerNo = 2;

    /// <summary>Upper bound of the missions read from the mission tables, which hold fewer.</summary>
    public int missionMax = 30;

    /// <summary>No behaviour depends on it.</summary>
    public int RandomSeed = 1;
}
