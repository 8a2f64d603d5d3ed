/*
 * Registers two headless views, one of a walking figure and one of a reaching figure, and builds
 * their scenes. A scene method makes the figure, gives it an animator and adds the component that
 * drives it: Strider moves the walker over the ground, Reacher steers the other's hand and gaze.
 * Arrange then runs the scene for a set time and only afterwards places the camera, since the
 * walker has moved by then.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>A wooden figure that walks without its feet sliding, and one that reaches for a point by IK.</summary>
public static partial class AnimationShowcase
{
    private static readonly Color Grass = Color.Hex(0x7FA860);

    public static void AddTo(Catalog catalog)
    {
        // After 2.3 one-second cycles the left foot is about halfway through its stance, under the
        // body, and the right foot is near the top of its swing.
        catalog.AddView(new View("demo-animation-walk", null, host => Arrange(host, WalkScene, seconds: 2.3f)));
        catalog.AddView(new View("demo-animation-reach", null, host => Arrange(host, ReachScene, seconds: 1f)));
    }

    /// <summary>The walking figure, its animator playing the walk.</summary>
    internal static Node WalkScene()
    {
        var controller = new AnimatorController("walker");
        controller.AddLayer("Base").AddState("Walk", Walk());
        var figure = Figure("walker");
        figure.Add(new Animator { Controller = controller, AnimateWhenUnseen = true });
        figure.Add<Strider>();
        return figure;
    }

    /// <summary>A figure standing still whose right hand follows a target that moves about in front of it.</summary>
    internal static Node ReachScene()
    {
        var controller = new AnimatorController("stander");
        // The first and last keys are equal, so the loop closes without a jump, and 0.9 is the
        // height at which Figure puts the hips.
        var stand = new AnimationClip("stand") { Loops = true, Length = 2f }
            .Position("Hips", 0f, new Vector3(0f, 0.9f, 0f)).Position("Hips", 1f, new Vector3(0f, 0.88f, 0f))
            .Position("Hips", 2f, new Vector3(0f, 0.9f, 0f));
        controller.AddLayer("Base").AddState("Stand", stand);
        var figure = Figure("reacher");
        figure.Add(new Animator { Controller = controller, AnimateWhenUnseen = true });
        // A child of the figure, so this place is in the figure's space. Reacher writes the
        // position anew around the same point, so the two must be changed together.
        var target = figure.AddChild("target", new Vector3(0.3f, 1.2f, 0.36f));
        target.Add(new MeshRenderer(Box(Vector3.Zero, new Vector3(0.06f)), new Material { Color = Color.Hex(0xE04040) }));
        figure.Add(new Reacher { Target = target });
        return figure;
    }

    private static void Arrange(HeadlessHost host, Func<Node> build, float seconds)
    {
        var figure = Scene.Add(build());
        // The slab is 0.1 thick and centred 0.05 down, which puts its top at y = 0, under the
        // soles.
        Scene.Add(new Node("ground") { Position = new Vector3(0f, -0.05f, 0f) }
            .With(new MeshRenderer(Box(Vector3.Zero, new Vector3(20f, 0.1f, 20f)), new Material { Color = Grass })));
        host.StepSeconds(seconds);
        var camera = new Node("camera") { Tag = Camera.MainTag }.With(new Camera { FieldOfView = 40f });
        // Read after the stepping: at 0.85 metres a second the walker is then nearly two metres
        // from where it began.
        var centre = figure.Position + new Vector3(0f, 0.9f, 0f);
        camera.Position = centre + new Vector3(3.2f, 0.6f, 1.4f);
        camera.LookAt(centre);
        Scene.Add(camera);
        host.Step();
    }

    /// <summary>Carries the figure forward at the speed its walk was keyed for.</summary>
    private sealed class Strider : Component
    {
        /// <summary>
        /// Must match the clip: FootPlace slides a planted foot back 0.51 metres in 0.6 seconds,
        /// which is this same 0.85 metres a second, and any other speed would make the feet slide.
        /// </summary>
        protected override void OnFrame() => Node.Advance(new Vector3(0f, 0f, WalkSpeed * Time.Delta));
    }

    /// <summary>Sends the right hand to the target and the eyes after it.</summary>
    private sealed class Reacher : Component, IAnimatorIK
    {
        public Node? Target { get; set; }

        public void OnAnimatorIK(Animator animator)
        {
            if (Target is not { } target) return;
            var wander = new Vector3(Maths.Sin(Time.Now * 90f), Maths.Cos(Time.Now * 70f), 0f) * 0.08f;
            // Moved before its position is read below, so hand and gaze go to this frame's place.
            // The target strays at most 0.08 from its centre in x and in y, and keeps its z.
            target.LocalPosition = new Vector3(0.3f, 1.2f, 0.36f) + wander;
            animator.SetIKPosition(LimbGoal.RightHand, target.Position);
            animator.SetIKPositionWeight(LimbGoal.RightHand, 1f);
            // A point out to the right, low and slightly behind the figure, towards which the
            // elbow bends.
            animator.SetIKHint(LimbGoal.RightHand, Node.ToWorld(new Vector3(0.6f, 0.9f, -0.2f)));
            animator.SetLookAtPosition(target.Position);
            animator.SetLookAtWeight(1f, body: 0.2f, head: 0.8f, eyes: 0f, clamp: 0.5f);
        }
    }
}
