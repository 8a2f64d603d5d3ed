/*
 * Registers three scenes and, for each, a view that steps it for a set time. Each scene goes
 * through Stage, which lays the common surroundings, runs the scene's own add method and then
 * places the camera. The add methods make a pupil and leave the movement to small components:
 * WalkOn moves its node on each frame, ReachFor sets its goals when the animator calls it, and
 * Nudge acts once at the start.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.People;

namespace Tolvane.Demos;

/// <summary>The body in motion: a pupil walking the path, one reaching a ball by IK, and one fallen as a ragdoll.</summary>
public static partial class EngineShowcase
{
    /// <summary>
    /// Feeds both the animator's "speed" value and WalkOn, which have to agree or the feet slide.
    /// Over the view's 1.35 seconds it carries the walker 1.3 * 1.35 = 1.755 units, about level
    /// with the camera target's z of 1.7.
    /// </summary>
    private const float WalkingSpeed = 1.3f;

    /// <summary>
    /// Both the ball's position and the hand's goal, so moving it moves the two together.
    /// </summary>
    private static readonly Vector3 BallAt = new(0.35f, 1.32f, 0.42f);

    private static void RegisterMotion(Catalog catalog)
    {
        catalog.AddScene("engine-walk", stage => Stage(stage, AddWalker, eye: new Vector3(-2.2f, 1.15f, 4.4f), target: new Vector3(0.9f, 0.8f, 1.7f)));
        catalog.AddScene("engine-reach", stage => Stage(stage, AddReacher, eye: new Vector3(-1.1f, 1.35f, 2.2f), target: new Vector3(0.1f, 1.05f, 0f)));
        catalog.AddScene("engine-fallen", stage => Stage(stage, AddFaller, eye: new Vector3(-2.3f, 1.9f, -1.9f), target: new Vector3(0f, 0.1f, -0.4f)));
        catalog.AddView(new View("demo-engine-walk", "engine-walk", host => host.StepSeconds(1.35f)));
        catalog.AddView(new View("demo-engine-reach", "engine-reach", host => host.StepSeconds(1f)));
        catalog.AddView(new View("demo-engine-fallen", "engine-fallen", host => host.StepSeconds(4f)));
    }

    private static void Stage(Node stage, Action<Node> add, Vector3 eye, Vector3 target)
    {
        // Lighting.Current is shared by whatever is drawn, so each scene sets a whole new one
        // rather than keep what the last scene left.
        Lighting.Current = new Lighting { Shadows = true, Outlines = true, HazeStart = 30f, HazeEnd = 160f };
        AddLawn(stage);
        // The lawn is only drawn and has no collider, so this box is what a falling body lands on.
        // It is 1 thick and centred at -0.5, which puts its top at y = 0, level with the lawn.
        stage.AddChild(new Node("Ground") { LocalPosition = new Vector3(0f, -0.5f, 0f) }).Add(new BoxCollider { Size = new Vector3(80f, 1f, 80f) });
        AddTree(stage, new Vector3(-2.6f, 0f, 6.5f), 1.1f);
        AddTree(stage, new Vector3(3.4f, 0f, 9f), 1.3f);
        add(stage);
        var camera = stage.AddChild(new Node("Camera") { Tag = Camera.MainTag, LocalPosition = eye });
        camera.Rotation = Quaternion.Facing(target - eye);
        camera.Add(new Camera { FieldOfView = 40f, Near = 0.05f, Far = 300f });
    }

    private static Node Pupil(Node stage, PersonLook look, string body)
    {
        // Any body other than exactly "girl_body" gets "boy" as the first argument. The bones are
        // dropped here, which is why AddFaller calls PersonModel.Make itself.
        var (pupil, _) = PersonModel.Make(body == "girl_body" ? "girl" : "boy", body, look, RigKind.Standard);
        stage.AddChild(pupil);
        return pupil;
    }

    private static void AddWalker(Node stage)
    {
        var walker = Pupil(stage, Cast.Girl, "girl_body");
        // The same x as the path laid by AddLawn, so the pupil walks on it.
        walker.LocalPosition = new Vector3(0.9f, 0f, 0f);
        var animator = walker.Add(new Animator { Controller = PersonController.For(RigKind.Standard), AnimateWhenUnseen = true });
        animator.SetFloat("speed", WalkingSpeed);
        walker.Add(new WalkOn { Speed = WalkingSpeed });
    }

    private static void AddReacher(Node stage)
    {
        var reacher = Pupil(stage, Cast.Boy, "boy_body");
        // Both turns are about the y axis, so they add up: 160 + 180 = 340 degrees, the same as
        // -20.
        reacher.LocalRotation = Quaternion.Euler(0f, 160f, 0f) * Quaternion.Euler(0f, 180f, 0f);
        reacher.Add(new Animator { Controller = PersonController.For(RigKind.Standard), AnimateWhenUnseen = true });
        reacher.Add(new ReachFor { Target = BallAt });
        var ball = ModelCacheBall();
        stage.AddChild(new Node("Ball") { LocalPosition = BallAt }).Add(new MeshRenderer(ball, new Material { Shading = Shading.ToonOutlined, Color = Color.Hex(0xD9495B) }));
    }

    private static void AddFaller(Node stage)
    {
        var (faller, bones) = PersonModel.Make("boy", "boy_body", Cast.Boy, RigKind.Standard);
        faller.LocalPosition = new Vector3(0f, 0.02f, 0f);
        stage.AddChild(faller);
        // The ragdoll is built over the bones that Make returned. This pupil gets no Animator,
        // unlike the other two, so no clip poses those bones.
        PersonRagdoll.Add(bones, RigKind.Standard, fallen: true);
        faller.Add(new Nudge { Impulse = new Vector3(0f, 0f, -25f) });
    }

    private static Mesh ModelCacheBall() =>
        Engine.Modelling.ModelCache.Get("showcase ball", () => new Engine.Modelling.MeshBuilder().Sphere(0.07f, 20, 12).ToMesh("ball"));

    /// <summary>Carries its node forward at the speed its walk clip is played for, so that the planted foot stays put.</summary>
    private sealed class WalkOn : Component
    {
        public float Speed { get; set; }

        /// <summary>
        /// Scaling by the frame's time keeps the pace the same at any frame rate: at 1.3, a frame
        /// of 0.02 seconds moves the node 0.026.
        /// </summary>
        protected override void OnFrame() => Node.Position += Node.Forward * (Speed * Time.Delta);
    }

    /// <summary>Brings the right hand to a point by IK and turns the head to it.</summary>
    private sealed class ReachFor : Component, IAnimatorIK
    {
        public Vector3 Target { get; set; }

        public void OnAnimatorIK(Animator animator)
        {
            // A goal needs both a position and a weight; at weight 1 the hand goes all the way to
            // the target instead of blending with the clip.
            animator.SetIKPosition(LimbGoal.RightHand, Target);
            animator.SetIKPositionWeight(LimbGoal.RightHand, 1f);
            animator.SetLookAtPosition(Target);
            animator.SetLookAtWeight(1f, body: 0.2f, head: 0.8f, eyes: 1f);
        }
    }

    /// <summary>Pushes the chest once, as the ragdoll starts, so that it falls rather than folds.</summary>
    private sealed class Nudge : Component
    {
        public Vector3 Impulse { get; set; }

        /// <summary>
        /// The body must already be on the bone when this runs, so the ragdoll is added before this
        /// component. If no "Spine1" is found, or it has no Rigidbody, the push is skipped
        /// silently.
        /// </summary>
        protected override void OnStart() =>
            Node.Search("Spine1")?.Get<Rigidbody>()?.AddForce(Impulse, ForceMode.Impulse);
    }
}
