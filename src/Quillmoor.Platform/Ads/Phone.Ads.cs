namespace Quillmoor.Platform;

public static partial class Phone
{
    /// <summary>Serves interstitials, rewarded videos, the first-choice banner and the medium rectangle.</summary>
    public static IAdNetwork Mediation { get => field ??= new HouseAdNetwork(Settings); set; }

    /// <summary>Serves the other banners, app-open ads, rewarded interstitials and native ads.</summary>
    public static IAdNetwork MobileAds { get => field ??= new HouseAdNetwork(Settings); set; }

    public static IAdPresenter? AdPresenter { get; set; }
}
