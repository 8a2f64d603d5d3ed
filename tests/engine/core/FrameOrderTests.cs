/*
 * Fixes the order of work within a frame by comparing journals with expected text. Probes record
 * hooks, PhaseProbe records the engine's phases, and routines and delayed calls add their own
 * words. The tests go from the whole frame to the pace of physics steps, the order among
 * components, and the moment at which something spawned or shown midway gets its start. Most clear
 * the journal after the setup, because creation and enabling happen at once and not in a frame.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_its_parts_in_order()
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = Time.FrameLength;
        List<string> journal = [];
        PhaseProbe.AddAll(journal);
        var probe = Scene.Add(new Node("Probe").With(new Probe().For("", journal))).Require<Probe>();
        // Run takes the routine to its first wait straight away, so "routine" is written in the
        // very next frame.
        probe.Run(Steps(journal));
        // A zero delay does not mean at once: the call still waits for its place after the
        // routines.
        probe.After(0f, () => journal.Add("delayed call"));
        // Gets no journal through For, so the victim adds only the word from its destroy handler.
        Scene.Add(new Node("Victim").With(new Probe().On("destroy", () => journal.Add("destroy")))).Destroy();
        journal.Clear();

        host.Step();

        // Entries are joined by spaces, so those that contain spaces are hyphenated to read as one
        // word.
        Assert.Equal(
            "start physics Physics3D Physics2D Input Widgets frame routine delayed-call Navigation Tweens Animation late " +
            "end-of-frame Effects Audio destroy Visibility",
            string.Join(' ', journal).Replace("delayed call", "delayed-call").Replace("end of frame", "end-of-frame"));

        journal.Clear();
        host.Step();
        // What happens once is gone: the start, the delayed call and the destroy are done, and the
        // routine is in its 100 s wait.
        Assert.Equal("physics Physics3D Physics2D Input Widgets frame Navigation Tweens Animation late Effects Audio Visibility",
            string.Join(' ', journal));
    }

    /// <summary>
    /// The step count is the whole number of steps that fit in a second: 0.03 s gives 33, with 0.01
    /// s left over. Steps shorter than a frame run several to a frame, 1/120 s giving two.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 50)]
    [InlineData(0.03f, 33)]
    [InlineData(0.04f, 25)]
    [InlineData(1f / 60f, 60)]
    [InlineData(1f / 120f, 120)]
    public void Physics_steps_keep_their_own_length_and_pace(float step, int stepsInOneSecond)
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = step;
        List<float> deltas = [];
        var probe = Scene.Add(new Node("Clock").With(new Probe())).Require<Probe>();
        // Frame deltas are stored negated, so that one list can tell them from physics deltas even
        // when both are 1/60.
        probe.On("physics", () => deltas.Add(Time.Delta)).On("frame", () => deltas.Add(-Time.Delta));

        host.StepSeconds(1f);

        Assert.Equal(stepsInOneSecond, deltas.Count(delta => delta == step));
        Assert.Equal(60, deltas.Count(delta => delta == -Time.FrameLength));
        Assert.Equal(stepsInOneSecond + 60, deltas.Count);
        // Compared exactly, so 60 frames must add up to 1 s without rounding drift.
        Assert.Equal((60, 1f), (Time.Frame, Time.Now));
    }

    [Fact]
    public void Components_take_each_step_in_the_order_they_joined()
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = Time.FrameLength;
        List<string> journal = [];
        // Built before A but joined after it, as its child, so the expected a, b, c follows
        // joining and not construction.
        var b = new Node("B").With(new Probe().For("b", journal));
        Scene.Add(new Node("A").With(new Probe().For("a", journal))).AddChild(b);
        Scene.Add(new Node("C").With(new Probe().For("c", journal)));
        journal.Clear();

        host.Step();

        Assert.Equal("a:start b:start c:start a:physics b:physics c:physics a:frame b:frame c:frame a:late b:late c:late",
            string.Join(' ', journal));
    }

    /// <summary>
    /// The bar marks the end of a frame. Spawned during start or physics, the instance still starts
    /// in the same frame, though after physics it has missed that step. Spawned from the frame
    /// hooks on, it waits for the next frame's start.
    /// </summary>
    [Theory]
    [InlineData("start", "old:start create enable new:start old:physics new:physics old:frame new:frame old:late new:late")]
    [InlineData("physics", "old:start old:physics create enable new:start old:frame new:frame old:late new:late")]
    [InlineData("frame", "old:start old:physics old:frame create enable old:late | " +
        "new:start old:physics new:physics old:frame new:frame old:late new:late")]
    [InlineData("routine", "old:start old:physics old:frame create enable old:late | " +
        "new:start old:physics new:physics old:frame new:frame old:late new:late")]
    [InlineData("late", "old:start old:physics old:frame old:late create enable | " +
        "new:start old:physics new:physics old:frame new:frame old:late new:late")]
    public void An_instance_is_created_at_once_and_starts_before_its_first_step(string spawnIn, string expected)
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = Time.FrameLength;
        List<string> journal = [];
        var template = new Template(() => new Node("New").With(new Probe().For("", journal)));
        var spawned = false;
        void Spawn()
        {
            // The hook calls this in both frames, but the expected journals allow for one
            // instance.
            if (spawned) return;
            spawned = true;
            var instance = template.Spawn().Require<Probe>();
            // Set after the creation hooks and before the start: the start must see it.
            instance.Label = "new";
        }

        var old = Scene.Add(new Node("Old").With(new Probe().For("old", journal))).Require<Probe>();
        // A routine is not a hook, so it needs its own way in. It resumes after the frame hooks,
        // which is why its expected journal equals that for "frame".
        if (spawnIn == "routine") old.Run(SpawnNextFrame(Spawn));
        else old.On(spawnIn, Spawn);
        journal.Clear();

        host.Step();
        journal.Add("|");
        host.Step();

        var frames = string.Join(' ', journal);
        // If nothing is expected of the second frame, the journal is cut before the bar and only
        // the first is compared.
        Assert.Equal(expected, expected.Contains('|') ? frames : frames[..frames.IndexOf(" |", StringComparison.Ordinal)]);
    }

    [Fact]
    public void What_a_creation_hook_makes_is_created_at_once_and_starts_after_its_maker()
    {
        using var host = new HeadlessHost();
        List<string> journal = [];
        var pupil = new Template(() => new Node("Pupil").With(new Probe().For("pupil", journal)));
        var main = new Probe().For("main", journal).On("create", () => pupil.Spawn());
        var later = new Probe().For("later", journal);
        // Its create hook runs although it is disabled, and so spawns a pupil; only its enable and
        // start are missing.
        var disabled = new Probe { Enabled = false }.For("disabled", journal).On("create", () => pupil.Spawn());

        // Each component finishes its create and enable before the next is created. Both pupils
        // therefore join ahead of "later" and start ahead of it.
        Scene.Add(new Node("Main").With(main, disabled, later));
        var shy = Scene.Add(new Node("Shy"));
        // Hiding the node inside the create hook must hold back the enable and the start that
        // would follow.
        shy.Add(new Probe().For("shy", journal).On("create", shy.Hide));
        host.Step();

        Assert.Equal(
            "main:create pupil:create pupil:enable main:enable disabled:create pupil:create pupil:enable " +
            "later:create later:enable shy:create main:start pupil:start pupil:start later:start",
            string.Join(' ', journal.Where(entry => !entry.EndsWith(":frame") && !entry.EndsWith(":late"))));
    }

    [Fact]
    public void Only_what_is_active_when_a_frame_begins_starts()
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = Time.FrameLength;
        List<string> journal = [];
        var node = Scene.Add(new Node("Late") { Shown = false });
        var probe = node.Add(new Probe().For("", journal));
        // Joining a hidden node does not even create the component.
        Assert.Empty(journal);

        node.Show();
        // Shown and hidden between frames, the probe is created, enabled and disabled at once, yet
        // is inactive when the frame begins and so does not start.
        node.Hide();
        host.Step();
        Assert.Equal("create enable disable", string.Join(' ', journal));

        node.Show();
        probe.Enabled = false;
        host.Step();
        // No second "create": showing again only enables.
        Assert.Equal("create enable disable enable disable", string.Join(' ', journal));

        probe.Enabled = true;
        host.Step();
        Assert.Equal("create enable disable enable disable enable start physics frame late", string.Join(' ', journal));
    }

    private static IEnumerator<Wait> Steps(List<string> journal)
    {
        yield return Wait.Frame;
        journal.Add("routine");
        yield return Wait.EndOfFrame;
        journal.Add("end of frame");
        // Keeps the routine alive but silent through the second frame.
        yield return Wait.Seconds(100f);
    }

    private static IEnumerator<Wait> SpawnNextFrame(Action spawn)
    {
        // Without this wait the spawn would happen inside the call to Run, before any frame.
        yield return Wait.Frame;
        spawn();
    }
}
