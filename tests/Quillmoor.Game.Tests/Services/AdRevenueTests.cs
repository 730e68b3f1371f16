/*
 * Checks what an ad impression reports to analytics and to attribution. Reports plays both roles
 * and keeps two logs: Paid for revenue sent to attribution, Events for analytics events that carry
 * a source and a format. Earned empties both logs, shows an ad, closes it and returns Paid, so
 * Events has to be read before the next call of Earned.
 */
namespace Quillmoor.Game.Tests.Services;

public sealed class AdRevenueTests : AdTest
{
    readonly Reports reports = new();

    [Fact]
    public void EachImpressionIsReportedOnceToEachSideUnderItsOwnNames()
    {
        // The logs are put in place before the start, because the banner and the app open ad of
        // the start are the first impressions expected. The blank that ends the banner's entry
        // precedes an empty last value, where the rewarded ad has BuyGem.
        var player = Start(() => (Phone.Analytics, Phone.Attribution) = (reports, reports));
        Assert.Equal(["max 0.0015 USD Quillmoor-Banner Banner ", "admob 0.0015 USD app_open_ads app_open_ads app_open"],
            reports.Paid);

        Assert.Equal(["max 0.0015 USD Quillmoor-Rewarded Rewarded BuyGem"],
            Earned(() => Ads.ShowVideoReward(null, actionType: ActionWatchVideo.BuyGem)));
        Assert.Equal(["ad_impression House Rewarded", "ad_revenue_sdk house rewarded"], reports.Events);

        Assert.Equal(["admob 0.0015 USD native_ads native_ads native_ads"], Earned(() => player.Tap("Shop")));
        Assert.Equal(["sub_revenue admob native_ads", "ad_revenue_sdk admob native_ads", "ad_impression admob native_ads"],
            reports.Events);

        // With this flag down the three events must still arrive, though ad_impression now comes
        // first instead of last.
        AnalyticsController.firebaseInitialized = false;
        Assert.Equal(["admob 0.0015 USD banner_collap banner_collap banner_collap"], Earned(Ads.ShowBannerCollap));
        Assert.Equal(["ad_impression admob collapsible", "sub_revenue admob collapsible", "ad_revenue_sdk admob collapsible"],
            reports.Events);
        // A second request straight after the first makes no new impression, so nothing may be
        // reported.
        Assert.Empty(Earned(Ads.ShowBannerCollap));

        List<string> Earned(Action show)
        {
            reports.Paid.Clear();
            reports.Events.Clear();
            show();
            player.CloseAds();
            // This is the live list, which the next call clears.
            return reports.Paid;
        }
    }

    sealed class Reports : IAnalytics, IAttribution
    {
        public List<string> Paid { get; } = [];
        public List<string> Events { get; } = [];

        public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

        public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
        {
            // The pattern matches exactly two parameters, source before format; events without
            // that pair are left out.
            if (parameters.Where(parameter => parameter.Name is "ad_source" or "ad_format").ToList() is [var source, var format])
                Events.Add($"{name} {source.Value} {format.Value}");
        }

        public void LogAdRevenue(
            string network, MediationKind mediation, double value, string currency, IReadOnlyList<Parameter> extras) =>
            Paid.Add($"{network} {value} {currency} {string.Join(' ', extras.Select(extra => extra.Value))}");

        public void SetUserProperty(string name, string value) { }

        public void Start(string devKey, string appId, bool isDebug, IConversionListener? listener) { }

        public void SetUninstallToken(string token) { }
    }
}
