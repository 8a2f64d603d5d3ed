namespace Tolvane.Engine.Planar;

/// <summary>
/// Keeps the active 2D colliders and, every physics step, tells each overlapping pair that it entered, stays or left.
/// Nothing sleeps: pairs at rest hear a stay every step. A collider that leaves the game drops its pairs silently.
/// </summary>
internal sealed class Physics2DSystem : EngineSystem
{
    private readonly List<Collider2D> sorted = [];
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

    /// <summary>Sweeps along x, so that only pairs whose bounds share some x are tested closely.</summary>
    private void FindOverlaps()
    {
        sorted.Clear();
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (!collider.Shape.IsEmpty) sorted.Add(collider);
        }
        sorted.Sort(static (a, b) => a.Bounds.X != b.Bounds.X ? a.Bounds.X.CompareTo(b.Bounds.X) : a.Id.CompareTo(b.Id));
        for (var i = 0; i < sorted.Count; i++)
        {
            var first = sorted[i];
            var reach = first.Bounds.Max.X + Shape2D.Tolerance;
            for (var j = i + 1; j < sorted.Count && sorted[j].Bounds.X <= reach; j++)
            {
                var second = sorted[j];
                if (first.Node != second.Node && first.Shape.Overlaps(second.Shape)) found.Add(ColliderPair.Of(first, second));
            }
        }
        found.Sort(static (a, b) => a.First.Id != b.First.Id ? a.First.Id.CompareTo(b.First.Id) : a.Second.Id.CompareTo(b.Second.Id));
    }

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
