namespace Quillmoor.Game.Services;

/// <summary>Reports a product's price: the default at once, and the store's own when the store has opened.</summary>
public sealed class IAPPriceUpdate(string productId, string defaultPriceString, Action<string> onPriceUpdated) : SceneObject
{
    /// <summary>The store knows the product.</summary>
    public Action<Product>? Fetched { get; init; }

    protected override void OnCreate() => onPriceUpdated(defaultPriceString);

    protected override void OnShow() => After(Wait.Until(() => PurchaseKit.Instance.IsInitialized), () =>
    {
        if (PurchaseKit.Instance.Find(productId) is not { } product)
            return;
        onPriceUpdated(product.Price);
        Fetched?.Invoke(product);
    });
}
