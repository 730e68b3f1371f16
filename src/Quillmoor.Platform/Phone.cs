namespace Quillmoor.Platform;

/// <summary>
/// Everything the game asks of the device and of outside services. Each service starts as its local provider; a host
/// or a test may put another in its place before the run starts.
/// </summary>
public static partial class Phone
{
    public static Settings Settings { get => field ??= Settings.Load(); set; }

    public static INetwork Network { get => field ??= new LocalNetwork(Settings); set; }

    public static IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(Settings.RemoteConfig); set; }

    public static IAnalytics Analytics { get => field ??= new LocalAnalytics(); set; }

    public static IAttribution Attribution { get => field ??= new LocalAttribution(); set; }

    public static IConsent Consent { get => field ??= new LocalConsent(); set; }

    public static ICountryLookup Country { get => field ??= new WebCountryLookup(Settings.CountryLookup); set; }

    public static ILinks Links { get => field ??= new LocalLinks(); set; }

    public static IEcho Echo { get => field ??= new NetworkEcho(Settings.PingHost); set; }

    public static IPush Push { get => field ??= new LocalPush(); set; }

    public static ISocial Social { get => field ??= new LocalSocial(); set; }

    public static IHaptics Haptics { get => field ??= new LocalHaptics(); set; }

    /// <summary>Until a host says where the user's pictures are, saved images stay inside the data folder.</summary>
    public static IGallery Gallery { get => field ??= new FolderGallery(DataFolder.PathOf("gallery")); set; }

    public static ICameras Cameras { get => field ??= new NoCameras(); set; }

    /// <summary>Opens a page in the user's browser and tells whether it could. Only a host with a window has one.</summary>
    public static Func<Uri, bool>? Browser { get; set; }

    /// <summary>Calls a method of the app's activity by name and returns its result. Only an Android host has one.</summary>
    public static Func<string, object?[], object?>? Activity { get; set; }

    /// <summary>How the local providers appear on screen. The game sets it, since only the game knows its own look.</summary>
    public static IPresenter? Presenter { get; set; }
}
