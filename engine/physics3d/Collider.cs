using Jitter2.Collision.Shapes;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// A shape that casts and contacts can meet. Under a <see cref="Rigidbody"/> it is part of that body; with none above it, it
/// is static scenery that moves only when its node is moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports contacts but pushes nothing and is pushed by nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>The middle of the shape in the node's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    /// <summary>The body it is part of, or null for static scenery and character controllers.</summary>
    public Rigidbody? AttachedRigidbody => Body?.Rigidbody;

    /// <summary>The box along the axes around it in world space, as of the last time its body was placed.</summary>
    public Bounds Bounds
    {
        get
        {
            PhysicsSystem.Current.Prepare();
            var bounds = Bounds.Empty;
            foreach (var shape in Shapes)
            {
                var box = shape.WorldBoundingBox;
                bounds = bounds.Including(new Bounds(box.Min.ToEngine(), box.Max.ToEngine()));
            }
            return bounds;
        }
    }

    internal PhysicsBody? Body { get; set; }

    /// <summary>The person whose bones it follows, if it is kept out of the solver.</summary>
    internal BoneColliders? Group { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>A number for pairing contacts, fixed for the collider's life.</summary>
    internal int Id { get; } = PhysicsSystem.NextColliderId();

    /// <summary>The search for contacts in which it must look about itself, as it or something near it changed.</summary>
    internal int LooksIn { get; set; }

    /// <summary>Whether it counts as moving for contacts: it has a body, or it is a trigger its node has moved.</summary>
    internal bool IsMover => Body is { HasBody: true } || (IsTrigger && Body is { HasMoved: true });

    /// <summary>Casts a ray against this collider alone, as for picking with the mouse.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsActive) return false;
        if (Group is { } group) return group.Raycast(ray.Origin, ray.Direction, maxDistance, LayerMask.All, this, out hit);
        PhysicsSystem.Current.Prepare();
        var found = false;
        foreach (var shape in Shapes)
        {
            if (!shape.RayCast(ray.Origin.ToJitter(), ray.Direction.ToJitter(), out var normal, out var distance)) continue;
            if (distance > maxDistance || (found && distance >= hit.Distance)) continue;
            hit = new RaycastHit(ray.At(distance), normal.ToEngine(), distance, this);
            found = true;
        }
        return found;
    }

    /// <summary>Makes its shapes, scaled by the node's world scale, each placed within the node's own unscaled frame.</summary>
    internal abstract void MakeShapes(Vector3 scale, List<ShapePart> parts);

    /// <summary>Its shapes are made afresh, which also has the solver weigh its pairs again.</summary>
    private protected void ShapeChanged()
    {
        if (Body is { } body) body.ShapesStale = true;
        Group?.MarkStale();
    }

    private protected override void Register()
    {
        PhysicsSystem.Current.Add(this);
        Node.Reparented += OnReparented;
        Node.LayerChanged += ShapeChanged;
    }

    private protected override void Unregister()
    {
        Node.Reparented -= OnReparented;
        Node.LayerChanged -= ShapeChanged;
        PhysicsSystem.Current.Remove(this);
    }

    /// <summary>Put under another node, it may now belong to another body or bone group.</summary>
    private void OnReparented() => PhysicsSystem.Current.Rehome(this);
}

/// <summary>A solver shape and where its middle sits: <paramref name="Center"/> is in the node's scaled space.</summary>
internal readonly record struct ShapePart(RigidBodyShape Shape, Vector3 Center, Quaternion Rotation);
