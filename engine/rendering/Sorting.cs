namespace Tolvane.Engine.Rendering;

/// <summary>
/// Sorts a span with a comparer that is a struct, so that nothing is boxed and no delegate is made: the draw lists are
/// sorted every picture. Not stable; comparers break ties themselves where order matters.
/// </summary>
internal static class Sorting
{
    private const int SmallRange = 16;

    public static void Sort<T, TComparer>(Span<T> items, TComparer comparer) where TComparer : struct, IComparer<T>
    {
        while (items.Length > SmallRange)
        {
            var split = Partition(items, comparer);

            // Recurse into the smaller side only, so that depth stays logarithmic.
            if (split < items.Length - split)
            {
                Sort(items[..split], comparer);
                items = items[(split + 1)..];
            }
            else
            {
                Sort(items[(split + 1)..], comparer);
                items = items[..split];
            }
        }
        InsertionSort(items, comparer);
    }

    private static int Partition<T, TComparer>(Span<T> items, TComparer comparer) where TComparer : struct, IComparer<T>
    {
        var (last, middle) = (items.Length - 1, items.Length / 2);
        if (comparer.Compare(items[middle], items[0]) < 0) (items[middle], items[0]) = (items[0], items[middle]);
        if (comparer.Compare(items[last], items[0]) < 0) (items[last], items[0]) = (items[0], items[last]);
        if (comparer.Compare(items[last], items[middle]) < 0) (items[last], items[middle]) = (items[middle], items[last]);
        (items[middle], items[last]) = (items[last], items[middle]);

        var pivot = items[last];
        var store = 0;
        for (var i = 0; i < last; i++)
        {
            if (comparer.Compare(items[i], pivot) >= 0) continue;
            (items[i], items[store]) = (items[store], items[i]);
            store++;
        }
        (items[store], items[last]) = (items[last], items[store]);
        return store;
    }

    private static void InsertionSort<T, TComparer>(Span<T> items, TComparer comparer) where TComparer : struct, IComparer<T>
    {
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var j = i - 1;
            for (; j >= 0 && comparer.Compare(items[j], item) > 0; j--) items[j + 1] = items[j];
            items[j + 1] = item;
        }
    }
}
