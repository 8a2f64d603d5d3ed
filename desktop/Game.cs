using Tolvane.Demos;
using Tolvane.House.Content;
using Tolvane.School.Content;

namespace Tolvane.Desktop;

/// <summary>Something the program can play.</summary>
internal sealed record Game(string Name, Func<Catalog> CreateCatalog)
{
    public static readonly Game School = new("school", SchoolGame.CreateCatalog);
    public static readonly Game House = new("house", HouseGame.CreateCatalog);
    public static readonly Game Demos = new("demos", DemoGame.CreateCatalog);

    /// <summary>The games that the start screen offers and that can be named on the command line.</summary>
    public static readonly IReadOnlyList<Game> Playable = [School, House];

    public static readonly IReadOnlyList<Game> All = [School, House, Demos];

    public Catalog Catalog => field ??= CreateCatalog();

    /// <summary>The game that has a scene of that name.</summary>
    public static Game? WithScene(string scene) => All.FirstOrDefault(game => game.Catalog.SceneNames.Contains(scene));
}
