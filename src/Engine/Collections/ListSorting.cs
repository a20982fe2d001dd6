namespace TarnWick.Engine;

internal static class ListSorting
{
    /// <summary>An insertion sort: stable, free of allocation, and linear on the nearly sorted lists it is given.</summary>
    public static void SortStably<T>(this List<T> items, Func<T, int> keyOf)
    {
        for (int i = 1; i < items.Count; i++)
        {
            T item = items[i];
            int key = keyOf(item);
            int slot = i;
            for (; slot > 0 && keyOf(items[slot - 1]) > key; slot--)
                items[slot] = items[slot - 1];
            items[slot] = item;
        }
    }
}
