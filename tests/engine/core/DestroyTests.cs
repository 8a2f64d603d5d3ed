/*
 * Checks that destroying is put off to the end of the frame and is then complete. Probes write
 * their hooks into a journal, whose joined text shows both which hooks ran and in what order. The
 * tests cover a tree destroyed from inside a frame hook, timed requests, a single component, and
 * the routines and delayed calls of a destroyed node. Each steps the host past the frame's end
 * before it expects anything to be gone.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class DestroyTests
{
    [Fact]
    public void A_destroyed_node_stays_readable_until_the_frame_ends_and_then_every_reference_is_gone()
    {
        using var host = new HeadlessHost();
        // Gives exactly one physics step in each frame, which the expected journal relies on.
        Time.PhysicsStep = Time.FrameLength;
        List<string> journal = [];
        var tree = Scene.Add(new Node("Tree").With(new Probe().For("tree", journal)));
        var leaf = tree.AddChild(new Node("Leaf").With(new Probe().For("leaf", journal)));
        var probe = leaf.Require<Probe>();
        var held = new Dictionary<SceneObject, string> { [leaf] = "leaf", [probe] = "probe" };
        host.Step();

        string? seenAfterDestroy = null;
        // The tree's frame hook runs before the leaf's, so the leaf's frame and both late hooks
        // still have to follow the Destroy call.
        tree.Require<Probe>().On("frame", () =>
        {
            tree.Destroy();
            seenAfterDestroy = $"{Scene.Find("Tree/Leaf")?.Path} {leaf.Require<Probe>().Label} {tree.Exists()} {probe.Exists()}";
        });
        journal.Clear();
        host.Step();

        Assert.Equal("/Tree/Leaf leaf True True", seenAfterDestroy);
        // Both disable hooks come before the first destroy hook, parent before child in each pass.
        // The earlier clear has dropped creation and start.
        Assert.Equal(
            "tree:physics leaf:physics tree:frame leaf:frame tree:late leaf:late " +
            "tree:disable leaf:disable tree:destroy leaf:destroy",
            string.Join(' ', journal));
        Assert.All(held.Keys, thing => Assert.False(thing.Exists()));
        Assert.Null(leaf.OrNull());
        Assert.Null(Scene.Find("Tree"));
        Assert.Empty(Scene.Roots);
        Assert.Throws<InvalidOperationException>(() => leaf.Children);
    }

    /// <summary>
    /// At 60 frames a second 0.5 s is 30 frames and 0.25 s is 15, in whichever order the requests
    /// come. Delays of 0 and 0.01 s both fall within frame 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f }, 30)]
    [InlineData(new[] { 1f, 0.25f }, 15)]
    [InlineData(new[] { 0.25f, 1f }, 15)]
    [InlineData(new[] { 0f, 0f, 2f }, 1)]
    [InlineData(new[] { 0.01f }, 1)]
    public void A_timed_destroy_comes_at_the_end_of_its_frame_and_the_earliest_request_wins(float[] delays, int lastFrame)
    {
        using var host = new HeadlessHost();
        List<string> journal = [];
        var node = Scene.Add(new Node("Timed").With(new Probe().For("", journal)));
        foreach (var delay in delays) node.Destroy(delay);

        // With lastFrame 1 this runs no frame, so it shows that even a zero delay does not destroy
        // at once.
        host.Step(lastFrame - 1);
        Assert.True(node.Exists());
        host.Step();
        Assert.False(node.Exists());
        // Outlasts the longest delay, 2 s, so a losing request would have come due and could have
        // added a second destroy.
        host.StepSeconds(3f);
        Assert.Single(journal, "destroy");
    }

    [Fact]
    public void Destroying_a_component_leaves_its_node()
    {
        using var host = new HeadlessHost();
        List<string> journal = [];
        var node = Scene.Add(new Node("Holder").With(new Probe().For("", journal), new Runner()));
        var probe = node.Require<Probe>();
        probe.Destroy();
        // The second request must not bring a second destroy hook; the journal below holds just
        // one.
        probe.Destroy();

        Assert.Same(probe, node.Get<Probe>());
        host.Step();

        Assert.False(probe.Exists());
        Assert.True(node.Exists());
        Assert.Null(node.Get<Probe>());
        Assert.NotNull(node.Get<Runner>());
        // Destroyed before its first frame, the probe still starts and goes through that frame.
        Assert.Equal("create enable start frame late disable destroy", string.Join(' ', journal));

        // Destroying what is gone, or nothing at all, does nothing.
        probe.Destroy();
        host.Step();
    }

    [Fact]
    public void Destroying_ends_routines_and_delayed_calls_after_their_finally_blocks()
    {
        using var host = new HeadlessHost();
        var runner = TestScene.AddRunner();
        List<string> journal = [];
        var routine = runner.Run(Hold(journal));
        runner.After(0.5f, () => journal.Add("called"));
        runner.Node.Destroy();
        host.Step();

        Assert.Equal("held released", string.Join(' ', journal));
        Assert.True(routine.IsOver);
        // Passes the 0.5 s of the delayed call, which would add "called" had it survived its node.
        host.StepSeconds(1f);
        Assert.Equal("held released", string.Join(' ', journal));
    }

    private static IEnumerator<Wait> Hold(List<string> journal)
    {
        journal.Add("held");
        // The loop never ends by itself, so "released" can only be written when the iterator is
        // disposed, which runs the finally block.
        try
        {
            while (true) yield return Wait.Frame;
        }
        finally
        {
            journal.Add("released");
        }
    }
}
