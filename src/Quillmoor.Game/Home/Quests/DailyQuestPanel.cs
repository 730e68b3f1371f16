namespace Quillmoor.Game.Home;

/// <summary>Today's quests, a row each, read afresh whenever the panel is shown.</summary>
public sealed class DailyQuestPanel : Widget
{
    readonly Column content = new() { Spacing = 20 };

    public void InitQuest()
    {
        content.DestroyChildren();
        foreach (var quest in DailyQuestController.instance?.Today ?? [])
            content.Add(new QuestItem(quest));
    }

    protected override SceneObject Layout() => content.DockTop();

    protected override void OnShow() => InitQuest();
}
