using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>
/// A rope's end that the left button picks up and drags over the floor. The point it is dragged to is shown by a red
/// debug line from the camera while it is held.
/// </summary>
public sealed class RopeController : Component
{
    public SphereCollider? ropeCollider;
    public Collider? planeCollider;
    public bool cached;
    public Vector3 pos, prevPos;

    private LineRenderer? debugLine;

    protected override void OnFrame()
    {
        if (Input.WasPressed(MouseButton.Left) && PointerRay.Hits(ropeCollider, out _)) cached = true;
        if (Input.WasReleased(MouseButton.Left))
        {
            cached = false;
            (pos, prevPos) = (Vector3.Zero, Vector3.Zero);
        }
        if (cached && PointerRay.Hits(planeCollider, out var hit))
        {
            prevPos = pos;
            pos = hit.Point;
            if (prevPos != Vector3.Zero) Node.Position += pos - prevPos;
        }
        DrawDebugLine();
    }

    private void DrawDebugLine()
    {
        if (Camera.Main is not { } camera) return;
        debugLine ??= Node.AddChild("Debug line").Add(new LineRenderer { Color = Color.Red, Width = 0.02f });
        if (cached) debugLine.SetLine(camera.Node.Position, pos);
        else debugLine.Clear();
    }
}
