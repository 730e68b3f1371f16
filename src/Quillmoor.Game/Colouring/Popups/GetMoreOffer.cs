/*
 * Gives two of a booster for one watched video; a subclass names the booster and the video's
 * action type. GetMore asks for the video. Success then closes the box, credits the boosters and
 * plays the effect, while ShowFail only puts up a toast and leaves the box as it is for another
 * try.
 */
namespace Quillmoor.Game.Colouring;

[Template(PathPrefabs.POPUP_GET_MORE_WAND)]
public sealed class PopupGetMoreWand() : GetMoreOffer<PopupGetMoreWand>(Booster.Wand, ActionWatchVideo.GetMoreStar);

[Template(PathPrefabs.POPUP_GET_MORE_BOMB)]
public sealed class PopupGetMoreBomb() : GetMoreOffer<PopupGetMoreBomb>(Booster.Bomb, ActionWatchVideo.GetMoreBomb);

/// <summary>Two more of a booster for a video. It also opens on the home screen, where there is no board.</summary>
public abstract class GetMoreOffer<T> : BaseBox<T> where T : GetMoreOffer<T>
{
    const int Amount = 2;

    readonly Booster booster;
    readonly ActionWatchVideo video;
    readonly TextButton btnClaim;

    protected GetMoreOffer(Booster booster, ActionWatchVideo video)
    {
        (this.booster, this.video) = (booster, video);
        btnClaim = Look.VideoButton($"Get {Amount}", GetMore);
    }

    /// <summary>
    /// The level sent along is the id of the picture on the board, or an empty string where there
    /// is no board.
    /// </summary>
    public void GetMore() => Hub.admobAds.ShowVideoReward(
        Success, ShowFail, actionType: video, level: GamePlayControl.Instance?.picture.Id ?? "");

    public void Success()
    {
        CloseIfOpen();
        booster.Add(Amount);
        // The box is closed by now, so the effect starts from the centre of the screen and not
        // from the button.
        Hub.moneyEffectController.SpawnEffect_FlyUp(Screen.Center, booster.Item, $"{Amount}", Look.Gold);
    }

    public void ShowFail() => Toast.VideoUnavailable(btnClaim);

    protected override SceneObject Layout() => Look.Dialog($"More {booster.Name}s?",
        Look.Body($"One short video for {Amount} more {booster.Name}s."),
        btnClaim).Hero(booster.Name).Closable(Close);
}
