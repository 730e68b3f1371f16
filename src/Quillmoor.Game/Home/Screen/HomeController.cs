namespace Quillmoor.Game.Home;

/// <summary>The home screen: counters, shortcuts and tabs. It is hidden while the board is up.</summary>
public sealed partial class HomeController : Canvas
{
    const float SpinDelay = 0.2f;

    /// <summary>Pictures and areas found half painted while the lists are built; the seed of the in-progress list.</summary>
    public string progress = "";

    public readonly EventFarmBuildingController eventFarmBuildingController = new();

    public static HomeController? instance { get => field.Alive(); private set; }

    public void EnableHomeScene(bool enable)
    {
        EnableBlock(!enable);
        PopupNoInternet.Setup().Show();
        canvasMain.SetActive(enable);
        SetActive(enable);
        PanelShopController.instance?.CloseIfOpen();
        LuckySpin.instance?.CloseIfOpen();
        SettingPopUp.Instance?.Destroy();
        // It may be waiting under an event's page, and would be left standing over the board.
        if (!enable)
            PopupDailyReward.instance?.CloseIfOpen();
    }

    public void EnableBlock(bool enable) => blockRayCast.SetActive(enable);

    public void SetTextItem(object? sender = null)
    {
        txtBomb.Amount = GameData.ItemBomb;
        txtStar.Amount = GameData.ItemStar;
        txtGem.Amount = GameData.Gem;
        txtBrush.Amount = DataChapterSave.TotalJigsaw;
    }

    protected override void OnCreate()
    {
        instance = this;
        GameData.isSelectInEventFarm = GameData.isInViewEventFarm = GameData.isBackFromEventFarmGameplay = false;
        Hub.musicManager.PlayBGHomeMusic();
        Hub.admobAds.StopFirstAppOpen();
    }

    protected override void OnShow()
    {
        btnAlbum.SetActive(Hub.isAlbum);
        // It leads nowhere until a picture is finished.
        btnAlbum.Alpha = GameData.CountPicComplete > 0 ? 1 : btnAlbum.DisabledAlpha;
        ActiveBtnNoAds();
        InitStory();
        SetTextItem();
        halloweenController.CheckNotiGift();
        Hub.forceUpdate.InitHome();
    }

    protected override void OnStart()
    {
        SetActiveTab(HomeTab.Discover);
        discoveryController.LoadFilePic();
        panelAreas.LoadFilePic();
        panelDaily.InitDailyPic();
        After(Wait.Frame, SetActiveDiscover);
        if (!Prefs.HasKey(GameData.InProgressKey) && progress != "")
            Prefs.SetString(GameData.InProgressKey, progress);

        // These end with the bus, when the scene unloads.
        EventID[] changes =
            [EventID.BUY_VIP_SUB, EventID.CHANGE_VALUE_ITEM_BOMB, EventID.CHANGE_VALUE_ITEM_WAND, EventID.CHANGE_VALUE_GEM];
        foreach (var change in changes)
            this.RegisterListener(change, SetTextItem);
        Hub.OfferCollapsibleBanner();
        LostProgressNotice.ShowIfDue();
    }

    void SetActiveDiscover() => SetActiveTab(UseProfile.BackFromStoryToHome ? HomeTab.Story : HomeTab.Discover);

    /// <summary>At most one thing opens by itself: the day's gift, or else a free spin that is due.</summary>
    void ShowLuckySpin()
    {
        if (Hub.useProfile.NewUser || GameData.isInViewEventFarm)
            return;
        if (TimeManager.IsPassTheDay(GameData.GetDateTimeReciveDailyGift(), Clock.Now))
            PopupDailyReward.Setup().Show();
        else if (GameData.LuckySpinLastTimeFreeSpined < Clock.Now)
            After(SpinDelay, OpenLuckySpinAuto);
    }

    static void OpenLuckySpinAuto()
    {
        if (!GameData.isInViewEventFarm)
            LuckySpin.Setup().Show();
    }
}
