using Tolvane.Engine.Animation;
using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;

namespace Tolvane.Demos;

/// <summary>
/// The walking body of the spring demo: the axes walk it and carry its wind along, Jump jumps, 1 and 2 play its two
/// actions, and Q and E turn the wind.
/// </summary>
public sealed class BodyController : Component
{
    public Node? windObj;
    public Animator? animator;
    public Rigidbody? rig;
    public Vector3 velocity;
    public float MoveSpeed = 5f;

    protected override void OnStart()
    {
        animator ??= Node.GetBelow<Animator>();
        rig ??= Node.Get<Rigidbody>();
        // The demo names its own jump button, on Space and the pad's A.
        var bindings = Input.Bindings;
        if (!Array.Exists(bindings.Buttons, button => button.Name == "Jump"))
        {
            Input.Bindings = bindings with { Buttons = [.. bindings.Buttons, new ButtonBinding("Jump", [Key.Space], [PadButton.South])] };
        }
    }

    protected override void OnFrame()
    {
        animator?.SetBool("Jump", Input.IsHeld("Jump"));
        if (Input.WasPressed(Key.Digit1)) animator?.SetInt("Action", 1);
        if (Input.WasPressed(Key.Digit2)) animator?.SetInt("Action", 2);
        if (animator is not null && animator.GetState().IsTag("spActions")) animator.SetInt("Action", 0);
        if (windObj is not null)
        {
            if (Input.IsHeld(Key.Q)) windObj.Rotation = Quaternion.Euler(0f, 1f, 0f) * windObj.Rotation;
            if (Input.IsHeld(Key.E)) windObj.Rotation = Quaternion.Euler(0f, -1f, 0f) * windObj.Rotation;
        }

        var (h, v) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        var s = MathF.Min(new Vector2(h, v).Length(), 1f);
        animator?.SetFloat("Speed", s);
        if (s <= 0.1f) return;
        if (rig is not null) rig.UseGravity = true;
        var yaw = v == 0f ? MathF.Sign(h) * 90f : Maths.Atan2(h, v);
        var turned = Quaternion.Euler(0f, yaw, 0f);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, turned, 10f * Time.Delta);
        velocity = Node.Rotation * new Vector3(0f, 0f, s) * MoveSpeed * Time.Delta;
        Node.Position += velocity;
        if (windObj is not null) windObj.Position += velocity;
    }

    /// <summary>Bound to the scene's back button: goes to the first scene.</summary>
    public void ButtonDown() => Scene.Load(0);
}
