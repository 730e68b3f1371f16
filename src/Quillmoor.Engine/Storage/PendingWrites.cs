namespace Quillmoor.Engine;

/// <summary>
/// Saves that the disk has refused. Each is tried again every few seconds, at pause and at quit, even if the screen that
/// asked for it is long gone. A file has one at most: the latest.
/// </summary>
public static class PendingWrites
{
    internal const double RetryDelay = 5;

    static double retryAt;

    static Dictionary<string, Action> ByPath => field ??= [];

    /// <param name="path">The file that could not be changed.</param>
    /// <param name="save">Tries again, and adds itself again if that fails too.</param>
    public static void Add(string path, Action save)
    {
        if (ByPath.Count == 0)
            retryAt = Time.RealNow + RetryDelay;
        ByPath[DataFolder.PathOf(path)] = save;
    }

    public static void Forget(string path) => ByPath.Remove(DataFolder.PathOf(path));

    internal static long? FramesAtRest() => ByPath.Count > 0 ? Rest.FramesUntil(retryAt) : null;

    internal static void RetryIfDue()
    {
        if (ByPath.Count > 0 && Time.RealNow >= retryAt)
            Retry();
    }

    internal static void Retry()
    {
        Action[] saves = [.. ByPath.Values];
        ByPath.Clear();
        foreach (var save in saves)
            Log.Guard(save);
    }
}
