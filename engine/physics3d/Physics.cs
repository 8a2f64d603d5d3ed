namespace Tolvane.Engine.Physics3D;

/// <summary>
/// Casts through the 3D colliders, and the settings of the solver's world. A cast given no mask passes over layer 2.
/// Casts hit triggers, pass over a collider that holds their start, and see what moved earlier in the frame.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => PhysicsSystem.Current.Space.Gravity.ToEngine();
        set => PhysicsSystem.Current.Space.Gravity = value.ToJitter();
    }

    /// <summary>The nearest hit along a ray within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null) =>
        PhysicsSystem.Current.Casts.Ray(origin, direction, maxDistance, mask ?? LayerMask.Castable, out hit);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        Raycast(origin, direction, out _, maxDistance, mask);

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask);

    /// <summary>The hit nearest <paramref name="start"/> on the line to <paramref name="end"/>.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit, LayerMask? mask = null) =>
        Raycast(start, end - start, out hit, start.DistanceTo(end), mask);

    public static bool Linecast(Vector3 start, Vector3 end, LayerMask? mask = null) => Linecast(start, end, out _, mask);

    /// <summary>Sweeps a ball; colliders it overlaps at the start are passed over.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        PhysicsSystem.Current.Casts.Sweep(origin, origin, radius, direction, maxDistance, mask ?? LayerMask.Castable, out hit);

    /// <summary>Sweeps a capsule whose round ends are centred on the two points.</summary>
    public static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, LayerMask? mask = null) =>
        PhysicsSystem.Current.Casts.Sweep(point1, point2, radius, direction, maxDistance, mask ?? LayerMask.Castable, out hit);

    /// <summary>Stops or lets colliders on two layers push and touch each other.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        PhysicsSystem.Current.Layers.Set(layer1, layer2, !ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !PhysicsSystem.Current.Layers.Meet(layer1, layer2);
}
