/*
 * Fills a chapter's card from a StoryElement and starts that chapter when the card is tapped.
 * InitStory sorts the chapter into done, open or locked from the stored win flag and unlock level,
 * then sets texts, colours and visibility to match. The constructor runs it, and it can run again
 * with another element. A tap goes through the ad call, whose callback stores the chosen chapter
 * before the scene loads.
 */
namespace Quillmoor.Game.Story;

/// <summary>A chapter's card in the story tab: done, open or locked.</summary>
public sealed partial class StoryElementUI : Widget
{
    const string DefaultDep = "Complete the previous level to unlock level";

    public StoryElementUI(StoryElement storyElement)
    {
        this.storyElement = storyElement;
        this.Height(CardHeight);
        InitStory(storyElement);
    }

    public StoryElement storyElement { get; private set; }
    public int idStory => storyElement.showID;

    public void InitStory(StoryElement element)
    {
        // Must come first: idStory reads this property, and the rest of the method depends on
        // idStory.
        storyElement = element;
        // With LevelUnlockStory at 5003 the remainder by 5000 is 3, so chapters 1 to 3 are open
        // unless won and chapter 4 is locked.
        bool isDone = DataChapterSave.IsLevelStoryComplete(idStory);
        // Not only the newest chapter is open: so is an earlier one that is being replayed.
        bool isOpen = !isDone && idStory <= UseProfile.LevelUnlockStory % DataStoryUI.LevelIdBase;
        bool isLocked = !isDone && !isOpen;

        (chapterText.Text, titleText.Text) = ($"Chapter {idStory}", element.title);
        chapterImage.Sprite = isDone ? element.demoDone : element.demo.Grey;
        (depObj.Text, depObj.Color) = isLocked ? (DefaultDep, Look.Muted) : (element.content, Look.Plum);
        bgBannerImage.Color = isLocked ? Look.Sand : Look.White;
        (btnSelectStoryLevel.Name, btnSelectStoryLevel.Interactable) = ($"chapter{idStory}", !isLocked);
        btnSelectStoryLevel.Clicked = OnClickSelectLevel;
        blackImage.SetActive(isLocked);
        passImage.SetActive(isDone);
        help.SetActive(isOpen);
        progressGroup.SetActive(isOpen);

        process.ShowCount(processText, DataChapterSave.TotalPicesDone(idStory), element.pieceCount);
    }

    public void OnClickSelectLevel()
    {
        Hub.musicManager.PlayClickSound();
        Hub.admobAds.ShowInterstitialClick("select_story", () =>
        {
            // Indexes count from 0, so chapter 3 is stored as 2. Both values must be set before
            // the scene loads.
            UseProfile.CurrentChapter = idStory - 1;
            UseProfile.CurrentNewGamePlayLevel = Hub.storyIndex[idStory - 1];
            Hub.LoadScene(SceneName.STORY_GAMEPLAY);
        });
    }

    public IEnumerator<Wait> AnimUnlockNewChapter()
    {
        passImage.SetActive(false);
        yield return Wait.Seconds(0.5);
        (passImage.ActiveSelf, passImage.Scale) = (true, Vector2.Zero);
        yield return passImage.TweenScale(1, 0.5f).SetEase(Ease.OutBack).Unscaled();
        // Written last, so a routine stopped midway leaves the flag as it was. The key uses
        // realID, 5003 for chapter 3, not idStory.
        DataChapterSave.SetLevelStoryAnimComplete(storyElement.realID, true);
    }
}
