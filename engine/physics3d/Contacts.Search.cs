using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tolvane.Engine.Physics3D;

/// <summary>
/// The search for trigger overlaps. Most of a crowd's triggers stand still in any step, and a pair of shapes that both stand
/// as they stood, as they were, meets as it met: so a mover looks about itself only when it changed, or when something that
/// changed reaches it, and the pairs of two unchanged colliders that overlapped go on without a test.
/// </summary>
internal sealed partial class Contacts
{
    /// <summary>What the tree found about each shape of each mover that changed, one shape after another.</summary>
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly List<int> foundEnds = [];
    private readonly List<IDynamicTreeProxy> nearby = [];
    private readonly List<long> resting = [];
    private int layersSeen;

    /// <summary>Whether everything counts as changed in this search, as the layer matrix changed.</summary>
    private bool all;

    private void FindTriggerOverlaps()
    {
        all = layersSeen != system.Layers.Version;
        layersSeen = system.Layers.Version;
        MarkWhatChanged();
        var next = 0;
        var taken = 0;
        foreach (var mover in system.Colliders)
        {
            if (!mover.IsMover || mover.Body is not { } body) continue;
            var shift = body.StepPose.Position - body.LastStepPose.Position;
            var looks = mover.LooksIn == stamp;
            var kept = looks && Changed(mover);
            foreach (var shape in mover.Shapes)
            {
                var swept = Swept(shape, shift);
                if (kept)
                {
                    for (var end = foundEnds[next++]; taken < end; taken++) Consider(mover, shape, found[taken], shift);
                }
                else if (looks)
                {
                    Query(swept);
                    foreach (var proxy in nearby) Consider(mover, shape, proxy, shift);
                }
                foreach (var group in system.BoneGroups) group.Consider(this, mover, shape, swept, shift);
            }
        }
        found.Clear();
        foundEnds.Clear();
        GoOnResting();
    }

    /// <summary>
    /// Marks what changed, and the movers about it, to look about themselves. A mover that changed keeps what the tree found
    /// about it, where someone hears of the pair, for its own look; the movers it reaches look too, so that every pair that
    /// someone hears is tested from the side it was before.
    /// </summary>
    private void MarkWhatChanged()
    {
        foreach (var collider in system.Colliders)
        {
            if (!Changed(collider)) continue;
            collider.LooksIn = stamp;
            var heard = IsHeard(collider);
            var mover = collider.IsMover;
            var shift = mover ? collider.Body!.StepPose.Position - collider.Body.LastStepPose.Position : Vector3.Zero;
            foreach (var shape in collider.Shapes)
            {
                Query(Swept(shape, shift));
                foreach (var proxy in nearby)
                {
                    if (system.ColliderOf(proxy) is not { } near || !(heard || IsHeard(near))) continue;
                    near.LooksIn = stamp;
                    if (mover) found.Add(proxy);
                }
                if (mover) foundEnds.Add(found.Count);
            }
        }
    }

    /// <summary>
    /// The trigger pairs of two unchanged colliders, found last step and not this one, overlap as they did. One found only
    /// by a sweep is tested again where it stands now. One that no one hears any longer ends, unheard.
    /// </summary>
    private void GoOnResting()
    {
        foreach (var (key, pair) in touching)
        {
            if (!pair.IsTrigger || pair.Stamp != stamp - 1 || pair.A.Group is not null || pair.B.Group is not null) continue;
            if (!IsHeard(pair.A) && !IsHeard(pair.B)) continue;
            if (!Changed(pair.A) && !Changed(pair.B)) resting.Add(key);
        }
        foreach (var key in resting)
        {
            var pair = touching[key];
            if (!pair.Swept)
            {
                Stay(key, pair);
                continue;
            }
            foreach (var shape in pair.A.Shapes)
            {
                foreach (var other in pair.B.Shapes) Consider(pair.A, shape, pair.B, other, Vector3.Zero);
            }
        }
        resting.Clear();
    }

    private bool Changed(Collider collider) => collider.Body is not { } body || body.ChangedFor(stamp) || all;

    private void Consider(Collider mover, RigidBodyShape shape, IDynamicTreeProxy proxy, Vector3 shift)
    {
        if (proxy is RigidBodyShape other && system.ColliderOf(other) is { } collider)
        {
            Consider(mover, shape, collider, other, shift);
        }
    }

    private void Query(in JBoundingBox box)
    {
        nearby.Clear();
        system.Space.DynamicTree.Query(nearby, box);
    }

    /// <summary>A shape's box, stretched back over the shift of its body in the last step.</summary>
    private static JBoundingBox Swept(RigidBodyShape shape, Vector3 shift)
    {
        var box = shape.WorldBoundingBox;
        var back = shift.ToJitter();
        return new JBoundingBox(JVector.Min(box.Min, box.Min - back), JVector.Max(box.Max, box.Max - back));
    }
}
