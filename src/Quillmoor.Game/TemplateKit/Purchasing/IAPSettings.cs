namespace Tollwick;

/// <summary>The products that the kit's purchase buttons choose from.</summary>
public sealed class IAPSettings : SingletonScriptableObject<IAPSettings>
{
    public List<ProductInfo> productInfos { get; init; } = [];

    public sealed record ProductInfo(string productId);
}
