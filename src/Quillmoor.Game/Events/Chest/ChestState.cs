namespace Quillmoor.Game.Events;

/// <summary>The numbers stored for a seasonal chest. They only ever grow.</summary>
public static class ChestState
{
    public const int Locked = 0, Claimable = 1, Opened = 2;

    public static TypeChest? FirstClaimable => Enum.GetValues<TypeChest>()
        .Where(chest => GameData.GetCalimGift(chest) == Claimable)
        .Cast<TypeChest?>()
        .FirstOrDefault();

    /// <summary>The chest that the player is collecting for; the last one once all have been shown.</summary>
    public static TypeChest Next => (TypeChest)Math.Min(GameData.CurrentGiftHalloween, (int)TypeChest.ThirdChest);
}
