using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// Rays and swept shapes through the solver's tree of bounding boxes, then through the bone groups. A collider that holds
/// the start is passed over, and so is one that a swept shape already overlaps.
/// </summary>
internal sealed partial class Casts
{
    private readonly PhysicsSystem system;
    private readonly DynamicTree.RayCastFilterPre rayCandidate;
    private readonly DynamicTree.RayCastFilterPost rayResult;
    private readonly DynamicTree.SweepCastFilterPre sweepCandidate;
    private readonly DynamicTree.SweepCastFilterPost sweepResult;
    private LayerMask mask;
    private JVector start;
    private Vector3 rayOrigin;
    private Vector3 rayDirection;
    private Vector3 rayInverse;
    private float nearest;
    private (Shape? Shape, Vector3 Normal) solved;
    private bool solidOnly;
    private Collider? skipped;
    private PhysicsBody? skippedBody;

    public Casts(PhysicsSystem system)
    {
        this.system = system;
        rayCandidate = proxy => IsCandidate(proxy) && MayBeNearer(proxy) && !SolvedHere(proxy);
        rayResult = result =>
        {
            if (result.Lambda <= Maths.Tiny && Holds(result.Entity, start)) return false;
            nearest = MathF.Min(nearest, result.Lambda);
            return true;
        };
        sweepCandidate = IsCandidate;
        sweepResult = static result => result.Lambda > 0f;
    }

    /// <summary>
    /// The nearest hit along a ray; <paramref name="ignoring"/> names a body whose colliders it passes through. A solid ray,
    /// and one that ignores a body, pass through triggers and bone colliders.
    /// </summary>
    public bool Ray(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers, out RaycastHit hit,
        PhysicsBody? ignoring = null, bool solid = false)
    {
        hit = default;
        var unit = direction.Normalized;
        if (unit == Vector3.Zero || !(maxDistance > 0f)) return false;
        system.Prepare(Swept(origin, origin, 0f, unit, maxDistance), layers, solid || ignoring is not null);
        (mask, start, solidOnly, skipped, skippedBody) = (layers, origin.ToJitter(), solid || ignoring is not null, null, ignoring);
        var reach = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        (rayOrigin, rayDirection, rayInverse, nearest, solved) = (origin, unit, Vector3.One / unit, reach, default);
        var found = system.Space.DynamicTree.RayCast(start, unit.ToJitter(), reach, rayCandidate, rayResult,
            out var proxy, out var normal, out var lambda);
        if (found && system.ColliderOf(proxy) is { } collider && lambda <= nearest)
        {
            hit = new RaycastHit(origin + unit * lambda, normal.ToEngine(), lambda, collider);
            reach = lambda;
        }
        else if (solved.Shape is { } shape && system.ColliderOf(shape) is { } solvedCollider)
        {
            hit = new RaycastHit(origin + unit * nearest, solved.Normal, nearest, solvedCollider);
            (reach, found) = (nearest, true);
        }
        else found = false;
        skippedBody = null;
        if (solidOnly) return found;
        foreach (var group in system.BoneGroups)
        {
            if (group.Raycast(origin, unit, reach, layers, out var boneHit))
            {
                (hit, reach, found) = (boneHit, boneHit.Distance, true);
            }
        }
        return found;
    }

    /// <summary>Sweeps a capsule from <paramref name="a"/>-<paramref name="b"/> (a sphere if they are one point).</summary>
    public bool Sweep(Vector3 a, Vector3 b, float radius, Vector3 direction, float maxDistance, LayerMask layers,
        out RaycastHit hit, Collider? ignoring = null, bool solid = false)
    {
        hit = default;
        var unit = direction.Normalized;
        if (unit == Vector3.Zero || !(maxDistance > 0f)) return false;
        system.Prepare(Swept(a, b, radius, unit, maxDistance), layers, solid);
        (mask, solidOnly, skipped) = (layers, solid, ignoring);
        var middle = ((a + b) / 2f).ToJitter();
        var halfLength = a.DistanceTo(b) / 2f;
        var turn = Quaternion.Between(Vector3.Up, b - a).ToJitter();
        var reach = float.IsFinite(maxDistance) ? maxDistance : float.MaxValue;
        var way = unit.ToJitter();
        var found = halfLength < Maths.Tiny
            ? system.Space.DynamicTree.SweepCastSphere(radius, middle, way, reach, sweepCandidate, sweepResult,
                out var proxy, out _, out var point, out var normal, out var lambda)
            : system.Space.DynamicTree.SweepCastCapsule(radius, halfLength, turn, middle, way, reach, sweepCandidate, sweepResult,
                out proxy, out _, out point, out normal, out lambda);
        skipped = null;
        if (!found || system.ColliderOf(proxy) is not { } collider) return false;
        hit = new RaycastHit(point.ToEngine(), -normal.ToEngine().Normalized, lambda, collider);
        return true;
    }

    /// <summary>
    /// The box that a ball of the radius passes through, moved from anywhere on the segment a-b along a unit direction for
    /// a distance, with a margin for rounding: no shape outside it can be met.
    /// </summary>
    internal static JBoundingBox Swept(Vector3 a, Vector3 b, float radius, Vector3 unit, float distance)
    {
        if (!float.IsFinite(distance)) return JBoundingBox.LargeBox;
        var (low, high) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var end = unit * distance;
        var margin = new Vector3(radius + SweptMargin);
        return new JBoundingBox((Vector3.Min(low, low + end) - margin).ToJitter(), (Vector3.Max(high, high + end) + margin).ToJitter());
    }

    private const float SweptMargin = 0.01f;

    private bool IsCandidate(IDynamicTreeProxy proxy) =>
        system.ColliderOf(proxy) is { IsActive: true } collider && mask.Has(collider.Node.Layer) && collider != skipped &&
        (skippedBody is null || collider.Body != skippedBody) &&
        !(solidOnly && (collider.IsTrigger || (skipped is not null && PairFilter.Carries(skipped, collider))));

    /// <summary>
    /// Whether the ray enters the shape's box before the nearest hit found so far. The exact test costs far more, and the
    /// tree offers its candidates in no order of distance.
    /// </summary>
    private bool MayBeNearer(IDynamicTreeProxy proxy)
    {
        if (proxy is not Shape shape) return true;
        var box = shape.WorldBoundingBox;
        var near = (box.Min.ToEngine() - rayOrigin) * rayInverse;
        var far = (box.Max.ToEngine() - rayOrigin) * rayInverse;
        var (entry, exit) = (Vector3.Min(near, far), Vector3.Max(near, far));
        var enter = MathF.Max(MathF.Max(entry.X, entry.Y), MathF.Max(entry.Z, 0f));
        var leave = MathF.Min(exit.X, MathF.Min(exit.Y, exit.Z));
        return float.IsNaN(enter) || float.IsNaN(leave) || (enter <= leave && enter <= nearest);
    }

    /// <summary>Whether a point lies inside a solid shape.</summary>
    internal static bool Holds(IDynamicTreeProxy? proxy, JVector point)
    {
        if (proxy is not RigidBodyShape { RigidBody: { } body } shape || shape is TriangleShape) return false;
        var orientation = JMatrix.CreateFromQuaternion(body.Orientation);
        return NarrowPhase.PointTest(shape, orientation, body.Position, point);
    }
}
