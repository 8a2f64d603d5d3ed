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
    private readonly List<HeardShape> heardShapes = [];
    private float heardWidest;

    /// <summary>The bone groups of which someone hears a collider; only these can give a pair to a mover no one hears.</summary>
    private readonly List<BoneColliders> heardGroups = [];

    /// <summary>The bone groups at work, in order of the left sides of their bounds, and the widest bounds among them.</summary>
    private readonly List<BoneColliders> groupsByLeft = [];
    private float groupsWidest;

    /// <summary>The poses of the bones that the bone groups posed in this search, each group's in a run of its own.</summary>
    internal List<(JQuaternion Orientation, JVector Position)> BonePoses { get; } = [];

    private static readonly Comparison<BoneColliders> ByLeft = static (a, b) => a.SearchLeft.CompareTo(b.SearchLeft);
    private int layersSeen;

    /// <summary>Whether everything counts as changed in this search, as the layer matrix changed.</summary>
    private bool all;

    private void FindTriggerOverlaps()
    {
        all = layersSeen != system.Layers.Version;
        layersSeen = system.Layers.Version;
        GatherHeard();
        MarkWhatChanged();
        var next = 0;
        var taken = 0;
        foreach (var mover in system.Colliders)
        {
            if (!mover.IsMover || mover.Body is not { } body)
            {
                // Bone colliders are in no tree for a still trigger to find them in: one that someone hears looks for them.
                if (IsHeard(mover)) ConsiderGroups(mover);
                continue;
            }
            var shift = body.StepPose.Position - body.LastStepPose.Position;
            var looks = mover.LooksIn == stamp;
            var heard = IsHeard(mover);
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
                    Query(swept, heard);
                    foreach (var proxy in nearby) Consider(mover, shape, proxy, shift);
                }
                if (heard) ConsiderGroups(mover, shape, swept, shift);
                else
                {
                    foreach (var group in heardGroups) group.Consider(this, mover, shape, swept, shift);
                }
            }
        }
        found.Clear();
        foundEnds.Clear();
        GoOnResting();
    }

    /// <summary>Tests each shape of a collider that stands still against the bone groups it reaches.</summary>
    private void ConsiderGroups(Collider collider)
    {
        if (groupsByLeft.Count == 0) return;
        foreach (var shape in collider.Shapes) ConsiderGroups(collider, shape, shape.WorldBoundingBox, Vector3.Zero);
    }

    /// <summary>Tests a shape against the bone groups whose bounds may reach its box, found by their left sides.</summary>
    private void ConsiderGroups(Collider collider, RigidBodyShape shape, in JBoundingBox box, Vector3 shift)
    {
        var (low, high) = (0, groupsByLeft.Count);
        var from = box.Min.X - groupsWidest;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (groupsByLeft[middle].SearchLeft < from) low = middle + 1;
            else high = middle;
        }
        for (var i = low; i < groupsByLeft.Count && groupsByLeft[i].SearchLeft <= box.Max.X; i++)
        {
            groupsByLeft[i].Consider(this, collider, shape, box, shift);
        }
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
                Query(Swept(shape, shift), heard);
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

    /// <summary>
    /// Finds the shapes whose boxes meet the box: all that the tree holds for a collider someone hears, and for one that no
    /// one hears only the shapes of those heard, as no other pair of it is ever told.
    /// </summary>
    private void Query(in JBoundingBox box, bool heard)
    {
        nearby.Clear();
        if (heard)
        {
            system.Space.DynamicTree.Query(nearby, box);
            return;
        }
        var (low, high) = (0, heardShapes.Count);
        var from = box.Min.X - heardWidest;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (heardShapes[middle].Box.Min.X < from) low = middle + 1;
            else high = middle;
        }
        for (var i = low; i < heardShapes.Count && heardShapes[i].Box.Min.X <= box.Max.X; i++)
        {
            if (!JBoundingBox.Disjoint(heardShapes[i].Box, box)) nearby.Add(heardShapes[i].Shape);
        }
    }

    /// <summary>
    /// Gathers the shapes of the colliders that someone hears, in order of their boxes' left sides. A crowd's bone hit boxes
    /// are heard by no one, and all that they can be told of is a pair with one of these few; so they look about themselves
    /// among these alone, not through the whole tree.
    /// </summary>
    private void GatherHeard()
    {
        heardShapes.Clear();
        heardWidest = 0f;
        foreach (var collider in system.Colliders)
        {
            if (!IsHeard(collider)) continue;
            foreach (var shape in collider.Shapes)
            {
                var box = shape.WorldBoundingBox;
                heardShapes.Add(new HeardShape(box, shape));
                heardWidest = MathF.Max(heardWidest, box.Max.X - box.Min.X);
            }
        }
        heardShapes.Sort(HeardShape.ByLeft);
        heardGroups.Clear();
        groupsByLeft.Clear();
        BonePoses.Clear();
        groupsWidest = 0f;
        foreach (var group in system.BoneGroups)
        {
            if (!group.IsActive) continue;
            group.BeginSearch();
            groupsByLeft.Add(group);
            groupsWidest = MathF.Max(groupsWidest, 2f * group.Radius);
            if (group.IsHeard) heardGroups.Add(group);
        }
        groupsByLeft.Sort(ByLeft);
    }

    /// <summary>A shape of a collider that someone hears, and its box as the search began.</summary>
    private readonly record struct HeardShape(JBoundingBox Box, RigidBodyShape Shape)
    {
        /// <summary>A sort by a comparer would wrap it in a new delegate each time; a cached delegate allocates nothing.</summary>
        public static readonly Comparison<HeardShape> ByLeft = static (a, b) => a.Box.Min.X.CompareTo(b.Box.Min.X);
    }

    /// <summary>A shape's box, stretched back over the shift of its body in the last step.</summary>
    private static JBoundingBox Swept(RigidBodyShape shape, Vector3 shift)
    {
        var box = shape.WorldBoundingBox;
        var back = shift.ToJitter();
        return new JBoundingBox(JVector.Min(box.Min, box.Min - back), JVector.Max(box.Max, box.Max - back));
    }
}
