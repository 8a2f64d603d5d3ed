using Tolvane.Engine.Rendering;
using Tolvane.Engine.Animation;
using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Wayfinding;
using Tolvane.Demos;

#pragma warning disable CS8981 // the rigs keep their short lower-case names

namespace Tolvane;

/// <summary>
/// The character rig: walks a person by the axes relative to the camera, crouches on pad button 1, swings on button 2
/// and on button 0 probes fifty random points round it for reachable ground. It also keeps the face presets and the blink.
/// </summary>
public sealed partial class test : Component
{
    public const float gravity = 0.98f;

    public NavAgent? agent;
    public CharacterController? cc;
    public Node? cameraTransform;
    public Animator? anim;
    public Node? jaw, mayuLeft, mayuRight, eyeLeft, eyeRight;

    /// <summary>The face mesh whose blend shapes the presets weigh, set in the scene.</summary>
    public MeshRenderer? SkinnedMesh;

    public float ax, ay;
    public bool isCrouch;
    public float timer;

    protected override void OnStart()
    {
        agent = Node.Get<NavAgent>();
        cc = Node.Get<CharacterController>();
        cameraTransform = Scene.Find("Camera");
        jaw = Node.SearchContaining("jaw");
        mayuLeft = Node.SearchContaining("eyebrow_b_Left");
        mayuRight = Node.SearchContaining("eyebrow_b_Right");
        eyeLeft = Node.SearchContaining("eye_Right");
        eyeRight = Node.SearchContaining("eye_Left");
        anim = Node.GetBelow<Animator>(includeHidden: true);
        timer = 0f;
        RagdollSwitch.Set(Node, kinematic: true, trigger: true, Node.SearchContaining);
    }

    protected override void OnFrame()
    {
        ax = Input.Axis("Horizontal");
        ay = Input.Axis("Vertical");
        var speed = (ay * ay + ax * ax) * 12f;
        anim?.SetFloat("speed", speed);
        if ((ax != 0f || ay != 0f) && cameraTransform is { } view)
        {
            var heading = view.Right * ax + view.Forward * ay;
            heading.Y = 0f;
            if (heading.LengthSquared() > 1e-8f) Node.Rotation = Quaternion.Facing(heading);
            Node.Position += Node.Forward * speed * Time.Delta;
        }
        if (Input.WasPressed("joystick button 1"))
        {
            isCrouch = !isCrouch;
            anim?.SetBool("Crouch", isCrouch);
        }
        if (Input.WasPressed("joystick button 2")) anim?.SetTrigger("Swing");
        if (Input.WasPressed("joystick button 0")) ProbeGround();
    }

    /// <summary>Tries fifty random points within 5 of the person, and logs where each one that lands on walkable ground can be reached.</summary>
    private void ProbeGround()
    {
        var rng = Rng.Game;
        for (var i = 0; i < 50; i++)
        {
            var point = Node.Position + Vector3.Forward * rng.Float(-5f, 5f) + Vector3.Right * rng.Float(-5f, 5f) + Vector3.Up * rng.Float(-5f, 5f);
            if (!Navigation.SamplePosition(point, 5f, 1, out var snapped)) continue;
            var blocked = Navigation.Raycast(Node.Position, snapped.Position, out _);
            var at = snapped.Position;
            Log.Debug($"flag={(!blocked ? "True" : "False")} x={at.X} y={at.Y} z={at.Z}");
        }
    }
}
