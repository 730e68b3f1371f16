namespace Quillmoor.Game.Shell;

/// <summary>A reward with its share of the odds.</summary>
public sealed record RewardRandom(Item typeItem, int amount, int weight)
{
    public GiftRewardShow GetReward() => new(typeItem, amount);
}
