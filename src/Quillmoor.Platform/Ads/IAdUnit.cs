namespace Quillmoor.Platform;

public enum AdError { NoFill, NoNetwork, NotReady, DisplayFailed }

/// <summary>What one impression earned, in millionths of the currency.</summary>
public sealed record AdRevenue(long Micros, string Currency, string Network, string UnitId, AdFormat Format, string Placement)
{
    public double Value => Micros / 1_000_000d;
}

/// <summary>One slot of a network, which holds at most one ad and can be loaded again and again.</summary>
public interface IAdUnit
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;
    event Action? Clicked;
    event Action<AdRevenue>? Paid;

    bool IsReady { get; }

    void Load();
}

/// <summary>Showing uses the ad up, and ends in either <see cref="DisplayFailed"/> or <see cref="Hidden"/>.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action? Displayed;
    event Action<AdError>? DisplayFailed;
    event Action? RewardEarned;
    event Action? Hidden;

    void Show(string placement = "");
}

public interface IBannerAd : IAdUnit
{
    void Show();

    void Hide();
}

/// <summary>An ad that the game draws with its own widgets.</summary>
public interface INativeAd : IAdUnit
{
    NativeAdContent? Content { get; }

    void RecordImpression();

    void RecordClick();
}

public sealed record NativeAdContent(string Headline, string Body, string CallToAction, Texture? Icon)
{
    public string Advertiser { get; init; } = "";
    public string Store { get; init; } = "";
    public string Price { get; init; } = "";
    public Texture? AdChoices { get; init; }
    public IReadOnlyList<Texture> Images { get; init; } = [];
}
