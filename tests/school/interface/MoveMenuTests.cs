using Tolvane.Engine.Particles;
using Tolvane.Engine.Ui;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Tests.Interface;

/// <summary>The Move menu's clock, periods and weather, and a press of every button of every panel.</summary>
public sealed class MoveMenuTests
{
    private static HeadlessHost MoveOpen()
    {
        var host = InterfaceStage.Start();
        host.Press(Main.buttonGroup.TopMenu, 1);
        host.Press(Main.buttonGroup.Game, 10);
        return host;
    }

    [Fact]
    public void AnHourForwardKeepsTheMenuOpenAndAnHourBackStopsAtMidnight()
    {
        using var host = MoveOpen();
        var main = InterfaceStage.Main;
        var before = main.datetime;
        host.Press(Main.buttonGroup.Move, 16);
        Assert.Equal(before + Main.GameHour, main.datetime);
        Assert.True(InterfaceStage.Shown("Move"));
        Assert.True(Main.pause);
        // The paused clock is not shown again by itself: the step shows the new hour on the status line at once.
        Assert.Contains(main.ClockText(), main.StatusText!.Text);
        main.datetime = 1800f;
        host.Press(Main.buttonGroup.Move, 49);
        Assert.Equal(0f, main.datetime);
    }

    /// <summary>Hours stepped from the evening through midnight to past seven, with the menu open, still bring the morning.</summary>
    [Fact]
    public void HoursSteppedThroughTheNightStillBringTheMorning()
    {
        using var host = MoveOpen();
        var main = InterfaceStage.Main;
        host.Press(Main.buttonGroup.Move, 30);
        host.Step(2);
        Assert.Equal(Main.EveningStep, main.timeSchedule);
        var day = main.day;
        host.Press(Main.buttonGroup.Game, 10);
        for (var hour = 0; hour < 13; hour++) host.Press(Main.buttonGroup.Move, 16);
        Assert.Equal((day + 1, "07:00"), (main.day, main.ClockText()));

        host.Press(Main.buttonGroup.Move, 18);
        host.Step(2);
        Assert.Equal((Character.st.gotoSchool, 1), (main.state, (int)main.timeSchedule));
        Assert.Equal("07:00", main.ClockText());
    }

    [Fact]
    public void LunchTimeSetsTheClockAndLetsTheGameGoOn()
    {
        using var host = MoveOpen();
        host.Press(Main.buttonGroup.Move, 28);
        Assert.Equal("11:30", InterfaceStage.Main.ClockText());
        Assert.False(Main.pause);
        Assert.False(InterfaceStage.Shown("Move"));
    }

    [Fact]
    public void AThunderstormRainsAndFlashesRoundTheUserAndFairWeatherTakesItAway()
    {
        using var host = MoveOpen();
        var main = InterfaceStage.Main;
        host.Press(Main.buttonGroup.Move, 53);
        Assert.Equal(1, main.whether);
        Assert.Same(InterfaceStage.User.Node, main.whether1!.Parent);
        Assert.Same(InterfaceStage.User.Node, main.whether2!.Parent);
        Assert.True(Main.RainInner is { IsPlaying: true } && Main.RainOuter is { IsPlaying: true });

        host.Press(Main.buttonGroup.Game, 10);
        host.Press(Main.buttonGroup.Move, 52);
        Assert.Equal(0, main.whether);
        Assert.Null(main.whether1);
        Assert.Equal(0, InterfaceStage.User.Node.GetAllBelow<ParticleSystem>().Count(system => !system.Node.IsWithin(InterfaceStage.User.Node.Find("HeartParticle")!)));
    }

    /// <summary>Whichever of the two sitting poses the seat drew, or the bed, a warp leaves the user standing.</summary>
    [Theory]
    [InlineData("SitDown")]
    [InlineData("SitDown2")]
    [InlineData("Sleep")]
    public void AWarpStandsTheUserUpFromEveryRestingPose(string pose)
    {
        using var host = MoveOpen();
        var user = InterfaceStage.User;
        user.anim!.Controller = new Engine.Animation.AnimatorController("resting").AddBool(pose);
        user.anim.SetBool(pose, true);
        host.Press(Main.buttonGroup.Move, 27);
        Assert.InRange(Vector3.Distance(user.Node.Position, Scene.Require("/WayPoint/home").Position), 0f, 0.2f);
        Assert.False(user.anim.GetBool(pose), pose + " is left on after the warp");
    }

    /// <summary>
    /// Arriving, the user faces the way the place faces and the camera stands behind, whichever way both looked before:
    /// kept, the old bearing could open the new place on a wall.
    /// </summary>
    [Fact]
    public void AWarpTurnsTheUserTheWayThePlaceFacesWithTheCameraBehind()
    {
        using var host = MoveOpen();
        var user = InterfaceStage.User;
        var camera = Camera.Main!.Node.Get<TPSCamera>() ?? Camera.Main.Node.Add<TPSCamera>();
        camera.horizontalAngle = 200f;
        user.Node.Rotation = Quaternion.Euler(0f, 10f, 0f);
        Scene.Require("/WayPoint/home").Rotation = Quaternion.Euler(0f, 100f, 0f);
        host.Press(Main.buttonGroup.Move, 27);
        Assert.Equal(100f, user.Node.Rotation.Angles.Y, 1);
        Assert.Equal(100f, camera.horizontalAngle, 1);
    }

    /// <summary>With a post standing right behind the place, the camera swings a little aside to see past it.</summary>
    [Fact]
    public void AWarpedCameraLooksPastAPostStraightBehind()
    {
        using var host = MoveOpen();
        var user = InterfaceStage.User;
        var camera = Camera.Main!.Node.Get<TPSCamera>() ?? Camera.Main.Node.Add<TPSCamera>();
        var home = Scene.Require("/WayPoint/home");
        home.Rotation = Quaternion.Identity;
        var post = Scene.Add(new Node("post") { Position = home.Position + new Vector3(0f, 1.3f, -1f) });
        post.Add(new Engine.Physics3D.BoxCollider { Size = new Vector3(0.4f, 3f, 0.4f) });
        host.Step();
        host.Press(Main.buttonGroup.Move, 27);
        var turned = MathF.Abs(((camera.horizontalAngle + 180f) % 360f) - 180f);
        Assert.InRange(turned, 20f, 110f);
    }

    [Fact]
    public void EveryButtonOfEveryPanelIsWiredAndPressingEachLogsNoError()
    {
        using var host = InterfaceStage.Start();
        var canvas = Scene.Require("/Canvas");
        List<string> paths = [];
        foreach (var button in canvas.GetAllBelow<Button>(includeHidden: true))
        {
            Assert.True(button.Clicked.Count > 0, button.Node.Path + " is not wired");
            paths.Add(button.Node.Path["/Canvas/".Length..]);
        }
        Assert.True(paths.Count >= 130, $"only {paths.Count} buttons");
        host.Press(Main.buttonGroup.TopMenu, 1);
        foreach (var path in paths)
        {
            if (!InterfaceStage.Main.loadComplete) host.LoadRoster();
            if (Scene.Require("/Canvas").Find(path)?.Get<Button>() is not { } button) continue;
            button.Clicked.Invoke();
            host.Step();
        }
    }
}
