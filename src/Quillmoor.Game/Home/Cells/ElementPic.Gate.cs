/*
 * Takes a tap on a cell through to the opened picture. SelectPic raises the home screen's block
 * and picks a route: an interstitial, a rewarded video or straight in. PlayGame ends each route
 * that succeeds, while a failure, or a video that leaves more to pay, goes through CloseGate to
 * lower the block again.
 */
namespace Quillmoor.Game.Home;

public sealed partial class ElementPic
{
    /// <summary>Opens the picture: at once, after an interstitial or, for one that owes videos, after the last of them.</summary>
    public void SelectPic()
    {
        // A list that is still gliding may give this cell another picture while an ad shows.
        if (picture is not { } chosen || texPic is not { } thumbnail)
        {
            CloseGate();
            if (picture is { IsWellFormed: false })
                Toast.Notice(PictureOpener.Unopenable, isFailure: true);
            return;
        }
        HomeController.instance?.EnableBlock(true);
        if (!chosen.DrawPic)
            GameData.isDrawPixel = false;
        // Only a picture without a painted cell logs a start; the selection below is logged either
        // way.
        if (chosen.TotalPixelPainted == 0)
            AnalyticsController.LogSelectPicStart(chosen.Id);
        AnalyticsController.LogSelectPic(chosen.Id);

        if (!UseProfile.IsVip && chosen.PictureType == PictureType.Free)
        {
            Hub.admobAds.ShowInterstitialClick("select_pic", () => PlayGame(chosen, thumbnail));
        }
        else if (chosen.OwesVideos)
        {
            WatchVideoFor(chosen, thumbnail);
        }
        else
        {
            PayOneVideo(chosen);
            PlayGame(chosen, thumbnail);
        }
    }

    public void ShowFail()
    {
        CloseGate();
        Toast.NoVideo(this, quick: true);
    }

    static void CloseGate()
    {
        HomeController.instance?.EnableBlock(false);
        GameData.isSelectInEventFarm = false;
    }

    static void PlayGame(PictureInformation chosen, Texture thumbnail)
    {
        // Counts when an Ads picture opens, not for each video watched towards it.
        if (chosen.PictureType == PictureType.Ads)
            DailyQuestController.instance?.UpdateProgressQuest(TypeQuest.UnlockPic);
        PictureOpener.Open(chosen, thumbnail);
    }

    void WatchVideoFor(PictureInformation chosen, Texture thumbnail)
    {
        // Shared by the two callbacks below. With 2 videos owed, the first Reward leaves 1, so
        // Closed lowers the block and the cell can be tapped again. The second leaves 0 and opens
        // the picture, and Closed then leaves the block up. This needs Reward to run before
        // Closed.
        bool opened = false;
        Hub.admobAds.ShowVideoReward(Reward, ShowFail, Closed, ActionWatchVideo.UnlockPic, chosen.Id);

        void Reward()
        {
            PayOneVideo(chosen);
            opened = chosen.CurrentAds == 0;
            if (opened)
                PlayGame(chosen, thumbnail);
        }

        void Closed()
        {
            if (!opened)
                CloseGate();
        }
    }

    void PayOneVideo(PictureInformation chosen)
    {
        // Stops at 0, so for a picture with nothing left to pay this only refreshes the cell.
        if (chosen.CurrentAds > 0)
            chosen.CurrentAds--;
        InitState();
    }
}
