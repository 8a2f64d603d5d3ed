using Tolvane.School.Content;

namespace Tolvane.School.Tests.World;

/// <summary>The combat props as the real campus places them.</summary>
public sealed class CampusPropTests
{
    /// <summary>
    /// The Move menu's incinerator spot leaves the user where the incinerator is opened and lit, and that spot stands clear
    /// of the chamber's middle, where the fire kills.
    /// </summary>
    [Fact]
    public void TheMoveMenuBringsTheUserToWhereTheIncineratorIsWorked()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.Step();
        var main = Scene.Require(Main.NodePath).Require<Main>();
        var spot = main.points[Character.IncineratorSpot]!.Position;
        var central = ((incinerator)main.incinerator!).central!.Position;

        Assert.True(Vector3.Distance(Scene.Require("/WayPoint/Fire").Position, spot) < Character.IncineratorReach);
        Assert.True(Vector3.Distance(spot, central) >= 1.9f);
    }
}
