using System.Globalization;

namespace Quillmoor.Engine;

/// <summary>
/// The preference store. It reaches the disk, whole, on <see cref="Save"/>, within a second of a change, at pause and
/// at quit; changes made in one frame are never stored apart unless saved apart. A key read as another type is absent.
/// </summary>
public static class Prefs
{
    const double FlushDelay = 0.75;

    static double? flushAt;
    static bool savesWithFrame;
    static Task? backgroundWrite;

    static Dictionary<string, object> Values { get => field ??= []; set; }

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

    /// <summary>Writes any changes now. False, and reported, if the disk refuses; they are then tried again later.</summary>
    public static bool Save()
    {
        savesWithFrame = false;
        AwaitBackgroundWrite();
        if (flushAt is null)
            return true;
        flushAt = null;
        return Conclude(() => PrefsFile.Write(DataFolder.Files, DataFolder.Root, Values));
    }

    internal static void Load() => Values = PrefsFile.Read();

    internal static long? FramesAtRest() => savesWithFrame || backgroundWrite is not null ? 0
        : flushAt is { } due ? Rest.FramesUntil(due) : null;

    /// <summary>The timed flush leaves the main thread, because syncing a disk can take several frames.</summary>
    internal static void FlushIfDue()
    {
        if (savesWithFrame)
            Save();
        // A disk that is a whole flush behind is waited for, or "within a second" would not hold.
        if (backgroundWrite is { IsCompleted: true } || Time.RealNow >= flushAt)
            AwaitBackgroundWrite();
        if (Time.RealNow >= flushAt)
            WriteInBackground();
    }

    internal static void AwaitBackgroundWrite()
    {
        if (backgroundWrite is not { } write)
            return;
        backgroundWrite = null;
        Conclude(write.GetAwaiter().GetResult);
    }

    static void WriteInBackground()
    {
        flushAt = null;
        var (files, root, snapshot) = (DataFolder.Files, DataFolder.Root, new Dictionary<string, object>(Values));
        backgroundWrite = Task.Run(() => PrefsFile.Write(files, root, snapshot));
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
