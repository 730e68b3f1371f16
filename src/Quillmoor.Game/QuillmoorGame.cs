namespace Quillmoor.Game;

/// <summary>The way in. A host starts the game, then steps and ends the <see cref="Runtime"/>.</summary>
public static class QuillmoorGame
{
    /// <param name="options">The seams to the outside world.</param>
    /// <param name="configure">Where a host puts its own providers into <see cref="Phone"/>.</param>
    /// <exception cref="DataFolderException">The data folder cannot be made or is in use.</exception>
    public static void Start(RunOptions options, Action? configure = null)
    {
        Runtime.Start(options, typeof(Phone).Assembly, typeof(QuillmoorGame).Assembly);
        (Screen.Background, Screen.Letterbox) = (Look.Paper, Look.Plum);
        Scenes.Register(SceneName.LOADING_SCENE, 0, () => new LoadingScreen());
        Scenes.Register(SceneName.HOME_SCENE, 1, () => new HomeScene());
        Scenes.Register(SceneName.GAME_PLAY, 2, () => new GamePlayControl());
        Scenes.Register(SceneName.STORY_GAMEPLAY, 3, () => new GamePlayStoryCtrl());
        Phone.Presenter = new PhonePresenter();
        configure?.Invoke();
        ApplicationStart.OnStartBeforeSceneLoad();
        Scenes.Load(SceneName.LOADING_SCENE);
    }
}
