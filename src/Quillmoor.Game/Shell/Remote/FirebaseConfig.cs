/*
 * Names the remote values that callers pass to the Get methods of RemoteConfigController. The text
 * of a constant is what is looked up, with case respected, so a changed text matches nothing and
 * readers quietly fall back to their defaults. PopupNoInternet, for one, reads CHECK_INTERNET with
 * true as its default.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The remote keys. Each reader passes its own default, and some differ on purpose.</summary>
public static class FirebaseConfig
{
    /// <summary>
    /// The constant and its text are spelled differently; only the text has to match the remote
    /// side.
    /// </summary>
    public const string DELAY_SHOW_INITSTIALL = "delay_show_initi_ads";
    public const string DELAY_SHOW_INITSTIALL_INGAME = "delay_show_initi_ads_ingame";
    public const string DELAY_SHOW_GIFT_INGAME = "delay_show_gift_ingame";
    public const string SHOW_INTER_IN_GAME = "show_inter_in_game";
    public const string LEVEL_START_SHOW_RATE = "level_start_show_rate";
    public const string MAX_LEVEL_SHOW_RATE = "max_level_show_rate";
    public const string TEST_LEVEL_CAGE_BOOM = "test_level_cage_boom";
    public const string REVIEW_IAP_VERSION = "review_iap_version";
    public const string TIME_EVENT = "time_event";
    public const string ENABLE_PIC_ADS = "enable_pic_ads";
    public const string TIME_END_EVENT_HALLOWEEN = "time_end_event_halloween";
    public const string TIME_END_EVENT_NOEL = "time_end_event_noel";
    /// <summary>
    /// Upper case, unlike its neighbours. Lower-casing it would make the look-up miss.
    /// </summary>
    public const string ENABLE_EVENT_NOEL = "ENABLE_EVENT_NOEL";
    public const string ENABLE_ADMOB_BANNER = "enable_admob_banner";
    public const string ENABLE_ALBUM = "enable_album";
    public const string RELOAD_BANNER_COLLAPSE_TIME = "reload_banner_collapse_time";
    public const string ENABLE_ADMOB_BANNER_COLLAP = "enable_admob_banner_collap";
    public const string ENABLE_MREC_ADS = "enable_mrec_ads";
    public const string IS_SHOW_COLLAP_POLICY = "is_show_collap_policy";
    public const string CHECK_INTERNET = "check_internet";
}
