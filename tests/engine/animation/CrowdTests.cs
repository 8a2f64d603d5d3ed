/*
 * Poses a crowd of seventy figures with blending, a masked second layer and IK, and requires that
 * the animation system allocate nothing while doing so. CrowdController builds one controller that
 * all the animators share, and WithHair gives both its sample figure and the crowd the same bones,
 * so the clip paths match. The test first lets the scene settle through the host, then calls
 * AnimationSystem directly in timed batches. Times are only printed; the assertions cover the
 * allocated bytes and the states reached.
 */
using System.Diagnostics;
using Tolvane.Engine.Animation;
using Xunit.Abstractions;

namespace Tolvane.Engine.Tests.Animation;

public sealed class CrowdTests(ITestOutputHelper output)
{
    private const int People = 70;

    [Fact]
    public void Seventy_people_on_two_layers_pose_and_look_about_without_allocating()
    {
        using var host = new HeadlessHost();
        var controller = CrowdController(out var boneCount);
        var animators = new List<Animator>();
        for (var i = 0; i < People; i++)
        {
            var person = WithHair(Figures.Person($"npc{i}"));
            // Integer division makes rows of ten: person 37 stands at x = 7, z = 3.
            person.Position = new Vector3(i % 10, 0f, i / 10);
            animators.Add(person.Add(new Animator { Controller = controller }));
            person.Add<Glancer>();
            Scene.Add(person);
        }
        host.Step(2);
        for (var i = 0; i < People; i++)
        {
            // Speeds cycle through 0, 1 and 2, so a third of the crowd stands, a third walks and a
            // third runs.
            animators[i].SetFloat("speed", i % 3);
            animators[i].SetLayerWeight(1, 1f);
        }
        // One second completes the 0.2 s transitions and lets first-use allocations happen before
        // the count starts.
        host.StepSeconds(1f);

        var system = AnimationSystem.Current;
        const int frames = 60;
        var batches = new double[5];
        var clock = new Stopwatch();
        // Read after the batch array and stopwatch exist, so neither is counted. The counter
        // covers this thread only.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var batch = 0; batch < batches.Length; batch++)
        {
            clock.Restart();
            for (var frame = 0; frame < frames; frame++) system.Run();
            batches[batch] = clock.Elapsed.TotalMilliseconds / frames;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Ascending order puts the best batch at index 0 and the median of the five at index 2.
        Array.Sort(batches);
        output.WriteLine(
            $"{People} people, {boneCount} bones, 2 layers, IK: {batches[0]:F3} ms a frame at best, {batches[2]:F3} median");
        Assert.Equal(0, allocated);
        Assert.True(animators[1].IsInState("walk"));
        Assert.True(animators[0].IsInState("stand"));
    }

    /// <summary>A walk blended by speed on every bone, and an upper-body wave over it.</summary>
    private static AnimatorController CrowdController(out int boneCount)
    {
        // Skips the root, which no clip should key, and leaves twenty paths such as "Hips/Spine".
        var bones = WithHair(Figures.Person()).Walk().Skip(1).Select(bone => RelativePath(bone)).ToArray();
        boneCount = bones.Length;
        // The first and last keys are equal, so the loop closes without a jump; a swing of 60
        // peaks at (60, 20, 0) halfway.
        AnimationClip Cycle(string name, float swing) => new AnimationClip(name) { Loops = true }.Pose(0f, keys =>
        {
            foreach (var bone in bones) keys[bone].Angles = Vector3.Zero;
        }).Pose(0.5f, keys =>
        {
            foreach (var bone in bones) keys[bone].Angles = new Vector3(swing, swing / 3f, 0f);
        }).Pose(1f, keys =>
        {
            foreach (var bone in bones) keys[bone].Angles = Vector3.Zero;
        });

        var controller = new AnimatorController().AddFloat("speed");
        var base0 = controller.AddLayer("Base");
        var stand = base0.AddState("stand", Cycle("breathe", 2f));
        var walk = base0.AddState("walk", new BlendTree1D("speed", (1f, Cycle("walk", 20f)), (2f, Cycle("run", 40f))));
        stand.AddTransition(walk, 0.2f, Condition.Greater("speed", 0.5f));
        walk.AddTransition(stand, 0.2f, Condition.Less("speed", 0.5f));
        // The layer starts at weight 0 and shows nothing until the test raises it to 1.
        controller.AddLayer("Upper", 0f, new BoneMask("Hips/Spine")).AddState("wave", Cycle("wave", 60f));
        return controller;
    }

    /// <summary>Looks at a point ahead and holds the left hand out, as a person's IK pass does every frame.</summary>
    private sealed class Glancer : Component, IAnimatorIK
    {
        public void OnAnimatorIK(Animator animator)
        {
            animator.SetLookAtPosition(Node.Position + new Vector3(1f, 1.5f, 2f));
            animator.SetLookAtWeight(1f, body: 0.2f, head: 0.5f, eyes: 0.6f, clamp: 1f);
            // The goal starts each frame from the animated hand, so the 0.2 offset doesn't build
            // up.
            animator.SetIKPosition(LimbGoal.LeftHand, animator.GetIKPosition(LimbGoal.LeftHand) + new Vector3(0f, 0f, 0.2f));
            animator.SetIKPositionWeight(LimbGoal.LeftHand, 1f);
        }
    }

    /// <summary>Three more bones, to make twenty: a jaw and a two-part ponytail.</summary>
    private static Node WithHair(Node person)
    {
        var head = person.Require("Hips/Spine/Spine1/Neck/Head");
        head.AddChild("Jaw", new Vector3(0f, -0.05f, 0.05f));
        head.AddChild("Tail", new Vector3(0f, 0.05f, -0.1f)).AddChild("Tail1", new Vector3(0f, -0.1f, 0f));
        return person;
    }

    /// <summary>
    /// Cuts the root's path and the separator after it, so "npc/Hips" becomes "Hips".
    /// </summary>
    private static string RelativePath(Node bone) => bone.Path[(bone.Root.Path.Length + 1)..];
}
