namespace Quillmoor.Game.Shell;

// From launch to the first screen: the loading bar runs while consent is asked, and "Home" follows five seconds later.
public sealed partial class GameController
{
    const int LoadingSteps = 250;
    const float FirstScreenDelay = 5;

    Routine? coroutineStartGame;

    /// <summary>The loading bar's fraction, from 0 to 1.</summary>
    public float timer { get; private set; }

    /// <summary>Runs every picture through the board in place of loading "Home".</summary>
    public bool isTest { get; set; }

    public DevTools.TestLevel testController => field ??= Add(new DevTools.TestLevel(this));

    protected override void OnCreate()
    {
        instance ??= this;
        Runtime.Quitting += AnalyticsController.SetUserProperties;
        UseProfile.NumberOfAdsInPlay = 0;
        useProfile.CurrentLevelPlay = UseProfile.CurrentLevel;
        musicManager.Init();
        LostProgressNotice.NoteAtLaunch();
        if (!Prefs.HasKey(GameData.IsShowIPKey))
            GameData.IsShowIP = !useProfile.NewUser;
        coroutineStartGame = StartRoutine(LoadingScene());
    }

    // Not in OnCreate: the answer can come inside the call, and by now every manager has been created.
    protected override void OnShow() => TarvoUMP.ShowConsentForm(granted =>
    {
        UseProfile.IsTrackedPremission = granted;
        Init();
    });

    void Init()
    {
        admobAds.Init();
        LoadFirstGame();
        saveController.Init();
        OwedRewards.PayAll();
        GameData.aspect = Screen.Aspect;
        Phone.Haptics.Enabled = useProfile.OnVibration;
        Log.Enabled = isTest;
        forceUpdate.Init();
    }

    void LoadFirstGame()
    {
        if (isTest)
            testController.Inits();
        else
            StartRoutine(LoadLevelAsync(SceneName.HOME_SCENE));
    }

    IEnumerator<Wait> LoadingScene()
    {
        for (int step = 1; step <= LoadingSteps; step++)
        {
            yield return Wait.FixedStep;
            timer = (float)step / LoadingSteps;
        }
    }

    IEnumerator<Wait> LoadLevelAsync(string scene)
    {
        yield return Wait.Seconds(FirstScreenDelay);
        coroutineStartGame?.Stop();
        Time.Scale = 1;
        Scenes.Load(scene);
        timer = 1;
    }
}
