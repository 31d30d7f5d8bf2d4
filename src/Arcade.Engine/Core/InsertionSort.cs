namespace Arcade.Engine;

/// <summary>
/// Stable in-place sort for short lists whose order barely changes between calls. Pass a static lambda
/// or method so that sorting allocates nothing.
/// </summary>
internal static class InsertionSort
{
    public static void Sort<T>(List<T> list, Func<T, T, bool> before)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && before(item, list[j]))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
