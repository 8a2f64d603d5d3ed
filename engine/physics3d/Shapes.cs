using Jitter2.Collision.Shapes;

namespace Tolvane.Engine.Physics3D;

/// <summary>The axis along which a capsule's length lies.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A box along the node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector3.One;

    internal override void MakeShapes(Vector3 scale, List<ShapePart> parts)
    {
        var size = Vector3.Max(Size * scale, new Vector3(ShapeSizes.Thinnest));
        parts.Add(new ShapePart(new BoxShape(size.ToJitter()), Center, Quaternion.Identity));
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    internal override void MakeShapes(Vector3 scale, List<ShapePart> parts)
    {
        var radius = ShapeSizes.Radius(Radius * ShapeSizes.Largest(scale));
        parts.Add(new ShapePart(new SphereShape(radius), Center, Quaternion.Identity));
    }
}

/// <summary>A cylinder with round ends. A height under two radii makes a sphere.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    /// <summary>From end to end, the round ends included.</summary>
    public float Height
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 2f;

    public Axis Direction
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Axis.Y;

    internal override void MakeShapes(Vector3 scale, List<ShapePart> parts)
    {
        var (along, across) = Direction switch
        {
            Axis.X => (scale.X, MathF.Max(scale.Y, scale.Z)),
            Axis.Y => (scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        var turn = Direction switch
        {
            Axis.X => Quaternion.Around(Vector3.Forward, 90f),
            Axis.Y => Quaternion.Identity,
            _ => Quaternion.Around(Vector3.Right, 90f),
        };
        parts.Add(new ShapePart(ShapeSizes.Capsule(Radius * across, Height * along), Center, turn));
    }
}

internal static class ShapeSizes
{
    /// <summary>The solver needs some thickness; flatter shapes are made this thick.</summary>
    public const float Thinnest = 0.001f;

    public static float Radius(float radius) => MathF.Max(radius, Thinnest);

    public static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

    /// <summary>A capsule with its length along y, or a sphere when the length leaves no room for the middle.</summary>
    public static RigidBodyShape Capsule(float radius, float height)
    {
        var middle = height - 2f * radius;
        if (middle <= Thinnest) return new SphereShape(Radius(MathF.Min(radius, height / 2f)));
        return new CapsuleShape(Radius(radius), middle);
    }
}
