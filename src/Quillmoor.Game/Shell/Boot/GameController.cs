namespace Quillmoor.Game.Shell;

/// <summary>The hub: it lasts the whole run, and screens reach the shared managers and catalogues through it.</summary>
public sealed partial class GameController : SceneObject
{
    public readonly UseProfile useProfile = new();
    public readonly MusicManager musicManager = new();
    public readonly MoneyEffectController moneyEffectController = new();
    public readonly AdmobAds admobAds = new();
    public readonly IapController iapController = new();
    public readonly TextureController textureController = new();
    public readonly AnalyticsController AnalyticsController = new();
    public readonly ForceUpdateController forceUpdate = new();
    public readonly SaveSystem.SaveController saveController = new();

    public readonly GiftDatabase giftDatabase = GiftDatabase.Shipped();
    public readonly BackGroundData bgDatas = new();
    public readonly FrameData frameDatas = new();
    public readonly StickerData stickerDatas = new();

    /// <summary>Entry i is the number of the story chapter on card i.</summary>
    public readonly IReadOnlyList<int> storyIndex = [1, 2, 3];

    /// <summary>Whether finished pictures can be decorated; the discover tab sets it from remote configuration.</summary>
    public bool isAlbum = true;

    public SceneType currentScene;

    readonly SceneFade fade = new();

    static GameController? instance;

    public static GameController Instance => instance.Alive() ?? throw new InvalidOperationException("The game has not started.");

    public DataContain dataContain => field ??= new(giftDatabase);

    /// <summary>Fades to black, loads the scene in place of all others and fades back.</summary>
    public void LoadScene(string sceneName) => fade.To(sceneName);

    public void ShowPanelPermissionSetting(int typePermission) => PopupPermission.Setup(typePermission).Show();

    /// <summary>The collapsible banner leaves a player alone until their first picture is finished.</summary>
    public bool IsShowCollap() => GameData.CountPicComplete > 0;

    public void OfferCollapsibleBanner()
    {
        if (IsShowCollap())
            admobAds.ShowBannerCollap();
    }

    /// <summary>Counts today among the days played, then reports the player's standing.</summary>
    public static void SetUserProperties()
    {
        var now = Clock.Now;
        if (UseProfile.IsFirstTimeInstall)
        {
            UseProfile.FirstTimeOpenGame = UseProfile.LastTimeOpenGame = now;
            UseProfile.IsFirstTimeInstall = false;
        }
        UseProfile.RetentionD = (now - UseProfile.FirstTimeOpenGame).Days;
        if (now.Date > UseProfile.LastTimeOpenGame.Date)
        {
            UseProfile.LastTimeOpenGame = now;
            UseProfile.DaysPlayed++;
        }
        AnalyticsController.SetUserProperties();
    }

    /// <summary>The managers that need hooks or routines. They come to life in this order, after the hub itself.</summary>
    protected override SceneObject Layout() => new SceneObject { Name = "Managers" }.With(
        new BoxController(),
        musicManager,
        moneyEffectController,
        new HouseAdPresenter(),
        admobAds,
        new SandboxSheet(),
        iapController,
        new VipController(),
        textureController,
        forceUpdate,
        fade,
        new SaveFailureNotice(),
        new AppFlyerTarvo());
}
