/*
 * Lets callers invoke a delegate that may be null, and shuffles lists in place.
 */
namespace Quillmoor.Game.Framework;

public static class SystemExtends
{
    public static void SafeInvoke(this Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? action, T par) => action?.Invoke(par);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 par1, T2 par2) => action?.Invoke(par1, par2);

    public static void SafeInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 par1, T2 par2, T3 par3) =>
        action?.Invoke(par1, par2, par3);

    public static void SafeInvoke<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 par1, T2 par2, T3 par3, T4 par4) =>
        action?.Invoke(par1, par2, par3, par4);

    /// <summary>An unbiased shuffle, in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        // Settles one place per step from the end: with 3 items, last is 2 and then 1. An empty or
        // single-item list is left alone.
        for (var last = list.Count - 1; last > 0; last--)
        {
            // Range excludes its upper bound, so last + 1 lets an item stay put, which an even
            // shuffle needs.
            var pick = Rng.Range(0, last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }
}
