/*
 * Shows and hides a banner as often as asked while it is ready, but pays only for the first
 * showing after each successful load.
 */
namespace Quillmoor.Platform;

sealed class HouseBannerAd(Settings settings, AdFormat format, string unitId) : HouseAd(settings, format, unitId), IBannerAd
{
    bool isCounted;

    public void Show()
    {
        if (!IsReady)
            return;
        Phone.AdPresenter?.ShowBanner(Format, RecordClick);
        if (!isCounted)
            Pay();
        isCounted = true;
    }

    public void Hide() => Phone.AdPresenter?.HideBanner(Format);

    protected override void OnFilled() => isCounted = false;
}
