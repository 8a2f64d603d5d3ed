/*
 * Members sit in slots in joining order, and places maps each to its index. Removal empties a slot
 * without shifting the others, so a walk under way keeps its position. CloseGaps compacts the
 * slots later, when no walk is open.
 */
namespace Tolvane.Engine;

/// <summary>
/// A set in joining order that may change while it is walked: what leaves is passed over, and what joins waits for
/// the next walk. Walking allocates nothing.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => places.Count;

    public bool Contains(T item) => places.ContainsKey(item);

    public void Add(T item)
    {
        if (slots.Count > 2 * Count + 16) CloseGaps();
        if (places.TryAdd(item, slots.Count)) slots.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out var place)) slots[place] = null;
    }

    public void Set(T item, bool member)
    {
        if (member) Add(item);
        else Remove(item);
    }

    public Walk GetEnumerator()
    {
        // With 8 members, 10 slots are tolerated and 11 are compacted.
        if (slots.Count > Count + Count / 4) CloseGaps();
        walks++;
        return new Walk(this, slots.Count);
    }

    private void CloseGaps()
    {
        // Shifting slots under an open walk would make it skip members or run past the end.
        if (walks > 0) return;
        slots.RemoveAll(static item => item is null);
        for (var i = 0; i < slots.Count; i++) places[slots[i]!] = i;
    }

    internal struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int index = -1;

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.slots[index] is not null) return true;
            }
            return false;
        }

        /// <summary>
        /// An enumerator left undisposed would block CloseGaps for good; foreach disposes it even
        /// when its body throws.
        /// </summary>
        public readonly void Dispose() => roster.walks--;
    }
}
