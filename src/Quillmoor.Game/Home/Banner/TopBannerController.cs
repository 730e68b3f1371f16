namespace Quillmoor.Game.Home;

/// <summary>The carousel over the discover tab: the picture of the day, and ways into the rest of the game.</summary>
public sealed partial class TopBannerController : Widget
{
    /// <summary>For a page that leads nowhere yet.</summary>
    public static void ComingSoon(Widget position) => Toast.Error("Coming soon!", position);

    public static void ShowApp() => Phone.Links.Open(Phone.Settings.OtherAppPage);

    protected override void OnStart()
    {
        InitTopBannerPicDaily();
        SetStep();
    }

    // The offer can also be taken in the shop and in the settings, while this stays in view.
    protected override bool IsAwake => btnRemoveAds.ActiveSelf == UseProfile.IsRemoveAds;

    protected override void OnUpdate() =>
        (btnRemoveAds.ActiveSelf, owned.ActiveSelf) = (!UseProfile.IsRemoveAds, UseProfile.IsRemoveAds);

    static void DrawPic()
    {
        HomeController.instance?.SetActiveTab(HomeTab.Create);
        DesignerController.instance?.OpenDraw();
    }

    static void CreateCamera()
    {
        HomeController.instance?.SetActiveTab(HomeTab.Create);
        DesignerController.instance?.OpenImport();
    }

    static void ShowEvent()
    {
        Hub.musicManager.PlayClickSound();
        if (DataPictureJigsaw.IsOpen)
            PopupEventJigsaw.Setup().Show();
        else
            PopupSuggestEvent.Setup().Show();
    }

    static void ShowShop() => PanelShopController.Setup().ShowWithClick();

    void StartBuy() => loading.SetActive(true);

    void BuyRemoveAds()
    {
        AnalyticsController.LogClickVIP("complete_noads");
        Hub.admobAds.RemoveAds();
        loading.SetActive(false);
        Toast.Success("BUY COMPLETED!", btnRemoveAds);
    }

    void BuyFail()
    {
        Toast.Error("BUY FAIL!", btnRemoveAds);
        loading.SetActive(false);
    }
}
