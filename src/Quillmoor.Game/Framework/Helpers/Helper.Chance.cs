namespace Quillmoor.Game.Framework;

// Random picks and quick mixes. The mixes are not uniform; SystemExtends.Shuffle is.
public static partial class Helper
{
    public static List<T> DisruptiveListObject<T>(List<T> array) => Mix<List<T>, T>(array);

    public static List<T> DisruptiveList<T>(List<T> array) => DisruptiveListObject(array);

    public static List<T> DisruptiveListSelf<T>(List<T> array) => DisruptiveListObject(array);

    public static T[] DisruptiveArrayObject<T>(T[] array) => Mix<T[], T>(array);

    /// <summary>A number from [first, last) that is neither negative nor in <paramref name="diff"/>.</summary>
    /// <exception cref="ArgumentException">There is no such number, so drawing would never end.</exception>
    public static int RandomCustom(int first, int last, List<int> diff)
    {
        first = Math.Max(first, 0);
        if (diff.Distinct().Count(taken => taken >= first && taken < last) >= last - first)
            throw new ArgumentException("Every number of the range is excluded.", nameof(diff));

        int value;
        do
            value = Rng.Range(first, last);
        while (diff.Contains(value));
        return value;
    }

    /// <summary>A random element other than <paramref name="oldValue"/>, which is the answer when there is no other.</summary>
    public static int RandomUnduplicated(int oldValue, List<int> diff) =>
        DisruptiveList([.. diff]).FirstOrDefault(value => value != oldValue, oldValue);

    /// <summary>A random element that is not among <paramref name="oldValues"/>, or 0.</summary>
    public static int RandomUnduplicated(List<int> diff, int[] oldValues) =>
        DisruptiveList([.. diff]).Except(oldValues).FirstOrDefault();

    static TList Mix<TList, T>(TList items) where TList : IList<T>
    {
        for (var swaps = 0; swaps < items.Count; swaps++)
        {
            int a = Rng.Range(0, items.Count), b = Rng.Range(0, items.Count);
            (items[a], items[b]) = (items[b], items[a]);
        }
        return items;
    }
}
