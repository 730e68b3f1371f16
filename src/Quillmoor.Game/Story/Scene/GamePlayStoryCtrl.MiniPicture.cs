using GameTool;

namespace Quillmoor.Game.Story;

// A mini step's picture is painted on the ordinary board, inside this scene.
public sealed partial class GamePlayStoryCtrl
{
    const float BoardDelay = 0.2f;

    public SceneObject? miniStoryObj { get => field.Alive(); private set; }

    public void StartMiniStory(BtnSelectStep step) => Hub.admobAds.ShowInterstitialClick("ministory", () =>
    {
        if (textureController?.PictureOf(step.id) is not { } picture)
            return;
        PictureOpener.HandOver(picture, working: TextureController.GenerateColoredTexture(picture));
        ActiveMiniStory(true);
    });

    public void ActiveMiniStory(bool active) => After(Wait.RealSeconds(BoardDelay), () =>
    {
        GiveWayToBoard(active);
        miniStoryObj = Add(new GamePlayControl());
    });

    /// <summary>Closes the board. Unless its picture is finished, the step stays paid and can be taken up again.</summary>
    public void DestroyMiniStory()
    {
        miniStoryObj?.Destroy();
        miniStoryObj = null;
        GiveWayToBoard(false);
        textureController?.UpdateTexture(UseProfile.miniStoryPlaying);
    }

    /// <summary>The board's picture is finished, and with it the step.</summary>
    public void FinishMiniStory()
    {
        DestroyMiniStory();
        PlayMusicGamePlay();
        Complete(UseProfile.miniStoryPlaying);
    }

    void BeginPainting(BtnSelectStep step)
    {
        UseProfile.miniStoryPlaying = step.id;
        DataChapterSave.MarkPaid(Chapter, step.id);
        levelCtrl.CheckMinJigsawNeed();
        StartMiniStory(step);
    }

    void GiveWayToBoard(bool isBoardOpen)
    {
        CanvasManager.Instance?.canvas.IgnoresPointer = isBoardOpen;
        storyGameScene.blockRaycast.SetActive(isBoardOpen);
        storyGameScene.view.SetActive(!isBoardOpen);
    }
}
