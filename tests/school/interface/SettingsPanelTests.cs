/*
 * Checks the stepping rules of the settings panel, some by calling Main's static step methods and
 * the rest by pressing numbered buttons in a running game. Open starts the game, goes through the
 * top menu to the panel and returns the host, which the test must dispose. Caption reads back the
 * text on a numbered button, so a test can compare what is shown with the value that took effect.
 * Settings handed to Open are in place from the start, which lets a test begin at a limit instead
 * of pressing its way there.
 */
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Interface;

/// <summary>The settings panel's stepping values, captions and the buttons that close it.</summary>
public sealed class SettingsPanelTests
{
    /// <summary>
    /// A plain step of one would take 0.5 to 1.5, but it goes to 1 and whole numbers follow.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 2f)]
    [InlineData(6f, 7f)]
    [InlineData(7f, 7f)]
    public void GameSpeedUpSkipsOneAndAHalfAndStopsAtSeven(float from, float to) => Assert.Equal(to, Main.SpeedUp(from));

    /// <summary>
    /// Below 1 the step is a half, so speed never gets to 0, which a step of one would give.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 0.5f)]
    public void GameSpeedDownStopsAtAHalf(float from, float to) => Assert.Equal(to, Main.SpeedDown(from));

    [Fact]
    public void CameraSpeedRunsFromPointTwoToOnePointFiveAndRoundAgain()
    {
        List<float> seen = [];
        var speed = 0.2f;
        // Thirteen steps lead from 0.2 to 1.5 and the fourteenth wraps round. The values are
        // compared without a tolerance, so rounding errors that built up over repeated steps of
        // 0.1 could make this fail.
        for (var i = 0; i < 14; i++) seen.Add(speed = Main.NextCameraSpeed(speed));
        Assert.Equal([0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f, 0.2f], seen);
    }

    [Fact]
    public void TheMusicButtonStepsDownToMuteAndShowsEachStep()
    {
        using var host = Open();
        List<string> captions = [];
        // Four presses make the full round, so the volume checked afterwards must be back at 1 as
        // well as the caption at 100%.
        for (var i = 0; i < 4; i++)
        {
            host.Press(Main.buttonGroup.SetupMenu, 17);
            captions.Add(Caption(17));
        }
        Assert.Equal(["BGM:70%", "BGM:30%", "BGM:静音", "BGM:100%"], captions);
        Assert.Equal(1f, InterfaceStage.Main.audioSource!.Volume);
    }

    [Fact]
    public void SpeedStepsShowOnTheSpeedLine()
    {
        using var host = Open();
        // From 0.5 to 7 takes seven presses and so does the way back, so eight reach the limit
        // from either end and the eighth must change nothing.
        for (var i = 0; i < 8; i++) host.Press(Main.buttonGroup.SetupMenu, 14);
        Assert.Equal("systemSpeed:7", Scene.Require("/Canvas/SetupMenu/Speed").Get<Label>()!.Text);
        for (var i = 0; i < 8; i++) host.Press(Main.buttonGroup.SetupMenu, 15);
        Assert.Equal("systemSpeed:0.5", Scene.Require("/Canvas/SetupMenu/Speed").Get<Label>()!.Text);
    }

    [Fact]
    public void GhostCountsRunFromThreeToTenAndReadAsGhostsInTheSecondLanguage()
    {
        // Starting from the top value, one press is enough to show the wrap from 10 to 3.
        using var host = Open(new Main.envData { ghostMax = 10 });
        host.Press(Main.buttonGroup.SetupMenu, 50);
        Assert.Equal(3, InterfaceStage.Main.env1.ghostMax);
        Assert.Equal(Main.English ? "幽灵 3" : "幽霊 3人", Caption(50));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(39)]
    [InlineData(40)]
    public void ButtonsThatCloseThePanelKeepANameJustTyped(int button)
    {
        using var host = Open();
        // The text is set straight on the field with nothing to end the edit, so the closing
        // button itself has to pick up the name.
        Scene.Require("/Canvas/SetupMenu/UserName").Get<InputField>()!.Text = "Hana";
        host.Press(Main.buttonGroup.SetupMenu, button);
        Assert.False(InterfaceStage.Shown("SetupMenu"));
        Assert.False(Main.pause);
        Assert.Equal("Hana", InterfaceStage.Main.env1.userName);
    }

    [Fact]
    public void ANameTypedShowsOnTheTagOnceTheGameResumesAndIsThereAgainAfterARestart()
    {
        // The first host is disposed at the end of this block, before the second starts. The name
        // can then reach the second game only through the saved settings read back below.
        using (var host = Open())
        {
            Scene.Require("/Canvas/SetupMenu/UserName").Get<InputField>()!.Text = "Hana";
            host.Press(Main.buttonGroup.SetupMenu, 18);
            Assert.Contains("Hana", InterfaceStage.User.StatusText!.Text);
        }
        using var again = InterfaceStage.Start(SaveData.GetClass(Main.SettingsKey, new Main.envData()));
        Assert.Equal("Hana", InterfaceStage.Main.env1.userName);
    }

    [Fact]
    public void LowQualityDrawsTheViewAtMostTenTwentyFourWideAndHighComesBackToFull()
    {
        using var host = Open(new Main.envData { quality = 1 }, new Vector2(2048, 1024));
        // The screen is 2048 wide, so a limit of 1024 gives a scale of 0.5. Low quality also
        // lengthens the physics step, to 0.04 from the 0.03 of high.
        Assert.Equal(0.5f, Drawing.RenderScale);
        Assert.Equal(0.04f, Time.PhysicsStep, 0.0001f);
        host.Press(Main.buttonGroup.SetupMenu, 43);
        Assert.Equal(1f, Drawing.RenderScale);
        Assert.Equal(0.03f, Time.PhysicsStep, 0.0001f);
        Assert.Equal("高\n画质", Caption(43));
    }

    [Fact]
    public void TheLanguageButtonGoesRoundAndTheNewCaptionsHaveNoGapsLeft()
    {
        // The starting language is fixed here, so the round of three does not depend on the
        // machine running the test.
        using var host = Open(adjust: platform => platform with { Language = Language.Japanese });
        List<(string Button, string Return)> seen = [];
        for (var i = 0; i < 3; i++)
        {
            host.Press(Main.buttonGroup.SetupMenu, 23);
            if (i == 0) Assert.Equal("Sangre en ropa\nNo", Caption(37));
            seen.Add((Caption(23), Caption(18)));
            // The panel must stay open, and "Move" hidden, while the captions are changed.
            Assert.True(InterfaceStage.Shown("SetupMenu"));
            Assert.False(InterfaceStage.Shown("Move"));
        }
        Assert.Equal([("Spanish", "Volver al juego"), ("English", "Return to Game"), ("Japanese", "ゲームに戻る")], seen);
    }

    [Fact]
    public void SplitScreenHidesThePadsAndGivesEachEyeHalfTheScreen()
    {
        using var host = Open();
        host.Press(Main.buttonGroup.SetupMenu, 26);
        Assert.Equal(1, Main.vr);
        Assert.Equal("VR On", Caption(26));
        Assert.False(Scene.Require("/Canvas/Game").Find("Joypad")!.Shown);
        Assert.Equal(0.5f, Camera.Main!.Viewport.Width);
        // The second press checks the way back and also leaves the static Main.vr off for other
        // tests.
        host.Press(Main.buttonGroup.SetupMenu, 26);
        Assert.True(Scene.Require("/Canvas/Game").Find("Joypad")!.Shown);
        Assert.Equal(1f, Camera.Main!.Viewport.Width);
    }

    [Fact]
    public void AGirlsSettingsHairColourWrapsFromEightAfterTheTitlePanelGaveNine()
    {
        using var host = Open();
        // Nine is past this button's own top of eight. A wrap that looked only for exactly eight
        // would go on to ten.
        InterfaceStage.User.hairColor = 9;
        host.Press(Main.buttonGroup.SetupMenu, 7);
        Assert.Equal(0, InterfaceStage.User.hairColor);
    }

    private static HeadlessHost Open(Main.envData? settings = null, Vector2? screen = null, Func<Platform, Platform>? adjust = null)
    {
        var host = InterfaceStage.Start(settings, adjust);
        // The size is set after the start but before the panel opens, so the render scale has to
        // follow the screen as it is then.
        if (screen is { } size) host.World.ScreenSize = size;
        host.Press(Main.buttonGroup.TopMenu, 1);
        host.Press(Main.buttonGroup.Game, 1);
        return host;
    }

    private static string Caption(int button) => Scene.Require("/Canvas/SetupMenu/Button" + button + "/Text").Get<Label>()!.Text;
}
