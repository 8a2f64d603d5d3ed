namespace Tolvane.Engine.Planar;

/// <summary>A simple polygon through points in the node's own space; it need not be convex. Fewer than three points cover nothing.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] Points
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    private protected override void Build(Shape2D target, in Matrix4x4 world)
    {
        var corners = target.StartPolygon(Points.Length);
        for (var i = 0; i < corners.Length; i++) corners[i] = Place(Offset + Points[i], world);
        target.FinishPolygon();
    }
}
