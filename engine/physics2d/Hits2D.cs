namespace Tolvane.Engine.Planar;

/// <summary>What a 2D ray met. A miss has no collider and a distance of 0.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public bool Hit => Collider is not null;
}

/// <summary>The collider whose plate a 3D ray met first, and the world point where it did.</summary>
public readonly record struct PickHit2D(Collider2D? Collider, Vector3 Point)
{
    public bool Hit => Collider is not null;
}
