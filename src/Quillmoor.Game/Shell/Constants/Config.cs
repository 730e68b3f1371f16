namespace Quillmoor.Game.Shell;

/// <summary>Facts of this build, and its pages on the web. A page is null until the settings name one.</summary>
public static class Config
{
    public const int versionCode = 2024122701;
    public const string versionName = "1.0.3";
    public const string settingProductName = "Quillmoor";
    public const string package_name = "com.tarvo.quillmoor";

    const string FirstVersionKey = "VERSION_FIRST_INSTALL";

    public static Uri? OPEN_LINK_RATE => Phone.Settings.StorePage;

    public static Uri? LinkPolicy => Phone.Settings.PrivacyPolicy;

    public static Uri? LinkTerm => Phone.Settings.TermsOfUse;

    /// <summary>The version code without the day's build number.</summary>
    public static int VersionCodeAll => versionCode / 100;

    /// <summary>The version that was running when this was first asked.</summary>
    public static int VersionFirstInstall
    {
        get
        {
            if (Prefs.GetInt(FirstVersionKey, 0) == 0)
                Prefs.SetInt(FirstVersionKey, versionCode);
            return Prefs.GetInt(FirstVersionKey, 0);
        }
    }
}
