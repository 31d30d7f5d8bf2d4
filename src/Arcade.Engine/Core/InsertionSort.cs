namespace Arcade.Engine;

/// <summary>
/// Stable in-place sort for short lists whose order barely changes between calls. Pass a static lambda
/// or method so that sorting allocates nothing. Items before <c>start</c> are left where they are.
/// </summary>
internal static class InsertionSort
{
    public static void Sort<T>(List<T> list, Func<T, T, bool> before, int start = 0)
    {
        for (int i = start + 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= start && before(item, list[j]))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
