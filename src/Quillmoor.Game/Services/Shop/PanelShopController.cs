namespace Quillmoor.Game.Services;

/// <summary>The gem shop: gems for a video or for money, boosters for gems, and the way to every offer.</summary>
[Template(PathPrefabs.PANEL_SHOP)]
public sealed partial class PanelShopController : BaseBox<PanelShopController>
{
    const int VideoGems = 10, PackGems = 700, HackGems = 100;
    const int MostFlyingGems = 20;
    const int FirstLostLabels = 5;
    const float LostLabelSeconds = 1.5f;

    readonly List<Label> lostItems = [];

    public override void Show()
    {
        base.Show();
        InitShop();
        this.RaiseAboveFarmMap();
        Hub.OfferCollapsibleBanner();
    }

    public void InitShop() => txtGem.Amount = GameData.Gem;

    public void ClickBuyGem() => Hub.admobAds.ShowVideoReward(
        () => BuySuccesGem(VideoGems, btnBuyGemFree.ScreenRect.Center), ShowFail, actionType: ActionWatchVideo.BuyGem);

    public void ShowFail() => Toast.NoVideo(btnBuyGemFree, quick: true);

    public void BuyItem() => BuySuccesGem(PackGems, btnBuyGemIAP.ScreenRect.Center);

    /// <summary>The gems are the player's at once; the counters follow when the icons land.</summary>
    public void BuySuccesGem(int value, Vector2 from)
    {
        Hub.musicManager.PlaySoundGem();
        GameData.Gem += value;
        Hub.moneyEffectController.SpawnEffect_GoDestination(from, Item.Gem,
            value < PackGems ? value / 2 : MostFlyingGems, () => this.PostEvent(EventID.CHANGE_VALUE_GEM), txtGem.Icon.Position);
    }

    public void ShowPigGem() => PopupPigGem.Setup().ShowWithClick();

    /// <summary>For developers; no button leads here.</summary>
    public void ClickHackGem() => RewardDatabase.Grant(Item.Gem, HackGems);

    /// <summary>A label that sinks from the balance for a moment, to say what was spent.</summary>
    public Label GetPoolLoseItem()
    {
        var label = lostItems.Find(label => !label.ActiveSelf) ?? AddLostLabel();
        label.SetActive(true);
        label.After(LostLabelSeconds, () => label.SetActive(false));
        label.KillTweens();
        label.TweenValue(0, 1, LostLabelSeconds, sunk => Sink(label, sunk));
        Sink(label, 0);
        return label;
    }

    protected override void OnSetup() => Log.Info("Setup Shop");

    protected override void OnAwake()
    {
        this.RegisterListener(EventID.CHANGE_VALUE_GEM, actionGem);
        for (int i = 0; i < FirstLostLabels; i++)
            AddLostLabel();
    }

    protected override void OnUpdate() => vipOffer.SetActive(!UseProfile.IsVip);

    protected override void OnHide()
    {
        lostItems.ForEach(label => label.SetActive(false));
        base.OnHide();
    }

    protected override void OnDestroy() => this.RemoveListener(EventID.CHANGE_VALUE_GEM, actionGem);

    void actionGem(object? _) => InitShop();

    Label AddLostLabel()
    {
        lostItems.Add(txtGem.Add(lostGem().Hidden()));
        return lostItems[^1];
    }
}
