namespace Quillmoor.Game.Services;

/// <summary>The one store listener behind every purchase button. It opens the store when it is first asked for.</summary>
public sealed class PurchaseKit : IStoreListener
{
    readonly Dictionary<string, (Action? Completed, Action? Failed)> pending = [];
    IStoreController? store;

    PurchaseKit() => Phone.Store.Initialize(Products.All, this);

    /// <summary>For grants that belong to no one button.</summary>
    public event Action<Product>? Purchased;

    public static PurchaseKit Instance => field ??= new();

    public bool IsInitialized => store is not null;

    public Product? Find(string productId) => store?.Find(productId);

    /// <summary>Exactly one of the two actions runs. What <paramref name="completed"/> grants is saved for it.</summary>
    public void Buy(string productId, Action? completed, Action? failed = null)
    {
        if (Find(productId) is { } product && pending.TryAdd(productId, (completed, failed)))
            store?.InitiatePurchase(product);
        else
            failed?.Invoke();
    }

    void IStoreListener.OnInitialized(IStoreController controller) => store = controller;

    void IStoreListener.OnInitializeFailed(StoreInitFailure reason) => Log.Error($"IAP {reason}");

    void IStoreListener.ProcessPurchase(Product product)
    {
        pending.Remove(product.Id, out var buyer);
        Log.Guard(buyer.Completed);
        Log.Guard(Purchased, product);
        if (!Prefs.Save())
            Tell("Your purchase isn't saved yet. It will be once the disk has room and can be written: keep the game open until then.");
    }

    void IStoreListener.OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        pending.Remove(product.Id, out var buyer);
        if (reason == PurchaseFailure.NoNetwork)
            Toast.Info("No Internet Connection!", quick: true);
        else if (reason == PurchaseFailure.CannotSave)
            Tell("Nothing was bought, because it couldn't be saved. Is the disk full or read-only?");
        Log.Guard(buyer.Failed);
    }

    static void Tell(string message) => ConfirmBox.Setup().AddMessageYes(Localization.Get("tit_warning"), message);
}
