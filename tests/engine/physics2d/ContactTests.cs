/*
 * Exercises 2D trigger contacts by stepping a headless host and comparing, line by line, what
 * listeners on the touching nodes heard. Each test creates its host first, then Place puts a
 * collider and a Recorder on a node and adds it to the scene. StepSeconds runs the 0.02 s steps in
 * which contacts are found and told to both sides. Because the lines carry the frame time, the
 * expected strings also prove that handlers run in fixed time.
 */
using Tolvane.Engine.Planar;

namespace Tolvane.Engine.Tests.Planar;

public sealed class ContactTests
{
    /// <summary>Writes down every contact its node hears, with the frame time seen inside the handler.</summary>
    private sealed class Recorder : Component, ITriggerListener2D
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter2D(Collider2D other) => Heard.Add($"enter {other.Node.Name} {Time.Delta}");

        public void OnTriggerStay2D(Collider2D other) => Heard.Add($"stay {other.Node.Name} {Time.Delta}");

        public void OnTriggerLeave2D(Collider2D other) => Heard.Add($"leave {other.Node.Name} {Time.Delta}");

        /// <summary>
        /// Matching by prefix works because none of the words enter, stay and leave begins another.
        /// </summary>
        public int Count(string kind) => Heard.Count(line => line.StartsWith(kind));
    }

    /// <summary>
    /// The position is local, so under a parent it is an offset: the grandchild placed at x 10
    /// below a child at x 0.3 stands at x 10.3 in the world.
    /// </summary>
    private static (Node Node, Recorder Recorder) Place(string name, Vector3 position, Collider2D collider, Node? parent = null)
    {
        var node = new Node(name) { LocalPosition = position };
        var recorder = new Recorder();
        node.With(collider, recorder);
        Scene.Add(node, parent);
        return (node, recorder);
    }

    /// <summary>
    /// The box ends at x 1 and the circle begins at 1.4 - 0.5 = 0.9, so they overlap by 0.1; the
    /// circle's z of 5 must not matter.
    /// </summary>
    [Fact]
    public void Both_sides_hear_enter_stay_and_leave_every_step_in_fixed_time()
    {
        using var host = new HeadlessHost();
        var (box, boxHears) = Place("box", Vector3.Zero, new BoxCollider2D { Size = new(2f, 2f) });
        var (_, circleHears) = Place("circle", new Vector3(1.4f, 0f, 5f), new CircleCollider2D { Radius = 0.5f });

        host.StepSeconds(0.1f);
        Assert.Equal("enter circle 0.02", boxHears.Heard[0]);
        Assert.Equal("enter box 0.02", circleHears.Heard[0]);
        Assert.Equal(boxHears.Heard.Count - 1, boxHears.Count("stay"));
        // 0.1 s holds five steps of 0.02 s: one enter, then four stays.
        Assert.Equal(5, boxHears.Heard.Count);

        box.Position = new Vector3(-3f, 0f, 0f);
        host.StepSeconds(0.02f);
        Assert.Equal("leave circle 0.02", boxHears.Heard[^1]);
        Assert.Equal("leave box 0.02", circleHears.Heard[^1]);

        // Five more steps apart must add neither a second leave nor a new enter.
        host.StepSeconds(0.1f);
        Assert.Equal(1, boxHears.Count("leave"));
        Assert.Equal(1, boxHears.Count("enter"));
    }

    [Fact]
    public void A_parent_and_its_child_touch_and_only_the_collider_s_own_node_hears()
    {
        using var host = new HeadlessHost();
        var (parent, parentHears) = Place("parent", Vector3.Zero, new BoxCollider2D());
        var (child, childHears) = Place("child", new Vector3(0.3f, 0f, 0f), new CircleCollider2D(), parent);
        // A disabled listener is expected to hear its node's contacts just like an enabled one.
        var asleep = child.Add(new Recorder { Enabled = false });
        var (_, grandchildHears) = Place("grandchild", new Vector3(10f, 0f, 0f), new BoxCollider2D(), child);
        Place("other", new Vector3(10.8f, 0f, 0f), new BoxCollider2D());

        host.StepSeconds(0.02f);
        // The exact list also shows that the grandchild's contact with "other" is not passed up to
        // its ancestors.
        Assert.Equal(["enter child 0.02"], parentHears.Heard);
        Assert.Equal(["enter parent 0.02"], childHears.Heard);
        Assert.Equal(["enter parent 0.02"], asleep.Heard);
        Assert.Equal(["enter other 0.02"], grandchildHears.Heard);
    }

    /// <summary>
    /// The box reaches x 0.5 and meets only "left"; the circle offset to x 3 meets only "right",
    /// which begins at 3.2. The one recorder on the node hears both pairs.
    /// </summary>
    [Fact]
    public void Several_colliders_on_one_node_each_make_their_own_pair_and_never_touch_each_other()
    {
        using var host = new HeadlessHost();
        var (both, bothHears) = Place("both", Vector3.Zero, new BoxCollider2D());
        both.Add(new CircleCollider2D { Offset = new Vector2(3f, 0f) });
        Place("left", new Vector3(-0.4f, 0f, 0f), new CircleCollider2D { Radius = 0.2f });
        Place("right", new Vector3(3.4f, 0f, 0f), new CircleCollider2D { Radius = 0.2f });

        host.StepSeconds(0.02f);
        Assert.Equal(["enter left 0.02", "enter right 0.02"], bothHears.Heard);
    }

    public static TheoryData<string> Removals => new() { "hide", "disable", "destroy" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Leaving_the_game_drops_contacts_without_a_leave_and_coming_back_enters_again(string removal)
    {
        using var host = new HeadlessHost();
        var (_, stayerHears) = Place("stayer", Vector3.Zero, new BoxCollider2D());
        var collider = new BoxCollider2D();
        var (goer, goerHears) = Place("goer", new Vector3(0.5f, 0f, 0f), collider);
        host.StepSeconds(0.04f);

        switch (removal)
        {
            case "hide": goer.Hide(); break;
            case "disable": collider.Enabled = false; break;
            default:
                goer.Destroy();
                host.Step(); // Destroying waits for the frame's end.
                break;
        }
        // The baseline is taken after the removal, so a leave or stay told in the later steps
        // would change the counts.
        var heardBefore = (stayerHears.Heard.Count, goerHears.Heard.Count);
        host.StepSeconds(0.1f);
        Assert.Equal(heardBefore, (stayerHears.Heard.Count, goerHears.Heard.Count));
        if (removal == "destroy") return;

        // Both switches are set back whichever one was used; for the other, this changes nothing.
        goer.Show();
        collider.Enabled = true;
        host.StepSeconds(0.02f);
        // The old count is the index of the first line added since, so this reads the first thing
        // heard after the return.
        Assert.Equal("enter goer 0.02", stayerHears.Heard[heardBefore.Item1]);
        Assert.Equal("enter stayer 0.02", goerHears.Heard[heardBefore.Item2]);
    }

    /// <summary>
    /// The wall is 0.2 wide and the bullet jumps from x -3 to 3, so it overlaps the wall at neither
    /// end of the move and only a sweep can find the contact. The bystander at y 3 lies off the
    /// path at y 1 and must stay out of both lists.
    /// </summary>
    [Fact]
    public void A_trigger_moved_right_through_another_within_one_step_is_swept_and_both_hear_it()
    {
        using var host = new HeadlessHost();
        var (_, wallHears) = Place("wall", Vector3.Zero, new BoxCollider2D { Size = new(0.2f, 4f) });
        var (bullet, bulletHears) = Place("bullet", new Vector3(-3f, 1f, 0f), new CircleCollider2D { Radius = 0.1f });
        Place("bystander", new Vector3(0f, 3f, 0f), new CircleCollider2D { Radius = 0.1f });
        host.StepSeconds(0.04f);
        Assert.Empty(wallHears.Heard);

        bullet.Position = new Vector3(3f, 1f, 0f);
        host.StepSeconds(0.04f);
        Assert.Equal(["enter bullet 0.02", "leave bullet 0.02"], wallHears.Heard);
        Assert.Equal(["enter wall 0.02", "leave wall 0.02"], bulletHears.Heard);
    }

    /// <summary>
    /// The mover has to keep its place in the world. Were its local x of 0.5 kept instead, the
    /// holder at x 7 with scale 2 would carry it to x 8 and break the contact.
    /// </summary>
    [Fact]
    public void Reparenting_in_place_changes_nothing_about_the_contact()
    {
        using var host = new HeadlessHost();
        var (_, stayerHears) = Place("stayer", Vector3.Zero, new BoxCollider2D());
        var (mover, _) = Place("mover", new Vector3(0.5f, 0f, 0f), new BoxCollider2D());
        var holder = Scene.Add(new Node("holder") { LocalPosition = new Vector3(7f, 2f, 0f), LocalScale = new Vector3(2f) });
        host.StepSeconds(0.04f);

        mover.SetParent(holder);
        host.StepSeconds(0.1f);
        mover.SetParent(null);
        host.StepSeconds(0.1f);

        Assert.Equal(1, stayerHears.Count("enter"));
        Assert.Equal(0, stayerHears.Count("leave"));
    }

    /// <summary>
    /// The contact is told to the first node before the second. Its Hider hides the second node in
    /// between, so the second's recorder must stay empty although the contact was found.
    /// </summary>
    [Fact]
    public void A_listener_that_hides_the_other_side_stops_its_delivery()
    {
        using var host = new HeadlessHost();
        var (_, firstHears) = Place("first", Vector3.Zero, new BoxCollider2D());
        var (second, secondHears) = Place("second", new Vector3(0.5f, 0f, 0f), new BoxCollider2D());
        firstHears.Node.Add(new Hider { Target = second });

        host.StepSeconds(0.02f);
        Assert.Equal(["enter second 0.02"], firstHears.Heard);
        Assert.Empty(secondHears.Heard);
    }

    private sealed class Hider : Component, ITriggerListener2D
    {
        public Node? Target { get; set; }

        /// <summary>
        /// Only enter is handled here; the interface supplies the other two methods. Without a
        /// target nothing happens.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other) => Target?.Hide();
    }
}
