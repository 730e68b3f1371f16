/*
 * BuyProduct checks the catalogue, the network and the store's own product list before it starts a
 * purchase, whose outcome arrives later in the listener half. Packs not sold through the store
 * skip all that and post their events from here. m_Controller is the state both halves share: the
 * listener half sets it, and while it is null the queries fall back to catalogue prices and stored
 * flags.
 */
namespace Quillmoor.Game.Services;

/// <summary>
/// Sells catalogue packs by kind and announces each sale. The game never calls <see cref="Init"/>: what it sells today
/// goes through <see cref="PurchaseKit"/>, and here prices stay at their defaults and buying does nothing.
/// </summary>
public sealed partial class IapController : SceneObject
{
    const string UnknownPrice = "?";

    /// <summary>
    /// Null until OnInitialized sets it; IsInitialized tests just this.
    /// </summary>
    IStoreController? m_Controller;
    /// <summary>
    /// One pair for the whole controller, not one per purchase: a callback stays until the next
    /// assignment replaces it, so set both before buying.
    /// </summary>
    Action? actBuySuccess, actBuyFault;

    /// <summary>
    /// The catalogue is read on first access and then reused, unless it is replaced through the
    /// setter.
    /// </summary>
    public IAPDatabase inappDatabase { get => field ??= IAPDatabase.Load(); set; }

    public Action? ActBuySuccess { set => actBuySuccess = value; }
    public Action? ActBuyFault { set => actBuyFault = value; }

    public static bool HaveProductIDCache(string productId) => Prefs.GetBool($"ProductID:{productId}");

    public bool IsInitialized() => m_Controller is not null;

    /// <summary>
    /// Null both before the store has opened and for an id it does not know.
    /// </summary>
    public Product? GetPackInfo(string productId) => m_Controller?.Find(productId);

    /// <summary>
    /// Knows only the id, so without a store price it can give no more than "?". The overloads by
    /// type can fall back to the catalogue's default price.
    /// </summary>
    public string GetPrice(string productId) => GetPackInfo(productId)?.Price ?? UnknownPrice;

    public string GetPrice(TypePackIAP type) => PriceOf(type, pack => pack.ProductID);

    public string GetPriceSale(TypePackIAP type) => PriceOf(type, pack => pack.ProductID_Origin);

    /// <summary>
    /// 0 also stands for a type that is not in the list, so it does not prove that a pack is free.
    /// </summary>
    public int GetPriceNotInapp(TypePackIAP type) => inappDatabase.GetPackNotInapp(type)?.price ?? 0;

    /// <summary>0 when unknown, 1 when owned, 2 when for sale.</summary>
    public int CheckProductAvailable(string productId)
    {
        // Before the store opens only the stored flag can answer, so the result is 1 or 0 and
        // never 2.
        if (m_Controller is null)
            return HaveProductIDCache(productId) ? 1 : 0;
        if (m_Controller.Find(productId) is null)
            return 0;
        // The two tests are joined before the choice is made: a receipt or a stored flag alone is
        // enough for 1.
        return m_Controller.HasReceipt(productId) || HaveProductIDCache(productId) ? 1 : 2;
    }

    public void BuyProduct(TypePackIAP type)
    {
        // The catalogue is checked first, so an unknown type reports a fault even when offline,
        // and without the toast.
        if (inappDatabase.GetPack(type) is not { } pack)
            actBuyFault?.Invoke();
        else if (!Phone.Network.IsOnline)
        {
            Toast.Info("No Internet Connection!", quick: true);
            actBuyFault?.Invoke();
        }
        else if (GetPackInfo(pack.ProductID) is { } product)
            m_Controller?.InitiatePurchase(product);
    }

    /// <summary>Completes a pack that is not paid for with money.</summary>
    public void BuyProductNotInapp(TypePackIAP type)
    {
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS_FIRST, type.ToString());
        // A video pack is announced only when the ad calls back, the kinds in the second case at
        // once. Other kinds, and a type missing from the list, end here without the success event.
        switch (inappDatabase.GetPackNotInapp(type)?.typeBuy)
        {
            case TypeBuy.Video:
                Hub.admobAds.ShowVideoReward(
                    Announce, () => Toast.Info("No video at the moment!", quick: true));
                break;
            case TypeBuy.Inapp or TypeBuy.Free or TypeBuy.Event:
                Announce();
                break;
        }

        // Sends the name of the type, such as "StarterPack", where a store purchase sends its
        // product id. Listeners to this event have to expect both forms.
        void Announce() => this.PostEvent(EventID.BUY_PRODUCT_SUCCESS, type.ToString());
    }

    /// <summary>Only Apple's stores restore on request; the others do it by themselves.</summary>
    public void RestorePurchases()
    {
        if (m_Controller is null)
            Log.Info("RestorePurchases FAIL. Not initialized.");
        else if (!OperatingSystem.IsIOS() && !OperatingSystem.IsMacOS())
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}");
        else
        {
            Log.Info("RestorePurchases started ...");
            // The answer comes through the callback, so the box appears only after the store has
            // replied.
            m_Controller.RestoreTransactions(restored =>
            {
                Log.Info($"RestorePurchases continuing: {restored}. If no further messages, no purchases available to restore.");
                ConfirmBox.Setup().AddMessageYes("Noti", restored ? "Restore Successful" : "Restore Fail", null);
            });
        }
    }

    /// <summary>
    /// Takes the store's price, then the pack's default price, and "?" only when the in-app list
    /// has no such pack.
    /// </summary>
    string PriceOf(TypePackIAP type, Func<IAPPack, string> productId) =>
        inappDatabase.GetPack(type) is { } pack ? GetPackInfo(productId(pack))?.Price ?? pack.defaultPrice : UnknownPrice;
}
