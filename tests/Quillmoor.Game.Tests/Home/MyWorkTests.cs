/*
 * Plays from the home screen and checks the My work page: what it lists as in progress or
 * finished, and in what order. A test starts a player through HomePlay.Undisturbed, taps to the
 * page and compares Listed with the expected names. The lists live in Prefs, so tests seed them
 * through the prepare action or rewrite them between two visits to the page.
 */
namespace Quillmoor.Game.Tests.Home;

public sealed class MyWorkTests
{
    /// <summary>
    /// Sorts by falling Y, then by rising X, which gives the names row by row. WorkPage has to be
    /// open, since the result of Find is used without a check.
    /// </summary>
    static IEnumerable<string> Listed =>
        Scenes.Find<WorkPage>()!.FindAll<Button>().OrderBy(cell => (-cell.Position.Y, cell.Position.X)).Select(cell => cell.Name);

    [Fact]
    public void StartedWorkIsListedInOrderMovesWhenFinishedAndOutlivesARestart()
    {
        using var player = HomePlay.Undisturbed().Tap("My work").Expect("Your easel is free");
        player.Tap("Discover").Tap("#10008-1").Paint(5).BackHome();
        player.Tap("Areas").Tap("#area2").Tap("#2-1").Paint(5).BackHome();
        player.Tap("My work").Expect("In Progress (2)");
        Assert.Equal(["10008-1", "area2"], Listed);

        player.Tap("#10008-1").FinishPicture().BackHome().Expect("In Progress (1)");
        Assert.Equal(["area2"], Listed);

        player.Relaunch().Tap("My work").Tap("Finished (1)");
        Assert.Equal(["10008-1"], Listed);
        player.Tap("In Progress (1)").Tap("#area2").Until("Corner Bakery").Tap("#2-1").Board();
    }

    [Fact]
    public void LastYearsCalendarPicturesStayAfterNewYear()
    {
        using var player = HomePlay.Undisturbed("2026-12-31 23:00").Tap("Daily").Tap("Paint").Paint(2).BackHome();
        // Two hours on from 23:00 lies in the new year, yet the card must still say DEC and open
        // with the month and day it was painted for.
        player.Relaunch(player.Now.AddHours(2)).Tap("My work").Expect("DEC").Tap("#10011-366").Board();
        Assert.Equal((12, 31), (GameData.picChoice!.monthId, GameData.picChoice.day));
    }

    [Fact]
    public void TheAlbumButtonOpensTheFinishedPageAtItsFirstPress()
    {
        using var player = HomePlay.Undisturbed(prepare: () => GameData.CountPicComplete = 1);
        player.Tap("Album").Wait(1).Expect("No finished pictures yet");
    }

    [Fact]
    public void PaintingFromBeforeTheListExistedSeedsItAndUnknownEntriesAreSkipped()
    {
        using var player = HomePlay.Undisturbed(prepare: () =>
        {
            Prefs.SetInt("total_pixel_painted5-2", 9);
            Prefs.SetInt("total_pixel_painted10008-3", 9);
        });
        // Neither painted key has a list entry yet, so the start builds the list: the picture
        // keeps its whole id, while 5-2 is cut down to its area, 5.
        Assert.Equal("10008-3,5,", Prefs.GetString(GameData.InProgressKey));

        // 77, the empty entry and 10008-999 must be passed over without upsetting their
        // neighbours, which leaves two cards.
        Prefs.SetString(GameData.InProgressKey, "77,10008-3,,10008-999,5,");
        player.Tap("My work");
        Assert.Equal(["10008-3", "area5"], Listed);
    }

    [Fact]
    public void AListThatShrankOrChangedIsLoadedAfresh()
    {
        using var player = HomePlay.Undisturbed(prepare: () => Prefs.SetString(GameData.InProgressKey, "10008-3,5,"));
        player.Tap("My work");
        Assert.Equal(["10008-3", "area5"], Listed);
        // Compared with the list before it, the first is shorter, the second has a new entry in
        // front and the third has one added at the end.
        foreach (var (stored, listed) in new[] { ("5,", "area5"), ("10008-1,5,", "10008-1 area5"), ("10008-1,5,2,", "10008-1 area5 area2") })
        {
            Prefs.SetString(GameData.InProgressKey, stored);
            player.Tap("Discover").Tap("My work");
            Assert.Equal(listed, string.Join(' ', Listed));
        }
        Prefs.DeleteAll();
        player.Tap("Discover").Tap("My work").Expect("Your easel is free");
        Assert.Empty(Listed);
    }

    [Fact]
    public void AnAreaThatMovesToFinishedKeepsItsPage()
    {
        using var player = HomePlay.Undisturbed(prepare: () => GameData.InprogressPic("5")).Tap("My work");
        GameData.SetUnlockAreas(5);
        // The area was unlocked while My work was open, so the tab is tapped again before Finished
        // is looked at.
        player.Tap("My work").Tap("Finished (1)");
        Assert.Equal(1, Scenes.Find<AreasElement>()!.IdCateArea);
    }

    [Fact]
    public void TheProfileSlidesInAndOut()
    {
        using var player = HomePlay.Undisturbed().Tap("My work").Tap("#profile").Wait(0.6).Expect("My Profile");
        Assert.False(player.CanTap("Discover"));
        player.Tap("#back").Wait(1).Tap("Discover");
        Assert.False(player.Sees("My Profile"));
    }
}
