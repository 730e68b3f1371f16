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

    /// <summary>Writes "45", "1:01" or "1:00:05"; from a day up, leaves the text as it is.</summary>
    public static void ShowTime(Label text, long seconds) => text.Text = seconds switch
    {
        < Minute => $"{seconds}",
        < Hour => $"{seconds / Minute}:{seconds % Minute:00}",
        < Day => ShowTime2(seconds),
        _ => text.Text,
    };

    /// <summary>Call every frame: counts down in real time, and rewrites the text only as often as it can change.</summary>
    public static void ShowTimeTextOptimal(ref float remainingTime, ref float timer, Label text)
    {
        remainingTime -= Time.RealDelta;
        timer += Time.RealDelta;
        if (timer < (remainingTime > Day ? Hour : 1))
            return;
        text.Text = ShowTime((long)remainingTime);
        timer = 0;
    }

    static string MinutesAndSeconds(long seconds) => $"{seconds % Hour / Minute:00}:{seconds % Minute:00}";
}
