/*
 * Lists today's quests in a dialog: DailyQuestPanel builds the rows, and Close relights the home's
 * quest badge while a gift still waits.
 */
namespace Quillmoor.Game.Home;

[Template(PathPrefabs.POPUP_DAILY_QUEST)]
public sealed class PopupDailyQuest : BaseBox<PopupDailyQuest>
{
    readonly DailyQuestPanel content = new();

    public override void Show()
    {
        base.Show();
        Hub.OfferCollapsibleBanner();
    }

    public override void Close()
    {
        base.Close();
        // QuestItem puts this badge out on every claim, even with another gift ready, so closing
        // checks again.
        if (DailyQuestController.instance is { HasClaimable: true })
            HomeController.instance?.notiDaily.SetActive(true);
    }

    /// <summary>A closed popup's panel refills itself when it opens.</summary>
    protected override void OnSetup()
    {
        if (ActiveSelf)
            content.InitQuest();
    }

    protected override SceneObject Layout() =>
        Look.Dialog("Daily Quests", content, Look.Note("New quests arrive every day")).Hero("quest").Wide().Closable(Close);
}
