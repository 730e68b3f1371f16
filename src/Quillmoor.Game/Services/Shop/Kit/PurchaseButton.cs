namespace Quillmoor.Game.Services;

/// <summary>Shows a product's price and buys it. After <see cref="Started"/>, either of the other two handlers runs.</summary>
public sealed class PurchaseButton : TextButton
{
    readonly string productId;

    /// <param name="productId">One of <see cref="Products"/>.</param>
    /// <param name="perTime">Words after the price, such as "a month".</param>
    public PurchaseButton(string productId, string? perTime = null) : base("", Look.Green, Look.White, null)
    {
        this.productId = productId;
        Name = "buy:" + productId.Split('.')[^1];
        Clicked = Buy;
        Action<string> showPrice = perTime is null ? price => Caption = price : new PlaceHolderText(Label, perTime).SetValue;
        Add(new IAPPriceUpdate(productId, Products.ListPrice(productId), showPrice) { Fetched = OnFetched });
    }

    /// <summary>The store has named its price.</summary>
    public Action<Product>? Fetched { get; set; }

    public Action? Started { get; set; }

    /// <summary>Grants the product. What it changes in the preferences is saved before the store is told.</summary>
    public Action? Completed { get; set; }

    /// <summary>The purchase was cancelled or refused.</summary>
    public Action? Failed { get; set; }

    void OnFetched(Product product) => Fetched?.Invoke(product);

    void Buy()
    {
        Started?.Invoke();
        PurchaseKit.Instance.Buy(productId, Completed, Failed);
    }
}
