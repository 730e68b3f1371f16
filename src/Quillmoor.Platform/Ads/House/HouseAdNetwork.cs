namespace Quillmoor.Platform;

/// <summary>Ads for the game's own pictures. Nothing is fetched and nobody is tracked, with or without consent.</summary>
public sealed class HouseAdNetwork(Settings settings) : IAdNetwork
{
    public bool HasConsent { get; set; }

    public void Initialize(Action done) => MainThread.Post(done);

    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId) => new HouseCoverAd(settings, format, unitId);

    public IBannerAd CreateBanner(AdFormat format, string unitId) => new HouseBannerAd(settings, format, unitId);

    public INativeAd CreateNative(string unitId) => new HouseNativeAd(settings, unitId);
}
