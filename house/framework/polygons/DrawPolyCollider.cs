/*
 * Reads the collider again each late frame, so the line follows changes to its points, its offset
 * and the node's transform.
 */
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;

namespace Tolvane.House;

/// <summary>Outlines the object's 2D polygon collider as a debug line, for a designer checking its shape.</summary>
public sealed class DrawPolyCollider : Component
{
    public Color m_Color { get; set; } = Color.Red;

    private LineRenderer? line;
    private Vector3[] points = [];

    protected override void OnLateFrame()
    {
        // Without a collider or points, an outline drawn earlier stays as it was.
        if (Node.Get<PolygonCollider2D>() is not { } collider || collider.Points.Length == 0) return;
        line ??= Node.AddChild("Collider outline").Add(new LineRenderer { Width = 0.03f, Loop = true });
        line.Color = m_Color;
        if (points.Length != collider.Points.Length) points = new Vector3[collider.Points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            // The offset is added before the transform, so it turns and scales with the node.
            var local = collider.Points[i] + collider.Offset;
            points[i] = Node.ToWorld(new Vector3(local.X, local.Y, 0f));
        }
        line.SetPoints(points);
    }
}
