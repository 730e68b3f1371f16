namespace Quillmoor.Game.Framework;

// Countdown texts. Every argument is the whole seconds left.
public static partial class TimeManager
{
    const long Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>"00:01:01", "1:00:05", "1 Day 1 Hour".</summary>
    public static string ShowTime(long seconds) => seconds < Hour ? $"00:{ShowTime2(seconds)}" : ShowTime2(seconds);

    /// <summary>"01:01", "1:00:05", "1 Day 1 Hour".</summary>
    public static string ShowTime2(long seconds) => seconds switch
    {
        < Hour => MinutesAndSeconds(seconds),
        < Day => $"{seconds / Hour}:{MinutesAndSeconds(seconds)}",
        _ => $"{seconds / Day} Day {seconds % Day / Hour} Hour",
    };

    /// <summary>"00:01:01", "01:00:05", "2 Days".</summary>
    public static string ShowTime3(long seconds) =>
        seconds < Day ? $"{seconds / Hour:00}:{MinutesAndSeconds(seconds)}" : $"{seconds / Day} Days";

    /// <summary>"00:45"; from a minute up, "00:00".</summary>
    public static string ShowMinutesTime(long seconds) => MinutesAndSeconds(seconds < Minute ? seconds : 0);

    /// <summary>"59 s", "1m:01s", "1h:05m:07s".</summary>
    public static string ToDateTimeString(long seconds) => seconds switch
    {
        < Minute => $"{seconds} s",
        < Hour => $"{seconds / Minute}m:{seconds % Minute:00}s",
        _ => $"{seconds / Hour}h:{seconds % Hour / Minute:D2}m:{seconds % Minute:D2}s",
    };

    static string MinutesAndSeconds(long seconds) => $"{seconds % Hour / Minute:00}:{seconds % Minute:00}";
}
