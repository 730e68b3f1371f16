/*
 * The half of the controller that opens the store and receives its callbacks. Init starts a
 * routine that keeps asking the store to open until OnInitialized delivers a controller; from then
 * on the other half can quote prices and start purchases. A finished purchase comes back through
 * ProcessPurchase and is announced from there.
 */
namespace Quillmoor.Game.Services;

public sealed partial class IapController : IStoreListener
{
    const float RetrySeconds = 5;

    public event Action? onInitSuccess;

    public void Init() => StartRoutine(KeepInitializing([.. inappDatabase.lstPacksInapp.SelectMany(ProductsOf)]));

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("==================== OnInitialized");
        m_Controller = controller;
        // Raised before the loop below, so handlers see IsBought as it was last stored.
        onInitSuccess?.Invoke();
        foreach (var pack in inappDatabase.lstPacksInapp.Where(pack => pack.productType == ProductType.NonConsumable))
        {
            var owned = controller.HasReceipt(pack.ProductID);
            Log.Info($"pack {pack.shortID} ============ {owned}");
            // Ownership is only ever added here; a missing receipt leaves the stored flag alone.
            if (owned)
                pack.IsBought = true;
        }
    }

    /// <summary>
    /// Only logs, because KeepInitializing tries again by itself.
    /// </summary>
    public void OnInitializeFailed(StoreInitFailure reason) => Log.Info($"IAP {reason}");

    public void ProcessPurchase(Product product) => ProcessPurchaseSuccess(product);

    public void ProcessPurchaseSuccess(Product product)
    {
        Log.Info(product.Id);
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS_FIRST, product.Id);
        // Matches either id of a sale pack. The success callback is not run here but left on the
        // pack, before the second event goes out, so that whoever handles that event can find it.
        // With no matching pack nothing is set.
        inappDatabase.lstPacksInapp.Find(pack => ProductsOf(pack).Any(own => own.Id == product.Id))?.actClaimDone = actBuySuccess;
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS, product.Id);
        GameUtils.RaiseMessage(new GameEvent.OnIAPSucsses());
        AnalyticsController.LogBuyInapp(product.Id, "");
        Prefs.Save();
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason) => actBuyFault?.Invoke();

    static IEnumerable<Product> ProductsOf(IAPPack pack)
    {
        var product = new Product(pack.ProductID, pack.productType, pack.namePack, pack.defaultPrice);
        // A sale pack yields two products that differ only in id: shortID "abc" gives one ending
        // in ".abc" and one ending in ".abc.sale".
        return pack.isSale ? [product, product with { Id = pack.ProductID_Origin }] : [product];
    }

    IEnumerator<Wait> KeepInitializing(IReadOnlyList<Product> products)
    {
        Phone.Store.Initialize(products, this);
        while (true)
        {
            // Tries at 0 and 5 seconds, for example; if the store opens at 7, the check at 10 ends
            // the routine.
            yield return Wait.Seconds(RetrySeconds);
            if (IsInitialized())
                yield break;
            // Offline rounds are skipped, but the waiting goes on.
            if (Phone.Network.IsOnline)
                Phone.Store.Initialize(products, this);
        }
    }
}
