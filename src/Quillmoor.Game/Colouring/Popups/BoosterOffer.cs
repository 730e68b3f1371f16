/*
 * Sells a single booster, for gems or for a video, through one generic dialog that two small
 * subclasses fill with a booster, a line of text and the box to open next. The gem path pays, adds
 * one and stays open, then runs OnSetup again so that its button matches what the player can still
 * afford. The video path adds one, closes the box and moves on to the larger offer.
 */
namespace Quillmoor.Game.Colouring;

[Template(PathPrefabs.POPUP_SUGGEST_ITEM_WANDS)]
public sealed class PopupSuggestAdsWand() : BoosterOffer<PopupSuggestAdsWand>(
    Booster.Wand, "Fills every cell of a number with one tap.", () => PopupGetMoreWand.Setup().Show());

[Template(PathPrefabs.POPUP_SUGGEST_ITEM_BOMB)]
public sealed class PopupSuggestAdsBomb() : BoosterOffer<PopupSuggestAdsBomb>(
    Booster.Bomb, "Fills a whole patch of cells, whatever their numbers.", () => PopupGetMoreBomb.Setup().Show());

/// <summary>One booster for gems or for a video. The video leads on to an offer of more.</summary>
public abstract class BoosterOffer<T> : RectangleAdBox<T> where T : BoosterOffer<T>
{
    readonly Booster booster;
    readonly string description;
    readonly Action offerMore;
    readonly TextButton btnGetMore, btnGem;

    protected BoosterOffer(Booster booster, string description, Action offerMore)
    {
        (this.booster, this.description, this.offerMore) = (booster, description, offerMore);
        btnGetMore = Look.VideoButton("Get 1", GetItem);
        // The price is read once, here, so a later change to it would not show on this instance.
        btnGem = Look.GemButton($"{booster.Price}", GetItemByGem);
    }

    public void GetItemByGem()
    {
        if (booster.TryPay())
        {
            booster.Add(1);
            Hub.moneyEffectController.SpawnEffect_FlyUp(btnGem.Position, booster.Item, "+1", Color.White);
        }
        OnSetup();
    }

    public void GetItem() =>
        Hub.admobAds.ShowVideoReward(Reward, FailToLoad, actionType: booster.Video, level: "Popup_suggest");

    public void FailToLoad() => Toast.VideoUnavailable(btnGetMore);

    /// <summary>
    /// Shown if the player can afford the price or the subscription check holds; otherwise the
    /// video is the only way offered.
    /// </summary>
    protected override void OnSetup() => btnGem.SetActive(booster.IsAffordable || GameData.BuyPackIAP(PackIAP.SUBSCRIPTION));

    protected override SceneObject Layout() => Look.Dialog($"Need a {booster.Name}?",
        Look.Body(description),
        Look.Buttons(btnGem, btnGetMore)).Hero(booster.Name).Closable(Close);

    void Reward()
    {
        // The booster is credited before the box closes and the next one opens, so it hangs on
        // neither.
        booster.Add(1);
        CloseIfOpen();
        offerMore();
    }
}
