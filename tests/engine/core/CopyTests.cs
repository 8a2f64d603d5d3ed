/*
 * Pins down what Node.Copy carries over, using Keeper, a component with one field for each kind of
 * value that matters. The first test fills the fields of a live original, copies it and compares
 * the two field by field. The others cover a hidden original, whose copy is created only when
 * shown, and a destroyed one, which cannot be copied. Keeper also records its own creation and
 * start, so the tests can tell when the copy's hooks ran.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class CopyTests
{
    [Fact]
    public void A_live_copy_takes_current_fields_points_inner_references_at_copies_and_drops_callbacks()
    {
        using var host = new HeadlessHost();
        var outside = Scene.Add(new Node("Outside"));
        var original = Scene.Add(new Node("Doll"));
        var hand = original.AddChild("Hand");
        var held = hand.Add(new Runner());
        var keeper = original.Add(new Keeper());
        host.Step();

        keeper.Count = 7;
        keeper.Offset = new Vector3(1, 2, 3);
        keeper.Hand = hand;
        keeper.Held = held;
        keeper.Outside = outside;
        // One node inside the copied tree and one outside it: in the copy the first must become
        // the copied hand and the second must stay the same object.
        keeper.Spots = [hand, outside];
        keeper.Scores = [4, 5];
        keeper.Grid = new int[2, 2];
        keeper.Grid[1, 1] = 9;
        keeper.Pair = (hand, "left");
        keeper.Notes.Lines.Add("wave");
        keeper.Notes.Owner = original;
        keeper.Clicked = () => { };
        keeper.Changed += () => { };
        keeper.ByName["hand"] = hand;
        keeper.Asset = "shared";

        var copy = original.Copy();
        var copied = copy.Require<Keeper>();
        var copyHand = copy.Require("Hand");

        Assert.Equal("Doll(Clone)", copy.Name);
        // The original is a root, so its copy joins the roots, at the end.
        Assert.Same(copy, Scene.Roots[^1]);
        Assert.Equal((7, new Vector3(1, 2, 3)), (copied.Count, copied.Offset));
        Assert.Same(copyHand, copied.Hand);
        Assert.Same(copyHand.Require<Runner>(), copied.Held);
        Assert.Same(outside, copied.Outside);
        Assert.Equal([copyHand, outside], copied.Spots);
        Assert.NotSame(keeper.Spots, copied.Spots);
        Assert.Equal([4, 5], copied.Scores);
        Assert.NotSame(keeper.Scores, copied.Scores);
        Assert.Equal(9, copied.Grid![1, 1]);
        Assert.Equal((copyHand, "left"), copied.Pair);
        Assert.NotSame(keeper.Notes, copied.Notes);
        Assert.Equal(["wave"], copied.Notes.Lines);
        Assert.NotSame(keeper.Notes.Lines, copied.Notes.Lines);
        Assert.Same(copy, copied.Notes.Owner);
        Assert.Null(copied.Clicked);
        Assert.False(copied.HasListeners);
        // The original holds an entry here, so an empty dictionary shows that this field is not
        // carried over.
        Assert.Empty(copied.ByName);
        Assert.Same(keeper.Asset, copied.Asset);
        // The original has also counted 1, so a carried-over count plus the copy's own OnCreate
        // would give 2.
        Assert.Equal(1, copied.CreatedCount);
        Assert.True(copied.Node.IsActive);
        // Creation happens within Copy, but the start waits for a frame and none has run since.
        Assert.False(copied.HasStarted);

        // The original is untouched.
        Assert.Same(hand, keeper.Hand);
        Assert.Equal([hand, outside], keeper.Spots);
    }

    [Fact]
    public void A_hidden_copy_stays_hidden_and_wakes_when_shown_with_fields_set_after_copying()
    {
        using var host = new HeadlessHost();
        var original = Scene.Add(new Node("Panel").With(new Keeper { Count = 2 }));
        original.LocalScale = new Vector3(2, 2, 2);
        original.Hide();

        var copy = original.Copy();
        var copied = copy.Require<Keeper>();
        // Differs from the copied 2, so CountAtStart shows that the start read the later value.
        copied.Count = 5;

        Assert.False(copy.Shown);
        Assert.Equal(0, copied.CreatedCount);
        Assert.Equal(new Vector3(2, 2, 2), copy.LocalScale);
        copy.Show();
        // Show brings on the creation; the start needs this frame.
        host.Step();
        Assert.Equal((1, 5), (copied.CreatedCount, copied.CountAtStart));
    }

    [Fact]
    public void Copying_a_destroyed_node_is_an_error()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("Gone"));
        node.Destroy();
        // Destroy takes effect at the end of a frame, so without this step the node would still
        // exist.
        host.Step();

        Assert.Throws<InvalidOperationException>(() => node.Copy());
    }

    public sealed class Keeper : Component
    {
        public int Count;
        public Vector3 Offset;
        public Node? Hand;
        public Runner? Held;
        public Node? Outside;
        public List<Node> Spots = [];
        public int[] Scores = [];
        public int[,]? Grid;
        public (Node?, string) Pair;
        public Notebook Notes = new();
        public Action? Clicked;
        public Dictionary<string, Node> ByName = [];
        public string? Asset;
        public int CountAtStart;

        /// <summary>
        /// Keeps the count to this instance's own OnCreate calls.
        /// </summary>
        [NotCopied]
        public int CreatedCount;

        public event Action? Changed;

        /// <summary>
        /// Outside its declaring class an event cannot be compared with null, so the test asks
        /// through this.
        /// </summary>
        public bool HasListeners => Changed is not null;

        protected override void OnCreate() => CreatedCount++;

        protected override void OnStart() => CountAtStart = Count;
    }

    /// <summary>
    /// The attribute goes with a deep copy: the copied Keeper gets its own Notebook and Lines, and
    /// Owner points at the copied node.
    /// </summary>
    [CopiedWithOwner]
    public sealed class Notebook
    {
        public List<string> Lines = [];
        public Node? Owner;
    }
}
