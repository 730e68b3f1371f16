/*
 * Plays the farm map from the locked screen to the last item, and checks that leaving it at
 * awkward moments still gives back a working home screen. Resume sets how many pictures are
 * completed before the map opens, and the map then offers the next one. Tests go on from there by
 * finishing or leaving pictures, and many end in LeaveToAWorkingHome, which verifies that no box
 * or farm state is left behind.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class FarmMapTests : FarmPlayTest
{
    [Fact]
    public void EveryItemHasAPictureThatIsFreeOrCostsOneVideo()
    {
        // Zones are indexed from 0 here, but PicturesOf counts them from 1.
        Assert.All(FarmPlan.Zones, (zone, index) => Assert.Equal(zone.Spots.Count, FarmPlan.PicturesOf(index + 1).Count));
        Assert.All(Pictures, picture =>
            Assert.True(picture is { IsFarmPic: true } and ({ PictureType: PictureType.Free } or { CurrentAds: 1 }), picture.Id));
        Assert.Equal(FarmLand.Extent, Sprite.Load("farm/land").Size);
    }

    [Fact]
    public void TheFarmIsLockedUntilThreePicturesAreFinished()
    {
        (GameData.CountPicComplete, GameData.Gem) = (2, 77);
        OpenFarm();
        player.Expect("The farm is locked").Expect("2/3").Expect("77");
        Assert.False(player.CanTap("#20001-1"));
        LeaveToAWorkingHome();

        Resume(built: 0);
        Assert.False(player.Sees("The farm is locked"));
        Assert.True(player.CanTap("#20001-1"));
    }

    [Fact]
    public void TheWholeFarmIsBuiltInOrderAndEachZonePaysItsChest()
    {
        Resume(built: 0);
        var chests = new List<int>();
        foreach (var (index, picture) in Pictures.Index())
        {
            // Only the current item has a picture to tap, and it must be the next one in the
            // plan's order.
            Assert.Equal(picture.Id, Assert.Single(Map.FindAll<ElementPic>()).id);
            OpenCurrentPicture();
            FinishAndReturn();
            // Gives the reveal of the new item time to end, as the chest can be tapped only after
            // it.
            player.Wait(3.5);
            Assert.Equal(index + 1, ItemsBuilt);
            if (!player.CanTap("#chest"))
                continue;
            chests.Add(index + 1);
            OpenChest();
            player.Tap("OK");
        }

        // The zones hold 3, 3, 3, 3 and 5 items, so the chests fall due at these running totals.
        Assert.Equal([3, 6, 9, 12, 17], chests);
        Assert.Equal((1, null), (GameData.FarmTreasureFillAmount, Map.currentFarmItem));
        Assert.False(player.CanTap("#locate"));
        LeaveToAWorkingHome();

        player.Restart().Home();
        OpenFarm();
        Assert.False(player.CanTap("#chest"));
        // With nothing left to build, the map opens on the last item, the fifth of the fifth zone.
        Assert.Equal(Screen.Center.X, Map.zones[4][4].ScreenRect.Center.X, tolerance: 1);
        Assert.Equal($"{GameData.Gem}", Map.Find<Counter>()!.Label.Text);
    }

    [Fact]
    public void AnUnfinishedPictureStartsAgainBlankAndTheHomeStillWorks()
    {
        Resume(built: 1);
        // One of the three items in the first zone is built.
        Assert.Equal(1 / 3f, GameData.FarmTreasureFillAmount);
        OpenCurrentPicture();
        player.Paint(5).Tap("#back").Tap("Leave").CloseAds().Wait(1);
        Assert.Equal(1, ItemsBuilt);

        OpenCurrentPicture();
        var board = player.Board().numberColoring;
        // The five strokes painted before leaving were not kept: every pixel is unpainted again.
        Assert.Equal(board.totalPixel, board.totalUnpaint);
        player.Tap("#back").Tap("Leave").CloseAds().Wait(1);
        LeaveToAWorkingHome();
    }

    [Fact]
    public void ADailyGiftThatFallsDueDuringAPictureDoesNotGetBetweenTheMapAndItsChest()
    {
        Resume(built: 2);
        OpenCurrentPicture();
        (GameController.Instance.useProfile.NewUser, player.Now) = (false, player.Now.AddDays(2));
        FinishAndReturn();

        OpenChest();
        player.Tap("OK").Wait(3).Tap("#gemCounter").Tap("#back");
        LeaveToAWorkingHome();
    }

    [Fact]
    public void AVideoLeftEarlyOpensNothingAndBlocksNothing()
    {
        // Five built items include the whole first zone, so its chest is marked as paid to keep it
        // out of the way. The sixth item is the current one and costs a video.
        GameData.EventFarmZone1Claimed = true;
        Resume(built: 5);
        player.Tap("#20001-6").LeaveVideo();

        Assert.False(GameData.isSelectInEventFarm);
        LeaveToAWorkingHome();
    }

    [Fact]
    public void TheMapIsDraggedWheeledAndZoomedWithinItsEdgesAndLocateFindsTheItemAgain()
    {
        Resume(built: 7);
        var view = Map.scrollRect;
        var atItem = view.Focus;

        player.Drag(new(300, 500), new(500, 1100)).Wait(2);
        // Dragging right and down pulls the land along, so the focus moves left and up.
        Assert.True(view.Focus.X < atItem.X && view.Focus.Y < atItem.Y);
        // The land must cover the whole screen; half a pixel is allowed for rounding.
        Assert.True(Map.land.ScreenRect.Inflate(0.5f).Contains(Screen.Bounds));
        player.Tap("#locate").Wait(1);
        Assert.Equal(0, Vector2.Distance(atItem, view.Focus), tolerance: 0.5);

        player.Tap("#zoom").Wait(1.2).Wheel(Screen.Center, -100).Drag(new(300, 500), new(300, 1100)).Wait(2);
        // Neither the wheel nor the long downward drag gets past the limits: the zoom stays at 1
        // and the focus at the top edge.
        Assert.Equal((1, 0), (view.Zoom, view.Focus.Y));
        player.Wheel(Screen.Center, -100).Wait(2);
        Assert.Equal(Screen.Width, Map.land.ScreenRect.Right, tolerance: 0.5);
    }

    [Fact]
    public void LeavingInTheMiddleOfARevealLeavesTheNextVisitPlayable()
    {
        // Makes the map open as if a picture had just been finished, so it starts with a reveal,
        // during which the locate button cannot be tapped.
        GameData.isBackFromEventFarmGameplay = true;
        Resume(built: 2);
        Assert.False(player.CanTap("#locate"));
        LeaveToAWorkingHome();

        OpenFarm();
        Assert.Equal(2, ItemsBuilt);
        Assert.True(player.CanTap("#zoom") && player.CanTap("#20001-3"));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheInvitationLeadsOnlyToAnUnlockedFarm(int finished, bool opens)
    {
        GameData.CountPicComplete = finished;
        PopupSuggestFarmEvent.Setup().Show();
        player.Tap("Visit the farm");

        Assert.False(player.Sees("Visit the farm"));
        Assert.Equal(opens, GameData.isInViewEventFarm);
    }

    [Fact]
    public void TheCheatSkipsToTheLastItem()
    {
        Resume(built: 0);
        Map.CheatPictureHackToZone5();
        // Leaving and opening again shows that the skipped progress is what the map loads, and not
        // just what it displayed.
        player.Tap("#back");
        OpenFarm();

        Assert.Equal(new(5, 4), Map.progressData);
    }
}
