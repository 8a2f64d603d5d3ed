/*
 * Checks, by stepping a headless scene through simulated time, how SimpleAnimation plays clips and
 * how SpringBone moves a chain of nodes. Each test opens a HeadlessHost first, puts its nodes in
 * the static Scene, steps the host and then reads transforms, player state or a count. The clip
 * tests get their clips from Figures.Swing, and Counter receives the clip event. The spring tests
 * share Chain, which builds the tail and adds it to the scene.
 */
using Tolvane.Engine.Animation;

namespace Tolvane.Engine.Tests.Animation;

public sealed class ClipPlayerAndSpringTests
{
    [Fact]
    public void The_clip_player_plays_its_default_on_showing_keeps_a_running_clip_and_stops_where_it_is()
    {
        using var host = new HeadlessHost();
        var open = Figures.Swing("open", "Door", 90f, length: 1f);
        var knock = Figures.Swing("knock", "Door", -10f, length: 0.2f, loops: true);
        var cupboard = new Node("cupboard");
        var door = cupboard.AddChild("Door");
        var player = cupboard.Add(new SimpleAnimation { Clip = open, Clips = [knock] });
        Scene.Add(cupboard);
        host.StepSeconds(0.5f);
        Assert.Equal("open", player.PlayingName);
        var halfway = door.LocalAngles.X;
        Assert.InRange(halfway, 40f, 50f);

        // Play on the clip already running must not rewind it: a restart would leave the door near
        // 0 after one step, far below the 45 or so it had reached.
        player.Play("open");
        host.Step();
        Assert.True(door.LocalAngles.X > halfway);

        // 0.5 s, one step and 0.6 s together pass the clip's length of 1 s, so it has ended and
        // the door rests on the last key.
        host.StepSeconds(0.6f);
        Assert.False(player.IsPlaying);
        Assert.Equal(90f, door.LocalAngles.X, 2);

        Assert.True(player.Play("knock"));
        host.StepSeconds(0.05f);
        player.Stop();
        var stopped = door.LocalRotation;
        // The wait outlasts a whole 0.2 s loop, so a knock still running would have moved the door
        // from where it stopped.
        host.StepSeconds(0.3f);
        Assert.Equal(stopped, door.LocalRotation);

        var errors = host.CatchErrors(_ => Assert.False(player.Play("slam")));
        Assert.Contains(errors, error => error.Contains("slam"));
    }

    [Fact]
    public void The_clip_player_sends_an_event_near_a_loops_end_once_each_loop()
    {
        using var host = new HeadlessHost();
        var tick = Figures.Swing("tick", "", 5f, length: 0.2f, loops: true).Event(0.19f, nameof(Counter.Count), 1);
        var clock = new Node("clock");
        var counter = clock.Add<Counter>();
        clock.Add(new SimpleAnimation { Clip = tick });
        Scene.Add(clock);
        // The event falls at 0.19, 0.39, 0.59, 0.79 and 0.99 s; the sixth would come at 1.19 s, so
        // the total is 5.
        host.StepSeconds(1.05f);
        Assert.Equal(5, counter.Total);
    }

    [Fact]
    public void A_spring_chain_droops_under_gravity_settles_and_keeps_its_length()
    {
        using var host = new HeadlessHost();
        var (tail, joints) = Chain(stiffness: 300f);
        var tip = joints[^1];
        host.StepSeconds(4f);
        var settled = tip.Position;
        host.Step();
        Assert.InRange(tip.Position.DistanceTo(settled), 0f, 1e-4f);
        Assert.True(settled.Y < -0.1f);
        Assert.True(settled.X > 0.1f, "Stiffness holds it partly up against gravity.");
        for (var i = 1; i < joints.Count; i++) Assert.Equal(0.1f, joints[i].Position.DistanceTo(joints[i - 1].Position), 4);
        Assert.Equal(Vector3.Zero, tail.Position);

        // Placed far away, it starts there from its rest shape rather than whipping across.
        tail.Position = new Vector3(0f, 0f, 20f);
        host.Step();
        Assert.InRange(joints[1].Position.DistanceTo(new Vector3(0.1f, 0f, 20f)), 0f, 0.01f);
    }

    [Fact]
    public void Wind_blows_a_chain_aside_and_a_collider_keeps_it_out()
    {
        using var host = new HeadlessHost();
        var (tail, joints) = Chain(stiffness: 0f);
        var spring = tail.Get<SpringBone>()!;
        spring.Gravity = Vector3.Zero;
        spring.Wind = new Vector3(0f, 0f, 5f);
        host.StepSeconds(3f);
        // The four links add up to 0.4, so a tip past 0.35 along z shows the chain streaming
        // almost straight downwind.
        Assert.True(joints[^1].Position.Z > 0.35f);

        var ball = Scene.Add(new Node("head") { Position = new Vector3(0.2f, -0.25f, 0f) });
        spring.Colliders.Add(ball.Add(new SpringCollider { Radius = 0.15f }));
        spring.Wind = Vector3.Zero;
        spring.Gravity = new Vector3(0f, -9.81f, 0f);
        host.StepSeconds(3f);
        // Distance is taken between centres, so the bound is the sum of both radii, less a
        // millimetre of tolerance.
        foreach (var joint in joints) Assert.True(joint.Position.DistanceTo(ball.Position) >= 0.15f + spring.Radius - 1e-3f);
    }

    private sealed class Counter : Component
    {
        public int Total { get; private set; }

        public void Count(int by) => Total += by;
    }

    /// <summary>Five joints of 0.1 along +x from the origin, as a tail or a lock of hair.</summary>
    private static (Node Root, List<Node> Joints) Chain(float stiffness)
    {
        var root = new Node("tail");
        List<Node> joints = [root];
        // Each joint hangs from the last one in the list, which starts with the root, so the tip
        // rests at x = 0.4.
        for (var i = 0; i < 4; i++) joints.Add(joints[^1].AddChild($"tail{i}", new Vector3(0.1f, 0f, 0f)));
        root.Add(new SpringBone { Stiffness = stiffness, Damping = 0.2f });
        Scene.Add(root);
        return (root, joints);
    }
}
