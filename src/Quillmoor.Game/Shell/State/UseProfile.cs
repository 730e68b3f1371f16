/*
 * Reads and writes the player's settings, purchases, level, ad counts and dates, with nothing
 * cached beyond the run's interstitial counter. A getter supplies the value that holds until the
 * key is first written. Most setters go through Stored.Save, which writes the value and then asks
 * for the store to be put on disk; a bool is written there as 1 or 0 and read back with GetBool.
 * The music, sound and vibration setters also pass the new value on to the running device, so they
 * need it to exist already.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The player's switches, entitlements and first-use bookkeeping, straight from the preference store.</summary>
public sealed partial class UseProfile
{
    public const float MusicVolume = 0.7f;

    /// <summary>Interstitials shown in this run.</summary>
    public static int NumberOfAdsInPlay;

    /// <summary>
    /// Only the setter touches the music source: reading a stored false mutes nothing, so a volume
    /// that must match the stored switch has to be applied separately. Off means volume 0; the
    /// source is not stopped.
    /// </summary>
    public bool OnMusic
    {
        get => Prefs.GetBool("ONOFF_MUSIC", true);
        set
        {
            Stored.Save("ONOFF_MUSIC", value);
            Hub.musicManager.musicSource.Volume = value ? MusicVolume : 0;
        }
    }

    public bool OnSound
    {
        get => Prefs.GetBool("ONOFF_SOUND", true);
        set
        {
            Stored.Save("ONOFF_SOUND", value);
            Hub.musicManager.effectSource.Volume = value ? 1 : 0;
        }
    }

    public bool OnVibration
    {
        get => Prefs.GetBool("ONOFF_VIBRATION", true);
        set
        {
            Stored.Save("ONOFF_VIBRATION", value);
            Phone.Haptics.Enabled = value;
        }
    }

    /// <summary>True until the board first saves a painting.</summary>
    public bool NewUser { get => Stored.InvertedFlag("new_user"); set => Stored.SetInvertedFlag("new_user", value); }

    public int CurrentLevelPlay
    {
        get => Prefs.GetInt("CURRENT_LEVEL_PLAY", 1);
        set => Stored.Save("CURRENT_LEVEL_PLAY", value);
    }

    /// <summary>
    /// Analytics reports this number as the level. It has its own key, apart from CurrentLevelPlay,
    /// so changing one leaves the other as it was.
    /// </summary>
    public static int CurrentLevel { get => Prefs.GetInt("CURRENT_LEVEL", 1); set => Stored.Save("CURRENT_LEVEL", value); }

    public static bool CanShowRate
    {
        get => Prefs.GetBool("CAN_SHOW_RATE", true);
        set => Stored.Save("CAN_SHOW_RATE", value);
    }

    public static bool IsRemoveAds { get => Prefs.GetBool("REMOVE_ADS"); set => Stored.Save("REMOVE_ADS", value); }

    /// <summary>
    /// Independent of IsRemoveAds: setting one does not set the other. This setter changes the
    /// store but does not ask for it to be put on disk, as Stored.Save would.
    /// </summary>
    public static bool IsVip { get => Prefs.GetBool("vip"); set => Prefs.SetBool("vip", value); }

    public static int NumberOfAdsInDay
    {
        get => Prefs.GetInt("NUMBER_OF_ADS_IN_DAY", 0);
        set => Stored.Save("NUMBER_OF_ADS_IN_DAY", value);
    }

    /// <summary>The player's answer on the consent form.</summary>
    public static bool IsTrackedPremission
    {
        get => Prefs.GetBool("is_tracked_premission");
        set => Stored.Save("is_tracked_premission", value);
    }

    public static bool IsAcceptTracker
    {
        get => Prefs.GetBool("is_accept_tracked_premission");
        set => Stored.Save("is_accept_tracked_premission", value);
    }

    public static bool IsFirstTimeInstall
    {
        get => Prefs.GetBool("FIRST_TIME_INSTALL", true);
        set => Stored.Save("FIRST_TIME_INSTALL", value);
    }

    /// <summary>
    /// Reading can write: if the key is missing or unreadable, the getter stores this time
    /// yesterday and returns it. A first read at noon on the 10th gives noon on the 9th, and later
    /// reads give the same until a date is set.
    /// </summary>
    public static DateTime FirstTimeOpenGame
    {
        get => Stored.DateOrYesterday("FIRST_TIME_OPEN_GAME");
        set => Stored.Save("FIRST_TIME_OPEN_GAME", value);
    }

    public static DateTime LastTimeOpenGame
    {
        get => Stored.DateOrYesterday("LAST_TIME_OPEN_GAME");
        set => Stored.Save("LAST_TIME_OPEN_GAME", value);
    }

    public static DateTime LastTimeOnline
    {
        get => Stored.DateOrYesterday("LAST_TIME_ONLINE");
        set => Stored.Save("LAST_TIME_ONLINE", value);
    }

    public static int DaysPlayed { get => Prefs.GetInt("days_played", 1); set => Stored.Save("days_played", value); }

    /// <summary>Whole days since the first open. It shares its key with <see cref="PayingType"/>.</summary>
    public static int RetentionD { get => PayingType; set => PayingType = Math.Max(0, value); }

    /// <summary>
    /// Stores the number as given, whereas RetentionD raises negatives to 0 first: RetentionD = -2
    /// stores 0, PayingType = -2 stores -2, and both properties then read that value.
    /// </summary>
    public static int PayingType { get => Prefs.GetInt("retent_type", 0); set => Stored.Save("retent_type", value); }
}
