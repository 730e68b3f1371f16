namespace Quillmoor.Game.Tests.Services;

public sealed class FullScreenAdTests : AdTest
{
    [Fact]
    public void An_interstitial_waits_for_its_spacing_pays_the_break_and_stops_time()
    {
        var player = Start().Until(() => Ads.countdownAdsclick > 29.9);
        Ads.ShowInterstitialClick("select_pic", Note("early"));
        player.Wait(0.2);
        Ads.ShowInterstitial("complete_level", Note("not colouring"));
        Ads.ShowInterstitialClick("select_pic", Note("first"));
        player.Wait(0.7).Expect("Ad break");
        Ads.ShowInterstitialClick("select_area", Note("second"), isShowImmediatly: true);
        Assert.Equal(["early", "not colouring", "second"], ran);

        player.Wait(0.6);
        Assert.Equal((1, 0f, AdFormat.Interstitial, false),
            (GameData.Gem, Time.Scale, player.Ad?.Format, player.CanTap("#closeAd")));
        player.CloseAds();
        Ads.ShowInterstitialClick("select_pic", Note("too soon"));
        Assert.Equal(["first", "too soon"], ran[3..]);
        Assert.Equal((1, 1f, 1), (GameData.Gem, Time.Scale, UseProfile.NumberOfAdsInPlay));
        Assert.True(Ads.IsLoadedInterstitial());
    }

    [Theory]
    [InlineData("REMOVE_ADS", AdSupply.Fill, 0)]
    [InlineData("vip", AdSupply.Fill, 0)]
    [InlineData("", AdSupply.NoFill, 0)]
    [InlineData("", AdSupply.Fail, 1)]
    public void Without_an_interstitial_the_caller_goes_on_once(string entitlement, AdSupply supply, int gems)
    {
        var player = Start(() => Prepare(entitlement, AdSupply.Fill, supply));
        Assert.Equal(entitlement == "", Ads.ShowInterstitialClick("back_home", Note("next"), isShowImmediatly: true));
        player.Wait(1.2);
        Assert.Equal((gems, false, null), (GameData.Gem, Ads.isShowingAds, player.Ad));
        player.Wait(10);
        Assert.Equal(["next"], ran);
    }

    [Fact]
    public void The_ad_break_outlives_a_scene_load()
    {
        var player = Start();
        Ads.ShowInterstitialClick("back_home", Note("next"), isShowImmediatly: true);
        Scenes.Load(SceneName.HOME_SCENE);
        player.CloseAds();
        Assert.Equal(["next"], ran);
    }

    [Theory]
    [InlineData("", AdSupply.Fill, AdSupply.Fill, "reward close")]
    [InlineData("REMOVE_ADS", AdSupply.Fill, AdSupply.Fill, "reward close")]
    [InlineData("", AdSupply.NoFill, AdSupply.Fill, "reward close")]
    [InlineData("", AdSupply.NoFill, AdSupply.NoFill, "none")]
    [InlineData("", AdSupply.NoFill, AdSupply.Fail, "none")]
    [InlineData("", AdSupply.Fail, AdSupply.Fill, "none")]
    [InlineData("REMOVE_ADS", AdSupply.NoFill, AdSupply.Fill, "none")]
    [InlineData("vip", AdSupply.NoFill, AdSupply.Fill, "none")]
    public void A_video_request_always_ends_and_no_later_ad_pays_it(
        string entitlement, AdSupply video, AdSupply interstitial, string expected)
    {
        var player = Start(() => Prepare(entitlement, video, interstitial));
        AskForVideo();
        player.CloseAds();
        Assert.Equal(expected, string.Join(' ', ran));

        Supply(AdFormat.Interstitial, AdSupply.Fill);
        player.Until(Ads.IsLoadedInterstitial);
        Ads.ShowInterAutoClaim("later", Note("later"));
        player.WatchVideo();
        Assert.Equal(expected + " later", string.Join(' ', ran));
    }

    [Fact]
    public void A_video_left_early_or_asked_for_offline_pays_nothing()
    {
        var player = Start();
        AskForVideo();
        player.Wait(2.5).LeaveVideo().Network(false);
        Assert.False(AskForVideo());
        Assert.Equal(["close", "none"], ran);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_rewarded_interstitial_closes_before_it_pays()
    {
        var player = Start();
        Ads.ShowRewardedInterstitialAd(Note("reward"), Note("none"), Note("close"), ActionWatchVideo.BuyGem);
        player.WatchVideo().Wait(0.2);
        Assert.Equal(["close", "reward"], ran);
    }

    [Fact]
    public void The_first_app_open_ad_shows_late_on_the_loading_screen_and_closes_by_itself()
    {
        var player = Start().Restart();
        player.Until(() => player.Ad is not null);
        Assert.Equal((AdFormat.AppOpen, SceneName.LOADING_SCENE), (player.Ad?.Format, Scenes.Active.Name));
        Assert.InRange(GameController.Instance.timer, 0.9, 0.95);
        player.Until(() => Scenes.IsLoaded(SceneName.HOME_SCENE), seconds: 8);
    }

    [Fact]
    public void A_return_brings_an_app_open_ad_only_when_it_is_spaced_and_fresh()
    {
        var player = Start();
        Ads.ShowInterAutoClaim("any", null);
        Assert.Equal(AdFormat.Interstitial, player.Step(5).Minimise(5).Ad?.Format);
        Assert.Null(player.CloseAds().Wait(2).Minimise(15).Ad);
        Assert.True(Ads.countdownAdsclick > 1);

        Assert.Equal(AdFormat.AppOpen, player.Minimise(10).Ad?.Format);
        player.CloseAds().Wait(2);
        Assert.Equal(1, Time.Scale);

        Assert.Null(player.Minimise(5 * 3600).Ad);
        Assert.True(Ads.countdownAdsclick < 1);
        Assert.NotNull(player.Minimise(31).Ad);

        UseProfile.IsVip = true;
        Assert.Null(player.CloseAds().Minimise(31).Ad);
    }

    [Fact]
    public void On_the_board_colouring_time_counts_and_a_restore_leaves_the_clock_to_the_ad()
    {
        var player = Start();
        player.Tap("#10008-1").Board();
        player.Minimise(60).Minimise(5).Wait(0.5);
        Assert.Equal((AdFormat.AppOpen, 0f), (player.Ad?.Format, Time.Scale));
        player.CloseAds().Config("delay_show_initi_ads_ingame", 2).Wait(2.1);
        Ads.ShowInterstitial("complete_level", Note("next"));
        player.Until("Ad break", 1).CloseAds().Wait(3);
        Assert.Equal((1, 1f, "next"), (GameData.Gem, Time.Scale, Assert.Single(ran)));
    }

    static void Prepare(string entitlement, AdSupply video, AdSupply interstitial)
    {
        Prefs.SetBool(entitlement, true);
        Supply(AdFormat.Rewarded, video);
        Supply(AdFormat.Interstitial, interstitial);
    }

    bool AskForVideo() => Ads.ShowVideoReward(Note("reward"), Note("none"), Note("close"), ActionWatchVideo.BuyGem);
}
