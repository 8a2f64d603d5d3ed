namespace Tolvane.Engine.Planar;

/// <summary>A rectangle in the node's own axes, so it turns and stretches with the node.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector2.One;

    private protected override void Build(Shape2D target, in Matrix4x4 world)
    {
        var half = Size / 2f;
        var corners = target.StartPolygon(4);
        corners[0] = Place(Offset + new Vector2(-half.X, -half.Y), world);
        corners[1] = Place(Offset + new Vector2(half.X, -half.Y), world);
        corners[2] = Place(Offset + new Vector2(half.X, half.Y), world);
        corners[3] = Place(Offset + new Vector2(-half.X, half.Y), world);
        target.FinishPolygon();
    }
}
