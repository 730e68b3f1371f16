/*
 * Reports ad requests, showings, clicks, failures and earnings as analytics events. The methods
 * build their parameters and hand them to Send, which drops the event while the gate is closed.
 * Some actions go out twice, once under a general name and once under the name of the action
 * itself, so renaming an action also renames an event.
 */
namespace Quillmoor.Game.Shell;

// The life of an ad, from request to revenue.
public sealed partial class AnalyticsController
{
    public static void LogAdsRevenue(
        string name_event, string ad_source, string ad_unit_name, string? ad_format, double value, string currency)
    {
        // Send checks the gate too, but returning here also keeps the log line below from
        // appearing for revenue that was not sent. An open gate does not prove delivery: Report
        // swallows failures, and the line is still written.
        if (!firebaseInitialized)
            return;
        Send(name_event,
            new(Parameter.LevelName, $"{UseProfile.CurrentLevel}"), new("level_mode", "Free"),
            new("ad_source", ad_source), new("ad_unit_name", ad_unit_name), new("ad_format", ad_format),
            new(Parameter.ValueName, value), new(Parameter.CurrencyName, currency));
        Log.Info($"ad_source| {ad_source}ad_unit_name| {ad_unit_name}ad_format| {ad_format}value| {value}currency| {currency}");
    }

    /// <summary>
    /// Raises two events. For an action whose text is X, the first is watch_video_game with
    /// actionWatch X, and the second is named X with placement X.
    /// </summary>
    public void LogWatchVideo(ActionWatchVideo action, bool isHasVideo, bool isHasInternet, string level)
    {
        SendWatch("watch_video_game", $"{action}", isHasVideo, isHasInternet, level);
        LogVideoRewardShowDone($"{action}");
    }

    public void LogRequestVideoReward(string placement) => Send("ads_reward_offer", Placement(placement));

    public void LogVideoRewardShow(string placement) => Send("ads_reward_show", Placement(placement));

    public void LogClickToVideoReward(string placement) => Send("ads_reward_click", Placement(placement));

    public void LogVideoRewardShowDone(string placement) => Send(placement, Placement(placement));

    public void LogVideoRewardLoadFail(string placement, string errormsg) =>
        Send("ads_reward_fail", Placement(placement), new("errormsg", errormsg));

    public void LogInterLoad() => Send("ad_inter_load");

    public void LogInterLoadFail(string errormsg) => Send("ad_inter_fail", new Parameter("errormsg", errormsg));

    /// <summary>
    /// The second event carries no parameters and takes its name from the argument, so the text
    /// passed in must be usable as an event name. The network state is read at the moment of the
    /// call.
    /// </summary>
    public void LogInterShow(string actionWatchLog)
    {
        Send("ad_inter_show", new("action_watch", actionWatchLog), new("has_internet", $"{Phone.Network.IsOnline}"));
        Send(actionWatchLog);
    }

    public void LogInterClick() => Send("ad_inter_click");

    public void LogWatchInter(string action, bool isHasVideo, bool isHasInternet, string level) =>
        SendWatch("show_inter", action, isHasVideo, isHasInternet, level);

    static Parameter Placement(string placement) => new("placement", placement);

    static void SendWatch(string eventName, string action, bool hasAds, bool hasInternet, string level) => Send(eventName,
        new("actionWatch", action), new("has_ads", $"{hasAds}"), new("has_internet", $"{hasInternet}"), new("level", level));
}
