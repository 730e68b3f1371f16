namespace Quillmoor.Game.Services;

/// <summary>An ad drawn with the game's own widgets, for a place in a layout. It takes no room while it is empty.</summary>
public abstract class NativeAdView(string unitId, float pollSeconds) : Column
{
    protected readonly Button nativeUI = new Button { Give = 0.02f }.AsCard().Named("adNative").Hidden();
    protected readonly Label Ad_Title = Look.Strong(align: TextAlign.Left);
    protected readonly Label Ad_Description = Look.Note(align: TextAlign.Left);
    protected readonly Label Ad_Calltoactiontext = Look.Strong(size: 30, color: Look.Amber);
    protected readonly Image Ad_Icon = new Image().Sized(128);
    protected readonly Image Ad_Choices = new Image { Color = Look.Muted }.Sized(36);

    /// <summary>The first request has been handed to <see cref="NativeAdsManager"/>.</summary>
    protected bool isInited;

    protected virtual bool IsWanted => true;

    public void RequestNativeAd()
    {
        Log.Info("requestedthenate");
        var ad = Phone.MobileAds.CreateNative(unitId);
        ad.Loaded += () =>
        {
            if (!IsDestroyed && ad.Content is { } content)
                OnLoaded(ad, content);
        };
        ad.LoadFailed += _ => OnFailed();
        ad.Load();
    }

    /// <summary>Polls until the device is online and the ad network has started, then asks for the first ad.</summary>
    protected IEnumerator<Wait> AwaitNetwork(bool waitFirst = false)
    {
        if (waitFirst)
            yield return Wait.Seconds(pollSeconds);
        while (!isInited)
        {
            if (Phone.Network.IsOnline && NativeAdsManager.Instance is { nativeAdsLoaded: true } manager)
                Init(manager);
            else
                yield return Wait.Seconds(pollSeconds);
        }
    }

    protected virtual void OnLoaded(INativeAd ad, NativeAdContent content)
    {
        Ad_Title.Text = content.Headline;
        Ad_Description.Text = content.Body;
        Ad_Calltoactiontext.Text = content.CallToAction;
        ShowTexture(Ad_Icon, content.Icon);
        ShowTexture(Ad_Choices, content.AdChoices);
        nativeUI.Clicked = ad.RecordClick;
        nativeUI.SetActive(true);
        ad.RecordImpression();
    }

    protected virtual void OnFailed()
    {
        Log.Info("nateadfailed");
        nativeUI.SetActive(false);
    }

    protected static void ShowTexture(Image image, Texture? texture)
    {
        image.SetActive(texture is not null);
        if (texture is not null)
            image.Sprite = texture;
    }

    /// <summary>The icon, the texts and the marks that both formats show.</summary>
    protected Row Summary() => new Row { Padding = (Look.Gap, 0), Spacing = Look.Gap }.With(
        Ad_Icon,
        new Column { Spacing = 4 }.Flexible().With(Ad_Title, Ad_Description),
        new Column { Spacing = 16 }.With(
            new Row { Spacing = 10, Align = Anchor.Right }.With(Promo.AdMark(), Ad_Choices), Ad_Calltoactiontext));

    void Init(NativeAdsManager manager)
    {
        isInited = true;
        if (IsWanted)
            manager.InitNativeAds(RequestNativeAd);
    }
}
