/*
 * Checks the purchase adapter before and after its Init, and the pack browser that the shop offers
 * under review. The tests collect callbacks in the shared list ran, so its content shows which of
 * them fired and in what order.
 */
namespace Quillmoor.Game.Tests.Services;

public sealed class StoreAdapterTests : AdTest
{
    static IapController Adapter => GameController.Instance.iapController;

    /// <summary>
    /// Before Init a pack has a built-in price or "?". Tapping that price opens no purchase and
    /// reports no fault, whereas doing so offline reports one. The banner is gone while the box is
    /// open and back after it closes.
    /// </summary>
    [Fact]
    public void UnstartedItNamesDefaultPricesAndSellsNothing()
    {
        var player = Start();
        Adapter.ActBuyFault = Note("fault");
        Assert.Equal(("$1.99", "?"), (Adapter.GetPrice(TypePackIAP.StarterPack), Adapter.GetPrice(TypePackIAP.NoAdsHeartPack)));
        InappBox.Setup().Show();
        Assert.False(player.Tap("$1.99").Wait(1).Sees("Test purchase") || player.Banner is not null);
        Assert.Empty(ran);
        player.Network(false).Tap("$1.99").Until("No Internet Connection!", 1).Network(true).Tap("#close");
        Assert.Equal(["fault"], ran);
        Assert.NotNull(player.Banner);
    }

    /// <summary>
    /// The refused purchase reports "fault", and the paid one reports its product id and then
    /// reaches the router. The pack paid for with a video reports its own name and doesn't reach
    /// the router.
    /// </summary>
    [Fact]
    public void StartedItAnnouncesSalesAndFindsReceiptsAtTheNextStart()
    {
        const string Starter = Config.package_name + ".starter_pack";
        var player = Start();
        EventBus.Instance.RegisterListener(EventID.BUY_PRODUCT_SUCCESS, sold => ran.Add($"{sold}"));
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(_ => ran.Add("router"));
        Adapter.ActBuyFault = Note("fault");
        Adapter.Init();
        player.Step();
        Assert.Equal((2, 0), (Adapter.CheckProductAvailable(Starter), Adapter.CheckProductAvailable("other")));
        foreach (var buy in (bool[])[false, true])
        {
            Adapter.BuyProduct(TypePackIAP.StarterPack);
            player.AnswerStore(buy);
        }
        Adapter.BuyProductNotInapp(TypePackIAP.EventThemePack);
        player.WatchVideo();
        Assert.Equal(["fault", Starter, "router", "EventThemePack"], ran);

        // After a restart the pack must count as bought as soon as the adapter has started and
        // taken one step.
        player.Restart();
        Adapter.Init();
        player.Step();
        Assert.True(Adapter.inappDatabase.GetPack(TypePackIAP.StarterPack)?.IsBought);
    }

    /// <summary>
    /// The button shows when the configured review version equals this version's code. Two steps
    /// forward reach the last pack, where only the way back is open. Opening the browser again must
    /// start at the first pack.
    /// </summary>
    [Fact]
    public void ThePackBrowserShowsOnlyUnderReviewStartsAfreshAndCopesWithNoPacks()
    {
        var player = Start().Tap("Shop");
        Assert.False(player.Await<ReviewIAPController>().reviewBtn.ActiveSelf);

        player.Config("review_iap_version", Config.versionCode).Restart().Home().Tap("Shop");
        var browser = player.Await<ReviewIAPController>();
        player.Wait(1).ScrollTo(browser.reviewBtn).Tap("All packs").Tap("#next").Expect("Premium pack").Tap("#next");
        Assert.Equal((true, false), Arrows());
        player.Tap("#close").Tap("All packs").Expect("Starter pack");
        Assert.Equal((false, true), Arrows());

        // With no packs the browser shows a notice, and neither the arrows nor the buy button can
        // be tapped.
        browser.packs = [];
        player.Tap("#close").Tap("All packs").Expect("No packs on sale");
        Assert.Equal(((false, false), false), (Arrows(), player.CanTap("#buyPack")));

        (bool, bool) Arrows() => (player.CanTap("#previous"), player.CanTap("#next"));
    }
}
