namespace Tolvane.Engine.Physics3D;

/// <summary>
/// Puts jointed bodies back together when the solver lets them drift apart: after a fast drag, a hard blow or a teleport
/// of what holds them. It works outwards from what is held in place, so a body moves towards the one that holds it.
/// </summary>
internal sealed class JointProjection
{
    /// <summary>How many rounds of moving bodies towards settled ones a step allows: the longest chain of joints.</summary>
    private const int Rounds = 8;

    private readonly Dictionary<Joint, (PhysicsBody Own, PhysicsBody Other)> joints = [];
    private readonly HashSet<PhysicsBody> settled = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<long> apart = [];

    /// <summary>The joints by which something holds a body of another tree of nodes, as a hand holds another's limb.</summary>
    private readonly Dictionary<Joint, (PhysicsBody Own, PhysicsBody Other)> holds = [];

    public void Add(Joint joint, PhysicsBody own, PhysicsBody other)
    {
        joints[joint] = (own, other);
        apart.Add(KeyOf(own, other));
        if (own.Node.Root != other.Node.Root) holds[joint] = (own, other);
    }

    public void Remove(Joint joint)
    {
        if (!joints.Remove(joint, out var pair)) return;
        apart.Remove(KeyOf(pair.Own, pair.Other));
        holds.Remove(joint);
    }

    /// <summary>Whether a joint on something within <paramref name="holder"/> holds a body of the tree that <paramref name="held"/> is in.</summary>
    public bool Holds(Node holder, Node held)
    {
        if (holds.Count == 0) return false;
        var tree = held.Root;
        foreach (var (own, other) in holds.Values)
        {
            if (other.Node.Root == tree && own.Node.IsWithin(holder)) return true;
        }
        return false;
    }

    /// <summary>Whether a joint holds the two bodies, so that they pass through each other.</summary>
    public bool AreJoined(PhysicsBody a, PhysicsBody b) => apart.Count > 0 && apart.Contains(KeyOf(a, b));

    public void Run()
    {
        if (joints.Count == 0) return;
        settled.Clear();
        foreach (var (own, other) in joints.Values)
        {
            if (!own.IsDynamic) settled.Add(own);
            if (!other.IsDynamic) settled.Add(other);
        }
        for (var round = 0; round < Rounds; round++)
        {
            var progress = false;
            foreach (var (joint, (own, other)) in joints)
            {
                var ownSettled = settled.Contains(own);
                if (ownSettled == settled.Contains(other)) continue;
                Pull(joint, loose: ownSettled ? other : own, ownIsLoose: !ownSettled);
                settled.Add(ownSettled ? other : own);
                progress = true;
            }
            if (progress) continue;

            // A chain that nothing holds: settle the body nearest the root, and go on from there.
            var free = Loosest();
            if (free is null) break;
            settled.Add(free);
        }
    }

    private PhysicsBody? Loosest()
    {
        PhysicsBody? best = null;
        foreach (var (own, other) in joints.Values)
        {
            foreach (var body in (ReadOnlySpan<PhysicsBody>)[own, other])
            {
                if (!settled.Contains(body) && (best is null || body.Depth < best.Depth)) best = body;
            }
        }
        return best;
    }

    private static void Pull(Joint joint, PhysicsBody loose, bool ownIsLoose)
    {
        if (joint.Socket is not { } socket || !loose.IsDynamic) return;
        var (ownAnchor, otherAnchor) = (socket.Anchor1.ToEngine(), socket.Anchor2.ToEngine());
        var gap = ownIsLoose ? otherAnchor - ownAnchor : ownAnchor - otherAnchor;
        if (gap.Length() <= joint.ProjectionDistance) return;
        var solid = loose.Solid;
        solid.Position += gap.ToJitter();
        solid.SetActivationState(true);
    }

    private static long KeyOf(PhysicsBody a, PhysicsBody b)
    {
        var (x, y) = ((long)a.Solid.RigidBodyId, (long)b.Solid.RigidBodyId);
        return x < y ? x << 32 | y : y << 32 | x;
    }
}
