namespace Quillmoor.Game.Services;

/// <summary>Reports a product's price: the default at once, and the store's own when the store has opened.</summary>
public sealed class IAPPriceUpdate(string productId, string defaultPriceString, Action<string> onPriceUpdated) : SceneObject
{
    protected override void OnCreate() => onPriceUpdated(defaultPriceString);

    protected override void OnShow() => After(Wait.Until(() => PurchaseKit.Instance.IsInitialized), () =>
    {
        if (PurchaseKit.Instance.Find(productId) is { } product)
            onPriceUpdated(product.Price);
    });
}
