/*
 * Turns game actions into analytics events and user properties, behind one static gate. The Log
 * methods go through Send to Report, which checks the gate, calls the platform and turns an
 * exception into a warning. LogEventFirebase is the exception to dropping: while the gate is
 * closed it adds its event to a delegate that runs when the gate opens. An event that must survive
 * start-up therefore has to use that method.
 */
namespace Quillmoor.Game.Shell;

/// <summary>
/// The one way out for analytics. Events raised before the platform is switched on are dropped, and no failure of the
/// platform reaches a caller.
/// </summary>
public sealed partial class AnalyticsController
{
    static Action? onFinishFirebaseInit;

    /// <summary>The gate. Opening it sends what <see cref="LogEventFirebase"/> has queued.</summary>
    public static bool firebaseInitialized
    {
        get;
        set
        {
            // The field must change before the queue runs, because each queued call passes through
            // Report, which would drop it if the gate still read false.
            field = value;
            if (value)
                Once.Take(ref onFinishFirebaseInit)?.Invoke();
        }
    }

    /// <summary>Sends the event, or keeps it until the gate opens.</summary>
    public static void LogEventFirebase(string eventName, params Parameter[] parameters)
    {
        // The queue holds the name and parameter array as given, so values already formatted into
        // text keep their state from the time of the call. Queued events go out in the order they
        // were raised, and a failing one does not stop the next, since Report catches it.
        if (firebaseInitialized)
            Send(eventName, parameters);
        else
            onFinishFirebaseInit += () => Send(eventName, parameters);
    }

    /// <summary>
    /// The values are read inside the callback, so a closed gate means no reads at all. The three
    /// share one Report call: if the first throws, the other two are skipped.
    /// </summary>
    public static void SetUserProperties() => Report(analytics =>
    {
        analytics.SetUserProperty("retent_type", $"{UseProfile.RetentionD}");
        analytics.SetUserProperty("days_played", $"{UseProfile.DaysPlayed}");
        analytics.SetUserProperty("level", $"{UseProfile.CurrentLevel}");
    });

    public static void LogSelectArea(string idArea) => Send("select_area", new Parameter("select_area", idArea));

    public static void LogSelectPicStart(string id) => Send("select_pic_start", new Parameter("pic_id", id));

    public static void LogSelectPic(string id) => Send("select_pic", new Parameter("pic_id", id));

    public static void LogComplete(string id) => Send("complete_pic", new Parameter("pic_id", id));

    /// <summary>
    /// Sends the use twice: as use_item with the item and picture, and as a bare event named after
    /// the item, such as Bomb.
    /// </summary>
    public static void LogUseItem(Item item, string level)
    {
        Send("use_item", new("item", $"{item}"), new("pic_id", level));
        Send($"{item}");
    }

    public static void LogClickVIP(string id) => Send("select_iap", new Parameter("select_iap", id));

    public static void LogBuyInapp(string inappID, string transactionID) => Send("inapp_event", new Parameter("id", inappID));

    public void LogStartLevel(int level) => Send("level_start", new Parameter("level", $"{level}"));

    public void LogLevelComplete(string level) => Send("level_complete", new Parameter("level", level));

    public void LogLevelFail(int level) => Send("level_fail", new Parameter("level", $"{level}"));

    public void LogTutLevelStart(int level) => Send($"tutorial_start_{level}");

    public void LogTutLevelEnd(int level) => Send($"tutorial_end_{level}");

    static void Send(string eventName, params Parameter[] parameters) =>
        Report(analytics => analytics.LogEvent(eventName, parameters));

    static void Report(Action<IAnalytics> report)
    {
        if (!firebaseInitialized)
            return;
        try
        {
            report(Phone.Analytics);
        }
        catch (Exception error)
        {
            Log.Warning($"An analytics report was dropped: {error.Message}");
        }
    }
}
