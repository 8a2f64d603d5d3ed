using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;

namespace Tolvane.Demos;

/// <summary>
/// The draggable bear: the left button picks it up, it follows the pointer over the floor, and on release it flies
/// on at the speed it was last dragged until it hits something.
/// </summary>
public sealed class BearControl : Component, ICollisionListener
{
    public CapsuleCollider? bearCollider;
    public Collider? planeCollider;
    public Vector3 prevPos;
    public Vector3 v;
    public bool cached;

    private Rigidbody? Body => bearCollider?.AttachedRigidbody;

    protected override void OnFrame()
    {
        if (Input.WasPressed(MouseButton.Left) && PointerRay.Hits(bearCollider, out _))
        {
            cached = true;
            if (Body is { } body) body.UseGravity = false;
        }
        if (Input.WasReleased(MouseButton.Left) && cached)
        {
            cached = false;
            if (Body is { } body) body.UseGravity = true;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (bearCollider is null) return;
        var bear = bearCollider.Node;
        if (Body is { UseGravity: true }) bear.Position += v;
        else
        {
            v = Vector3.Zero;
            if (PointerRay.Hits(planeCollider, out var hit))
            {
                bear.Position = hit.Point with { Y = MathF.Max(hit.Point.Y, -0.04f) };
                v = bear.Position - prevPos;
            }
        }
        prevPos = bear.Position;
    }

    public void OnCollisionEnter(Collision collision) => v = Vector3.Zero;

    public void ButtonDown() => Scene.Load(0);
}
