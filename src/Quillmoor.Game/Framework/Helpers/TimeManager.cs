namespace Quillmoor.Game.Framework;

/// <summary>Calendar arithmetic on local dates.</summary>
public static partial class TimeManager
{
    const int DaysPerWeek = 7;

    public static DateTime GetCurrentRealTime() => Clock.Now;

    public static DateTime ParseTimeStartDay(DateTime time) => new(time.Year, time.Month, time.Day);

    public static DateTime EndOfDay(DateTime time) => ParseTimeStartDay(time).AddDays(1).AddMilliseconds(-1);

    public static bool IsPassTheDay(DateTime oldTime, DateTime currentTime) => currentTime.Date > oldTime.Date;

    /// <summary>Whole seconds until the next midnight.</summary>
    public static long TimeLeftPassTheDay(DateTime currentTime) => CaculateTime(currentTime, currentTime.Date.AddDays(1));

    /// <summary>The Monday of that week; a Sunday counts as the eve of the next one.</summary>
    public static DateTime ParseTimeStartWeek(DateTime time)
    {
        Log.Info($"time.DayOfWeek {time.DayOfWeek}");
        return ParseTimeStartDay(time).AddDays(DayOfWeek.Monday - time.DayOfWeek);
    }

    public static DateTime GetLastDayOfMonth(DateTime time) =>
        new(time.Year, time.Month, DateTime.DaysInMonth(time.Year, time.Month));

    /// <summary>Weeks count from a month's first Monday; the days before it belong to the previous month's last week.</summary>
    public static int GetWeekNumberOfMonth(DateTime date)
    {
        var monday = FirstMonday(date);
        if (monday > date.Date)
            monday = FirstMonday(date.AddMonths(-1));
        return (date.Date - monday).Days / DaysPerWeek + 1;
    }

    /// <summary>Whole seconds between two moments, whichever comes first.</summary>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) =>
        Math.Abs((newTime - oldTime).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>Signed milliseconds from one moment to another.</summary>
    public static double CaculateDetalTime(DateTime oldTime, DateTime newTime) => (newTime - oldTime).TotalMilliseconds;

    /// <summary>Only the milliseconds part of the difference.</summary>
    public static long CaculatePing(DateTime oldTime, DateTime newTime) => (newTime - oldTime).Milliseconds;

    static DateTime FirstMonday(DateTime month)
    {
        var first = new DateTime(month.Year, month.Month, 1);
        return first.AddDays((DayOfWeek.Monday - first.DayOfWeek + DaysPerWeek) % DaysPerWeek);
    }
}
