/*
 * Shows one pack at a time and lets it be bought through the adapter. Show and the two arrows all
 * go through SetIndex, which moves the index and then refreshes the picture, the arrows and the
 * buy button together. A purchase message refreshes the buy button alone.
 */
namespace Quillmoor.Game.Services;

/// <summary>Lets a store's reviewers page through the adapter's packs. Its button shows only in the build under review.</summary>
public sealed partial class ReviewIAPController : Widget
{
    int currentIndex;

    public ReviewIAPController() => this.Fill();

    public sealed record ReviewData(TypePackIAP typePack, string shortID, string namePack, Sprite? iconPack)
    {
        public string IDIAP => $"{Config.package_name}.{shortID}";
    }

    public IReadOnlyList<ReviewData> packs
    {
        // Built once from the catalogue and then kept. A pack without an icon gets null, which
        // ReviewIAPElement replaces with the shop icon.
        get => field ??= Adapter.inappDatabase.lstPacksInapp.ConvertAll(pack =>
            new ReviewData(pack.type, pack.shortID, pack.namePack, pack.icon == "" ? null : Sprite.Load(pack.icon)));
        set;
    }

    static IapController Adapter => Hub.iapController;

    /// <summary>
    /// Null when the index is out of range, as with an empty list; the panel then shows its text
    /// for no packs and hides the buy button.
    /// </summary>
    ReviewData? Current => packs.ElementAtOrDefault(currentIndex);

    public void Show()
    {
        content.SetActive(true);
        SetIndex(0);
    }

    public void Hide() => content.SetActive(false);

    public void PreviouHandle() => SetIndex(Math.Max(currentIndex - 1, 0));

    /// <summary>
    /// Stops at the last pack: with 3 packs the index stays at 2.
    /// </summary>
    public void NextHandle() => SetIndex(Math.Min(currentIndex + 1, packs.Count - 1));

    protected override void OnCreate()
    {
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(OnPurchased);
        // The default is one above this build, so without a remote value the button stays hidden.
        // For build 120 the default is 121; a remote value of 120 or lower shows it.
        var underReview = RemoteConfigController.GetIntConfig(FirebaseConfig.REVIEW_IAP_VERSION, Config.versionCode + 1);
        reviewBtn.SetActive(Config.versionCode >= underReview);
    }

    protected override void OnDestroy() => GameUtils.RemoveHandler<GameEvent.OnIAPSucsses>(OnPurchased);

    void OnPurchased(GameEvent.OnIAPSucsses _) => SetBuy(Current);

    void SetIndex(int index)
    {
        // Set first, because Current reads it in the lines below.
        currentIndex = index;
        reviewElement.Init(Current);
        preBtn.SetActive(index > 0);
        nextBtn.SetActive(index < packs.Count - 1);
        SetBuy(Current);
    }

    void SetBuy(ReviewData? pack)
    {
        buyBtn.SetActive(pack is not null);
        if (pack is null)
            return;
        priceTxt.Text = Adapter.GetPrice(pack.typePack);
        // Replaced on each page change, so a click buys the pack on show and not an earlier one.
        buyBtn.Clicked = () => Adapter.BuyProduct(pack.typePack);
        // Only a pack marked as bought disables the button; one missing from the catalogue leaves
        // it enabled.
        buyBtn.Interactable = Adapter.inappDatabase.GetPack(pack.typePack) is not { IsBought: true };
    }
}
