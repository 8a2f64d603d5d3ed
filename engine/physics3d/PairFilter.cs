using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tolvane.Engine.Physics3D;

/// <summary>Keeps from the solver the pairs that must not push each other.</summary>
internal sealed class PairFilter(PhysicsSystem system) : IBroadPhaseFilter
{
    /// <summary>
    /// Asked of each pair the tree keeps, every step, before the solver tests their shapes: two bodies of which the solver
    /// moves neither (kinematic or static ones) make no contacts, so their shapes are not tested. As a body may be let fall
    /// at any time, this is asked afresh each step and not when the tree first keeps the pair.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        (IsMoved(proxyA) || IsMoved(proxyB)) && Keeps(proxyA, proxyB);

    /// <summary>Whether the tree keeps the pair once their boxes overlap: whether they may ever push each other.</summary>
    public bool Keeps(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        system.ColliderOf(proxyA) is { Body: { } bodyA } a && system.ColliderOf(proxyB) is { Body: { } bodyB } b &&
        MayPush(system, a, b) && !system.Joined.AreJoined(bodyA, bodyB);

    private static bool IsMoved(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Dynamic };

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
