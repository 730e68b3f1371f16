/*
 * Keeps two sorted queues and two counters in the local preferences. A queue is decoded from its
 * stored text on first use and then lives in memory, shared by all callers through static
 * properties. SaveCachedData writes the private queue back.
 */
namespace Quillmoor.Game.Services;

/// <summary>Counters and caches of the data kept on the server. Nothing is synchronised: the client's hooks are empty.</summary>
public sealed class UserDataServices : SingletonClass<UserDataServices>, IService
{
    const string PRIVATE_DATAQUEUE_NEW = "PRIVATE_DATAQUEUE_V1";
    const string EVENT_STREAM_CACHED = "EVENT_STREAM_CACHED";

    /// <summary>
    /// True while the private queue still has to be written. A save that succeeds clears it, and
    /// later calls to SaveCachedData then return at once.
    /// </summary>
    static bool private_change = true;

    public static SortedDictionary<string, EventStreamData> Event_queue
    {
        get => field ??= Cached<EventStreamData>(EVENT_STREAM_CACHED);
        set;
    }

    public static SortedDictionary<string, DataField> PrivateDataQueueNew
    {
        // A stored text that decodes to null gives an empty queue, so callers need no null check.
        get => field ??= Cached<DataField>(PRIVATE_DATAQUEUE_NEW);
        set;
    }

    public static int DataEventCount { get => Prefs.GetInt("DATA_EVENT_COUNT"); set => Stored.Save("DATA_EVENT_COUNT", value); }

    public static int DataChangeCount
    {
        get => Prefs.GetInt("DATA_CHANGE_COUNT");
        set => Stored.Save("DATA_CHANGE_COUNT", value);
    }

    public static bool NonternetConnection => !Phone.Network.IsOnline;

    public static bool IsInteger(Type type) =>
        Plain(type) == typeof(int) || Plain(type) == typeof(long) || Plain(type) == typeof(decimal);

    public static bool IsNumericFloat(Type type) => Plain(type) == typeof(float) || Plain(type) == typeof(double);

    public static void SaveCachedData()
    {
        if (!private_change)
            return;
        try
        {
            // Encoding comes before the write, so if it throws, the stored text stays as it was
            // and the flag stays true.
            Prefs.SetString(PRIVATE_DATAQUEUE_NEW, JsonDotNetEncoder.Encode(PrivateDataQueueNew));
            // When Prefs.Save returns false the flag stays true, and the next call tries again.
            private_change = !Prefs.Save();
        }
        catch (Exception error) when (error is NotSupportedException or System.Text.Json.JsonException)
        {
            Log.Error($"Save Error{error.Message}");
        }
    }

    public static void ClearPrivateQueue(string location) { }

    public static void HandleDataChanged(
        string? message, Dictionary<string, object?>? data, List<string>? keys, int dataVersion, string location)
    { }

    public static void AllowUpload(bool allow, string location) { }

    public void Init() { }

    /// <summary>
    /// Strips the nullable wrapper, so int? is judged as int; other types come back unchanged.
    /// </summary>
    static Type Plain(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    static SortedDictionary<string, T> Cached<T>(string key) =>
        JsonDotNetEncoder.Decode<SortedDictionary<string, T>>(Prefs.GetString(key)) ?? [];
}
