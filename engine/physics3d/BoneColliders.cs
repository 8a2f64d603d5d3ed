using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// Keeps the colliders on one person's bones out of the solver, so that animation can pose a school full of people for
/// nothing. Casts, moving triggers and still ones that someone hears first test the person's bounds, a ball about the root,
/// and only then pose the bone colliders that lie within and test them. The colliders below this node join it by
/// themselves, unless a body lies between.
/// </summary>
public sealed class BoneColliders : Component
{
    private readonly List<Member> members = [];
    private bool stale = true;
    private Vector3 searchCenter;
    private PhysicsBody? searchCarrier;

    /// <summary>
    /// Whether the bones are posed for this search, where their poses begin among the search's, each shape of each member
    /// in turn, and the box about them.
    /// </summary>
    private bool posed;
    private int posesFrom;
    private JBoundingBox posedBox;
    private LayerMask layers;
    private bool layersKnown;

    /// <summary>The middle of the bounds, in the node's own space.</summary>
    public Vector3 Center { get; set; } = new(0f, 0.9f, 0f);

    /// <summary>How far from the middle any bone collider may reach, in world units. A raised arm still fits in 1.3 m.</summary>
    public float Radius { get; set; } = 1.3f;

    internal int Count => members.Count;

    /// <summary>Whether someone hears any of its colliders.</summary>
    internal bool IsHeard
    {
        get
        {
            foreach (var member in members)
            {
                if (Contacts.IsHeard(member.Collider)) return true;
            }
            return false;
        }
    }

    internal void Join(Collider collider)
    {
        members.Add(new Member(collider, [], []));
        (stale, layersKnown) = (true, false);
    }

    internal void Leave(Collider collider)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (members[i].Collider == collider) members.RemoveAt(i);
        }
        layersKnown = false;
    }

    internal void MarkStale() => (stale, layersKnown) = (true, false);

    /// <summary>The layers its colliders lie on: a cast that looks at none of them need not look at the person at all.</summary>
    private LayerMask Layers
    {
        get
        {
            if (layersKnown) return layers;
            var bits = 0;
            foreach (var member in members) bits |= 1 << member.Collider.Node.Layer;
            (layers, layersKnown) = (new LayerMask(bits), true);
            return layers;
        }
    }

    internal bool Raycast(Vector3 origin, Vector3 direction, float reach, LayerMask mask, out RaycastHit hit) =>
        Raycast(origin, direction, reach, mask, only: null, out hit);

    /// <summary>The nearest hit on the bone colliders within <paramref name="reach"/>, passing over one that holds the start.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float reach, LayerMask mask, Collider? only, out RaycastHit hit)
    {
        hit = default;
        return IsActive && (Layers.Bits & mask.Bits) != 0 && RayMeetsBounds(origin, direction, reach) &&
            RaycastBones(origin, direction, reach, mask, only, ref hit);
    }

    private bool RaycastBones(Vector3 origin, Vector3 direction, float reach, LayerMask mask, Collider? only, ref RaycastHit hit)
    {
        Refresh();
        var found = false;
        var (start, way) = (origin.ToJitter(), direction.ToJitter());
        foreach (var (collider, parts, reaches) in members)
        {
            if (!collider.IsActive || !mask.Has(collider.Node.Layer) || (only is not null && collider != only)) continue;
            for (var i = 0; i < parts.Count; i++)
            {
                var part = parts[i];
                if (!RayNears(origin, direction, reach, collider.Node.ToWorld(part.Center), reaches[i])) continue;
                var (orientation, position) = Place(collider, part);
                var holdsStart = Vector3.DistanceSquared(origin, position.ToEngine()) <= reaches[i] * reaches[i] &&
                    NarrowPhase.PointTest(part.Shape, JMatrix.CreateFromQuaternion(orientation), position, start);
                if (holdsStart) break;
                if (!NarrowPhase.RayCast(part.Shape, orientation, position, start, way, out var lambda, out var normal)) continue;
                if (lambda > reach) continue;
                hit = new RaycastHit(origin + direction * lambda, normal.ToEngine().Normalized, lambda, collider);
                (reach, found) = (lambda, true);
            }
        }
        return found;
    }

    /// <summary>
    /// Takes the middle of the bounds where the node stands, and the body the group hangs from, for the search for contacts
    /// that follows, in which nothing moves.
    /// </summary>
    internal void BeginSearch()
    {
        (searchCenter, posed) = (WorldCenter, false);
        searchCarrier = CarrierBody();
    }

    /// <summary>
    /// The body the group hangs from, if any: the body its bone colliders would be part of without it. A body's colliders
    /// never meet each other, and so never meet these either, as a person's own sensor does not meet her own legs.
    /// </summary>
    private PhysicsBody? CarrierBody()
    {
        for (var node = Node.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<Rigidbody>() is { IsActive: true, Body: { } body }) return body;
        }
        return null;
    }

    /// <summary>The left side of the bounds, as the search for contacts began.</summary>
    internal float SearchLeft => searchCenter.X - Radius;

    /// <summary>
    /// Tests a collider's shape against the bone colliders, if its swept box reaches the bounds, and each bone that the box
    /// reaches. Called in a search for contacts, after <see cref="BeginSearch"/>.
    /// </summary>
    internal void Consider(Contacts contacts, Collider mover, RigidBodyShape shape, JBoundingBox swept, Vector3 shift)
    {
        if (!IsActive || (searchCarrier is not null && mover.Body == searchCarrier)) return;
        if (!BallMeetsBox(searchCenter, Radius, swept) || mover.Node.IsWithin(Node)) return;
        if (!posed) PoseForSearch(contacts.BonePoses);
        if (Apart(posedBox, swept)) return;
        var poses = contacts.BonePoses;
        var first = posesFrom;
        foreach (var (collider, parts, reaches) in members)
        {
            var (from, count) = (first, parts.Count);
            first += count;
            // Only a trigger on one side, and someone to hear of it, makes a pair worth testing.
            if (!collider.IsActive || !(mover.IsTrigger || collider.IsTrigger)) continue;
            if (!Contacts.IsHeard(mover) && !Contacts.IsHeard(collider)) continue;
            for (var i = 0; i < count; i++)
            {
                var (orientation, position) = poses[from + i];
                if (!BallMeetsBox(position.ToEngine(), reaches[i], swept)) continue;
                contacts.Consider(mover, shape, collider, parts[i].Shape, orientation, position, shift);
            }
        }
    }

    /// <summary>
    /// Poses every bone collider once for the search, the first time something reaches the bounds, and takes the box about
    /// the balls that hold them: a crowd's sensors reach the bounds of their neighbours several times a search, and most pass
    /// by the body itself.
    /// </summary>
    private void PoseForSearch(List<(JQuaternion Orientation, JVector Position)> poses)
    {
        Refresh();
        (posed, posesFrom) = (true, poses.Count);
        var (low, high) = (new JVector(float.MaxValue), new JVector(float.MinValue));
        foreach (var (collider, parts, reaches) in members)
        {
            for (var i = 0; i < parts.Count; i++)
            {
                var pose = Place(collider, parts[i]);
                poses.Add(pose);
                var reach = new JVector(reaches[i]);
                (low, high) = (JVector.Min(low, pose.Position - reach), JVector.Max(high, pose.Position + reach));
            }
        }
        posedBox = new JBoundingBox(low, high);
    }

    private protected override void Register()
    {
        var system = PhysicsSystem.Current;
        system.BoneGroups.Add(this);
        foreach (var collider in Node.GetAllBelow<Collider>()) system.Rehome(collider);
    }

    private protected override void Unregister()
    {
        var system = PhysicsSystem.Current;
        system.BoneGroups.Remove(this);
        List<Collider> leaving = [.. members.Select(member => member.Collider)];
        foreach (var collider in leaving) system.Rehome(collider);
    }

    /// <summary>Poses one shape from its bone, as animation left it.</summary>
    private static (JQuaternion Orientation, JVector Position) Place(Collider collider, ShapePart part)
    {
        var node = collider.Node;
        return ((node.Rotation * part.Rotation).ToJitter(), node.ToWorld(part.Center).ToJitter());
    }

    private void Refresh()
    {
        if (!stale) return;
        stale = false;
        foreach (var (collider, parts, reaches) in members)
        {
            parts.Clear();
            reaches.Clear();
            collider.MakeShapes(Vector3.Abs(collider.Node.WorldScale), parts);
            foreach (var part in parts)
            {
                part.Shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
                reaches.Add(MathF.Max(box.Min.Length(), box.Max.Length()));
            }
        }
    }

    private Vector3 WorldCenter => Node.ToWorld(Center);

    private bool RayMeetsBounds(Vector3 origin, Vector3 direction, float reach) =>
        RayNears(origin, direction, reach, WorldCenter, Radius);

    /// <summary>Whether a ray of some length passes within a distance of a point.</summary>
    private static bool RayNears(Vector3 origin, Vector3 direction, float reach, Vector3 point, float distance)
    {
        var along = Math.Clamp(Vector3.Dot(point - origin, direction), 0f, reach);
        return Vector3.DistanceSquared(origin + direction * along, point) <= distance * distance;
    }

    /// <summary>Whether two boxes lie apart, with a gap between them.</summary>
    private static bool Apart(in JBoundingBox a, in JBoundingBox b) =>
        a.Max.X < b.Min.X || b.Max.X < a.Min.X || a.Max.Y < b.Min.Y || b.Max.Y < a.Min.Y || a.Max.Z < b.Min.Z || b.Max.Z < a.Min.Z;

    private static bool BallMeetsBox(Vector3 center, float radius, in JBoundingBox box)
    {
        var nearest = Vector3.Clamp(center, box.Min.ToEngine(), box.Max.ToEngine());
        return Vector3.DistanceSquared(nearest, center) <= radius * radius;
    }

    /// <summary>A bone collider, its shapes, and how far each shape reaches from its middle.</summary>
    private readonly record struct Member(Collider Collider, List<ShapePart> Parts, List<float> Reaches);
}
