/*
 * Turns one paid impression into an attribution record and several analytics events. Mediated
 * reads placement, unit and network from the AdRevenue and reports in US dollars; MobileAd and
 * Banner are told placement and format and keep the ad's own currency. No state is kept, so a
 * second call for the same impression counts it again.
 */
namespace Quillmoor.Game.Services;

/// <summary>Every paid impression is reported twice: to attribution and to analytics.</summary>
public static class RevenueReport
{
    const string MobileAdsSource = "admob";

    public static void Mediated(AdRevenue ad)
    {
        var format = ad.Format.ToString();
        AppFlyerTarvo.LogRevenue(ad.Placement, "max", ad.UnitId, format, ad.Value, "USD");
        AnalyticsController.LogAdsRevenue("ad_impression", ad.Network, ad.UnitId, format, ad.Value, "USD");
        // The same value goes out twice, here with the three texts in lower case, so an exact text
        // match must allow for both spellings.
        AnalyticsController.LogAdsRevenue("ad_revenue_sdk",
            ad.Network.ToLowerInvariant(), ad.UnitId.ToLowerInvariant(), format.ToLowerInvariant(), ad.Value, "USD");
    }

    public static void MobileAd(AdRevenue ad, string placement, string format)
    {
        AppFlyerTarvo.LogRevenue(placement, MobileAdsSource, format, format, ad.Value, ad.Currency);
        foreach (var name in (ReadOnlySpan<string>)["sub_revenue", "ad_revenue_sdk", "ad_impression"])
            AnalyticsController.LogAdsRevenue(name, MobileAdsSource, format, format, ad.Value, ad.Currency);
    }

    /// <summary>Banners show before analytics is switched on, so their events do not wait for that.</summary>
    public static void Banner(AdRevenue ad, string placement, string format)
    {
        AppFlyerTarvo.LogRevenue(placement, MobileAdsSource, placement, placement, ad.Value, ad.Currency);
        Parameter[] parameters =
            [new("ad_source", MobileAdsSource), new("ad_format", format), new("value", ad.Value), new("currency", ad.Currency)];
        // One failure drops the events that remain: if the second throws, the third is not sent.
        try
        {
            foreach (var name in (ReadOnlySpan<string>)["ad_impression", "sub_revenue", "ad_revenue_sdk"])
                Phone.Analytics.LogEvent(name, parameters);
        }
        catch (Exception error)
        {
            Log.Warning($"A banner's revenue report was dropped: {error.Message}");
        }
    }
}
