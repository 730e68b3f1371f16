namespace Quillmoor.Playtest;

public sealed partial class Player
{
    /// <summary>Frames between a request and its ad, and between an ad's close and what the game does next.</summary>
    const int AdLatency = 3;

    /// <summary>The ad that covers the screen now, if any.</summary>
    public HouseFullScreenAd? Ad => Scenes.Find<HouseFullScreenAd>();

    /// <summary>The format in the banner strip now, if any.</summary>
    public AdFormat? Banner => Scenes.Find<HouseBanner>()?.Format;

    /// <summary>Sits through whatever ad breaks and ads show, videos to their reward. There may be none.</summary>
    public Player CloseAds()
    {
        for (Step(AdLatency); Ad is not null || PopupDelayInter.IsRunning; Step(AdLatency))
        {
            Until(() => Ad is { IsWatched: true } || Ad is null && !PopupDelayInter.IsRunning, "the end of the ad", 10);
            if (Ad is not null)
                Tap("#" + HouseFullScreenAd.CloseButton);
        }
        return this;
    }

    /// <summary>Watches the video that was just asked for to its reward; fails if none comes.</summary>
    public Player WatchVideo() => Until(() => Ad is not null, "a video", Patience).CloseAds();

    /// <summary>Leaves the video that was just asked for before it pays.</summary>
    public Player LeaveVideo() =>
        Until(() => Ad is { IsVideo: true }, "a video", Patience).Tap("#" + HouseFullScreenAd.CloseButton).Step(AdLatency);

    /// <summary>Answers the store's sheet.</summary>
    public Player AnswerStore(bool buy) => Tap("#" + (buy ? SandboxSheet.BuyButton : SandboxSheet.CancelButton)).Step(AdLatency);
}
