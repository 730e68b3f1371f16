using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>
/// The preference store. It reaches the disk, whole, on <see cref="Save"/>, within a second of a change, at pause and
/// at quit; changes made in one frame are never stored apart unless saved apart. A key read as another type is absent.
/// Only <see cref="Save"/>, a pause and the quit wait for the disk; every other write goes in turn on another thread.
/// </summary>
public static class Prefs
{
    const double FlushDelay = 0.75;

    static double? flushAt;
    static bool savesWithFrame;
    static Task? backgroundWrite, frameWrite;

    static Dictionary<string, object> Values { get => field ??= []; set; }

    /// <summary>True for a run that found the store on disk, damaged in both copies, and so began on an empty one.</summary>
    public static bool WasLost { get; private set; }

    /// <summary>
    /// The frame's save of <see cref="SaveWithFrame"/> is on its way to the disk. A host shows no newer picture until it
    /// has arrived, so that what the player sees granted is on the disk already.
    /// </summary>
    public static bool IsSettling => frameWrite is { IsCompleted: false };

    public static bool HasKey(string key) => Values.ContainsKey(key);
    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;
    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;
    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A flag, stored as the integer 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>The value as text, whatever its type; null if absent.</summary>
    public static string? Describe(string key) =>
        Values.TryGetValue(key, out var value) ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value);
    public static void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        MarkChanged();
    }

    /// <summary>Saves as this frame ends, so that the rest of the frame's changes, a flag's reward say, go along.</summary>
    public static void SaveWithFrame() => savesWithFrame = true;

    /// <summary>
    /// Writes any changes now, after every save asked for before. False, and reported, if the disk refuses; they are then
    /// tried again later. It waits for the disk: for those who need the answer at once.
    /// </summary>
    public static bool Save()
    {
        savesWithFrame = false;
        AwaitBackgroundWrite();
        DiskQueue.Await();
        if (flushAt is null)
            return true;
        flushAt = null;
        return Conclude(() => PrefsFile.Write(DataFolder.Files, DataFolder.Root, Values));
    }

    /// <summary>Has the changes written now, but on another thread, before any save asked for later.</summary>
    public static void SaveInTurn()
    {
        savesWithFrame = false;
        if (flushAt is not null)
            WriteInBackground();
    }

    internal static void Load()
    {
        Values = PrefsFile.Read(out bool isLost);
        WasLost = isLost;
    }

    internal static long? FramesAtRest() => savesWithFrame || backgroundWrite is not null ? 0
        : flushAt is { } due ? Rest.FramesUntil(due) : null;

    /// <summary>Syncing a disk can take several frames, so the frame's saves and the timed flush leave the main thread.</summary>
    internal static void FlushIfDue()
    {
        if (savesWithFrame)
        {
            SaveInTurn();
            frameWrite = backgroundWrite;
        }
        // A disk that is a whole flush behind is waited for, or "within a second" would not hold.
        if (backgroundWrite is { IsCompleted: true } || Time.RealNow >= flushAt)
            AwaitBackgroundWrite();
        if (Time.RealNow >= flushAt)
            WriteInBackground();
    }

    /// <summary>Hears how the last write went, waiting for it if need be; a crash leaves no more to the disk than that.</summary>
    internal static void AwaitBackgroundWrite()
    {
        if (backgroundWrite is not { } write)
            return;
        backgroundWrite = null;
        Conclude(write.GetAwaiter().GetResult);
    }

    /// <summary>
    /// A newer write may be queued behind one that has not finished; hearing only of the newer one is enough, since it
    /// holds all that the older one did.
    /// </summary>
    static void WriteInBackground()
    {
        flushAt = null;
        var (files, root, snapshot) = (DataFolder.Files, DataFolder.Root, new Dictionary<string, object>(Values));
        backgroundWrite = DiskQueue.Run(() => PrefsFile.Write(files, root, snapshot));
    }

    static bool Conclude(Action write)
    {
        if (DataFolder.Try(PrefsFile.Name, write))
            return true;
        flushAt = Time.RealNow + PendingWrites.RetryDelay;
        return false;
    }

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        Values[key] = value;
        MarkChanged();
    }

    static void MarkChanged() => flushAt ??= Time.RealNow + FlushDelay;
}
