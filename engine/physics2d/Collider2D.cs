namespace Tolvane.Engine.Planar;

/// <summary>
/// A flat trigger in the node's x-y plane at the node's z. It has no mass and is never pushed: it only reports what it
/// overlaps. It follows its node at once; a node may carry several. Its layer is the node's.
/// </summary>
public abstract class Collider2D : Component
{
    private static int made;

    [NotCopied] private readonly Shape2D shape = new();
    [NotCopied] private readonly Action markStale;
    [NotCopied] private bool stale = true;

    protected Collider2D()
    {
        markStale = () => stale = true;
        Id = ++made;
    }

    /// <summary>Where its shape sits in the node's own space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>What it covers in world x and y, as the node stands now.</summary>
    public Rect Bounds => Shape.Bounds;

    /// <summary>Its node's world z, where <see cref="Physics2D.Pick"/> finds its plate.</summary>
    public float Z => Node.Position.Z;

    /// <summary>Whether the world point, ignoring z, lies inside or on it.</summary>
    public bool Contains(Vector2 point) => Shape.Contains(point);

    /// <summary>Orders pairs the same way in every run.</summary>
    [NotCopied] internal readonly int Id;

    [NotCopied] internal bool IsRegistered;

    /// <summary>The middle of its bounds at the last physics step, for sweeping what moved since; null before the first.</summary>
    [NotCopied] internal Vector2? LastCenter;

    internal Shape2D Shape
    {
        get
        {
            if (stale)
            {
                stale = false;
                Build(shape, Node.WorldMatrix);
            }
            return shape;
        }
    }

    /// <summary>Writes the outline into <paramref name="target"/>, transformed by the node's world matrix.</summary>
    private protected abstract void Build(Shape2D target, in Matrix4x4 world);

    /// <summary>For setters of size: the outline must be made again before it is next used.</summary>
    private protected void Reshape() => stale = true;

    private protected static Vector2 Place(Vector2 local, in Matrix4x4 world) => Vector3.Transform(new Vector3(local, 0f), world).XY;

    private protected override void Register()
    {
        Node.Moved += markStale;
        stale = true;
        LastCenter = null;
        Physics2DSystem.Current.Add(this);
    }

    private protected override void Unregister()
    {
        Node.Moved -= markStale;
        Physics2DSystem.Current.Remove(this);
    }
}
