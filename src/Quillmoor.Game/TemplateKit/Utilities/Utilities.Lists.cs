namespace Tollwick;

public static partial class Utilities
{
    public delegate TResult MapFunc<in T, out TResult>(T element);

    /// <summary>True for an element that is to be removed.</summary>
    public delegate bool FilterFunc<in T>(T element);

    public static void SwapValue<T>(ref T value1, ref T value2) => (value1, value2) = (value2, value1);

    /// <summary>Whether two lists hold the same elements in any order. Matched elements are removed from both.</summary>
    public static bool CompareLists<T>(List<T> list1, List<T> list2)
    {
        if (list1.Count != list2.Count)
            return false;
        for (var i = list1.Count - 1; i >= 0; i--)
        {
            if (!list2.Remove(list1[i]))
                return false;
            list1.RemoveAt(i);
        }
        return true;
    }

    /// <summary>Removes the chosen elements in place, asking about the last one first.</summary>
    public static void Filter<T>(List<T> list, FilterFunc<T> filterFunc)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (filterFunc(list[i]))
                list.RemoveAt(i);
        }
    }

    public static List<TResult> Map<T, TResult>(List<T> list, MapFunc<T, TResult> mapFunc) => list.ConvertAll(mapFunc.Invoke);

    public static void PrintList<T>(List<T> list) => Log.Info(string.Join(", ", list));
}
