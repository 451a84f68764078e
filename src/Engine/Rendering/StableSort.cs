namespace Zelvoria.Engine;

/// <summary>
/// An insertion sort for short, nearly sorted lists: equal items keep their order and nothing is allocated.
/// </summary>
internal static class StableSort
{
    public static void Sort<T>(List<T> items, Comparison<T> compare)
    {
        for (int next = 1; next < items.Count; next++)
        {
            for (int i = next; i > 0 && compare(items[i - 1], items[i]) > 0; i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }
}
