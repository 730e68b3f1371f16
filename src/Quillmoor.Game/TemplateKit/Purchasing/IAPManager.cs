namespace Tollwick;

/// <summary>Where a store tells the kit's purchase buttons its news. The game's own store does not go through it.</summary>
public sealed class IAPManager : SingletonComponent<IAPManager>
{
    /// <summary>With whether it succeeded.</summary>
    public Action<bool>? OnIAPInitialized { get; set; }

    /// <summary>With the product's id.</summary>
    public Action<string>? OnProductPurchased { get; set; }
}
