namespace Quillmoor.Game.Home;

/// <summary>A daily quest: it pays once, and starts afresh with the next set.</summary>
public sealed record Quest(string quest, TypeQuest type, int total, GiftQuest giftQuest) : Goal(quest, type, total, giftQuest)
{
    public bool Claimed { get => Prefs.GetBool($"claim_{type}"); set => Prefs.SetBool($"claim_{type}", value); }

    public override bool IsClaimable => base.IsClaimable && !Claimed;

    protected override string ProgressKey => $"quest_{type}";
    protected override bool IsCounting => base.IsCounting && !Claimed;
}

/// <summary>One day's set.</summary>
public sealed record DailyQuest(IReadOnlyList<Quest> quests);

/// <summary>The sets that take turns.</summary>
public sealed record QuestDaily(IReadOnlyList<DailyQuest> dailyQuests)
{
    public static QuestDaily Shipped => field ??= Content.ReadJson<QuestDaily>("catalogues/quests.json");
}
