/*
 * Gives static, typed access to configuration that can change while the game runs. FetchData and
 * FetchDataNow both go through Fetch to FetchComplete, which activates a successful result and has
 * ReloadFirebaseKeys replace the active set. The Get methods read that set, while the Playfab
 * methods and GetJolvaneJsonConfig read a separate, empty one and so give defaults. Until the
 * first reload the active set is empty too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Shell;

/// <summary>
/// The body of the two remote-configuration readers. State is kept per <typeparamref name="TReader"/>, so each knows only
/// the values that it has loaded itself. Nothing waits for a fetch: a read takes whatever is active at that moment.
/// </summary>
public abstract class RemoteConfigReader<TReader> where TReader : RemoteConfigReader<TReader>, new()
{
    /// <summary>
    /// FetchData accepts values up to this old; FetchDataNow passes zero instead.
    /// </summary>
    const int CacheHours = 6;

    /// <summary>Values from the game server, which has none to send yet.</summary>
    readonly ConfigValues playfabConfig = new("game server", []);
    /// <summary>
    /// Replaced whole, not edited, so a single read sees either the old set or the new one. Two
    /// reads in a row may fall on either side of a reload.
    /// </summary>
    ConfigValues active = new("remote configuration", []);
    bool isInit;

    /// <summary>
    /// True once RemoteConfigFirebaseInit has run. It does not tell whether any values have been
    /// fetched.
    /// </summary>
    public static bool InitSuccess => State.isInit;

    /// <summary>
    /// The static members reach their per-reader state through here, so RemoteConfigController and
    /// GRemoteConfig do not see each other's values.
    /// </summary>
    static RemoteConfigReader<TReader> State => Runtime.Local<TReader>();
    static ConfigValues Remote => State.active;
    static ConfigValues Server => State.playfabConfig;

    public static string GetStringConfig(string key, string defaultValue) => Remote.String(key, defaultValue);

    public static bool GetBoolConfig(string key, bool defaultValue) => Remote.Bool(key, defaultValue);

    public static float GetFloatConfig(string key, float defaultValue) => Remote.Float(key, defaultValue);

    public static int GetIntConfig(string key, int defaultValue) => Remote.Int(key, defaultValue);

    public static bool GetJsonConfig<T>(string key, [NotNullWhen(true)] out T? result) => Remote.Json(key, out result);

    public static string PlayfabStringConfig(string key, string defaultValue) => Server.String(key, defaultValue);

    /// <summary>
    /// Goes through a whole number, unlike GetBoolConfig: "1" is true, "0" or "2" is false, and
    /// "true" does not parse and gives the default.
    /// </summary>
    public static bool PlayfabBoolConfig(string key, bool defaultValue) => Server.Int(key, defaultValue ? 1 : 0) == 1;

    public static float PlayfabFloatConfig(string key, float defaultValue) => Server.Float(key, defaultValue);

    public static int PlayfabIntConfig(string key, int defaultValue) => Server.Int(key, defaultValue);

    public static bool PlayfabJsonConfig<T>(string key, [NotNullWhen(true)] out T? result) => Server.Json(key, out result);

    public static bool GetJolvaneJsonConfig<T>(string key, [NotNullWhen(true)] out T? result) => Server.Json(key, out result);

    /// <summary>
    /// Only sets the flag, and does so once; loading values is left to the fetch methods and
    /// ReloadFirebaseKeys.
    /// </summary>
    public static void RemoteConfigFirebaseInit()
    {
        if (InitSuccess)
            return;
        State.isInit = true;
        Log.Info("RemoteConfig configured and ready!");
    }

    /// <summary>Takes over the provider's active values, all in one step.</summary>
    public static void ReloadFirebaseKeys() =>
        State.active = new ConfigValues(Phone.RemoteConfig.Source, Phone.RemoteConfig.Active);

    public static Task FetchData()
    {
        Log.Info("Fetching data...");
        return Fetch(TimeSpan.FromHours(CacheHours));
    }

    public static Task FetchDataNow()
    {
        Log.Info("Fetching data Now...");
        return Fetch(TimeSpan.Zero);
    }

    /// <summary>
    /// The task ends normally even when the fetch fails, so a caller that awaits it cannot tell
    /// success from failure by that alone. Errors thrown by FetchComplete are caught here as well.
    /// </summary>
    static async Task Fetch(TimeSpan cacheExpiration)
    {
        try
        {
            FetchComplete(await Phone.RemoteConfig.Fetch(cacheExpiration));
        }
        catch (OperationCanceledException)
        {
            Log.Info("Fetch canceled.");
        }
        catch (Exception error)
        {
            Log.Info("Fetch encountered an error.");
            Log.Problem($"{Phone.RemoteConfig.Source}: {error.Message.TrimEnd('.')}; the earlier values stay in use.");
        }
    }

    static void FetchComplete(FetchInfo info)
    {
        Log.Info("Fetch completed successfully!");
        if (info.Status == FetchStatus.Success)
        {
            // Activation comes first because the reload copies the provider's active values; the
            // other way round it would copy the previous ones. With any other status the current
            // set stays.
            Phone.RemoteConfig.Activate();
            ReloadFirebaseKeys();
        }
        Log.Info(info.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {info.FetchTime}).",
            FetchStatus.Throttled => $"Fetch throttled until {info.ThrottledUntil}",
            FetchStatus.Failed => "Fetch failed for unknown reason",
            _ => "Latest Fetch call still pending.",
        });
    }
}
