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

    public static readonly IReadOnlyList<Game> All = [School, House, Demos];

    public Catalog Catalog => field ??= CreateCatalog();
}
