using Tolvane.Engine.Input;
using Tolvane.School.Content;

namespace Tolvane.School.Tests.Player;

/// <summary>Picking up on the real campus as a player does it: a warp from the Move menu, then a walk with the stick.</summary>
public sealed class PickupWalkTests
{
    /// <summary>The stick, turned to the user's camera, steered each frame toward a spot until the user is that near it.</summary>
    private static void WalkUpTo(HeadlessHost host, Character user, Vector3 spot, float near)
    {
        for (var frame = 0; frame < Time.FramesIn(10f); frame++)
        {
            var to = spot - user.Node.Position;
            to.Y = 0f;
            if (to.Length() < near) break;
            var camera = user.cameraTransform.Exists() ? user.cameraTransform : user.Node;
            var way = Vector3.Normalize(to);
            var (x, y) = (Vector3.Dot(way, camera.Right), Vector3.Dot(way, camera.Forward));
            var full = MathF.Max(MathF.Abs(x), MathF.Abs(y));
            host.TiltStick(PadAxis.LeftX, x / full);
            host.TiltStick(PadAxis.LeftY, y / full);
            host.Step();
        }
        host.TiltStick(PadAxis.LeftX, 0f);
        host.TiltStick(PadAxis.LeftY, 0f);
        host.Step();
    }

    /// <summary>
    /// Sent to the infirmary, the user walks straight up to the cauldron lying there: at each stop on the way in no
    /// fixture of the room takes the press, the prompt offers the pot, and A puts it in the hand. A classmate who has
    /// turned then comes within reach: the prompt offers the cure, A gives the classmate back its role, tells the user,
    /// completes the mission and uses up the pot.
    /// </summary>
    [Fact]
    public void WalkedUpToTheCauldronAfterTheInfirmaryWarpTheUserPicksItUpAndCuresATurnedClassmate()
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        Main.isTopMenu = false;
        host.Step();
        var user = Main.chcc[main.playerNo]!;
        var pot = Scene.Roots.Single(root => root.Name == "Cauldron");
        main.onButtonClick(Main.buttonGroup.Game, 10);
        main.onButtonClick(Main.buttonGroup.Move, 48);
        host.StepSeconds(0.5f);
        Assert.InRange(Vector3.Distance(user.Node.Position, Scene.Require("/WayPoint/nurse4").Position), 0f, 0.2f);

        // Wherever the walk stops within an arm's length of the pot, it is the pot that is offered.
        foreach (var near in (float[])[0.9f, 0.8f, 0.7f])
        {
            WalkUpTo(host, user, pot.Position, near);
            for (var frame = 0; frame < Time.FramesIn(1f) && user.preAction1 != Character.PickUp.Second; frame++) host.Step();
            Assert.True(user.preAction1 == Character.PickUp.Second, $"{near} m short of the pot the prompt reads '{user.preAction1}'");
            Assert.Same(pot, user.pickupItemObj);
        }

        host.Press(PadButton.South);
        host.StepSeconds(0.7f);
        Assert.Same(pot, user.holdItem);
        Assert.Equal(Character.CauldronCode, user.isItemHave);

        var classmate = Main.chcc[9]!;
        classmate.makeZombie(classmate.no);
        Assert.Equal(Character.RoleCode.TurnedHuman, classmate.type);
        classmate.Node.Position = user.Node.Position + user.Node.Forward * 0.8f;
        var cure = Main.English ? Character.CureZombie.Second : Character.CureZombie.Japanese;
        host.StepUntil(() => user.preAction1 == cure, withinSeconds: 1f);
        host.Press(PadButton.South);
        host.StepSeconds(0.3f);
        Assert.Equal(Character.RoleCode.Student, classmate.type);
        Assert.Equal("#10 " + classmate.getName(9) + (Main.English ? " 恢复" : "が人間に戻った"), user.gameMessage!.Text);
        Assert.Equal(Main.MissionAchieved, main.mis1.locked[Character.CureMission]);
        Assert.False(pot.Exists());
        Assert.Equal(-1, user.isItemHave);
    }
}
