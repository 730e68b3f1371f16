/*
 * Checks interstitials, rewarded videos and app open ads: when they may show, what they pay and
 * which of the caller's actions run. The actions come from Note and put their names in ran, so its
 * contents give both the choice and the order. Tests ask through Ads, then wait, close or leave
 * the ad through the player. Ads.countdownAdsclick is the clock for the spacing between ads, and
 * Time.Scale is 0 while an ad holds the game.
 */
namespace Quillmoor.Game.Tests.Services;

public sealed class FullScreenAdTests : AdTest
{
    [Fact]
    public void AnInterstitialWaitsForItsSpacingPaysTheBreakAndStopsTime()
    {
        // Interstitials are spaced by 30 seconds: at 29.9 the caller goes straight on, and 0.2
        // seconds later an ad may come.
        var player = Start().Until(() => Ads.countdownAdsclick > 29.9);
        Ads.ShowInterstitialClick("select_pic", Note("early"));
        player.Wait(0.2);
        Ads.ShowInterstitial("complete_level", Note("not colouring"));
        Ads.ShowInterstitialClick("select_pic", Note("first"));
        player.Wait(0.7).Expect("Ad break");
        // A request made during the ad break runs its action at once, while "first" stays held
        // back until the ad is closed.
        Ads.ShowInterstitialClick("select_area", Note("second"), isShowImmediatly: true);
        Assert.Equal(["early", "not colouring", "second"], ran);

        player.Wait(0.6);
        // The gem for the break is paid by the time the ad is up, and the ad cannot be closed yet.
        Assert.Equal((1, 0f, AdFormat.Interstitial, false),
            (GameData.Gem, Time.Scale, player.Ad?.Format, player.CanTap("#closeAd")));
        player.CloseAds();
        Ads.ShowInterstitialClick("select_pic", Note("too soon"));
        // Skips the three notes checked above. The spacing began anew with this ad, so "too soon"
        // ran without one.
        Assert.Equal(["first", "too soon"], ran[3..]);
        Assert.Equal((1, 1f, 1), (GameData.Gem, Time.Scale, UseProfile.NumberOfAdsInPlay));
        Assert.True(Ads.IsLoadedInterstitial());
    }

    /// <summary>
    /// NoFill brings no break and so no gem; Fail lets the break run and pays its gem, although no
    /// ad follows.
    /// </summary>
    [Theory]
    [InlineData("REMOVE_ADS", AdSupply.Fill, 0)]
    [InlineData("vip", AdSupply.Fill, 0)]
    [InlineData("", AdSupply.NoFill, 0)]
    [InlineData("", AdSupply.Fail, 1)]
    public void WithoutAnInterstitialTheCallerGoesOnOnce(string entitlement, AdSupply supply, int gems)
    {
        var player = Start(() => Prepare(entitlement, AdSupply.Fill, supply));
        // The result is false for players who own VIP or ad removal, and true for others even when
        // no ad can be had.
        Assert.Equal(entitlement == "", Ads.ShowInterstitialClick("back_home", Note("next"), isShowImmediatly: true));
        player.Wait(1.2);
        Assert.Equal((gems, false, null), (GameData.Gem, Ads.isShowingAds, player.Ad));
        // Ten more seconds would bring to light an action that runs a second time.
        player.Wait(10);
        Assert.Equal(["next"], ran);
    }

    [Fact]
    public void TheAdBreakOutlivesASceneLoad()
    {
        var player = Start();
        Ads.ShowInterstitialClick("back_home", Note("next"), isShowImmediatly: true);
        // The scene changes in the middle of the break, and the waiting action has to survive it
        // and run once.
        Scenes.Load(SceneName.HOME_SCENE);
        player.CloseAds();
        Assert.Equal(["next"], ran);
    }

    /// <summary>
    /// Where no video is filled, an interstitial may take its place and pay the same, but not for
    /// players with an entitlement. A video that fails to show gets no such substitute.
    /// </summary>
    [Theory]
    [InlineData("", AdSupply.Fill, AdSupply.Fill, "reward close")]
    [InlineData("REMOVE_ADS", AdSupply.Fill, AdSupply.Fill, "reward close")]
    [InlineData("", AdSupply.NoFill, AdSupply.Fill, "reward close")]
    [InlineData("", AdSupply.NoFill, AdSupply.NoFill, "none")]
    [InlineData("", AdSupply.NoFill, AdSupply.Fail, "none")]
    [InlineData("", AdSupply.Fail, AdSupply.Fill, "none")]
    [InlineData("REMOVE_ADS", AdSupply.NoFill, AdSupply.Fill, "none")]
    [InlineData("vip", AdSupply.NoFill, AdSupply.Fill, "none")]
    public void AVideoRequestAlwaysEndsAndNoLaterAdPaysIt(
        string entitlement, AdSupply video, AdSupply interstitial, string expected)
    {
        var player = Start(() => Prepare(entitlement, video, interstitial));
        AskForVideo();
        player.CloseAds();
        Assert.Equal(expected, string.Join(' ', ran));

        // Plays one more ad after the request has ended. Nothing but "later" may be added, which
        // shows that no old reward was left waiting.
        Supply(AdFormat.Interstitial, AdSupply.Fill);
        player.Until(Ads.IsLoadedInterstitial);
        Ads.ShowInterAutoClaim("later", Note("later"));
        player.WatchVideo();
        Assert.Equal(expected + " later", string.Join(' ', ran));
    }

    [Fact]
    public void AVideoLeftEarlyOrAskedForOfflinePaysNothing()
    {
        var player = Start();
        AskForVideo();
        player.Wait(2.5).LeaveVideo().Network(false);
        Assert.False(AskForVideo());
        // Leaving the video gives "close" without a reward; the offline request returns false and
        // gives "none".
        Assert.Equal(["close", "none"], ran);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ARewardedInterstitialClosesBeforeItPays()
    {
        var player = Start();
        Ads.ShowRewardedInterstitialAd(Note("reward"), Note("none"), Note("close"), ActionWatchVideo.BuyGem);
        player.WatchVideo().Wait(0.2);
        // The order is the reverse of a rewarded video, which notes the reward before the close.
        Assert.Equal(["close", "reward"], ran);
    }

    [Fact]
    public void TheFirstAppOpenAdShowsLateOnTheLoadingScreenAndClosesByItself()
    {
        var player = Start().Restart();
        player.Until(() => player.Ad is not null);
        Assert.Equal((AdFormat.AppOpen, SceneName.LOADING_SCENE), (player.Ad?.Format, Scenes.Active.Name));
        Assert.InRange(GameController.Instance.timer, 0.9, 0.95);
        // The test does not close the ad itself, so home can load within 8 seconds only if the ad
        // goes away unaided.
        player.Until(() => Scenes.IsLoaded(SceneName.HOME_SCENE), seconds: 8);
    }

    [Fact]
    public void AReturnBringsAnAppOpenAdOnlyWhenItIsSpacedAndFresh()
    {
        var player = Start();
        Ads.ShowInterAutoClaim("any", null);
        // Coming back while the interstitial is open must not replace it.
        Assert.Equal(AdFormat.Interstitial, player.Step(5).Minimise(5).Ad?.Format);
        Assert.Null(player.CloseAds().Wait(2).Minimise(15).Ad);
        // The return after 15 seconds came too soon for an ad, and must not restart the spacing
        // either.
        Assert.True(Ads.countdownAdsclick > 1);

        Assert.Equal(AdFormat.AppOpen, player.Minimise(10).Ad?.Format);
        player.CloseAds().Wait(2);
        Assert.Equal(1, Time.Scale);

        // After five hours the loaded ad is too old to show. The spacing restarts all the same, so
        // the next ad needs a further 31 seconds.
        Assert.Null(player.Minimise(5 * 3600).Ad);
        Assert.True(Ads.countdownAdsclick < 1);
        Assert.NotNull(player.Minimise(31).Ad);

        UseProfile.IsVip = true;
        Assert.Null(player.CloseAds().Minimise(31).Ad);
    }

    [Fact]
    public void OnTheBoardColouringTimeCountsAndARestoreLeavesTheClockToTheAd()
    {
        var player = Start();
        player.Tap("#10008-1").Board();
        // The first return opens an ad and the second happens while it is up; restoring the game
        // must leave the time scale at 0.
        player.Minimise(60).Minimise(5).Wait(0.5);
        Assert.Equal((AdFormat.AppOpen, 0f), (player.Ad?.Format, Time.Scale));
        // With the delay set to 2 seconds, 2.1 seconds on the board are enough for
        // ShowInterstitial, which passed straight on at home.
        player.CloseAds().Config("delay_show_initi_ads_ingame", 2).Wait(2.1);
        Ads.ShowInterstitial("complete_level", Note("next"));
        player.Until("Ad break", 1).CloseAds().Wait(3);
        Assert.Equal((1, 1f, "next"), (GameData.Gem, Time.Scale, Assert.Single(ran)));
    }

    /// <summary>
    /// Meant for the prepare action, so that the first ads loaded already meet this supply.
    /// </summary>
    static void Prepare(string entitlement, AdSupply video, AdSupply interstitial)
    {
        Prefs.SetBool(entitlement, true);
        Supply(AdFormat.Rewarded, video);
        Supply(AdFormat.Interstitial, interstitial);
    }

    bool AskForVideo() => Ads.ShowVideoReward(Note("reward"), Note("none"), Note("close"), ActionWatchVideo.BuyGem);
}
