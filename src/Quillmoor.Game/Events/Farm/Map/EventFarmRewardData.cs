namespace Quillmoor.Game.Events;

/// <summary>What the chests hold, zone by zone.</summary>
public sealed record EventFarmRewardData(IReadOnlyList<FarmZoneReward> allZoneRewards)
{
    public static EventFarmRewardData Shipped => new(
    [
        new([new(Item.Gem, 50)]),
        new([new(Item.FreePen, 15)]),
        new([new(Item.Bomb, 5)]),
        new([new(Item.FreeFind, 60)]),
        new([new(Item.Gem, 300)]),
    ]);

    /// <summary>A zone beyond the end of the table gets its last entry.</summary>
    public RewardDatabase.Reward RewardOf(int zoneID) =>
        allZoneRewards[Math.Clamp(zoneID - 1, 0, allZoneRewards.Count - 1)].zoneRewardList[0];
}

/// <param name="zoneRewardList">Only the first is paid.</param>
public sealed record FarmZoneReward(IReadOnlyList<RewardDatabase.Reward> zoneRewardList);
