namespace Quillmoor.Game.Home;

/// <summary>Counts towards today's quests. The set turns over when "Home" starts on a new calendar day.</summary>
public sealed class DailyQuestController : SceneObject
{
    const int SetCount = 3;

    public readonly QuestDaily questDaily = QuestDaily.Shipped;

    /// <summary>Lit while a quest is ready to claim. The home's layout places them.</summary>
    public readonly Widget noti = Look.Twinkle(rate: 4).Fill().Floating().Hidden(), noti2 = Look.Dot().Hidden();

    public static DailyQuestController? instance { get => field.Alive(); private set; }

    public IReadOnlyList<Quest> Today => questDaily.dailyQuests[GameData.NumberDailyQuest].quests;
    public bool HasClaimable => Today.Any(quest => quest.IsClaimable);

    public void UpdateProgressQuest(TypeQuest type)
    {
        foreach (var quest in Today)
        {
            if (!quest.Advance(type))
                continue;
            HomeController.instance?.notiDaily.SetActive(true);
            ShowNotiBanner(quest);
            noti.ActiveSelf = noti2.ActiveSelf = true;
        }
    }

    /// <summary>Clears every quest and moves on by one set, however many days have passed.</summary>
    public void ResetQuest()
    {
        foreach (var quest in questDaily.dailyQuests.SelectMany(set => set.quests))
            (quest.Progress, quest.Claimed) = (0, false);
        SelectSet(GameData.NumberDailyQuest + 1);
        GameData.SetDateTimeDailyQuest(Clock.Now);
    }

    /// <summary>Puts the badges out, unless another quest is waiting.</summary>
    public void CloseNoti() => noti.ActiveSelf = noti2.ActiveSelf = HasClaimable;

    public void ShowNotiBanner(Quest quest) => NotiClaimQuestDaily.Setup(quest).Show();

    protected override void OnStart()
    {
        instance = this;
        if (TimeManager.IsPassTheDay(GameData.GetDateTimeDailyQuest(), Clock.Now))
        {
            ResetQuest();
            GameData.isShowHeadPhone = true;
            AchievementController.instance?.UpdateProgressQuest(TypeQuest.DailyWorking);
        }
        SelectSet(GameData.NumberDailyQuest);
        if (GameData.NumberDailyQuest == SetCount - 1)
            GameData.NewUpdate = false;
        CloseNoti();
    }

    static void SelectSet(int index) => GameData.NumberDailyQuest = index is >= 0 and < SetCount ? index : 0;
}
