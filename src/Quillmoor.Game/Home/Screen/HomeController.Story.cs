namespace Quillmoor.Game.Home;

// The story's corner of the home screen: its button, and the delivery of the pieces that finished pictures earn.
public sealed partial class HomeController
{
    public readonly HelpStory helpStory = new();

    public void InitHelpStoryIcon() => helpStory.InitHelp(DataStoryUI.Shipped.Current);

    void InitStory()
    {
        InitHelpStoryIcon();
        // The count decides, not the flag: it outlives a restart.
        UseProfile.isReciveJigsaw = false;
        if (DataChapterSave.CurrentJigsaw > 0)
        {
            ShowGiftJigsaw(ShowLuckySpin);
            return;
        }
        ShowLuckySpin();
        if (DataChapterSave.TotalJigsaw >= UseProfile.MinJigsawHelpNeed
            && UseProfile.CurrentNewGamePlayLevel <= DataStoryUI.Shipped.storyElements.Count)
            helpStory.iconHelp.SetActive(true);
    }

    void ShowGiftJigsaw(Action continuation)
    {
        EnableBlock(true);
        StartRoutine(Add(new JigsawGiftRecive(helpStory, txtBrush.Label)).Init(() =>
        {
            EnableBlock(false);
            continuation();
        }));
    }
}
