/*
 * Guards against garbage made in steady running, by reading the thread's allocated bytes before
 * and after a stretch of work and expecting no difference. One test runs frames over a large scene
 * of idle components and waiting routines, the other loops over nodes and looks them up. Both do
 * the work unmeasured first, so that one-time allocations are not counted, and both check a tally
 * to prove that the work took place.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class IdleFrameTests
{
    [Fact]
    public void Frames_of_an_idle_scene_allocate_nothing()
    {
        using var host = new HeadlessHost();
        // Shorter than a frame, so every measured frame has one or two physics steps as well.
        Time.PhysicsStep = 0.01f;
        List<Runner> runners = [];
        for (var r = 0; r < 50; r++)
        {
            var root = Scene.Add(new Node($"Root {r}"));
            for (var c = 0; c < 99; c++)
            {
                var node = root.AddChild($"Node {c}");
                if (c % 5 == 0) node.Add(new Idler());
                // Ten per root, 500 in all, so the loop below gives each runner one routine. The
                // hidden children are 2, 35 and 68, none of which has a runner.
                if (c % 10 == 1) runners.Add(node.Add(new Runner()));
                if (c % 33 == 2) node.Hide();
            }
        }
        var never = false;
        for (var i = 0; i < 500; i++)
        {
            var runner = runners[i % runners.Count];
            runner.Run((i % 3) switch
            {
                0 => WaitLong(),
                1 => EveryFrame(),
                _ => Until(() => never),
            });
            // Falls due long after the 110 frames, so "never" stays false and the Until routines
            // keep waiting.
            if (i % 10 == 0) runner.After(1000f, () => never = true);
        }
        // 50 roots with 99 children each, hidden ones included.
        Assert.Equal(5000, Scene.Roots.Sum(root => root.Walk(includeHidden: true).Count));

        // Lets the starts and other first-time work finish before the measuring begins.
        host.Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The 10 unmeasured frames and the 100 measured ones.
        Assert.Equal(110, Scene.Roots[0].Children[0].Require<Idler>().Frames);
    }

    [Fact]
    public void Looping_over_children_and_finding_by_path_or_type_allocate_nothing()
    {
        using var host = new HeadlessHost();
        var parent = Scene.Add(new Node("Parent").With(new Runner(), new Runner()));
        for (var i = 0; i < 10; i++) parent.AddChild($"Child {i}");
        var count = 0;
        void Pass()
        {
            foreach (var child in parent.Children) count += child.Name.Length;
            foreach (var component in parent.Components) count += component.Enabled ? 1 : 0;
            foreach (var root in Scene.Roots) count += root.Children.Count;
            count += Scene.Find("/Parent/Child 3") is not null && Scene.Find("Child 9/") is not null ? 1 : 0;
            count += parent.Get<Runner>() is not null && parent.Search("Child 5") is not null ? 1 : 0;
        }

        // The unmeasured first pass; it makes the total 101.
        Pass();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var pass = 0; pass < 100; pass++) Pass();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One pass adds 70 for ten names of 7 letters, 2 for the components, 10 for the children
        // and 2 for the lookups: 84, or 8484 in all.
        Assert.Equal(101 * (70 + 2 + 10 + 2), count);
    }

    private static IEnumerator<Wait> WaitLong()
    {
        while (true) yield return Wait.Seconds(1000f);
    }

    private static IEnumerator<Wait> EveryFrame()
    {
        while (true) yield return Wait.Frame;
    }

    private static IEnumerator<Wait> Until(Func<bool> condition)
    {
        yield return Wait.Until(condition);
    }

    /// <summary>
    /// Overrides hooks with next to nothing in them, so the calls themselves are measured.
    /// </summary>
    private sealed class Idler : Component
    {
        public int Frames;

        protected override void OnPhysicsStep()
        {
        }

        protected override void OnFrame() => Frames++;

        protected override void OnLateFrame()
        {
        }
    }
}
