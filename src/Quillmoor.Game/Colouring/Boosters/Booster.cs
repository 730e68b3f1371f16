namespace Quillmoor.Game.Colouring;

/// <summary>What a booster is called (as is its icon), what it costs and how a change of its count is announced.</summary>
public sealed record Booster(Item Item, string Name, int Price, ActionWatchVideo Video, EventID Changed)
{
    public static readonly Booster Wand =
        new(Item.Star, "wand", 10, ActionWatchVideo.AddItemStar, EventID.CHANGE_VALUE_ITEM_WAND);

    public static readonly Booster Bomb =
        new(Item.Bomb, "bomb", 6, ActionWatchVideo.AddItemBomb, EventID.CHANGE_VALUE_ITEM_BOMB);

    public static readonly Booster Find =
        new(Item.Find, "find", 6, ActionWatchVideo.AddItemFind, EventID.CHANGE_VALUE_ITEM_FIND);

    public static readonly Booster Pen =
        new(Item.Pen, "pen", 6, ActionWatchVideo.AddItemPen, EventID.CHANGE_VALUE_ITEM_PEN);

    public int Count => GameData.CountOf(Item);

    /// <summary>A VIP never runs out.</summary>
    public bool IsOwned => Count > 0 || UseProfile.IsVip;
    public bool IsAffordable => GameData.Gem >= Price;

    public static Booster? Of(Item item) => new[] { Wand, Bomb, Find, Pen }.FirstOrDefault(booster => booster.Item == item);

    public void Add(int amount)
    {
        GameData.Add(Item, amount);
        EventBus.Instance.PostEvent(Changed);
    }

    public void Consume()
    {
        if (Count > 0 && !UseProfile.IsVip)
            Add(-1);
    }

    /// <summary>Takes the price, if the player has it.</summary>
    public bool TryPay()
    {
        if (!IsAffordable)
            return false;
        RewardDatabase.Grant(Item.Gem, -Price);
        return true;
    }
}
