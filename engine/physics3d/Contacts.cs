using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// Keeps the pairs of colliders that touch and tells both sides when a pair begins, goes on and ends. Trigger overlaps are
/// found here, after each step, sweeping what moved; solid touches come from the solver.
/// </summary>
internal sealed partial class Contacts(PhysicsSystem system)
{
    private readonly Dictionary<long, Pair> touching = [];
    private readonly List<Event> events = [];
    private readonly List<long> parted = [];
    private int stamp;

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    public void Update()
    {
        stamp++;
        FindTriggerOverlaps();
        foreach (var (key, pair) in touching)
        {
            if (pair.Stamp == stamp) continue;
            if (pair.IsTrigger || pair.Parted)
            {
                parted.Add(key);
                events.Add(new Event(Stage.Exit, pair.A, pair.B, pair.IsTrigger, Vector3.Zero, 0f));
            }
            else
            {
                events.Add(new Event(Stage.Stay, pair.A, pair.B, false, pair.RelativeVelocity, 0f));
            }
        }
        foreach (var key in parted) touching.Remove(key);
        parted.Clear();
        events.Sort(static (x, y) => x.Stage != y.Stage ? ((int)x.Stage).CompareTo((int)y.Stage) : x.Order.CompareTo(y.Order));
        Deliver();
    }

    /// <summary>Forgets a collider's pairs without telling anyone, as when it is hidden or destroyed.</summary>
    public void Drop(Collider collider)
    {
        foreach (var (key, pair) in touching)
        {
            if (pair.A == collider || pair.B == collider) parted.Add(key);
        }
        foreach (var key in parted) touching.Remove(key);
        parted.Clear();
        for (var i = events.Count - 1; i >= 0; i--)
        {
            if (events[i].A == collider || events[i].B == collider) events.RemoveAt(i);
        }
    }

    public void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (system.ColliderOf(data.Key.Key1) is not { } a || system.ColliderOf(data.Key.Key2) is not { } b) return;
        var key = KeyOf(a, b);
        var velocity = (arbiter.Body2.Velocity - arbiter.Body1.Velocity).ToEngine();
        if (touching.TryGetValue(key, out var known) && !known.Parted) return;
        touching[key] = new Pair(a, b, IsTrigger: false, stamp + 1, velocity, Parted: false, Swept: false);
        events.Add(new Event(Stage.Enter, a, b, false, velocity, 0f));
    }

    public void OnEndCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (system.ColliderOf(data.Key.Key1) is not { } a || system.ColliderOf(data.Key.Key2) is not { } b) return;
        var key = KeyOf(a, b);
        if (touching.TryGetValue(key, out var pair) && !pair.IsTrigger) touching[key] = pair with { Parted = true, Stamp = 0 };
    }

    /// <summary>Tests one shape of a moving collider against another collider's shape, and notes the pair if they meet.</summary>
    internal void Consider(Collider mover, RigidBodyShape shape, Collider other, RigidBodyShape otherShape, Vector3 shift) =>
        Consider(mover, shape, other, otherShape, otherShape.RigidBody!.Orientation, otherShape.RigidBody.Position, shift);

    /// <summary>As above, for a shape that is not in the solver's world, standing where it is given.</summary>
    internal void Consider(Collider mover, RigidBodyShape shape, Collider other, RigidBodyShape otherShape,
        JQuaternion otherOrientation, JVector otherPosition, Vector3 shift)
    {
        if (!IsHeard(mover) && !IsHeard(other)) return;
        if (other == mover || !(mover.IsTrigger || other.IsTrigger) || other.Body == mover.Body || !other.IsActive) return;
        if (!system.Layers.Meet(mover.Node.Layer, other.Node.Layer)) return;
        if (PairFilter.Carries(mover, other) || PairFilter.Carries(other, mover)) return;
        var key = KeyOf(mover, other);
        if (touching.TryGetValue(key, out var known) && known.Stamp == stamp) return;
        var touched = known is { A: not null, IsTrigger: true };
        var sweep = touched ? Vector3.Zero : shift;
        if (!Meet(shape, otherShape, otherOrientation, otherPosition, sweep, out var when, out var swept)) return;
        if (touched)
        {
            Stay(key, known);
            return;
        }
        touching[key] = new Pair(mover, other, IsTrigger: true, stamp, Vector3.Zero, Parted: false, Swept: swept);
        events.Add(new Event(Stage.Enter, mover, other, true, Vector3.Zero, when));
    }

    /// <summary>
    /// Whether anyone hears of the collider's trigger overlaps: a listener on its node, or on its body's node. A pair of which
    /// neither side is heard is never told, so it is not looked for; once a listener comes, the pair begins as it is found.
    /// </summary>
    internal static bool IsHeard(Collider collider) => collider.Node.TriggerListeners > 0 ||
        (collider.Body is { HasBody: true } body && body.Node != collider.Node && body.Node.TriggerListeners > 0);

    /// <summary>
    /// The node's first listener came: its colliders, and those of its body, count as changed in the coming search, so that
    /// their pairs at rest are found and begin.
    /// </summary>
    internal static void NowHeard(Node node)
    {
        foreach (var component in node.Components)
        {
            var body = component switch
            {
                Collider collider => collider.Body,
                Rigidbody rigidbody => rigidbody.Body,
                _ => null,
            };
            body?.MarkChanged();
        }
    }

    /// <summary>A trigger pair touches still, as it was found to overlap.</summary>
    private void Stay(long key, Pair pair)
    {
        touching[key] = pair with { Stamp = stamp, Swept = false };
        events.Add(new Event(Stage.Stay, pair.A, pair.B, true, Vector3.Zero, 0f));
    }

    /// <summary>
    /// Whether the shapes overlap now, or met while the first moved by <paramref name="shift"/> over the last step, which
    /// is all that <paramref name="swept"/> says. A jump too long for one step is a teleport, and is not swept.
    /// </summary>
    private static bool Meet(RigidBodyShape a, RigidBodyShape b, JQuaternion orientationB, JVector positionB, Vector3 shift,
        out float when, out bool swept)
    {
        const float longestSweep = 2f;
        var (orientationA, positionA) = (a.RigidBody!.Orientation, a.RigidBody.Position);
        (when, swept) = (1f, false);
        if (shift.LengthSquared() is > 1e-8f and < longestSweep * longestSweep)
        {
            var start = positionA - shift.ToJitter();
            var velocity = shift.ToJitter();
            var still = JVector.Zero;
            if (NarrowPhase.Sweep(a, b, orientationA, orientationB, start, positionB, velocity, still,
                    out _, out _, out _, out var lambda) && lambda <= 1f)
            {
                (when, swept) = (MathF.Max(lambda, 0f), true);
                return true;
            }
        }
        return NarrowPhase.Overlap(a, b, orientationA, orientationB, positionA, positionB);
    }

    private void Deliver()
    {
        for (var i = 0; i < events.Count; i++)
        {
            var (stage, a, b, trigger, velocity, _) = events[i];
            if (!a.IsActive || !b.IsActive) continue;
            if (trigger)
            {
                TellTrigger(stage, a, b);
                TellTrigger(stage, b, a);
            }
            else
            {
                TellCollision(stage, new Collision(a, b, velocity));
                TellCollision(stage, new Collision(b, a, -velocity));
            }
        }
        events.Clear();
    }

    private static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? (long)a.Id << 32 | (uint)b.Id : (long)b.Id << 32 | (uint)a.Id;

    /// <summary>A touching pair; <paramref name="Swept"/> if triggers met only in a sweep, and may not overlap.</summary>
    private readonly record struct Pair(
        Collider A, Collider B, bool IsTrigger, int Stamp, Vector3 RelativeVelocity, bool Parted, bool Swept);

    /// <summary>Something to tell; <paramref name="Order"/> puts the nearest of a sweep first.</summary>
    private readonly record struct Event(
        Stage Stage, Collider A, Collider B, bool IsTrigger, Vector3 RelativeVelocity, float Order);
}
