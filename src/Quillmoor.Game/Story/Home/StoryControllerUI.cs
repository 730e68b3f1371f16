namespace Quillmoor.Game.Story;

/// <summary>The story tab: a card for each chapter, and a page that explains how the story is played.</summary>
public sealed class StoryControllerUI : Widget
{
    readonly ScrollView list = Look.Scroll();
    readonly Canvas tutPanel = new Canvas(SortingLayer.Popup).Hidden();

    public IReadOnlyList<StoryElementUI> listUIStory { get; private set; } = [];

    public void InitStory()
    {
        foreach (var card in listUIStory)
            card.DestroyNow();
        var chapters = Hub.storyIndex.Select(number => DataStoryUI.Shipped.storyElements[number - 1]);
        listUIStory = [.. chapters.Select(chapter => list.Content.Add(new StoryElementUI(chapter)))];

        // The chapter before the newest one comes to the top, so that both are in view.
        int cardsAbove = UseProfile.LevelUnlockStory % (DataStoryUI.LevelIdBase + 1) - 1;
        list.LayoutNow();
        list.JumpTo(cardsAbove * (StoryElementUI.CardHeight + Look.Gap));
    }

    public void OnTutButtonClick() => ShowHelp(true);
    public void OnCloseTutButtonClick() => ShowHelp(false);

    protected override void OnStart() => InitStory();

    protected override SceneObject Layout() => new Widget().Fill().With(
        list.Inset(top: 110),
        Look.Row(Look.Title("Tales of Quillmoor"), Look.Spring(), Look.RoundButton("info", OnTutButtonClick))
            .DockTop(110, sides: Look.Margin),
        // Under a plain object a widget measures itself by the screen, not by this tab.
        new SceneObject().With(tutPanel.With(Look.Dialog("How the story works",
            Look.Tip("piece", "Every picture you finish earns a jigsaw piece."),
            Look.Tip("wand", "Spend pieces to bring a gray scene back to life."),
            Look.Tip("palette", "Some things you paint yourself."),
            Look.Tip("chest", "Mend the whole scene to win a chest and open the next chapter."),
            Look.MainButton("Got it", OnCloseTutButtonClick)).Hero("tab_story"))));

    void ShowHelp(bool show)
    {
        Hub.musicManager.PlayBtnClick();
        tutPanel.SetActive(show);
    }
}
