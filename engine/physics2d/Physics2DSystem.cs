namespace Tolvane.Engine.Planar;

/// <summary>
/// Keeps the active 2D colliders and, every physics step, tells each overlapping pair that it entered, stays or left.
/// Nothing sleeps: pairs at rest hear a stay every step. A collider that leaves the game drops its pairs silently.
/// What moved since the last step is swept along its way, so that a fast trigger does not pass through another unheard.
/// </summary>
internal sealed class Physics2DSystem : EngineSystem
{
    /// <summary>The most positions a sweep tries between two steps.</summary>
    private const int MaxSweepSamples = 32;

    private readonly List<Collider2D> sorted = [];
    private readonly Shape2D moving = new();
    private readonly List<ColliderPair> found = [];
    private readonly List<ColliderPair> parted = [];
    private HashSet<ColliderPair> touching = [];
    private HashSet<ColliderPair> touchingNext = [];

    public static Physics2DSystem Current => World.Current.System<Physics2DSystem>();

    public override Phase? Phase => Engine.Phase.Physics2D;

    public Roster<Collider2D> Colliders { get; } = new();

    public void Add(Collider2D collider)
    {
        collider.IsRegistered = true;
        Colliders.Add(collider);
    }

    public void Remove(Collider2D collider)
    {
        collider.IsRegistered = false;
        Colliders.Remove(collider);
        touching.RemoveWhere(pair => pair.Has(collider));
    }

    public override void Run()
    {
        FindOverlaps();
        (touching, touchingNext) = (touchingNext, touching);
        touching.Clear();
        foreach (var pair in found)
        {
            if (!pair.BothRegistered) continue;
            touching.Add(pair);
            Deliver(pair, touchingNext.Contains(pair) ? Contact.Stay : Contact.Enter);
        }
        parted.Clear();
        foreach (var pair in touchingNext)
        {
            if (!touching.Contains(pair) && pair.BothRegistered) parted.Add(pair);
        }
        touchingNext.Clear();
        foreach (var pair in parted) Deliver(pair, Contact.Leave);
    }

    public override void OnSceneUnloaded()
    {
        touching.Clear();
        touchingNext.Clear();
    }

    /// <summary>Sorts along x by the bounds swept since the last step, so that only pairs that share some x are tested closely.</summary>
    private void FindOverlaps()
    {
        sorted.Clear();
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (!collider.Shape.IsEmpty) sorted.Add(collider);
        }
        sorted.Sort(static (a, b) => SweptMinX(a) != SweptMinX(b) ? SweptMinX(a).CompareTo(SweptMinX(b)) : a.Id.CompareTo(b.Id));
        for (var i = 0; i < sorted.Count; i++)
        {
            var first = sorted[i];
            var reach = SweptBounds(first).Max.X + Shape2D.Tolerance;
            for (var j = i + 1; j < sorted.Count && SweptMinX(sorted[j]) <= reach; j++)
            {
                var second = sorted[j];
                if (first.Node != second.Node && Meet(first, second)) found.Add(ColliderPair.Of(first, second));
            }
        }
        foreach (var collider in sorted) collider.LastCenter = collider.Bounds.Center;
        found.Sort(static (a, b) => a.First.Id != b.First.Id ? a.First.Id.CompareTo(b.First.Id) : a.Second.Id.CompareTo(b.Second.Id));
    }

    /// <summary>Whether they overlap now or, moving in straight lines since the last step, did on the way.</summary>
    private bool Meet(Collider2D first, Collider2D second)
    {
        if (first.Shape.Overlaps(second.Shape)) return true;
        var travel = Travel(first) - Travel(second);
        if (travel == Vector2.Zero || !SweptBounds(first).Grown(Shape2D.Tolerance).OverlapsClosed(SweptBounds(second))) return false;
        var (a, b) = (first.Bounds, second.Bounds);
        var step = MathF.Max(0.5f * MathF.Min(MathF.Min(a.Width, a.Height), MathF.Min(b.Width, b.Height)), Shape2D.Tolerance);
        // The place it left was tested at the last step and the place it reached just now: try those in between.
        var samples = Math.Clamp((int)MathF.Ceiling(travel.Length() / step), 1, MaxSweepSamples);
        for (var k = 1; k < samples; k++)
        {
            moving.CopyMoved(first.Shape, -travel * (1f - (float)k / samples));
            if (moving.Overlaps(second.Shape)) return true;
        }
        return false;
    }

    private static Vector2 Travel(Collider2D collider) => collider.LastCenter is { } last ? collider.Bounds.Center - last : Vector2.Zero;

    private static Rect SweptBounds(Collider2D collider)
    {
        var bounds = collider.Bounds;
        var travel = Travel(collider);
        if (travel == Vector2.Zero) return bounds;
        var before = new Rect(bounds.X - travel.X, bounds.Y - travel.Y, bounds.Width, bounds.Height);
        return Rect.Between(Vector2.Min(bounds.Min, before.Min), Vector2.Max(bounds.Max, before.Max));
    }

    private static float SweptMinX(Collider2D collider) => SweptBounds(collider).X;

    /// <summary>Each side hears of the other, unless a listener has meanwhile taken it out of the game.</summary>
    private static void Deliver(ColliderPair pair, Contact contact)
    {
        Tell(pair.First, pair.Second, contact);
        Tell(pair.Second, pair.First, contact);
    }

    private static void Tell(Collider2D listener, Collider2D other, Contact contact)
    {
        if (!listener.IsRegistered || !other.IsRegistered) return;
        _ = contact switch
        {
            Contact.Enter => listener.Node.Tell<ITriggerListener2D, Collider2D>(other, static (l, o) => l.OnTriggerEnter2D(o)),
            Contact.Stay => listener.Node.Tell<ITriggerListener2D, Collider2D>(other, static (l, o) => l.OnTriggerStay2D(o)),
            _ => listener.Node.Tell<ITriggerListener2D, Collider2D>(other, static (l, o) => l.OnTriggerLeave2D(o)),
        };
    }

    private enum Contact
    {
        Enter,
        Stay,
        Leave,
    }

    /// <summary>Two colliders, the one made first first.</summary>
    private readonly record struct ColliderPair(Collider2D First, Collider2D Second)
    {
        public bool BothRegistered => First.IsRegistered && Second.IsRegistered;

        public static ColliderPair Of(Collider2D a, Collider2D b) => a.Id < b.Id ? new(a, b) : new(b, a);

        public bool Has(Collider2D collider) => First == collider || Second == collider;
    }
}
