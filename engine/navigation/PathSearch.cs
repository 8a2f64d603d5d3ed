namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// The working memory of an A* search over polygons, kept between searches. A polygon is entered through the middle
/// of a portal, and its cost is the walk from entry to entry.
/// </summary>
internal sealed class PathSearch(int polygons)
{
    public readonly float[] Cost = new float[polygons];
    public readonly int[] Parent = new int[polygons];
    public readonly int[] Via = new int[polygons];
    public readonly Vector3[] Entry = new Vector3[polygons];
    private readonly int[] opened = new int[polygons];
    private readonly bool[] closed = new bool[polygons];
    private readonly int[] heap = new int[polygons];
    private readonly float[] priority = new float[polygons];
    private readonly int[] heapPlace = new int[polygons];
    private int heapCount;
    private int stamp;

    public void Begin()
    {
        stamp++;
        heapCount = 0;
    }

    public bool IsOpened(int polygon) => opened[polygon] == stamp;

    public bool IsClosed(int polygon) => opened[polygon] == stamp && closed[polygon];

    /// <summary>Records a cheaper way into a polygon, and queues it by cost plus the estimate of what is left.</summary>
    public void Offer(int polygon, int parent, int via, Vector3 entry, float cost, float estimate)
    {
        if (opened[polygon] != stamp)
        {
            opened[polygon] = stamp;
            closed[polygon] = false;
            heapPlace[polygon] = -1;
        }
        else if (closed[polygon] || cost >= Cost[polygon]) return;
        (Cost[polygon], Parent[polygon], Via[polygon], Entry[polygon]) = (cost, parent, via, entry);
        priority[polygon] = cost + estimate;
        if (heapPlace[polygon] < 0)
        {
            heapPlace[polygon] = heapCount;
            heap[heapCount++] = polygon;
        }
        Rise(heapPlace[polygon]);
    }

    /// <summary>The queued polygon of least priority, now closed, or -1 when none is left.</summary>
    public int Take()
    {
        if (heapCount == 0) return -1;
        var top = heap[0];
        heapCount--;
        if (heapCount > 0)
        {
            heap[0] = heap[heapCount];
            heapPlace[heap[0]] = 0;
            Sink(0);
        }
        heapPlace[top] = -1;
        closed[top] = true;
        return top;
    }

    private void Rise(int place)
    {
        while (place > 0)
        {
            var parent = (place - 1) / 2;
            if (priority[heap[parent]] <= priority[heap[place]]) return;
            Swap(place, parent);
            place = parent;
        }
    }

    private void Sink(int place)
    {
        while (true)
        {
            var (left, smallest) = (2 * place + 1, place);
            if (left < heapCount && priority[heap[left]] < priority[heap[smallest]]) smallest = left;
            if (left + 1 < heapCount && priority[heap[left + 1]] < priority[heap[smallest]]) smallest = left + 1;
            if (smallest == place) return;
            Swap(place, smallest);
            place = smallest;
        }
    }

    private void Swap(int a, int b)
    {
        (heap[a], heap[b]) = (heap[b], heap[a]);
        (heapPlace[heap[a]], heapPlace[heap[b]]) = (a, b);
    }
}
