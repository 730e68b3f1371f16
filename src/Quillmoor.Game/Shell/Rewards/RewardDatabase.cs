namespace Quillmoor.Game.Shell;

/// <summary>Hands out rewards.</summary>
public static class RewardDatabase
{
    /// <param name="item">What is given.</param>
    /// <param name="amount">A count, or minutes for the items that are free for a time.</param>
    /// <param name="weight">Its chance, when it is in the wheel's table.</param>
    public sealed record Reward(Item item = default, int amount = 0, int weight = 0);

    /// <param name="reward">What to grant.</param>
    /// <param name="claimx2">How many times over.</param>
    /// <param name="isShowPopup">Shows the reward, with the offer to double it.</param>
    public static void Claim(Reward reward, int claimx2, bool isShowPopup)
    {
        Grant(reward.item, claimx2 * reward.amount);
        if (isShowPopup)
            PopupRewardSpin.Setup(reward).Show();
    }

    /// <summary>Adds to what the player owns, and tells the counters that show it.</summary>
    public static void Grant(Item item, int amount)
    {
        if (item is Item.FreePen or Item.FreeFind or Item.Eraser)
        {
            int seconds = GameData.GetTotalTimeItem(item) + amount * 60;
            GameData.SetTotalTimeItem(item, seconds);
            GameData.SetDateTimeLastFreeItem(item, Clock.Now.AddSeconds(seconds));
            return;
        }
        GameData.Add(item, amount);
        if (ChangeOf(item) is { } change)
            EventBus.Instance.PostEvent(change);
    }

    /// <summary>None for the pen, whose id would also announce a painted area.</summary>
    static EventID? ChangeOf(Item item) => item switch
    {
        Item.Star => EventID.CHANGE_VALUE_ITEM_WAND,
        Item.Bomb => EventID.CHANGE_VALUE_ITEM_BOMB,
        Item.Find => EventID.CHANGE_VALUE_ITEM_FIND,
        Item.Gem => EventID.CHANGE_VALUE_GEM,
        _ => null,
    };
}
