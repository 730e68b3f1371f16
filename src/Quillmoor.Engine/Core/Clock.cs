namespace Quillmoor.Engine;

/// <summary>The calendar clock, in local time.</summary>
public static class Clock
{
    internal static Func<DateTime>? Source { get; set; }

    public static DateTime Now => Source?.Invoke() ?? DateTime.Now;
}
