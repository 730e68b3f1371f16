/*
 * Gives the farm tests a player at the home screen and the steps they share. Tests set progress
 * through Resume or GameData before OpenFarm, play the current picture with OpenCurrentPicture and
 * FinishAndReturn, and finish through LeaveToAWorkingHome. Map is available only once the farm
 * popup exists.
 */
using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.Events;

/// <summary>A player at the home screen, and the moves of the farm event.</summary>
public abstract class FarmPlayTest : IDisposable
{
    protected readonly Player player = new Player().Home().SkipDailyOffers();

    protected static PopupEventFarmBuilding Map => PopupEventFarmBuilding.instance!;
    protected static List<PictureInformation> Pictures => [.. Enumerable.Range(1, 5).SelectMany(FarmPlan.PicturesOf)];
    protected static int ItemsBuilt => Map.zones.Sum(zone => zone.Count(item => item.IsBuilt));

    public void Dispose()
    {
        player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void OpenFarm() => player.Tap("Farm").CloseAds().Wait(1);

    /// <summary>Opens the farm as a player who is past the tutorials and has built this many items.</summary>
    protected void Resume(int built)
    {
        GameData.CountPicComplete = PopupEventFarmBuilding.PicturesToUnlock;
        GameData.EventFarmTutorial_1_Done = GameData.EventFarmTutorial_2_Done = true;
        // Completes the first pictures in plan order, across zones. The progress has to be set
        // before the farm opens, and a later call with a higher number adds to it.
        Pictures[..built].ForEach(picture => picture.Completed = true);
        OpenFarm();
    }

    /// <summary>
    /// Needs an item still to be built; after the last one currentFarmItem is null.
    /// </summary>
    protected void OpenCurrentPicture() => player.Tap(Map.currentFarmItem!.elementPic!).CloseAds().Board();

    protected void FinishAndReturn()
    {
        player.FinishPicture().Until(() => player.CanTap("#back") || Dismiss(), "the way back");
        player.Tap("#back").CloseAds();

        // Clears one popup for each poll and returns false, so that Until goes on until the back
        // button itself can be tapped.
        bool Dismiss()
        {
            if (new[] { "Claim", "Continue", "#close" }.FirstOrDefault(player.CanTap) is { } way)
                player.Tap(way);
            return false;
        }
    }

    protected void OpenChest() => player.Expect("OPEN YOUR FARM CHEST!").Tap("#chest").Until("OK");

    protected void LeaveToAWorkingHome()
    {
        player.Tap("#back").Wait(3);
        Assert.False(GameData.isInViewEventFarm);
        Assert.True(BoxController.Instance.IsEmptyStackBox());
        Assert.True(player.CanTap("Farm"));
    }
}
