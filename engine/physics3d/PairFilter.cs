using Jitter2.Collision;

namespace Tolvane.Engine.Physics3D;

/// <summary>Keeps from the solver the pairs that must not push each other.</summary>
internal sealed class PairFilter(PhysicsSystem system) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        system.ColliderOf(proxyA) is { Body: { } bodyA } a && system.ColliderOf(proxyB) is { Body: { } bodyB } b &&
        MayPush(system, a, b) && !system.Joined.AreJoined(bodyA, bodyB);

    /// <summary>
    /// Solid colliders on layers that meet, other than a controller and what it carries or rides, and other than two bones
    /// of one ragdoll.
    /// </summary>
    public static bool MayPush(PhysicsSystem system, Collider a, Collider b) =>
        !a.IsTrigger && !b.IsTrigger && system.Layers.Meet(a.Node.Layer, b.Node.Layer) && !Carries(a, b) && !Carries(b, a) &&
        !(a.AttachedRigidbody?.Ragdoll is { } ragdoll && b.AttachedRigidbody?.Ragdoll == ragdoll);

    /// <summary>
    /// Whether a controller holds the other collider below it, or by a joint on something below it (a body dragged by the
    /// hand, limbs and all), or is itself held by the other's body.
    /// </summary>
    public static bool Carries(Collider controller, Collider other) =>
        controller is CharacterController && (other.Node.IsWithin(controller.Node) ||
            (other.Body is { } body && controller.Node.IsWithin(body.Node)) ||
            PhysicsSystem.Current.Joined.Holds(controller.Node, other.Node));
}
