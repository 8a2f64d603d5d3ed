using Tolvane.Engine.Input;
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

    /// <summary>
    /// The user walks up to the bat lying on the gym's floor and lets go of the stick this far from it: the bat is offered,
    /// wherever it lies before the feet, not only right under the middle of the pick-up volume.
    /// </summary>
    [Theory]
    [InlineData(0.7f)]
    [InlineData(0.9f)]
    public void ABatOnTheFloorIsOfferedToTheUserWhoWalksUpToIt(float letGoAt)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        Main.isTopMenu = false;
        host.StepSeconds(2f);
        var user = Main.chcc[2]!;
        var bat = Scene.Roots.First(root => root.Name == "Bat");
        user.Node.Position = bat.Position with { Y = user.Node.Position.Y } - new Vector3(0f, 0f, 3f);
        user.Node.Rotation = Quaternion.Facing(Vector3.UnitZ);
        host.Step();

        host.TiltStick(PadAxis.LeftY, 1f);
        host.StepUntil(() => bat.Position.Z - user.Node.Position.Z < letGoAt, withinSeconds: 3f);
        host.TiltStick(PadAxis.LeftY, 0f);
        host.StepSeconds(1f);

        Assert.True(user.pickupItem == 104 && user.pickupItemObj == bat, $"Nothing offered with the user at {user.Node.Position} and the bat at {bat.Position}");
    }
}
