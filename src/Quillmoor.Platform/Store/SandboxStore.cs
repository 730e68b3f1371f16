/*
 * Simulates a shop whose orders and receipts live in the preferences. Initialize gives the
 * listener a Controller, which checks a purchase, asks the player through Phone.StorePresenter,
 * and then either records and delivers the product or reports a failure. Receipts written on
 * completion are what RestoreTransactions later goes by.
 */
namespace Quillmoor.Platform;

/// <summary>A store that asks, like a real one, and charges nothing.</summary>
public sealed class SandboxStore : IStore
{
    const string OrdersKey = "sandbox_orders";

    /// <summary>
    /// Held by the store, not the controller, so that controllers from repeated Initialize calls
    /// still share one purchase sheet.
    /// </summary>
    bool isAsking;

    public void Initialize(IReadOnlyList<Product> products, IStoreListener listener) => MainThread.Post(() =>
    {
        if (products.Count == 0)
            listener.OnInitializeFailed(StoreInitFailure.NoProductsAvailable);
        else
            listener.OnInitialized(new Controller(this, products, listener));
    });

    sealed class Controller(SandboxStore store, IReadOnlyList<Product> products, IStoreListener listener) : IStoreController
    {
        public Product? Find(string productId) => products.FirstOrDefault(product => product.Id == productId);

        public bool HasReceipt(string productId) => Prefs.GetBool(ReceiptKey(productId));

        public void InitiatePurchase(Product product)
        {
            // The order of the checks decides the reason given: an unlisted product requested
            // offline fails as ProductUnavailable, not NoNetwork.
            if (Phone.StorePresenter is not { } presenter || Find(product.Id) is null)
                Fail(product, PurchaseFailure.ProductUnavailable);
            else if (!Phone.Network.IsOnline)
                Fail(product, PurchaseFailure.NoNetwork);
            else if (store.isAsking)
                Fail(product, PurchaseFailure.ExistingPurchasePending);
            else
            {
                store.isAsking = true;
                presenter.AskToBuy(product, buy => OnAnswered(product, buy));
            }
        }

        public void RestoreTransactions(Action<bool> done) => MainThread.Post(() =>
        {
            var online = Phone.Network.IsOnline;
            // Offline, the filter lets nothing through, so the listener hears only done(false).
            // Online with no receipts, done(true) still follows.
            foreach (var product in products.Where(product => online && HasReceipt(product.Id)))
                listener.ProcessPurchase(product);
            done(online);
        });

        static string ReceiptKey(string productId) => $"sandbox_receipt:{productId}";

        void OnAnswered(Product product, bool buy)
        {
            // Released before the outcome is handled, so that a listener may start another
            // purchase from ProcessPurchase.
            store.isAsking = false;
            if (buy)
                Complete(product);
            else
                Fail(product, PurchaseFailure.UserCancelled);
        }

        /// <summary>Runs in the frame that takes the sheet away: what the player sees confirmed is on the disk already.</summary>
        void Complete(Product product)
        {
            // The order is written down first, so that nothing is sold that the disk would not keep.
            Prefs.SetInt(OrdersKey, Prefs.GetInt(OrdersKey) + 1);
            // On a failed save the method stops here, with no receipt set and nothing delivered.
            if (!Prefs.Save())
            {
                Fail(product, PurchaseFailure.CannotSave);
                return;
            }
            // A consumable leaves no receipt, so HasReceipt stays false for it and a restore
            // doesn't grant it again.
            if (product.Type != ProductType.Consumable)
                Prefs.SetBool(ReceiptKey(product.Id), true);
            listener.ProcessPurchase(product);
        }

        /// <summary>
        /// Posted because InitiatePurchase can fail at once, and the listener must not be called
        /// inside the game's own call.
        /// </summary>
        void Fail(Product product, PurchaseFailure reason) => MainThread.Post(() => listener.OnPurchaseFailed(product, reason));
    }
}
