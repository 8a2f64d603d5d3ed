namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// The working memory of an A* search over polygons, kept between searches. A polygon is entered at a point on a portal,
/// and its cost is the walk from entry to entry. Each search has its own stamp, so nothing is cleared between searches:
/// a polygon is opened or closed only if its mark carries the current stamp. All that is known of one polygon lies
/// together, so a step of the search touches as little memory as it can.
/// </summary>
internal sealed class PathSearch(int polygons)
{
    private readonly Node[] nodes = new Node[polygons];
    private readonly Queued[] heap = new Queued[polygons];
    private int heapCount;
    private int stamp;

    /// <summary>What the search knows of a polygon it has opened.</summary>
    public ref readonly Node this[int polygon] => ref nodes[polygon];

    public void Begin()
    {
        stamp++;
        heapCount = 0;
    }

    public bool IsClosed(int polygon) => nodes[polygon].Closed == stamp;

    /// <summary>Whether a way into a polygon at this cost would be recorded: it is not yet opened, or open and dearer so far.</summary>
    public bool Improves(int polygon, float cost)
    {
        ref readonly var node = ref nodes[polygon];
        return node.Opened != stamp || (node.Closed != stamp && cost < node.Cost);
    }

    /// <summary>Records a cheaper way into a polygon, and queues it by cost plus the estimate of what is left.</summary>
    public void Offer(int polygon, int parent, int via, Vector3 entry, float cost, float estimate)
    {
        ref var node = ref nodes[polygon];
        if (node.Opened != stamp) (node.Opened, node.HeapPlace) = (stamp, heapCount++);
        else if (node.Closed == stamp || cost >= node.Cost) return;
        (node.Cost, node.Parent, node.Via, node.Entry) = (cost, parent, via, entry);
        Rise(node.HeapPlace, new Queued(cost + estimate, polygon));
    }

    /// <summary>The queued polygon of least priority, now closed, or -1 when none is left.</summary>
    public int Take()
    {
        if (heapCount == 0) return -1;
        var top = heap[0].Polygon;
        nodes[top].Closed = stamp;
        if (--heapCount > 0) Sink(heap[heapCount]);
        return top;
    }

    /// <summary>Moves an entry up from a place until its parent is no greater, and puts it there.</summary>
    private void Rise(int place, Queued entry)
    {
        while (place > 0)
        {
            var parent = (place - 1) >> 1;
            if (heap[parent].Priority <= entry.Priority) break;
            Put(place, heap[parent]);
            place = parent;
        }
        Put(place, entry);
    }

    /// <summary>Puts an entry at the top and moves it down until no child is less.</summary>
    private void Sink(Queued entry)
    {
        var place = 0;
        while (true)
        {
            var child = 2 * place + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heap[child + 1].Priority < heap[child].Priority) child++;
            if (heap[child].Priority >= entry.Priority) break;
            Put(place, heap[child]);
            place = child;
        }
        Put(place, entry);
    }

    private void Put(int place, Queued entry)
    {
        heap[place] = entry;
        nodes[entry.Polygon].HeapPlace = place;
    }

    /// <summary>
    /// A polygon's marks and its best way in so far: the cost from the start, the polygon and portal it came through
    /// (-1 for the start), and where it was entered.
    /// </summary>
    public struct Node
    {
        public int Opened;
        public int Closed;
        public int HeapPlace;
        public float Cost;
        public int Parent;
        public int Via;
        public Vector3 Entry;
    }

    private readonly record struct Queued(float Priority, int Polygon);
}
