/*
 * Pins down the texts and date sums of TimeManager, and one Helper format, with fixed inputs and
 * no running game. The formats differ on purpose in the expected values, so a change to one must
 * not be copied to the others.
 */
namespace Quillmoor.Game.Tests.Framework;

public sealed class TimeManagerTests
{
    /// <summary>
    /// Exactly 3600 seconds still reads "60:00" in the last format; 3725 has hours. 90061 is one
    /// day, one hour, one minute and one second, which the lettered form writes as 25 hours.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59", "00:59", "00:00:59", "59 s", "00:59")]
    [InlineData(61, "00:01:01", "01:01", "00:01:01", "1m:01s", "01:01")]
    [InlineData(3600, "1:00:00", "1:00:00", "01:00:00", "1h:00m:00s", "60:00")]
    [InlineData(3725, "1:02:05", "1:02:05", "01:02:05", "1h:02m:05s", "01:02:05")]
    [InlineData(90061, "1 Day 1 Hour", "1 Day 1 Hour", "1 Days", "25h:01m:01s", "25:01:01")]
    public void CountdownTexts(long seconds, string first, string second, string third, string lettered, string forEvents) =>
        Assert.Equal((first, second, third, lettered, forEvents), (
            TimeManager.ShowTime(seconds), TimeManager.ShowTime2(seconds), TimeManager.ShowTime3(seconds),
            TimeManager.ToDateTimeString(seconds), Helper.getFormattedTimeFromSeconds(seconds)));

    [Fact]
    public void DifferencesDropFractionsAndDaysTurnAtMidnight()
    {
        var late = new DateTime(2025, 3, 5, 23, 59, 0);
        Assert.Equal(90, TimeManager.CaculateTime(late, late.AddSeconds(90.7)));
        Assert.Equal(90, TimeManager.CaculateTime(late, late.AddSeconds(-90.7)));
        // Just the millisecond part counts: 2.5 seconds gives 500, not 2500.
        Assert.Equal(500, TimeManager.CaculatePing(late, late.AddSeconds(2.5)));
        Assert.Equal(60, TimeManager.TimeLeftPassTheDay(late));
        Assert.Equal(late.AddMilliseconds(59_999), TimeManager.EndOfDay(late));
        Assert.True(TimeManager.IsPassTheDay(late, late.AddMinutes(2)));
        // 23 hours before 23:59 is 00:59 on the same date.
        Assert.False(TimeManager.IsPassTheDay(late.AddHours(-23), late));
    }

    /// <summary>
    /// Sunday the 2nd counts as week 4, as in February, yet its week start is the coming Monday,
    /// the 3rd.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 3)] // A Sunday, before the month's first Monday.
    [InlineData(3, 1, 3)]
    [InlineData(15, 2, 10)]
    [InlineData(31, 5, 31)]
    public void WeeksOfMarch2025(int day, int week, int monday)
    {
        var date = new DateTime(2025, 3, day, 9, 0, 0);
        Assert.Equal(week, TimeManager.GetWeekNumberOfMonth(date));
        Assert.Equal(new DateTime(2025, 3, monday), TimeManager.ParseTimeStartWeek(date));
    }
}
