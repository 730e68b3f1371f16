namespace Quillmoor.Platform;

/// <summary>The optional settings.json in the data folder. An absent address means that no request is ever made.</summary>
public sealed partial class Settings(SettingsFile file)
{
    public const string FileName = "settings.json";

    /// <summary>Behave as a phone with no network.</summary>
    public bool Offline { get; set; } = file.Read("offline", false);

    /// <summary>Where remote values are downloaded from, in place of remote-config.json.</summary>
    public Uri? RemoteConfig { get; set; } = file.ReadAddress("remoteConfig", secure: true);

    /// <summary>A service that answers a JSON document with a "country" member.</summary>
    public Uri? CountryLookup { get; set; } = file.ReadAddress("countryLookup");

    public Uri? GameServer { get; set; } = file.ReadAddress("gameServer");

    public Uri? TestGameServer { get; set; } = file.ReadAddress("testGameServer");

    /// <summary>The host whose echo time the connection overlay shows.</summary>
    public string PingHost { get; set; } = file.Read("pingHost", "");

    public Uri? StorePage { get; set; } = file.ReadAddress("links.store");

    /// <summary>The store page of another game by the same maker.</summary>
    public Uri? OtherAppPage { get; set; } = file.ReadAddress("links.otherApp");

    public Uri? PrivacyPolicy { get; set; } = file.ReadAddress("links.privacy");

    public Uri? TermsOfUse { get; set; } = file.ReadAddress("links.terms");

    public string AttributionDevKey { get; set; } = file.Read("attribution.devKey", "");

    public static Settings Load()
    {
        var file = new SettingsFile(DataFolder.PathOf(FileName));
        var settings = new Settings(file);
        file.ReportUnreadKeys();
        return settings;
    }
}
