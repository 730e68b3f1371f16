namespace Quillmoor.Game.Story;

// The win: badges, then the chest, then the win screen with its ways onward.
public sealed partial class StoryGameScene
{
    const float ButtonDelay = 1.3f, ButtonFade = 0.3f;

    readonly DataGift dataGift = new(new ListGift(new(Item.Gem, 50), new(Item.Star, 2), new(Item.Bomb, 2)));

    /// <param name="isRunOnFixed">False for a chapter won on an earlier visit, which only offers the way home.</param>
    public IEnumerator<Wait> Win(bool isRunOnFixed)
    {
        if (story.currentStoryLevel is not { } level)
            yield break;
        if (!isRunOnFixed)
        {
            ShowWaysOnward();
            FadeIn(homeBtn, OnClickBackHomeScene);
            yield break;
        }

        if (Hub.useProfile.OnVibration)
            Phone.Haptics.Success();
        Hub.musicManager.PlayWinSound();
        hand.SetActive(false);
        circleEndImg.Sprite = level.Element.doneCircle;
        (txtWon.Text, txtEnding.Text) = (level.Element.title, level.bundle.ending);
        confetti.Burst(90);
        doneImage.TweenScale(1, 0.25f).OnComplete(() => weldoneImage.TweenScale(1, 0.25f));
        yield return Wait.Seconds(0.5);

        if (UseProfile.IsInFirtLevel)
        {
            UseProfile.IsInFirtLevel = false;
            After(1, () => nextLv.TweenScale(1.25f, 0.5f).SetLoops(Tween.Forever, yoyo: true));
        }
        // Stored with the chest's rewards: a player who leaves before this is given the whole win at the next visit.
        OpenChestttt();
        RecordWin(level.bundle.levelId);
    }

    public void OpenChestttt() => OpenChestBox.Setup().Show(TypeChest.SecondsChest, dataGift.listGifts[0]);

    /// <summary>The chest calls this when its rewards are claimed.</summary>
    public void WinScene()
    {
        Hub.musicManager.PlayDoneStorySound();
        if (story._GameState != GameState.Win)
            return;
        UseProfile.CurrentNewGamePlayLevel = UseProfile.CurrentChapter + 1;
        winUI.SetActive(true);
        ShowWaysOnward();
        winUI.Pop(from: 0.6f);
        Hub.admobAds.ShowBannerCollap();
        if (DataStoryUI.Shipped.storyElements.ElementAtOrDefault(UseProfile.CurrentChapter) is { } next)
            UseProfile.MinJigsawHelpNeed = next.defaultJigsawNeed;
        FadeIn(nextLv, OnClickNextLevel);
        FadeIn(homeBtn, OnClickBackHomeScene);
        FadeIn(replayLv, OnClickReplay);
    }

    /// <summary>Shrinks the level to make room for the points display.</summary>
    public void ScaleLevelWin(Action? FinishScaleAction, int point) =>
        viewPort.TweenScale(viewPort.Scale / 1.125f, 0.5f)
            .OnComplete(() => SetPointLevel(point)).OnComplete(() => FinishScaleAction?.Invoke());

    public void SetPointLevel(int point)
    {
        var animPoint = view.Find<AnimPointUI>()
            ?? view.Add(new AnimPointUI().At(Anchor.Bottom, y: BottomGap + BottomHeight + 50));
        StartRoutine(animPoint.UpdatePointUI(point));
        animPoint.txtPoint.Text = $"{DataChapterSave.PointChapter}";
    }

    /// <summary>The narrator makes way for the buttons just as they fade in.</summary>
    void ShowWaysOnward()
    {
        continueUI.SetActive(true);
        chatBox.TweenAlpha(0, ButtonFade).SetDelay(ButtonDelay - ButtonFade);
    }

    static void RecordWin(int levelId)
    {
        DataChapterSave.SetLevelStoryComplete(levelId % DataStoryUI.LevelIdBase, true);
        if (UseProfile.CurrentChapter < Hub.storyIndex.Count)
        {
            int next = Hub.storyIndex[UseProfile.CurrentChapter];
            UseProfile.LevelUnlockStory = Math.Max(UseProfile.LevelUnlockStory, DataStoryUI.LevelIdBase + next);
            UseProfile.CurrentNewGamePlayLevel = next;
        }
        if (!Hub.saveController.IsLevelComplete(levelId))
            Hub.saveController.SetLevelComplete(levelId, isSave: true);
    }

    /// <summary>A button works only once it can be seen.</summary>
    static void FadeIn(Button button, Action onClick)
    {
        button.ActiveSelf = true;
        button.Alpha = 0;
        button.IgnoresPointer = true;
        button.Clicked = onClick;
        button.TweenAlpha(1, ButtonFade).SetDelay(ButtonDelay).OnComplete(() => button.IgnoresPointer = false);
    }
}
