namespace Quillmoor.Game.Services;

/// <summary>How a pack is paid for.</summary>
public enum TypeBuy { Inapp, Diamod, Video, Coin, Free, Event }

/// <summary>One pack of the store adapter's catalogue.</summary>
public sealed class IAPPack
{
    public const string SALE = "sale";

    public string namePack { get; init; } = "";
    public TypePackIAP type { get; init; }
    public ProductType productType { get; init; }
    public TypeBuy typeBuy { get; init; }
    public string shortID { get; init; } = "";
    public Dictionary<Item, int> itemsResult { get; init; } = [];

    /// <summary>Shown until the store has named its own price.</summary>
    public string defaultPrice { get; init; } = "";

    /// <summary>The price of a pack that is not sold through the store.</summary>
    public int price { get; init; }

    public string icon { get; init; } = "";

    /// <summary>The pack is also listed as a cheaper product, <see cref="ProductID_Origin"/>.</summary>
    public bool isSale { get; init; }

    public float percentSale { get; init; }
    public Action? actClaimDone { get; set; }

    public string ProductID => $"{Config.package_name}.{shortID}";
    public string ProductID_Origin => $"{ProductID}.{SALE}";
    public bool isNotInappPack => typeBuy != TypeBuy.Inapp;

    public bool IsBought { get => Prefs.GetBool($"Is_Buy_{ProductID}"); set => Stored.Save($"Is_Buy_{ProductID}", value); }

    public int GetAmount(Item item) => itemsResult.GetValueOrDefault(item);
}
