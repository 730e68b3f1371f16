namespace Quillmoor.Game.Shell;

// Dates, and what turns over from day to day.
public static partial class GameData
{
    /// <summary>Which picture of the day the top banner shows.</summary>
    public static int CountDailyPicture { get => Prefs.GetInt("pic_daily", -1); set => Prefs.SetInt("pic_daily", value); }

    /// <summary>Which set of daily quests is in use; -1 before the first.</summary>
    public static int NumberDailyQuest
    {
        get => Prefs.GetInt("daily_number_quest", -1);
        set => Prefs.SetInt("daily_number_quest", value);
    }

    public static int NumberDailyReturnApp
    {
        get => Prefs.GetInt("daily_number_return_app", 1);
        set => Prefs.SetInt("daily_number_return_app", value);
    }

    public static DateTime LuckySpinLastTimeFreeSpined
    {
        get => GetDateTime("last_time_spin", zeroTime);
        set => SetDateTime("last_time_spin", value);
    }

    public static DateTime GetDateTime(string key, DateTime absent) => Stored.Date(key) ?? absent;

    public static void SetDateTime(string key, DateTime date) => Stored.SetDate(key, date);

    public static DateTime GetDateTimeReciveDailyGift() => GetDateTime("date_recive_gift_daily", zeroTime);

    public static void SetDateTimeReciveDailyGift(DateTime date) => SetDateTime("date_recive_gift_daily", date);

    public static DateTime GetDateTimeTopBanner() => GetDateTime("date_topbanner", zeroTime);

    public static void SetDateTimeTopBanner(DateTime date) => SetDateTime("date_topbanner", date);

    public static DateTime GetDateTimeDailyQuest() => GetDateTime("date_daily_quest", zeroTime);

    public static void SetDateTimeDailyQuest(DateTime date) => SetDateTime("date_daily_quest", date);

    /// <summary>When the VIP gift was last claimed.</summary>
    public static DateTime GetDateTimeReciveGift() => GetDateTime("date_recive_gift_vip", zeroTime);

    public static void SetDateTimeReciveGift(DateTime date) => SetDateTime("date_recive_gift_vip", date);

    /// <summary>When the picture's current image was last saved.</summary>
    public static DateTime GetPictureCreatedAt(string id) => GetDateTime($"pref_local_picture_created_at_prefix{id}", zeroTime);

    public static void UpdateLocalPictureCreatedAt(string id) =>
        SetDateTime($"pref_local_picture_created_at_prefix{id}", Clock.Now);

    /// <summary>Calendar pictures finished in a month. The year in the key is fixed: every year shares the count.</summary>
    public static int GetCompletePicMonthly(string month) => Prefs.GetInt($"MONTHLY_2024_{month}", 0);

    public static void SetCompletePicMonthly(string month, int value) => Prefs.SetInt($"MONTHLY_2024_{month}", value);
}
