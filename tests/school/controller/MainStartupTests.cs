/*
 * Checks the state Main is in right after its scene is created, before any roster is loaded, and
 * what the first frames change. Each test builds a HeadlessHost, which creates Main, and then
 * reads its static tables and the scene nodes. Assertions made before host.Step see the raw
 * creation state, and those after it see the started game, so moving a Step changes what a test
 * proves.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Controller;

public sealed class MainStartupTests
{
    [Fact]
    public void CreationSetsTheFirstMorningAndTheSharedTables()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        var main = SchoolStage.Main;

        // 25200 seconds are 7 × 3600, so the clock starts at seven in the morning of day 0.
        Assert.Equal((-1, 0, 25200f, 0f), (main.state, main.day, main.datetime, main.timeSchedule));
        Assert.True(Main.isTopMenu);
        Assert.False(main.loadComplete);
        Assert.Equal(1, main.env1.playCount);
        Assert.Equal(0.03f, Time.PhysicsStep);

        // Three people exist before the roster is loaded, numbered by their place in chcc; chIndex
        // is therefore 3, the next free number.
        Assert.Equal(3, main.chIndex);
        Assert.Equal([0, 1, 2], Main.chcc.Select(person => person!.no));
        Assert.All(Main.chcc, person => Assert.Equal(Character.RoleCode.Student, person!.type));

        // The 37 seats run from 0 to 36, so the last one is "Chair (36)".
        Assert.Equal(37, Main.freeSeat.Length);
        Assert.Equal("Chair (36)", Main.freeSeat[36]!.Name);
        // In the seat, toilet, shopper and nurse fields, -1 means that nobody holds the place; 0
        // would be a real person's number.
        Assert.All(Main.FreeSeats.Concat(Main.sittingSeat), reserved => Assert.Equal(-1, reserved));
        Assert.Equal(" (14)", Main.waypoint[14]!.Name);
        // Waypoint names begin with a space, and their root is spelled "/Waypoint", unlike the
        // "/WayPoint" that holds Spawn and busStop. Lookups must keep both spellings.
        Assert.Equal("/Waypoint/ (14)", Main.waypoint[14]!.Path);
        Assert.Equal((-1, -1, "Toilet02"), (Main.Toilet01, Main.Toilet02, Main.Toilet02Pos!.Name));
        Assert.Equal((-1, -1), (Main.shopperNo, Main.nurseNo));

        Assert.Equal("", main.GreenTimerText!.Text);
        Assert.False(main.subCamera!.Shown);
        Assert.False(Scene.Find("/Canvas")!.Find("SetupMenu/Button20")!.Shown);
        Assert.False(Scene.Require("/WayPoint/Spawn").Get<Engine.Rendering.MeshRenderer>()!.Enabled);
        Assert.Equal((3, "Cake"), (main.CafeChair.Length, main.CafeFood.Single().Name));
        Assert.NotNull(main.audioSource2);
        Assert.NotSame(main.audioSource, main.audioSource2);
    }

    [Fact]
    public void EveryPanelIsShownForTheStartUpAndOnlyTheTitleAfterIt()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        var canvas = Scene.Require("/Canvas");
        // Before the first frame every panel is shown; a single Step then hides all but TopMenu.
        Assert.All(Main.Panels, panel => Assert.True(canvas.Require(panel).Shown));

        host.Step();
        Assert.Equal(["TopMenu"], Main.Panels.Where(panel => canvas.Require(panel).Shown));
        Assert.Same(Scene.Find("/WayPoint/busStop"), Main.busStop);
        Assert.Equal("before", SchoolStage.Main.StatusText!.Text);
    }

    /// <summary>
    /// English is also true for Spanish and Chinese, so it really means "not Japanese". Code that
    /// needs to single out Spanish has to test Spanish or Lang 2.
    /// </summary>
    [Theory]
    [InlineData(Language.Japanese, 1, false, false)]
    [InlineData(Language.Spanish, 2, true, true)]
    [InlineData(Language.English, 0, true, false)]
    [InlineData(Language.Chinese, 0, true, false)]
    public void TheSystemLanguagePicksTheTexts(Language language, int lang, bool english, bool spanish)
    {
        // In the table text a real line break separates the rows, while a written backslash-n
        // stands for a line break inside a cell. The lookup below with a real line break shows
        // that both key and translation are converted.
        using var host = new HeadlessHost(SchoolStage.Catalog("ありがとう,gracias\nまた\\nね,hasta\\nluego"), SchoolStage.SceneName,
            platform => platform with { Language = language });

        Assert.Equal((lang, english, spanish), (Main.Lang, Main.English, Main.Spanish));
        Assert.Equal(spanish ? "gracias" : "ありがとう", Main.transLang("ありがとう"));
        Assert.Equal(spanish ? "hasta\nluego" : "また\nね", Main.transLang("また\nね"));
        // A text without an entry comes back unchanged, in Spanish too.
        Assert.Equal("こんにちは", Main.transLang("こんにちは"));
    }

    [Fact]
    public void AMissingPanelIsOnlyNoted()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        var canvas = Scene.Require("/Canvas");
        // An unknown panel name must not throw, and the next call must still work.
        Main.SetActive(canvas, "Nowhere", true);
        Main.SetActive(canvas, "Chat", false);
        Assert.False(canvas.Require("Chat").Shown);
    }

    [Fact]
    public void SnowSettlesOverAHundredSecondsAndLiftsAtOnce()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        var main = SchoolStage.Main;
        var ground = new Engine.Rendering.Material();
        main.snowMaterials = [ground];

        main.Run(main.makeSnow());
        // Snow grows to 0.6 over 100 seconds, which is 0.006 a second, so 50 seconds give about
        // 0.3. The 52 seconds after that pass the end and show that it stops at 0.6.
        host.StepSeconds(50f);
        Assert.Equal(Engine.Rendering.Shading.Snow, ground.Shading);
        Assert.InRange(ground.Snow, 0.29f, 0.31f);
        host.StepSeconds(52f);
        Assert.Equal(0.6f, ground.Snow, 0.001f);

        main.setSnow(0f);
        Assert.Equal(Engine.Rendering.Shading.Toon, ground.Shading); // the shading it had before the snow
    }
}
