/*
 * Follows the daily gift from its offer to its payment, across midnight, without ads, and for a
 * new player. Returning prepares a player whose new_user value is 1, which the gift needs to
 * appear. ComeBack then re-enters the home scene, which is when the popup to offer is chosen.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class DailyGiftTests
{
    const int Gift = PopupDailyReward.value;

    [Theory]
    [InlineData("2026-04-30")]
    [InlineData("2028-02-28")]
    [InlineData("2026-12-31")]
    public void TheGiftReturnsJustAfterMidnightWithItsButtonsWorking(string day)
    {
        // The visits lie two minutes apart, one on each side of midnight, so the date must decide
        // and not 24 hours elapsed. The days chosen end a month, a February before its leap day,
        // and a year.
        var midnight = DateTime.Parse(day).AddDays(1);
        using var player = Returning(midnight.AddMinutes(-1)).Tap("Claim");
        Assert.Equal($"{Gift}", HomeController.instance!.txtGem.Label.Text);

        // On the same day the wheel is offered in place of the gift.
        ComeBack(player).Until("Lucky Spin").Tap("#close");
        Assert.False(PopupDailyReward.instance!.ActiveSelf);

        player.Now = midnight.AddMinutes(1);
        ComeBack(player).Tap("Claim x2").WatchVideo();
        // One gift from the plain claim and two from the doubled one.
        Assert.Equal((3 * Gift, false), (GameData.Gem, PopupDailyReward.instance.ActiveSelf));
    }

    [Fact]
    public void AGiftThatWasNotTakenIsOfferedAgain()
    {
        using var player = Returning(new DateTime(2026, 3, 15, 9, 0, 0)).Tap("Claim x2").LeaveVideo().Tap("#close");
        ComeBack(player).Until("Daily Gift");
        Assert.Equal(0, GameData.Gem);
    }

    [Fact]
    public void WithoutAVideoThePlainGiftCanStillBeTaken()
    {
        using var player = new Player(new() { Prepare = Prepare }).Home();
        // The failed video must leave the popup open with its plain button still working.
        player.Tap("Claim x2").Until("No Video Ads", seconds: 1).Tap("Claim");
        Assert.Equal(Gift, GameData.Gem);

        static void Prepare()
        {
            Prefs.SetInt("new_user", 1);
            foreach (var format in Enum.GetValues<AdFormat>())
                Phone.Settings.Ads[format] = AdSupply.NoFill;
        }
    }

    [Fact]
    public void ANewPlayerIsLeftInPeace()
    {
        using var player = new Player().Home().Wait(1);
        Assert.True(BoxController.Instance.IsEmptyStackBox());
    }

    static Player Returning(DateTime now) => new Player(new() { Now = now, Prepare = () => Prefs.SetInt("new_user", 1) }).Home();

    static Player ComeBack(Player player)
    {
        HomeController.instance!.EnableHomeScene(false);
        HomeController.instance.EnableHomeScene(true);
        return player;
    }
}
