/*
 * Checks how nodes, tags and components are looked up in a scene, and how hiding a node changes
 * the answer. Two path tests and the show-and-hide test share the tree made by BuildScene, while
 * the others build small trees of their own. Each test opens a headless host before it adds nodes,
 * and disposes it at the end. No test steps a frame, so every lookup must reflect the tree as it
 * stands at that moment.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class LookupTests
{
    /// <summary>
    /// /A: B, Hidden (hidden): C, Chair (6), Q &amp; A [x]: B
    /// /A: D              (a second root of the same name)
    /// /Off (hidden): E
    /// </summary>
    private static void BuildScene()
    {
        var a = Scene.Add(new Node("A"));
        a.AddChild("B");
        // AddChild returns the new child, so Parent leads from C back up to Hidden, and that is
        // the node hidden here. C is not hidden itself and drops out of scene lookups only through
        // its parent.
        a.AddChild("Hidden").AddChild("C").Parent!.Hide();
        a.AddChild("Chair (6)");
        a.AddChild("Q & A [x]").AddChild("B");
        Scene.Add(new Node("A")).AddChild("D");
        Scene.Add(new Node("Off")).AddChild("E").Parent!.Hide();
    }

    /// <summary>
    /// A leading slash ties the path to a root; without it the path may begin deeper, so B finds
    /// /A/B while /B finds nothing. /A/D exists only under the second root named A, so a miss in
    /// the first must not end the search. Case and spaces count, and a hidden node or one beneath
    /// it gives null.
    /// </summary>
    [Theory]
    [InlineData("/A/B", "/A/B")]
    [InlineData("A/B", "/A/B")]
    [InlineData("/A/B/", "/A/B")]
    [InlineData("B", "/A/B")]
    [InlineData("Q & A [x]/B", "/A/Q & A [x]/B")]
    [InlineData("/A/Chair (6)", "/A/Chair (6)")]
    [InlineData("Chair (6)", "/A/Chair (6)")]
    [InlineData("/A/D", "/A/D")]
    [InlineData("D", "/A/D")]
    [InlineData("/B", null)]
    [InlineData("/a/B", null)]
    [InlineData("/A/Chair(6)", null)]
    [InlineData("/A/ Chair (6)", null)]
    [InlineData("/A/Hidden", null)]
    [InlineData("/A/Hidden/C", null)]
    [InlineData("Hidden/C", null)]
    [InlineData("C", null)]
    [InlineData("/Off", null)]
    [InlineData("E", null)]
    [InlineData("", null)]
    [InlineData("/", null)]
    public void A_scene_path_finds_shown_nodes_only(string path, string? expected)
    {
        using var host = new HeadlessHost();
        BuildScene();

        Assert.Equal(expected, Scene.Find(path)?.Path);
    }

    /// <summary>
    /// The path begins among the node's own children and is not tried deeper down, so C gives null
    /// although Hidden/C is found. A/B fails because the node does not match itself, and D because
    /// it belongs to the other root named A.
    /// </summary>
    [Theory]
    [InlineData("B", "/A/B")]
    [InlineData("Hidden", "/A/Hidden")]
    [InlineData("Hidden/C", "/A/Hidden/C")]
    [InlineData("Hidden/C/", "/A/Hidden/C")]
    [InlineData("Q & A [x]/B", "/A/Q & A [x]/B")]
    [InlineData("C", null)]
    [InlineData("D", null)]
    [InlineData("A/B", null)]
    public void A_relative_path_includes_hidden_nodes(string path, string? expected)
    {
        using var host = new HeadlessHost();
        BuildScene();

        Assert.Equal(expected, Scene.Roots[0].Find(path)?.Path);
        Assert.Equal(["B", "Hidden", "Chair (6)", "Q & A [x]"], Scene.Roots[0].Children.Select(child => child.Name));
    }

    [Fact]
    public void Showing_and_hiding_count_for_the_very_next_lookup()
    {
        using var host = new HeadlessHost();
        BuildScene();
        var hidden = Scene.Roots[0].Require("Hidden");

        hidden.Show();
        Assert.Same(hidden.Require("C"), Scene.Find("/A/Hidden/C"));
        hidden.Hide();
        // C still exists under Hidden, so null here comes from the parent's state alone.
        Assert.Null(Scene.Find("C"));
    }

    [Fact]
    public void Tags_and_components_are_found_in_authored_order_on_shown_nodes()
    {
        using var host = new HeadlessHost();
        var first = Scene.Add(
            new Node("Desk 1") { Tag = "Desk" }.With(new Probe { Label = "a" }, new Runner(), new Probe { Label = "b" }));
        first.AddChild(new Node("Desk 2") { Tag = "Desk" }.With(new Probe { Label = "c" }));
        Scene.Add(new Node("Desk 3") { Tag = "Desk", Shown = false }.With(new Probe { Label = "hidden" }));
        Scene.Add(new Node("Desk 4") { Tag = "Desk" });

        Assert.Equal(["Desk 1", "Desk 2", "Desk 4"], Scene.FindTagged("Desk").Select(node => node.Name));
        Assert.Equal(["a", "b", "c"], Scene.FindAll<Probe>().Select(probe => probe.Label));
        Assert.Equal("a", first.Get<Probe>()!.Label);
        Assert.Equal(["a", "b"], first.GetAll<Probe>().Select(probe => probe.Label));
        // Asking for the base type matches both probes and the runner.
        Assert.Equal(3, first.GetAll<Component>().Count);
        // GetAbove tries the node itself first, so the probe c on Desk 2 wins over a on its
        // parent. Desk 2 has no Runner, so the next check climbs to Desk 1.
        Assert.Equal("c", first.Require("Desk 2").GetAbove<Probe>()!.Label);
        Assert.Same(first.Get<Runner>(), first.Require("Desk 2").GetAbove<Runner>());
    }

    [Fact]
    public void A_deep_search_tries_itself_first_then_goes_depth_first_among_shown_nodes()
    {
        using var host = new HeadlessHost();
        var root = Scene.Add(new Node("X"));
        var first = root.AddChild("First");
        var deep = first.AddChild("Inner").AddChild("X");
        root.AddChild("X");
        var hidden = root.AddChild("Second");
        hidden.AddChild("Y");
        hidden.Hide();
        root.AddChild("Third").AddChild("Y (Clone)");

        Assert.Same(root, root.Search("X"));
        // Started at First, the search reaches the X under Inner and cannot see the root above or
        // the X beside it.
        Assert.Same(deep, first.Search("X"));
        Assert.Equal("/X/Third/Y (Clone)", root.Search("Y (Clone)")?.Path);
        // Search wants the whole name, and the one node named exactly Y lies under the hidden
        // Second. SearchContaining accepts part of a name and so reaches Y (Clone).
        Assert.Null(root.Search("Y"));
        Assert.Equal("/X/Third/Y (Clone)", root.SearchContaining("Y")?.Path);
        // A hidden node is not found even when the search starts at it.
        Assert.Null(hidden.Search("Second"));
        Assert.Equal(["X", "First", "Inner", "X", "X", "Third", "Y (Clone)"], root.Walk().Select(node => node.Name));
        // The seven shown nodes, plus Second and its child Y.
        Assert.Equal(9, root.Walk(includeHidden: true).Count);
    }
}
