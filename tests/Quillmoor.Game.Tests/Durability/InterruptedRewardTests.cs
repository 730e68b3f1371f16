/*
 * Crashes the game at chosen moments around a reward and compares the balance after two
 * relaunches. CrashTwice does both rounds: the first relaunch has to make good a reward still
 * owed, and the second would show one that is paid again.
 */
namespace Quillmoor.Game.Tests.Durability;

/// <summary>The game dies between a deed and its reward, and then once more: the reward comes exactly once.</summary>
public sealed class InterruptedRewardTests : IDisposable
{
    const int HalfWayGems = 3, FinishGems = 3;

    readonly Player player = HomePlay.Undisturbed();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void ASpin(double secondsUntilCrash)
    {
        GameData.LuckySpinLastTimeFreeSpined = default;
        // One prize on the wheel makes the outcome certain: three bombs.
        player.Tap("Spin").Await<LuckySpin>().luckySpinData = new([new(Item.Bomb, 3, weight: 1)]);
        int bombs = GameData.ItemBomb;
        player.Tap("Free spin").Wait(secondsUntilCrash);
        CrashTwice();
        Assert.Equal(bombs + 3, GameData.ItemBomb);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishedPicture(bool isClaimed)
    {
        player.Tap("#10008-1");
        _ = isClaimed ? player.FinishPicture() : player.Paint(100);
        CrashTwice();
        // Painting to the end passes the half-way mark too, so 3 and 3 gems are due.
        Assert.Equal((HalfWayGems + FinishGems, GameData.currentPumpkin), (GameData.Gem, GameData.TotalBell));
    }

    [Fact]
    public void TheHalfWayGift()
    {
        Phone.Settings.Ads[AdFormat.Interstitial] = AdSupply.Fill;
        player.Config(FirebaseConfig.DELAY_SHOW_GIFT_INGAME, 0).Tap("#10008-1").Paint(50).Until("Halfway there!").Wait(1);
        CrashTwice();
        Assert.Equal(HalfWayGems, GameData.Gem);
    }

    /// <summary>
    /// A gift with no answer, offered or not yet offered, is still owed after the crash; only a
    /// refusal with the back button forfeits it.
    /// </summary>
    [Theory]
    [InlineData(false, null, 3)]
    [InlineData(true, null, 3)]
    [InlineData(true, "#claim", 3)]
    [InlineData(true, "#back", 0)]
    public void AnAreasGift(bool isOffered, string? answer, int wands)
    {
        player.Tap("Areas").Tap("#area1").Wait(1);
        GameData.SetCurrentPicInAreas(1, 4);
        player.Tap("#1-1");
        _ = isOffered ? player.FinishPicture().Until(() => player.CanTap("#claim")) : player.Paint(100);
        // Read before the answer, so that the three wands count whether they come at the claim or
        // after the crash.
        int before = GameData.ItemStar;
        (answer is null ? player : player.Tap(answer)).Wait(1);
        CrashTwice();
        Assert.Equal(before + wands, GameData.ItemStar);
    }

    void CrashTwice() => player.Crash().Home().Crash().Home();
}
