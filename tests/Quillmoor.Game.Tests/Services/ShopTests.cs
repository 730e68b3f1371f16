/*
 * Buys products through the shop's own buttons and checks what the player holds afterwards. The
 * tests tap their way to a product, let AnswerStore accept or refuse the payment, and compare
 * Holdings or the counters on screen. Crashes, a full disk and a lost network come in between, to
 * show that goods are granted on payment and are still there in the next run. Reach scrolls to
 * buttons that lie further down the shop.
 */
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Game.Tests.Services;

public sealed class ShopTests : AdTest
{
    const string NewPlayer = "0 gems, 5/10/10/5";

    /// <summary>
    /// Lists gems, then stars, bombs, finds and pens, then the extras owned. A new player who buys
    /// the VIP product reads "0 gems, 5/10/10/5, vip".
    /// </summary>
    static string Holdings =>
        $"{GameData.Gem} gems, {GameData.ItemStar}/{GameData.ItemBomb}/{GameData.ItemFind}/{GameData.ItemPen}"
        + (UseProfile.IsRemoveAds ? ", no ads" : "") + (UseProfile.IsVip ? ", vip" : "")
        + (GameData.BuyPackIAP("sale") ? ", pack" : "");

    /// <summary>
    /// Each row gives the taps that lead to a product and the holdings after paying. The sale pack
    /// adds 100 to each booster, so 5/10/10/5 becomes 105/110/110/105. The piggy bank pays out the
    /// 120 gems set below.
    /// </summary>
    [Theory]
    [InlineData("Shop,#buy:gems_700", "700 gems, 5/10/10/5")]
    [InlineData("Shop,#piggyBank,#buy:piggy_bank", "120 gems, 5/10/10/5")]
    [InlineData("Shop,#packSale,#buy:pack_sale", "0 gems, 105/110/110/105, pack")]
    [InlineData("Shop,#vip,#buy:monthly", NewPlayer + ", vip")]
    [InlineData("Shop,#buy:remove_ads", NewPlayer + ", no ads")]
    [InlineData("No ads,#buy:remove_ads_plus", "100 gems, 5/10/10/5, no ads")]
    public void AProductIsGrantedOnlyWhenPaidForAndSurvivesACrash(string taps, string expected)
    {
        var player = Start();
        GameData.CountGemPig = 120;
        var path = taps.Split(',');
        foreach (var target in path)
            Reach(player, target);
        player.Until("Test purchase: no money is charged", 1).AnswerStore(buy: false);
        // The last tap is repeated without a network, then again with one. Neither the refusal
        // before nor this failure may change the holdings.
        player.Network(false).Tap(path[^1]).Until("No Internet Connection!", 1).Network(true);
        Assert.Equal(NewPlayer, Holdings);

        player.Tap(path[^1]).AnswerStore(buy: true);
        Assert.Equal(AdmobAds.IsAdFree, player.Banner is null);
        player.Crash();
        // Holdings are read after the crash, so they show what was stored. The piggy bank's count
        // must still be 120, also when its gems were bought.
        Assert.Equal((expected, 120), (Holdings, GameData.CountGemPig));
    }

    /// <summary>
    /// The disk fills up after the buy button is tapped but before the store answers. The purchase
    /// must then grant nothing and show a notice, and the same purchase must work once there is
    /// room.
    /// </summary>
    [Fact]
    public void NothingIsSoldThatTheDiskWouldNotKeep()
    {
        var disk = new FillingDisk();
        using var player = new Player(new() { Files = disk }).Home().Tap("Shop").Tap("#buy:gems_700");
        disk.IsFull = true;
        player.AnswerStore(buy: true).Until("Is the disk full", 1);
        Assert.Equal(0, GameData.Gem);

        disk.IsFull = false;
        player.Tap("OK").Tap("#buy:gems_700").AnswerStore(buy: true).Crash();
        Assert.Equal(700, GameData.Gem);
    }

    /// <summary>
    /// A video watched to the end gives 10 gems and one left early gives none. Ten gems don't buy
    /// bombs at 20, while two videos do, taking bombs from 10 to 15 and gems to 0.
    /// </summary>
    [Fact]
    public void GemsFromVideosBuyBoostersDownToTheLastGem()
    {
        var player = Start().Tap("Shop").Tap("#freeGems").WatchVideo().Wait(3).Expect("10");
        player.Tap("#buyBomb").Until("Not Enough Coins!", 1).Tap("#freeGems").LeaveVideo().Tap("#freeGems").WatchVideo();
        Assert.Equal("20 gems, 5/10/10/5", Holdings);
        player.Tap("#buyBomb").Expect("-20");
        Assert.Equal("0 gems, 5/15/10/5", Holdings);

        // 130 gems is exactly the price of 20 finds and 20 pens, so finds go from 10 to 30, pens
        // from 5 to 25, and no gem is left.
        GameData.Gem = 130;
        player.Tap("#buyFindsAndPens").Network(false).Tap("#freeGems").Until("No Video Ads", 1).Network(true).Tap("#back");
        Assert.Equal("0 gems, 5/15/30/25", Holdings);
        Assert.Equal(("0", "15"), (HomeController.instance!.txtGem.Label.Text, HomeController.instance.txtBomb.Label.Text));
    }

    /// <summary>
    /// The popup is closed and opened again after the count changes, so that it shows the new
    /// amount. At 1000 it reads FULL and can be bought.
    /// </summary>
    [Fact]
    public void ThePiggyBankCannotBeBoughtEmptyAndItsGemsReachTheCounters()
    {
        var player = Start().Tap("Shop").Tap("#piggyBank").Wait(1);
        Assert.False(player.CanTap("#buy:piggy_bank") || player.Sees("FULL"));
        GameData.CountGemPig = 1000;
        player.Tap("#close").Tap("#piggyBank").Until("FULL", 1).Tap("#buy:piggy_bank").AnswerStore(buy: true);
        Assert.Equal("1000", HomeController.instance!.txtGem.Label.Text);
    }

    [Fact]
    public void ANewVipIsWelcomedOnceAndOfferedNothingTheyOwn()
    {
        var player = Start().Tap("Shop");
        Reach(player, "#vip").Tap("#buy:monthly").AnswerStore(buy: true).Wait(1.5).Tap("Let's color").Wait(1);
        // Neither offer may be open. The cast gives both lookups a common type.
        Assert.Null(Scenes.Find<PopupVip>() ?? Scenes.Find<NoAds>() as Widget);
        player.Tap("#back");
        Assert.True(BoxController.Instance.IsEmptyStackBox());
        Assert.False(player.CanTap("No ads"));

        // Buys the same product again without going through the shop. The welcome popup must not
        // come a second time.
        PurchaseKit.Instance.Buy(Products.Vip, null);
        player.AnswerStore(buy: true);
        Assert.Null(Scenes.Find<PopupClaimVip>());
    }

    /// <summary>
    /// Takes the farm map off the box stack while its instance still exists, then opens the shop
    /// from that instance.
    /// </summary>
    [Fact]
    public void TheShopOpensOverAFarmMapThatHasLeftTheStack()
    {
        var player = Start().Tap("Farm").Wait(1);
        BoxController.Instance.Remove();
        PopupEventFarmBuilding.instance!.ShowShop();
        Assert.True(player.Wait(1).CanTap("#freeGems"));
    }

    /// <summary>Taps a control, scrolling the shop to it first.</summary>
    static Player Reach(Player player, string target)
    {
        // A button that isn't in an open shop is tapped where it is, so one path can mix shop
        // buttons with others.
        if (PanelShopController.instance?.FindAll<Button>().FirstOrDefault(button => "#" + button.Name == target) is { } inShop)
            player.ScrollTo(inShop);
        return player.Tap(target);
    }

    /// <summary>
    /// Throws before a byte is written, so a failed write leaves the file as it was.
    /// </summary>
    sealed class FillingDisk : FileSystem
    {
        public bool IsFull { get; set; }

        public override void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset)
        {
            if (IsFull)
                throw new IOException("The disk is full.");
            base.Write(file, bytes, offset);
        }

        public override void Sync(SafeFileHandle file) { }
    }
}
