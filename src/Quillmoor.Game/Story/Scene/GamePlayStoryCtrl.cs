using GameTool;

namespace Quillmoor.Game.Story;

public enum GameState { MainMenu, Gameplay, Pause, Win, Lose }

/// <summary>The root of the story scene: it opens one chapter, sells its steps and hands the win to the screen.</summary>
public sealed partial class GamePlayStoryCtrl : SingletonMonoBehaviour<GamePlayStoryCtrl>
{
    public readonly LevelCtrl levelCtrl;
    public readonly StoryGameScene storyGameScene;
    public readonly TurtorialCtrl turtorialCtrl;
    public StoryLevel? currentStoryLevel;

    public GamePlayStoryCtrl()
    {
        (levelCtrl, storyGameScene) = (new LevelCtrl(this), new StoryGameScene(this));
        turtorialCtrl = new TurtorialCtrl(hand);
    }

    public GameState _GameState { get; private set; }

    /// <summary>The number of the chapter on the screen. The profile's moves on at the win.</summary>
    public int Chapter { get; private set; }

    public Widget hand => storyGameScene.hand;
    public MiniTextureController? textureController => currentStoryLevel?.textureController;

    public void Init(int level)
    {
        SetLevel(level);
        if (currentStoryLevel is null)
        {
            // Not by the fade, which is still busy bringing this scene in.
            UseProfile.BackFromStoryToHome = true;
            Scenes.Load(SceneName.HOME_SCENE);
            return;
        }
        // The board reads this flag too, and the last picture opened may have been a drawing.
        GameData.isDrawPixel = false;
        DataChapterSave.PointChapter = 0;
        InitGamePlay();
        storyGameScene.Init(currentStoryLevel);
        levelCtrl.Init();
        currentStoryLevel.Init(levelCtrl);
        currentStoryLevel.textureController.Init();
        ShowWallet();
        currentStoryLevel.UpdateDataStory();
        if (level == 1 && levelCtrl.ButtonOf(0) is { } first)
            PointAt(first);
        if (UseProfile.IsFirstPlayIndex == 0)
            FirstPlayAction(0);
    }

    public void SetLevel(int level)
    {
        string path = PathPrefabs.NEW_GAMEPLAY_LEVEL + level;
        Chapter = level;
        StoryLevel.RegisterTemplates();
        if (Templates.Exists(path))
            currentStoryLevel = Templates.Instantiate<StoryLevel>(path, storyGameScene.levelParentCanvas);
    }

    public void InitGamePlay()
    {
        currentStoryLevel?.SetActive(true);
        _GameState = GameState.Gameplay;
    }

    public void FirstPlayAction(int index) => StartRoutine(Introduce(index));

    public void PointAt(BtnSelectStep step)
    {
        hand.Position = step.ToWorld(new Vector2(66, 44));
        hand.SetActive(true);
    }

    public void StartAnim(Target target) => textureController?.UpdateTexture(target.TargetInform.id);

    /// <param name="isRunOnFixed">False for a chapter that was finished on an earlier visit.</param>
    public void WinStoryLever(bool isRunOnFixed)
    {
        _GameState = GameState.Win;
        // A player who left between the last step and its chest has not had the win, nor the next chapter, yet.
        InWin(isRunOnFixed || !DataChapterSave.IsLevelStoryComplete(Chapter));
    }

    /// <summary>For developers: wins at once.</summary>
    public void TestLevel() => WinStoryLever(isRunOnFixed: true);

    /// <summary>The story has no music of its own, so whatever is playing goes on.</summary>
    public void PlayMusicGamePlay() { }

    public void InLose() => StartRoutine(storyGameScene.OnLevelLose());
    public void ShowOffTopUI() => storyGameScene.ShowOffTopUI();

    protected override SceneObject Layout() => new SceneObject().With(
        new PoolingManager(new PoolingTable(
            new PoolingManager.PoolSerializer(NamePrefabPool.StoryLevelButton, new(() => new BtnSelectStep())))),
        new CanvasPrefManager(new CanvasPrefTable(
            new(eUIName.StoryLevelMenu, new(eUIType.Menu, () => new StoryLevelMenu())),
            new(eUIName.NotEnoughPiecesPopup, new(eUIType.Popup, () => new NotEnoughPiecesPopup())))),
        new CanvasManager(),
        storyGameScene,
        turtorialCtrl);

    protected override void OnStart() => Init(UseProfile.CurrentNewGamePlayLevel);

    void InWin(bool isRunOnFixed)
    {
        storyGameScene.ClearAllEmotion();
        UseProfile.CurrentChapter = Chapter;
        textureController?.RunStoryDone(isRunOnFixed);
        StartRoutine(storyGameScene.Win(isRunOnFixed));
    }

    IEnumerator<Wait> Introduce(int index)
    {
        var viewPort = storyGameScene.viewPort;
        viewPort.Color = viewPort.Color.WithAlpha(0);
        storyGameScene.UIBot.SetActive(false);
        turtorialCtrl.isLoopHint = false;
        yield return Wait.Frame;

        storyGameScene.chatBox.SetActive(true);
        UseProfile.IsFirstPlayIndex = index + 1;
        storyGameScene.UIBot.SetActive(true);
        yield return viewPort.TweenColor(StoryGameScene.FrameColor, 0);

        turtorialCtrl.isLoopHint = true;
        UseProfile.IsInFirtLevel = true;
    }
}
