namespace Quillmoor.Game.Services;

// In one country, when switched on remotely, some popups show the medium rectangle, and neither the collapsible banner
// nor the app-open ad on a return is used.
public sealed partial class AdmobAds
{
    const string MRecAdUnitId = "Quillmoor-MediumRectangle";
    const string RectangleCountry = "RU";

    IBannerAd? rectangle;
    bool enableRussia, isLoadedMrec;

    public bool ISRussia()
    {
        Log.Info($"ForceUpdateController.country {ForceUpdateController.country}");
        return enableRussia && ForceUpdateController.country == RectangleCountry;
    }

    public void ShowMRec()
    {
        if (UseProfile.IsRemoveAds || !ISRussia() || !isLoadedMrec || isShowingCollap)
            return;
        Log.Info("MREC=============show mrec");
        DestroyBanner();
        rectangle?.Show();
    }

    /// <summary>Whatever the player owns: they may have bought remove-ads while it showed.</summary>
    public void HideMRec()
    {
        if (!ISRussia())
            return;
        Log.Info("MREC=============hide mrec");
        rectangle?.Hide();
        ShowBanner();
    }

    /// <summary>Not subscribed: the rectangle reports through the handler that every mediated format shares.</summary>
    public static void OnMRecAdRevenuePaidEvent(AdRevenue revenue) => Log.Info("MREC=============MRec ad revenue paid");

    void OnCountryFound(object? country)
    {
        Log.Info($"param=== {country}");
        if (country is not string code || !code.Contains(RectangleCountry))
            return;
        Log.Info("mrec VN ");
        InitializeMRecAds();
    }

    void InitializeMRecAds()
    {
        if (UseProfile.IsRemoveAds || !enableRussia)
            return;
        rectangle = Phone.Mediation.CreateBanner(AdFormat.MediumRectangle, MRecAdUnitId);
        rectangle.Loaded += () =>
        {
            isLoadedMrec = true;
            Log.Info("MREC=============MRec ad loaded");
        };
        rectangle.LoadFailed += error =>
        {
            isLoadedMrec = false;
            Log.Info($"MREC=============MRec ad failed to load with error code: {error}");
        };
        rectangle.Clicked += () => Log.Info("MREC=============MRec ad clicked");
        rectangle.Paid += OnAdRevenuePaidEvent;
        rectangle.Load();
    }
}
