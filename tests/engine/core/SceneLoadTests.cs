/*
 * Checks when a scene load takes effect, what it ends and what outlives it, using a headless host
 * stepped by hand. Each test makes a host from a catalog, which runs the catalog's resets and
 * opens the named scene; the static Scene calls then act on that world. Game supplies a shared
 * two-scene catalog, and its probe and the Hold routine write to one journal, so a single joined
 * string proves the order of events.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class SceneLoadTests
{
    /// <summary>Static game state that survives scene loads and is put back by each new world.</summary>
    private static int highScore = -1;

    /// <summary>
    /// xUnit makes a new instance for each test, so the journal starts empty, while the static
    /// highScore carries over from one test to the next.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void A_load_waits_for_the_frame_end_where_the_old_scene_ends_with_its_routines_and_calls_and_statics_stay()
    {
        using var host = new HeadlessHost(Game(), scene: "Town");
        Assert.Equal(0, highScore);
        var townRunner = Scene.Require("/Square").Require<Runner>();
        townRunner.Run(Hold());
        // Due after 0.1 s, so "called" would show up in the journal after the one-second run below
        // if pending calls outlived their scene.
        townRunner.After(0.1f, () => journal.Add("called"));
        highScore = 12;
        host.Step();

        string? seenAfterLoad = null;
        townRunner.After(0f, () =>
        {
            Scene.Load("School");
            seenAfterLoad = $"{Scene.Name} {Scene.Find("/Square")?.Name}";
        });
        host.Step();

        Assert.Equal("Town Square", seenAfterLoad);
        Assert.Equal("School", Scene.Name);
        Assert.False(townRunner.Exists());
        Assert.Equal("/Gate", Assert.Single(Scene.Roots).Path);
        Assert.Equal("held released School:create School:enable", string.Join(' ', journal));
        host.StepSeconds(1f);
        Assert.Equal("held released School:create School:enable School:start", string.Join(' ', journal.Where(NotPerFrame)));
        Assert.Equal(12, highScore);
        Assert.Equal(1f, Time.SinceSceneLoad, 0.0001f);
    }

    [Fact]
    public void A_scene_extended_later_builds_its_own_roots_first_and_the_extension_sees_them_on_the_same_stage()
    {
        var catalog = new Catalog();
        catalog.AddScene("Yard", stage => stage.AddChild("Main"));
        // The extension has to run after the scene's own builder, because it looks up Main and
        // adds a child to it.
        catalog.ExtendScene("Yard", stage =>
        {
            stage.Find("Main")!.AddChild("Panel");
            stage.AddChild("Canvas");
        });
        using var host = new HeadlessHost(catalog, scene: "Yard");
        Assert.Equal(["/Main", "/Canvas"], Scene.Roots.Select(root => root.Path));
        Assert.NotNull(Scene.Find("/Main/Panel"));
    }

    [Fact]
    public void A_new_world_resets_the_statics_and_an_unknown_scene_is_an_error()
    {
        highScore = 40;
        using var host = new HeadlessHost(Game(), scene: "Town");
        Assert.Equal(0, highScore);

        var errors = host.CatchErrors(_ => Scene.Load("Nowhere"));
        Assert.Contains("Nowhere", Assert.Single(errors));
        host.Step();
        Assert.Equal("Town", Scene.Name);

        // A scene can also be loaded by number, counted from zero in the order Game adds them, so
        // 1 is School.
        Scene.Load(1);
        host.Step();
        Assert.Equal("School", Scene.Name);
    }

    private static bool NotPerFrame(string entry) => !entry.EndsWith(":frame") && !entry.EndsWith(":late") &&
        !entry.EndsWith(":physics");

    private Catalog Game()
    {
        var catalog = new Catalog();
        catalog.AddReset(() => highScore = 0);
        catalog.AddScene("Town", stage => stage.AddChild(new Node("Square").With(new Runner())));
        catalog.AddScene("School", stage => stage.AddChild(new Node("Gate").With(new Probe().For("School", journal))));
        return catalog;
    }

    private IEnumerator<Wait> Hold()
    {
        journal.Add("held");
        try
        {
            // The wait far outlasts the test, so "released" can only be logged by the routine
            // being disposed when its scene ends.
            yield return Wait.Seconds(100f);
        }
        finally
        {
            journal.Add("released");
        }
    }
}
