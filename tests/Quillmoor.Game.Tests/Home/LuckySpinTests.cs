/*
 * Tests the lucky wheel and the rewards it pays: where it stops, what can interrupt it, when a
 * free spin returns, and how prizes are drawn and doubled. Rig swaps the wheel's table for one
 * with a single prize, so the draw is certain; it needs the wheel open and must come before the
 * spin. A spin turns, stops on a slot and pays a little later, and several checks depend on that
 * gap.
 */
using Reward = Quillmoor.Game.Shell.RewardDatabase.Reward;

namespace Quillmoor.Game.Tests.Home;

public sealed class LuckySpinTests
{
    static readonly Reward Bombs = new(Item.Bomb, 3, weight: 1);

    static LuckySpin Wheel => LuckySpin.instance!;

    [Fact]
    public void EveryPrizeStopsUprightUnderThePointer()
    {
        using var player = new Player().Home().Tap("Spin");
        Assert.Equal(8, LuckySpinDataBase.Shipped.rewards.Count);
        foreach (var prize in LuckySpinDataBase.Shipped.rewards)
        {
            Rig(prize);
            // Spins without the button, so the free spin's wait does not limit the eight rounds.
            Wheel.MakeRotation();
            player.Wait(5.5);

            var slot = Assert.Single(Wheel.FindAll<ItemSpin>(), slot => slot.Highlight.ActiveSelf);
            Assert.Equal((prize.item, prize.amount), (slot.ItemName, slot.Amount));
            // Maps a point 300 above the slot's centre into the world. It stays straight above,
            // within one unit, when the slot is upright.
            Assert.True(Vector2.Distance(slot.ToWorld(new Vector2(0, 300)) - slot.Position, new Vector2(0, 300)) < 1);
            player.Tap("Claim");
        }
    }

    [Fact]
    public void NothingInterruptsASpinBeforeItsPrizeIsGranted()
    {
        using var player = new Player().Home().Tap("Spin");
        Rig(Bombs);
        player.Tap("Free spin").Wait(2);
        // A second start during a spin must be ignored.
        Wheel.MakeRotation();
        player.Wait(3.5);

        Assert.False(player.CanTap("#close") || player.CanTap("Free spin"));
        Wheel.Close();
        Wheel.RoteAds();
        // After 5.5 seconds nothing has been paid, and neither direct call may close the wheel or
        // start another spin.
        Assert.Equal((true, 10), (Wheel.ActiveSelf, GameData.ItemBomb));

        player.Until("+3").Wait(10).Tap("Claim").Tap("#close");
        // 10 plus 3: the extra starts paid nothing, even ten seconds later.
        Assert.Equal("13", HomeController.instance!.txtBomb.Label.Text);
        Assert.True(BoxController.Instance.IsEmptyStackBox());
    }

    [Fact]
    public void TheFreeSpinReturnsAfter24HoursAndVideosBridgeTheWait()
    {
        // The 24 hours run over New Year, so neither a change of date nor of year may free the
        // spin.
        using var player = new Player(new() { Now = new DateTime(2026, 12, 31, 20, 0, 0) }).Home().Tap("Spin");
        Rig(Bombs);
        player.Tap("Free spin").Until("+3").Tap("Claim").Expect("23:59:5");
        player.Tap("Spin again").LeaveVideo();
        Assert.False(Wheel.IsSpinning);
        player.Tap("Spin again").WatchVideo().Until("+3").Tap("Claim");
        Assert.Equal(16, GameData.ItemBomb);

        // One minute before the wait ends. The video spin in between must not have restarted it.
        player.Now = new DateTime(2027, 1, 1, 19, 59, 0);
        player.Restart().Home().Tap("Spin").Until("00:00:");
        Assert.False(player.CanTap("Free spin"));
        player.Until(() => player.CanTap("Free spin"), seconds: 90);
        Assert.InRange(player.Now.TimeOfDay, new TimeSpan(20, 0, 0), new TimeSpan(20, 0, 20));
    }

    [Fact]
    public void APrizeWithoutASlotCostsNoSpinAndTrapsNobody()
    {
        using var player = new Player().Home().Tap("Spin");
        Rig(new Reward(Item.Eraser, 5, weight: 1));
        player.Tap("Free spin").Tap("#close");
        // The wheel has no eraser slot, so the spin is never recorded as used and the wheel can
        // still be closed.
        Assert.Equal((false, GameData.zeroTime), (Wheel.ActiveSelf, GameData.LuckySpinLastTimeFreeSpined));
    }

    [Fact]
    public void DoublingPaysThreeTimesInAll()
    {
        using var player = new Player().Home();
        RewardDatabase.Claim(new Reward(Item.Star, 5), 1, isShowPopup: true);
        player.Tap("Claim x2").LeaveVideo();
        // The five stars are paid at once on top of the first five; leaving the video adds none.
        // Watching it adds ten more, giving 20.
        Assert.Equal(10, GameData.ItemStar);

        player.Tap("Claim x2").WatchVideo();
        Assert.Equal(("20", false), (HomeController.instance!.txtStar.Label.Text, PopupRewardSpin.instance!.ActiveSelf));
    }

    [Fact]
    public void FreeTimeAddsToWhatRemains()
    {
        using var player = new Player().Home();
        GameData.SetTotalTimeItem(Item.FreePen, 300);
        RewardDatabase.Claim(new Reward(Item.FreePen, 15), 1, isShowPopup: true);

        // 300 seconds remaining plus 15 minutes, or 900 seconds. The stored date is the moment the
        // free time ends.
        Assert.Equal(1200, GameData.GetTotalTimeItem(Item.FreePen));
        Assert.Equal(player.Now.AddSeconds(1200), GameData.GetDateTimeLastFreeItem(Item.FreePen));
        player.Until("15 minutes");
    }

    [Fact]
    public void PrizesAreDrawnByWeight()
    {
        using var run = new BareRun();
        var table = new LuckySpinDataBase([new(Item.Pen, 1, 0), new(Item.Gem, 1, 7), new(Item.Bomb, 1, 2), new(Item.Star, 1, 1)]);
        var drawn = Enumerable.Range(0, 10_000).CountBy(_ => table.PickRandomReward()!.weight).ToList();

        Assert.Equal(3, drawn.Count);
        // The key is the weight, and the weights add up to 10, so weight 7 should come about 7000
        // times in 10,000. The margin of 250 is over five standard deviations, which keeps chance
        // failures rare.
        Assert.All(drawn, count => Assert.InRange(count.Value - count.Key * 1000, -250, 250));
        // With no weight above zero there is nothing to draw.
        Assert.Null(new LuckySpinDataBase([new(Item.Pen, 1, 0)]).PickRandomReward());
    }

    static void Rig(Reward prize) => Wheel.luckySpinData = new LuckySpinDataBase([prize]);
}
