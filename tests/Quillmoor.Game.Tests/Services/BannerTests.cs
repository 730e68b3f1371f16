/*
 * Checks the strip at the foot of the screen, which banner holds it and for how long, and that
 * controls keep clear of it; rectangle and native ads are covered too. Tests set supply and
 * entitlements in the prepare action when they must hold from the start, then ask for ads through
 * Ads and let time pass. player.Banner gives the format on show, or null when there is none.
 */
namespace Quillmoor.Game.Tests.Services;

public sealed class BannerTests : AdTest
{
    /// <summary>
    /// Without fill from mediation the adaptive banner takes over. VIP loses the normal banner but
    /// still gets the collapsible one, while REMOVE_ADS loses both.
    /// </summary>
    [Theory]
    [InlineData("", AdSupply.Fill, AdFormat.Banner, AdFormat.CollapsibleBanner)]
    [InlineData("", AdSupply.NoFill, AdFormat.AdaptiveBanner, AdFormat.CollapsibleBanner)]
    [InlineData("vip", AdSupply.Fill, null, AdFormat.CollapsibleBanner)]
    [InlineData("REMOVE_ADS", AdSupply.Fill, null, null)]
    public void TheCollapsibleBannerHasTheStripForThirtySeconds(
        string entitlement, AdSupply mediation, AdFormat? normal, AdFormat? collapsible)
    {
        var player = Start(() =>
        {
            Prefs.SetBool(entitlement, true);
            Supply(AdFormat.Banner, mediation);
        });
        Assert.Equal(normal, player.Banner);
        Ads.ShowBannerCollap();
        // Asking for the normal banner must not push out the collapsible one, which still holds
        // the strip at 29.9 seconds and has gone by 30.1.
        Ads.ShowBanner();
        Assert.Equal(collapsible, player.Wait(29.9).Banner);
        Assert.All(Scenes.FindAll<HouseBanner>(), banner => Assert.Equal(Look.AdStripHeight, banner.ScreenRect.Top));
        Assert.Equal(normal, player.Wait(0.2).Banner);
    }

    [Fact]
    public void TheTabsTakeTheStripOnlyWhenNoBannerCanComeBack()
    {
        using var player = new Player().Home();
        // Lowest edge of the controls on screen, taken after two steps so that the layout can
        // follow a change.
        float Foot() => player.Step(2).Controls().Min(control => control.Rect.Min.Y);

        // VIP alone keeps the strip free, since a collapsible banner may still come; RemoveAds
        // rules that out and lets the tabs move down.
        UseProfile.IsVip = true;
        Assert.True(Foot() >= Look.AdStripHeight);
        Hub.admobAds.RemoveAds();
        Assert.True(Foot() < Look.AdStripHeight);
    }

    [Fact]
    public void NoBannerCoversAControlInTheShopTheSettingsOrOnTheBoard()
    {
        var player = Start();
        player.Tap("Shop").Wait(1).ScrollTo(player.Await<NoAds>());
        AssertClear();
        player.Tap("#back").Tap("#gear").Tap("More settings").Wait(1);
        AssertClear();
        player.Tap("#back").Wait(1).Tap("#10008-1").Until("How to play").Tap("Skip").Wait(1);
        AssertClear();
        Assert.True(player.CanTap("#colour1"));

        // What may reach under the strip is a surface that takes a tap anywhere, such as the board itself.
        void AssertClear()
        {
            // Without a banner on screen the check below would prove nothing.
            Assert.NotNull(player.Banner);
            Assert.Empty(player.Controls().Where(control => control.Rect.Y < Look.AdStripHeight
                && control.Rect.Height < Screen.Height / 2).Select(control => control.Widget.Name));
        }
    }

    [Fact]
    public void ACollapsibleBannerThatFailedIsRetriedAfterFifteenSeconds()
    {
        var player = Start(() => Supply(AdFormat.CollapsibleBanner, AdSupply.NoFill));
        Supply(AdFormat.CollapsibleBanner, AdSupply.Fill);
        // The ad failed at the start and could now be filled. Just past 14.9 seconds the request
        // must still change nothing; 0.3 seconds later it is past 15 and gets through.
        player.Until(() => Ads.countdownAdsclick > 14.9);
        Ads.ShowBannerCollap();
        Assert.Equal(AdFormat.Banner, player.Banner);
        player.Wait(0.3);
        Ads.ShowBannerCollap();
        Assert.Equal(AdFormat.CollapsibleBanner, player.Banner);
    }

    [Fact]
    public void InRectangleModePopupsGetTheRectangleAndItGoesEvenAfterRemoveAds()
    {
        var player = Start(() => Phone.Country = new KnownCountry("RU"));
        // Before enable_mrec_ads is on, asking for the rectangle leaves the normal banner in
        // place.
        Ads.ShowMRec();
        Assert.Equal(AdFormat.Banner, player.Banner);

        player.Config("enable_mrec_ads", true).Restart().Home();
        Ads.ShowBannerCollap();
        // In rectangle mode the collapsible request has no effect, and even a return after 60
        // seconds brings no full-screen ad.
        Assert.True(player.Minimise(60) is { Ad: null, Banner: AdFormat.Banner });
        Ads.ShowMRec();
        Assert.Equal(AdFormat.MediumRectangle, player.Banner);
        // The flag is set while the rectangle is up: hiding must still work, and no normal banner
        // may follow.
        UseProfile.IsRemoveAds = true;
        Ads.HideMRec();
        Assert.Null(player.Banner);
    }

    [Fact]
    public void TheShopSNativeAdRecoversFromNoFillTurnsOverAndGoesWithRemoveAds()
    {
        var player = Start(() => Supply(AdFormat.Native, AdSupply.NoFill)).Tap("Shop").Wait(1);
        var view = player.Await<Native_Small_Static_Ad_Format>();
        Assert.Null(Headline());
        Supply(AdFormat.Native, AdSupply.Fill);
        // The view has to ask again by itself, within 5 seconds, once ads can be filled.
        player.Until(() => Headline() is not null, seconds: 5);
        var first = Headline();
        // One ad stays for 20 seconds: the headline is the same at 19.9 and another at 20.2.
        player.Wait(19.9);
        Assert.Equal(first, Headline());
        player.Wait(0.3);
        Assert.NotEqual(first, Headline());
        Ads.RemoveAds();
        player.Step();
        Assert.Null(Headline());

        string? Headline() => view.Find<Label>()?.Text;
    }

    [Fact]
    public void TheLargeNativeViewWaitsForAManagerAndSkipsAMissingImage()
    {
        var player = Start();
        Phone.AdPresenter = new BarePresenter();
        // With the manager gone the view must wait without an ad, and pick one up when a new
        // manager reports that it is ready.
        Ads.adsManager.DestroyNow();
        var view = Scenes.Spawn(new Native_Large_Static_Ad_Script().Width(1000));
        Assert.False(player.Wait(3).Sees("Bare headline"));
        Scenes.Spawn(new NativeAdsManager()).OnInitAdmobDone();
        player.Until("Bare headline", 2);
        // The content has a null Icon, so the view must make no image for it.
        Assert.Empty(view.FindAll<Image>());
    }

    /// <summary>
    /// Shows no full-screen ad or banner and offers one native ad with nothing but a headline.
    /// </summary>
    sealed class BarePresenter : IAdPresenter
    {
        public bool ShowFullScreen(AdFormat format, Action clicked, Action<bool> closed) => false;

        public void ShowBanner(AdFormat format, Action clicked) { }

        public void HideBanner(AdFormat format) { }

        public NativeAdContent NextNative() => new("Bare headline", "", "", Icon: null);
    }
}
