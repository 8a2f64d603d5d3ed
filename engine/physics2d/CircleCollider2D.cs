namespace Tolvane.Engine.Planar;

/// <summary>A circle; under uneven scale it takes the larger of the node's two scales and stays round.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    private protected override void Build(Shape2D target, in Matrix4x4 world)
    {
        var scale = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        target.SetCircle(Place(Offset, world), Radius * scale);
    }
}
