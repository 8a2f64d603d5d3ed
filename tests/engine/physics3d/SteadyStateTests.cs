/*
 * Holds a long-running world to two promises, that stepping a busy scene allocates no managed
 * memory on the calling thread and that the same fall repeats exactly, and also times line casts
 * and posed frames. The timings go to the test output and are not asserted, so a slow machine does
 * not fail them. Work that is counted or timed first runs uncounted, with a pause, so that the
 * figures show the settled state and not compilation or growing lists.
 */
using System.Diagnostics;
using Tolvane.Engine.Physics3D;
using Xunit.Abstractions;

namespace Tolvane.Engine.Tests.Physics3D;

public sealed class SteadyStateTests(ITestOutputHelper output)
{
    [Fact]
    public void Steps_with_moving_triggers_controllers_joints_bone_groups_and_casts_allocate_nothing()
    {
        using var host = new HeadlessHost();
        Build.Floor();
        for (var i = 0; i < 10; i++) Build.Crate(new Vector3(i * 1.5f - 7f, 0.5f, 3f));
        var zone = Build.Trigger(new Vector3(0f, 0.5f, 3f), 2f, name: "Zone");
        var counter = zone.Add<Counter>();
        var shot = Build.Trigger(new Vector3(-10f, 0.5f, 3f), 0.05f, name: "Shot");
        shot.Add<Counter>();
        // Two people whose arms' hit boxes their bone groups hold, walking to and fro through the zone.
        var people = new Node[2];
        for (var p = 0; p < people.Length; p++)
        {
            people[p] = Scene.Add(new Node($"Person{p}")).With(new BoneColliders());
            people[p].AddChild("Arm", new Vector3(0.2f, 1f, 0f)).Add(new CapsuleCollider { Radius = 0.06f, Height = 0.3f, IsTrigger = true });
        }
        var walker = new Node("Walker").With(new CharacterController { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0f, 0.8f, 0f) });
        Scene.Add(walker);
        var controller = walker.Require<CharacterController>();
        var (root, bones) = Person.Make(new Vector3(6f, 0f, -4f));
        Ragdoll.Build(root, bones).Enable();
        var hand = Scene.Add(new Node("Hand") { LocalPosition = bones.Chest.Position }).With(new Rigidbody { IsKinematic = true });
        hand.Add(new ConeTwistJoint { SwingLimit = 0f, ConnectedBody = bones.Chest.Require<Rigidbody>() });

        // Moves the scene by the frame number alone. The shot runs its path once in 120 frames, so
        // the measured frames, 480 to 599, cover one whole pass. The function is called directly,
        // never as a delegate, so its captures cost no allocation either.
        void Frame(int i)
        {
            shot.Position = new Vector3(-10f + i % 120 * 0.2f, 0.5f, 3f);
            hand.Position = new Vector3(6f + MathF.Sin(i * 0.1f), 2.6f, -4f);
            for (var p = 0; p < people.Length; p++) people[p].Position = new Vector3(p * 2f - 1f + MathF.Sin(i * 0.05f), 0f, 3f);
            controller.Move(new Vector3(MathF.Sin(i * 0.05f), -0.5f, MathF.Cos(i * 0.05f)) * 0.03f);
            Physics.Linecast(new Vector3(-20f, 1f, 3f), new Vector3(20f, 1f, 3f), out _);
            host.Step();
        }

        // Long enough for every list to reach its size, and for the runtime to finish compiling what runs.
        for (var i = 0; i < 240; i++) Frame(i);
        Thread.Sleep(300);
        for (var i = 240; i < 480; i++) Frame(i);
        // Counts this thread alone; allocations on other threads would not show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 480; i < 600; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: a scene in which nothing met the zone might allocate
        // nothing either.
        Assert.True(counter.Stays > 100);
    }

    private sealed class Counter : Component, ITriggerListener
    {
        public int Stays { get; private set; }

        public void OnTriggerStay(Collider other) => Stays++;
    }

    [Fact]
    public void A_ragdoll_run_twice_repeats_exactly()
    {
        // Each call opens a host of its own, so equality also shows that nothing carries over from
        // the first run into the second.
        Assert.Equal(FallenHead(), FallenHead());

        static Vector3 FallenHead()
        {
            using var host = new HeadlessHost();
            Build.Floor();
            var (root, bones) = Person.Make(Vector3.Zero);
            var ragdoll = Ragdoll.Build(root, bones);
            host.Step(2);
            ragdoll.Enable();
            bones.Chest.Require<Rigidbody>().AddForce(new Vector3(40f, 10f, 25f), ForceMode.Impulse);
            host.StepSeconds(2f);
            return bones.Head.Position;
        }
    }

    [Fact]
    public void Measure_line_casts_on_a_campus_and_seventy_people_bone_colliders()
    {
        using var host = new HeadlessHost();
        Time.PhysicsStep = 0.03f;
        // A fixed seed gives the same layout in each run. The draws share one sequence, so one
        // more or one fewer shifts whatever is placed after it.
        var rng = new Random(7);
        var ground = Scene.Add(new Node("Ground") { LocalPosition = new Vector3(0f, -0.5f, -45f) });
        ground.Add(new BoxCollider { Size = new Vector3(100f, 1f, 160f) });
        // The school's walls, desks and fences on the grounds, and the town's 900 buildings to the north.
        for (var i = 0; i < 300; i++)
        {
            var size = new Vector3(rng.NextSingle() * 6f + 0.5f, rng.NextSingle() * 3f + 0.5f, rng.NextSingle() * 6f + 0.5f);
            // Half the height as Y seats the wall on the ground, whose top is at -0.5 + 0.5 = 0.
            Build.Wall(new Vector3(rng.NextSingle() * 94f - 44f, size.Y / 2f, rng.NextSingle() * 157f - 124f), size, $"Wall{i}");
        }
        for (var i = 0; i < 900; i++)
        {
            var size = new Vector3(rng.NextSingle() * 6f + 1f, rng.NextSingle() * 8f + 1f, rng.NextSingle() * 6f + 1f);
            Build.Wall(new Vector3(rng.NextSingle() * 300f - 150f, size.Y / 2f, rng.NextSingle() * 300f + 330f), size, $"House{i}");
        }
        host.Step(10);
        const int casts = 20_000;
        // The starts repeat after 1260 casts, the first common multiple of 90 and 140, which
        // spreads them over the grounds. The line is (4, 10) across, so 10.8 m long.
        output.WriteLine($"An 11 m line cast on the grounds: {MicrosecondsEach(casts, i =>
        {
            var from = new Vector3(i % 90 - 44f, 1.5f, -120f + i % 140);
            Physics.Linecast(from, from + new Vector3(4f, 0f, 10f), out _);
        }):0.00} us.");

        List<(Node Root, RagdollBones Bones)> people = [];
        for (var i = 0; i < 70; i++)
        {
            var person = Person.Make(new Vector3(rng.NextSingle() * 90f - 44f, 0f, rng.NextSingle() * 150f - 124f));
            person.Root.Add<BoneColliders>();
            foreach (var bone in person.Bones.Parts()) bone.Bone.Add(new CapsuleCollider { Radius = 0.06f, Height = 0.3f, IsTrigger = true });
            people.Add(person);
        }
        host.Step(10);
        var heads = people.Select(person => person.Bones.Head.Position + Vector3.Up * 0.3f).ToArray();
        // (i * 7 + 3) % 70 never equals i % 70, because 6 * i + 3 is odd and so no multiple of 70:
        // nobody's line runs to their own head.
        output.WriteLine($"A head-to-head line cast among 70 people on the grounds: {MicrosecondsEach(casts, i =>
            Physics.Linecast(heads[i % 70], heads[(i * 7 + 3) % 70], out _, LayerMask.Default)):0.00} us.");

        const int frames = 300;
        var perFrame = MicrosecondsEach(frames, frame =>
        {
            // The angle climbs 3 degrees a frame and wraps after 30 frames, so no frame finds the
            // arms as the last one left them.
            foreach (var (_, bones) in people) bones.LeftUpperArm.LocalAngles = new Vector3(frame * 3f % 90f, 0f, 0f);
            host.Step();
        });
        output.WriteLine($"A frame of 70 people, 11 bone colliders each, posed afresh: {perFrame / 1000:0.000} ms.");
    }

    /// <summary>Times an action once the runtime has compiled it fully, as it will have in a game that has run a while.</summary>
    private static double MicrosecondsEach(int times, Action<int> action)
    {
        // The warm-up uses the same indices as the timed pass, so the action has to bear being run
        // twice over. The result is the mean, with the loop and delegate call included, and times
        // must be above zero.
        for (var i = 0; i < times; i++) action(i);
        Thread.Sleep(300);
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < times; i++) action(i);
        return clock.Elapsed.TotalMicroseconds / times;
    }
}
