/*
 * Checks which daily pictures the calendar offers on a given date, how months fold and count, and
 * that its long list keeps few cells alive. Each test starts the player on a chosen or default
 * date, opens Daily and compares the screen with DailyPicController or the picture chosen for
 * painting.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class CalendarTests
{
    /// <summary>
    /// The counts leave room for 29 February in ordinary years too: 30 April 2026 is day 120 but
    /// has 121 pictures. The month totals leave out today, hence 29 for April on the 30th.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01", "January 1", "January (0 / 0)", 1)]
    [InlineData("2026-04-30", "April 30", "April (0 / 29)", 121)]
    [InlineData("2026-05-01", "May 1", "April (0 / 30)", 122)]
    [InlineData("2028-02-29", "February 29", "February (0 / 28)", 60)]
    [InlineData("2026-12-31", "December 31", "January (0 / 31)", 366)]
    public void TheCalendarHoldsTheYearUpToToday(string now, string date, string header, int pictures)
    {
        using var player = HomePlay.Undisturbed(now);
        Assert.Equal(pictures, DailyPicController.instance!.picsDaily.Count);

        player.Tap("Daily").Expect(date).Expect(header);
        Assert.Equal(player.Now.Month, Scenes.FindAll<TextDaily>().Count());
        player.Tap("Paint").Board();
        Assert.Equal((player.Now.Month, player.Now.Day), (GameData.picChoice!.monthId, GameData.picChoice.day));
    }

    [Fact]
    public void AMonthUnfoldsAndCountsItsFinishedPicturesYearAfterYear()
    {
        using var player = HomePlay.Undisturbed().Tap("Daily");
        Assert.False(player.CanTap("#10011-2"));
        player.Tap("#January").Tap("#10011-2").FinishPicture().BackHome().Expect("January (1 / 31)");
        // The second tap folds January again, hiding its pictures.
        player.Tap("#January");
        Assert.False(player.CanTap("#10011-2"));

        player.Relaunch(player.Now.AddYears(1)).Tap("Daily").Expect("January (1 / 31)");
    }

    [Fact]
    public void OnlyTheCellsOnScreenAreAliveAndTheLastCanBeReached()
    {
        using var player = HomePlay.Undisturbed("2026-12-31").Tap("Daily");
        Assert.Single(Scenes.FindAll<ElementPic>());
        player.Wheel(Screen.Center, -100).Wait(2);
        Assert.InRange(Scenes.FindAll<ElementPic>().Count(), 2, 12);

        // By the same leap-year count, number 365 is 30 December.
        player.Tap("#10011-365").Board();
        Assert.Equal((12, 30), (GameData.picChoice!.monthId, GameData.picChoice.day));
    }
}
