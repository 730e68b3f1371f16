namespace Quillmoor.Game.Shell;

/// <summary>One reward to show. Without an icon or an animation's template path, the gift database's are used.</summary>
public sealed record GiftRewardShow(Item type, int amount, Sprite? icon = null, string? rewardAnim = null);
