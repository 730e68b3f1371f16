/*
 * Declares how attribution is started, given an uninstall token and told of ad revenue, with an
 * optional listener for the results.
 */
namespace Quillmoor.Platform;

/// <summary>
/// The numbers are explicit and have gaps: a member inserted after AdMediation without one would
/// become 4.
/// </summary>
public enum MediationKind { MobileAds = 1, AdMediation = 3, Custom = 12 }

/// <summary>Hears where an install or an opening of the app came from.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);
}

public interface IAttribution
{
    void Start(string devKey, string appId, bool isDebug, IConversionListener? listener);

    void SetUninstallToken(string token);

    void LogAdRevenue(string network, MediationKind mediation, double value, string currency, IReadOnlyList<Parameter> extras);
}
