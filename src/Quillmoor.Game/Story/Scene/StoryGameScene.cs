/*
 * Fills the screen with a chapter's title, opening words and step count, and handles the taps on
 * its buttons. Init wires the header, while the win sequence wires the onward buttons as it fades
 * them in. Home and replay first store in the profile which chapter opens next, then ask for an ad
 * whose callback changes the scene. The controller passed in supplies the current chapter and its
 * pictures.
 */
namespace Quillmoor.Game.Story;

/// <summary>The screen around a chapter's level, and the ways out of it.</summary>
public sealed partial class StoryGameScene(GamePlayStoryCtrl story) : BaseScene
{
    public readonly List<SceneObject> Emotions = [];

    /// <summary>
    /// The flag is set before the load so that the home scene can find it when it starts.
    /// </summary>
    public static void BackToStoryMenu()
    {
        UseProfile.BackFromStoryToHome = true;
        Hub.LoadScene(SceneName.HOME_SCENE);
    }

    public void Init(StoryLevel level)
    {
        (txtChapter.Text, txtTitle.Text) = ($"Chapter {level.Element.showID}", level.Element.title);
        progressController.Init(level.Element.pieceCount);
        chatBox.Say(level.bundle.opening, isHappy: false);
        settingBtn.Clicked = OnClickSetting;
        backToHomeBtn.Clicked = OnClickBackHomeScene;
        // Hides only the win card; the onward buttons sit in a separate row and stay.
        tapToContinue.Clicked = () => winUI.SetActive(false);
    }

    public void ShowOffTopUI()
    {
        progressController.SetActive(false);
        backToHomeBtn.SetActive(false);
    }

    public void ClearAllEmotion()
    {
        Emotions.ForEach(emotion => emotion.Destroy());
        // The list is emptied too, or a later call would destroy the same objects again.
        Emotions.Clear();
    }

    /// <summary>Sparks fly at a step that is done, and one of them flies on to the progress bar.</summary>
    public void Celebrate(Vector2 at, Action onArrival)
    {
        correctVFX.Burst(36, correctVFX.ToLocal(at));
        var blinkVFX = view.Add(Look.Icon("star"));
        blinkVFX.Position = at;
        // The star is removed before onArrival runs, so the callback finds it already gone.
        blinkVFX.TweenMove(progressController.Position, 0.5f).SetEase(Ease.Linear)
            .OnComplete(blinkVFX.Destroy).OnComplete(onArrival);
    }

    public void OnClickSetting()
    {
        Hub.musicManager.PlayClickSound();
        Hub.admobAds.ShowInterstitialClick("setting_click", SettingPopUp.Open);
    }

    public void OnClickBackHomeScene()
    {
        Hub.musicManager.PlayClickSound();
        // A win sets CurrentChapter to the chapter won, so after chapter 2 this gives 3.
        UseProfile.CurrentNewGamePlayLevel = UseProfile.CurrentChapter + 1;
        Hub.admobAds.ShowInterstitialClick("back_home", BackToStoryMenu);
    }

    public void OnClickNextLevel()
    {
        Hub.musicManager.PlayClickSound();
        // Keeps further taps out while the ad and the load are pending. The next chapter's number
        // needs no storing here, as WinScene did that before it showed this button.
        blockRaycast.SetActive(true);
        Hub.admobAds.ShowInterstitialClick("next_level_story", BackToStoryMenu, isShowImmediatly: true);
    }

    /// <summary>Starts the chapter that was just won again. Later chapters stay open.</summary>
    public void OnClickReplay()
    {
        Hub.musicManager.PlayClickSound();
        DataChapterSave.Replay(story.Chapter);
        story.textureController?.ResetPictures();
        // Takes back the step that the win made: replaying chapter 3 stores 2 as the current
        // chapter and 3 as the one to open. This has to be in place before the scene loads, since
        // the controller reads the level from the profile when it starts.
        UseProfile.CurrentChapter = story.Chapter - 1;
        UseProfile.CurrentNewGamePlayLevel = story.Chapter;
        Hub.admobAds.ShowInterstitialClick("replay", () => Scenes.Load(SceneName.STORY_GAMEPLAY));
    }

    public void SkipMiniStory() => story.FinishMiniStory();

    public IEnumerator<Wait> OnLevelLose()
    {
        // Stops the hint cycle first, so that the hand is put away before the lose box appears.
        story.turtorialCtrl.isLoopHint = false;
        yield return Wait.Seconds(0.5);
        LoseBox.Setup().Show();
    }
}
