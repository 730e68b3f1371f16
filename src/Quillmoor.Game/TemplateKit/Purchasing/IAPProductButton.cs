namespace Tollwick;

/// <summary>The button of one product. The kit has no store behind it, so every update leaves it disabled.</summary>
public sealed class IAPProductButton : Button
{
    /// <summary>From 1, in <see cref="IAPSettings"/>; 0 for none.</summary>
    public int productIndex { get; init; }

    public Label? titleText { get; init; }

    public IAPSettings.ProductInfo? Product => IAPSettings.Instance.productInfos.ElementAtOrDefault(productIndex - 1);

    public void SetTitleText(string text) => titleText?.Text = text;

    protected override void OnStart()
    {
        UpdateButton();
        if (IAPManager.Instance is not { } store)
            return;
        store.OnIAPInitialized += _ => UpdateButton();
        store.OnProductPurchased += productId =>
        {
            if (productId == Product?.productId)
                UpdateButton();
        };
    }

    void UpdateButton() => Interactable = false;
}
