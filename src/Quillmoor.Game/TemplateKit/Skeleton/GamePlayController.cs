namespace Quillmoor.Game.TemplateKit;

/// <summary>The root of a generic gameplay scene. The game's own is <see cref="GamePlayControl"/>.</summary>
public sealed class GamePlayController : Singleton<GamePlayController>
{
    const int LevelsBetweenRatePrompts = 10;

    public static bool isBannerShow { get; private set; }

    public static void Init()
    {
        ResetDay();
        isBannerShow = true;
    }

    /// <summary>Moves the last-online date on, once a day.</summary>
    public static void ResetDay()
    {
        var now = TimeManager.GetCurrentRealTime();
        if (TimeManager.IsPassTheDay(UseProfile.LastTimeOnline, now))
            UseProfile.LastTimeOnline = now;
    }

    /// <summary>Asks for a rating after a first few levels, and then after levels 11, 21 and so on, up to a limit.</summary>
    public static bool IsShowRate()
    {
        int finished = GameController.Instance.useProfile.CurrentLevelPlay - 1;
        float first = RemoteConfigController.GetFloatConfig(FirebaseConfig.LEVEL_START_SHOW_RATE, 5);
        int last = RemoteConfigController.GetIntConfig(FirebaseConfig.MAX_LEVEL_SHOW_RATE, 31);
        return UseProfile.CanShowRate
            && (finished == first || finished > first && finished <= last && finished % LevelsBetweenRatePrompts == 1);
    }

    protected override void OnAwake()
    {
        GameController.Instance.currentScene = SceneType.GamePlay;
        Init();
    }
}
