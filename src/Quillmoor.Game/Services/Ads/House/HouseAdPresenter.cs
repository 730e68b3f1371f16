/*
 * Answers requests for full-screen, banner and native ads with promos from the game's catalogue,
 * after registering itself as Phone.AdPresenter on creation. It allows one open full-screen ad and
 * one banner per format. All kinds draw on the same counter, so an ad of one kind moves the others
 * along too.
 */
namespace Quillmoor.Game.Services;

/// <summary>Draws the house ads over the game, where a phone's ad library would draw its own.</summary>
public sealed class HouseAdPresenter : SceneObject, IAdPresenter
{
    const int ChoicesMarkPixels = 48;

    readonly Dictionary<AdFormat, HouseBanner> banners = [];
    HouseFullScreenAd? fullScreen;

    // Starting from the clock keeps every launch from opening on the same ad.
    int nextPromo = (int)Clock.Now.TimeOfDay.TotalMinutes;

    public bool ShowFullScreen(AdFormat format, Action clicked, Action<bool> closed)
    {
        // A closing ad deactivates itself before it reports back, so its closed callback can
        // already open the next one. On false, neither callback is kept.
        if (fullScreen.Alive() is { ActiveSelf: true })
            return false;
        fullScreen = Add(new HouseFullScreenAd(format, NextPromo(), clicked, closed));
        return true;
    }

    public void ShowBanner(AdFormat format, Action clicked)
    {
        if (!banners.ContainsKey(format))
            banners[format] = Add(new HouseBanner(format, NextPromo, clicked));
    }

    public void HideBanner(AdFormat format)
    {
        if (banners.Remove(format, out var banner))
            banner.DestroyNow();
    }

    public NativeAdContent NextNative()
    {
        var promo = NextPromo();
        // The first picture becomes the icon and the second the large image; a promo without
        // pictures gives a null icon.
        var pictures = promo.Pictures.Take(2).Select(TextureController.GenerateCompleteTexture).ToList();
        return new NativeAdContent(promo.Headline, promo.Body, "In Discover", pictures.FirstOrDefault())
        {
            Advertiser = Config.settingProductName,
            Store = "Discover",
            Price = "Free",
            AdChoices = Sprite.Load("glyphs/info").ToTexture(ChoicesMarkPixels, ChoicesMarkPixels),
            Images = [.. pictures.Skip(1)],
        };
    }

    protected override void OnCreate() => Phone.AdPresenter = this;

    Promo NextPromo() => Promo.Numbered(nextPromo++);
}
