using Tolvane.Engine.Physics3D;
using Tolvane.School.Tests.Campus;

namespace Tolvane.School.Tests.Interface;

/// <summary>The interface in the school itself: the title pose, and the Move menu's places on the campus.</summary>
public sealed class CampusPanelTests
{
    [Fact]
    public void TheSchoolOpensAtTheTitleAndEveryPlaceOfTheMoveMenuLeavesTheUserStandingOnAFloor()
    {
        using var host = CampusFixture.Load();
        host.Step();
        Assert.Equal(TPSCamera.TitlePosition, Engine.Rendering.Camera.Main!.Node.Position);
        Assert.True(Main.IsShown("Loading") && Main.IsShown("TopMenu") && !Main.IsShown("Game"));

        var main = Scene.Require(Main.NodePath).Require<Main>();
        host.StepUntil(() => main.loadComplete, withinSeconds: 5f);
        main.onButtonClick(Main.buttonGroup.TopMenu, 1);
        var user = Main.chcc[main.playerNo]!;
        foreach (var (button, path) in (ReadOnlySpan<(int, string)>)[(Main.OwnDeskButton, "the own desk"), .. Main.WarpTargets])
        {
            main.onButtonClick(Main.buttonGroup.Game, 10);
            main.onButtonClick(Main.buttonGroup.Move, button);
            Assert.False(Main.pause);
            host.Step(30);
            var feet = user.Node.Position;
            Assert.True(Physics.Raycast(feet + Vector3.Up, Vector3.Down, out var floor, 3f, new LayerMask(1)), $"button {button}: no floor under {path}");
            var height = feet.Y - floor.Point.Y;
            Assert.True(height is >= -0.1f and <= 0.3f, $"button {button}: the user stands {height} m above {floor.Collider.Node.Path} at {path}");
        }
    }
}
