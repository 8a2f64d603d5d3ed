namespace Tolvane.Engine.Physics3D;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Normal">Points out of the surface that was hit.</param>
/// <param name="Distance">How far the cast went from its start.</param>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The collider's own node, not that of its body.</summary>
    public Node Node => Collider.Node;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
