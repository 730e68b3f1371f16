namespace Quillmoor.Platform;

public enum ProductType { Consumable, NonConsumable, Subscription }

public enum StoreInitFailure { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

public enum PurchaseFailure { UserCancelled, NoNetwork, ProductUnavailable, ExistingPurchasePending, CannotSave }

/// <summary>A product as the game lists it. A real store has its own title and price; the sandbox echoes these.</summary>
public sealed record Product(string Id, ProductType Type, string Title, string Price);

/// <summary>A shop that takes real money. It answers on the main thread, and never inside the game's call.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<Product> products, IStoreListener listener);
}

/// <summary>The store, opened for one listener and its products.</summary>
public interface IStoreController
{
    Product? Find(string productId);

    bool HasReceipt(string productId);

    void InitiatePurchase(Product product);

    /// <summary>Hands every owned product to the listener again, then says whether that worked.</summary>
    void RestoreTransactions(Action<bool> done);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(StoreInitFailure reason);

    /// <summary>Grants the product and saves it: the store confirms the purchase once this returns.</summary>
    void ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}
