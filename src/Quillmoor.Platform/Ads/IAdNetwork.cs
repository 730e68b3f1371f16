namespace Quillmoor.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Banner,
    AdaptiveBanner,
    CollapsibleBanner,
    MediumRectangle,
    Native,
}

/// <summary>A source of ads. Its events, and those of its units, come on the main thread and never inside a call.</summary>
public interface IAdNetwork
{
    /// <summary>Whether the player allows personalised ads.</summary>
    bool HasConsent { get; set; }

    void Initialize(Action done);

    IFullScreenAd CreateFullScreen(AdFormat format, string unitId);

    /// <summary>A hidden banner for the bottom of the screen.</summary>
    IBannerAd CreateBanner(AdFormat format, string unitId);

    INativeAd CreateNative(string unitId);
}
