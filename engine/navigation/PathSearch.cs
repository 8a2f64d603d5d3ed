namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// The working memory of an A* search over polygons, kept between searches. A polygon is entered through the middle
/// of a portal, and its cost is the walk from entry to entry. Each search has its own stamp, so nothing is cleared
/// between searches: a polygon is opened or closed only if its mark carries the current stamp.
/// </summary>
internal sealed class PathSearch(int polygons)
{
    public readonly float[] Cost = new float[polygons];
    public readonly int[] Parent = new int[polygons];
    public readonly int[] Via = new int[polygons];
    public readonly Vector3[] Entry = new Vector3[polygons];
    private readonly int[] opened = new int[polygons];
    private readonly int[] closed = new int[polygons];
    private readonly int[] heapPlace = new int[polygons];
    private readonly Queued[] heap = new Queued[polygons];
    private int heapCount;
    private int stamp;

    public void Begin()
    {
        stamp++;
        heapCount = 0;
    }

    public bool IsClosed(int polygon) => closed[polygon] == stamp;

    /// <summary>Records a cheaper way into a polygon, and queues it by cost plus the estimate of what is left.</summary>
    public void Offer(int polygon, int parent, int via, Vector3 entry, float cost, float estimate)
    {
        if (opened[polygon] != stamp)
        {
            opened[polygon] = stamp;
            heapPlace[polygon] = heapCount++;
        }
        else if (closed[polygon] == stamp || cost >= Cost[polygon]) return;
        (Cost[polygon], Parent[polygon], Via[polygon], Entry[polygon]) = (cost, parent, via, entry);
        Rise(heapPlace[polygon], new Queued(cost + estimate, polygon));
    }

    /// <summary>The queued polygon of least priority, now closed, or -1 when none is left.</summary>
    public int Take()
    {
        if (heapCount == 0) return -1;
        var top = heap[0].Polygon;
        closed[top] = stamp;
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
        heapPlace[entry.Polygon] = place;
    }

    private readonly record struct Queued(float Priority, int Polygon);
}
