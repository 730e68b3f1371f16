namespace Quillmoor.Game.Shell;

/// <summary>Bundles of rewards; a chest or a reward popup hands over one bundle whole.</summary>
public sealed record DataGift(params IReadOnlyList<ListGift> listGifts);

public sealed record ListGift(params IReadOnlyList<GiftItem> gifts);

public sealed record GiftItem(Item item, int amount);
