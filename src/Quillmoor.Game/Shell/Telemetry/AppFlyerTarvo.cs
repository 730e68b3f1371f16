/*
 * Connects the platform's attribution service to the game: it passes on push tokens, starts the
 * service with the scene object's settings, and reports ad revenue. The fields are read when
 * OnStart runs, so they must be set by then. The static methods need no instance and do not check
 * that the service has started.
 */
namespace Quillmoor.Game.Shell;

/// <summary>Starts attribution and tells it what each ad earned.</summary>
public sealed class AppFlyerTarvo : SceneObject, IConversionListener
{
    public string appId = Config.package_name;
    public bool isDebug;
    public bool getConversionData;

    static string devKey => Phone.Settings.AttributionDevKey;

    public static void LogRevenue(string placement, string network, string unit, string format, double value, string currency)
    {
        // The match ignores case and accepts the word anywhere in the name; admob is tested first,
        // so a name holding both words counts as MobileAds. "MAX" gives AdMediation, and an empty
        // name gives Custom.
        var mediation = network.Contains("admob", StringComparison.OrdinalIgnoreCase) ? MediationKind.MobileAds
            : network.Contains("max", StringComparison.OrdinalIgnoreCase) ? MediationKind.AdMediation
            : MediationKind.Custom;
        Phone.Attribution.LogAdRevenue(network, mediation, value, currency,
            [new("ad_unit", unit), new("ad_type", format), new("placement", placement)]);
    }

    public static void OnTokenReceived(string token) => Phone.Attribution.SetUninstallToken(token);

    public void onConversionDataSuccess(string data) =>
        Log.Info(isDebug ? $"didReceiveConversionData {data}" : "didReceiveConversionData");

    public void onConversionDataFail(string error) => Log.Info($"didReceiveConversionDataWithError {error}");

    public void onAppOpenAttribution(string data) => Log.Info($"onAppOpenAttribution {data}");

    public void onAppOpenAttributionFailure(string error) => Log.Info($"onAppOpenAttributionFailure {error}");

    protected override void OnCreate() => Phone.Push.TokenReceived += OnTokenReceived;

    protected override void OnStart()
    {
        // Without getConversionData no listener is handed over, so the service has no object
        // through which to call the four callbacks above.
        Phone.Attribution.Start(devKey, appId, isDebug, getConversionData ? this : null);
        Log.Info("Attribution started.");
    }
}
