namespace Tolvane.Engine.Physics3D;

/// <summary>
/// Hears of colliders that overlap a trigger, where one of the two is a trigger. The collider's node is told, and the node of
/// its body if that lies above. Implement only the calls you need.
/// </summary>
public interface ITriggerListener
{
    /// <summary>They began to overlap in the last physics step, or were swept through each other in it.</summary>
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Once for each physics step that they go on overlapping, at rest too.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>They parted. Hiding or destroying either one parts them without this.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>Hears of solid colliders that touch, where the solver pushes them apart.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision)
    {
    }

    void OnCollisionStay(Collision collision)
    {
    }

    void OnCollisionExit(Collision collision)
    {
    }
}

/// <summary>A touch between two solid colliders, seen from <paramref name="Collider"/>'s side.</summary>
/// <param name="RelativeVelocity">The other's velocity less this one's, as they met.</param>
public readonly record struct Collision(Collider Collider, Collider Other, Vector3 RelativeVelocity)
{
    public float Speed => RelativeVelocity.Length();

    public Node Node => Other.Node;
}
