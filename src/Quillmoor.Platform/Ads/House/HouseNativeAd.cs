/*
 * Takes new content from the presenter at each successful load and pays whenever an impression is
 * recorded.
 */
namespace Quillmoor.Platform;

sealed class HouseNativeAd(Settings settings, string unitId) : HouseAd(settings, AdFormat.Native, unitId), INativeAd
{
    public NativeAdContent? Content { get; private set; }

    public void RecordImpression() => Pay();

    protected override void OnFilled() => Content = Phone.AdPresenter?.NextNative();
}
