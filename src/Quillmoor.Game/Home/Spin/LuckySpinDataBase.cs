namespace Quillmoor.Game.Home;

/// <summary>The wheel's prizes, clockwise from the top, with their chances.</summary>
public sealed record LuckySpinDataBase(IReadOnlyList<RewardDatabase.Reward> rewards)
{
    public static LuckySpinDataBase Shipped => field ??= Content.ReadJson<LuckySpinDataBase>("catalogues/lucky-spin.json");

    /// <summary>Null only when no reward has any weight.</summary>
    public RewardDatabase.Reward? PickRandomReward()
    {
        int ticket = Rng.Range(0, rewards.Sum(reward => reward.weight));
        foreach (var reward in rewards)
        {
            ticket -= reward.weight;
            if (ticket < 0)
                return reward;
        }
        return null;
    }
}
