/*
 * Drives the character, ship, crowd and path rigs headless through stick, pad and key input, and
 * checks where things end up in the scene. Each test opens its own demo, steps once so that its
 * nodes can be looked up, then holds or presses an input and steps on before reading the result.
 */
using Tolvane.Engine.Input;

namespace Tolvane.Demos.Tests;

public sealed class RigBehaviourTests
{
    private static readonly Catalog Catalog = DemoGame.CreateCatalog();

    [Fact]
    public void TheCharacterRigWalksAlongTheCamerasViewAndTogglesTheCrouch()
    {
        using var host = new HeadlessHost(Catalog, "characters-rig");
        host.Step();
        var boy = Scene.Require("TestModel");
        var rig = boy.Require<Tolvane.test>();
        var start = boy.Position;
        host.TiltStick(PadAxis.LeftY, 1f);
        host.StepSeconds(0.5f);
        host.TiltStick(PadAxis.LeftY, 0f);
        host.Step();

        // The camera's height component is dropped so that its view compares with a walk over the
        // ground; a dot product above 0.99 allows about 8 degrees between them.
        var view = Scene.Require("Camera").Forward with { Y = 0f };
        var walked = boy.Position - start;
        Assert.True(Vector3.Dot(Vector3.Normalize(walked), Vector3.Normalize(view)) > 0.99f, $"walked {walked}");
        // More than 2 units in half a second means an average above 4 units a second.
        Assert.True(walked.Length() > 2f, $"walked only {walked.Length()}");

        host.Press(PadButton.East);
        host.Step(2);
        Assert.True(rig.isCrouch);
        // The second press must undo the first, which tells a toggle from a button that only sets
        // the crouch.
        host.Press(PadButton.East);
        host.Step(2);
        Assert.False(rig.isCrouch);
    }

    [Fact]
    public void TheShipSailsOnUpAndFiresOneBallFromTheSideAsked()
    {
        using var host = new HeadlessHost(Catalog, "ship-demo");
        host.Step();
        var ship = Scene.Require("Ship");
        host.Hold(Key.Up);
        host.StepSeconds(1f);
        Assert.True(ship.Position.Z > 0.15f && MathF.Abs(ship.Position.X) < 0.01f, $"the ship is at {ship.Position}");
        host.Release(Key.Up);

        host.Press(Key.C);
        host.Step(3);
        var balls = Scene.Roots.Where(node => node.Name.StartsWith("Cannon_ball")).ToList();
        var ball = Assert.Single(balls);
        // Measured in the ship's own space, so the side holds whatever way the ship is heading.
        Assert.True(ship.ToLocal(ball.Position).X > 1.3f, "a right shot leaves from the right side");
        // By now the ball must have left the scene's roots.
        host.StepSeconds(3.2f);
        Assert.DoesNotContain(Scene.Roots, node => node.Name.StartsWith("Cannon_ball"));
    }

    /// <summary>The crowd rig seats a hundred ghost figures, named as their template, in its patch of the yard.</summary>
    [Fact]
    public void TheCrowdRigSeatsAHundredGhostsInItsPatch()
    {
        using var host = new HeadlessHost(Catalog, "crowd-rig");
        host.Step();
        var ghosts = Scene.Roots.Where(root => root.Name == "netGhost").ToList();
        Assert.Equal(100, ghosts.Count);
        Assert.All(ghosts, ghost =>
        {
            // The patch is 4 by 4 units, centred on x = -63 and z = 20.
            Assert.InRange(ghost.Position.X, -65f, -61f);
            Assert.InRange(ghost.Position.Z, 18f, 22f);
            Assert.True(ghost.GetBelow<Engine.Animation.Animator>()!.GetBool("SitDown"));
        });
    }

    [Fact]
    public void ThePathViewerDrawsFromTheWalkerToTheGoalAndPlacesTheMarkers()
    {
        using var host = new HeadlessHost(Catalog, "paths-rig");
        host.Step();
        var viewer = Scene.Require("Walker").Require<navtest>();
        host.Press(PadButton.South);
        host.Step(2);

        // The loop below reads corners 0 to 2, so a shorter path has to fail here first.
        Assert.True(viewer.length >= 3, $"a path of {viewer.length} corners");
        // The path may end slightly off the goal, hence the tolerance of 0.2.
        Assert.Equal(viewer.path.Corners[^1].X, Scene.Require("GOAL").Position.X, 0.2f);
        for (var i = 0; i < 3; i++) Assert.Equal(viewer.path.Corners[i], Scene.Require($"NAV{i + 1}").Position);
        // The line is drawn half a unit above the path's corners, while the markers sit exactly on
        // them.
        Assert.Equal(viewer.path.Corners[0] + Vector3.Up * 0.5f, viewer.LR!.Points[0]);
    }
}
