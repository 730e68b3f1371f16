namespace Quillmoor.Game.Services;

/// <summary>Ties the banner to an object: shown while it is active, or with <see cref="showEnable"/> off, hidden.</summary>
public sealed class BannerAds : SceneObject
{
    public bool showEnable = true;

    protected override void OnShow() => SetBanner(showEnable);

    protected override void OnHide() => SetBanner(!showEnable);

    static void SetBanner(bool shown)
    {
        if (Runtime.IsQuitting)
            return;
        if (shown)
            Hub.admobAds.ShowBanner();
        else
            Hub.admobAds.DestroyBanner();
    }
}
