namespace Quillmoor.Game.Services;

/// <summary>The key of a pack in the catalogue. The numbers are stored, so they never change.</summary>
public enum TypePackIAP
{
    NoAdsCoinPack = 0,
    NoAdsHeartPack = 1,
    NoAdsPack = 2,
    StarterPack = 45,
    PremiumPack = 46,
    DoubleSaleItemPack = 49,
    BigRemoveAdsPack = 50,
    SaleWeekend_1_Pack = 51,
    SaleWeekend_2_Pack = 52,
    SaleWeekend_3_Pack = 53,
    EventThemePack = 78,
}
