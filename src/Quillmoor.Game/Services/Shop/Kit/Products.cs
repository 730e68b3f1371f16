/*
 * Lists everything sold for money: PurchaseKit hands All to the store when it opens, and
 * PurchaseButton takes its first price from ListPrice.
 */
namespace Quillmoor.Game.Services;

/// <summary>What the game sells for money.</summary>
public static class Products
{
    /// <summary>
    /// Unlike the other ids, this one doesn't follow Config.package_name. PurchaseButton names
    /// itself after the last dot, which gives "buy:monthly" here.
    /// </summary>
    public const string Vip = "dunmarrow.monthly";
    public const string RemoveAds = Config.package_name + ".remove_ads";
    public const string RemoveAdsPlus = Config.package_name + ".remove_ads_plus";
    public const string Gems = Config.package_name + ".gems_700";
    public const string PiggyBank = Config.package_name + ".piggy_bank";
    public const string PackSale = Config.package_name + ".pack_sale";

    /// <summary>
    /// Each id needs an entry: for one that isn't listed, ListPrice throws, and so does the
    /// constructor of its PurchaseButton.
    /// </summary>
    public static readonly IReadOnlyList<Product> All =
    [
        new(Vip, ProductType.Subscription, "Quillmoor VIP", "$4.99"),
        new(RemoveAds, ProductType.NonConsumable, "Remove ads", "$2.99"),
        new(RemoveAdsPlus, ProductType.NonConsumable, "Remove ads + 100 gems", "$3.49"),
        new(Gems, ProductType.Consumable, "700 gems", "$3.99"),
        new(PiggyBank, ProductType.Consumable, "Piggy bank", "$1.99"),
        new(PackSale, ProductType.Consumable, "Booster pack", "$5.99"),
    ];

    /// <summary>The price to show until the store has named its own.</summary>
    public static string ListPrice(string productId) => All.First(product => product.Id == productId).Price;
}
