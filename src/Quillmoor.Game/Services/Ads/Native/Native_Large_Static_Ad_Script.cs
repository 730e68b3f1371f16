namespace Quillmoor.Game.Services;

/// <summary>A native ad with a large picture. Every player sees it; it reports no revenue and gives up on a failure.</summary>
public sealed class Native_Large_Static_Ad_Script() : NativeAdView("Quillmoor-NativeLarge", pollSeconds: 1)
{
    const float RefreshSeconds = 60;

    readonly Image Ad_Image = new();
    readonly Label Ad_Advertiser = Look.Note(), Ad_Store = Look.Note(), Ad_Price = Look.Note();

    protected override SceneObject Layout() => nativeUI.Height(760).With(
        Summary().DockTop(170),
        Ad_Image.Inset(top: 180, bottom: 100),
        Look.Row(Ad_Advertiser, Ad_Store, Ad_Price).DockBottom(90));

    protected override void OnStart() => StartRoutine(AwaitNetwork());

    protected override void OnLoaded(INativeAd ad, NativeAdContent content)
    {
        Log.Info("Native ad loaded.");
        base.OnLoaded(ad, content);
        Ad_Advertiser.Text = content.Advertiser;
        Ad_Store.Text = content.Store;
        Ad_Price.Text = content.Price;
        ShowTexture(Ad_Image, content.Images.FirstOrDefault());
        // On the game's timer and not in a routine, which would die with the first hiding.
        this.TweenDelay(RefreshSeconds).OnComplete(RequestNativeAd);
    }
}
