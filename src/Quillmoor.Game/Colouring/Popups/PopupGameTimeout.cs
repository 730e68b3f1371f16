/*
 * Tells the player that a farm picture's time is up and how far it got. "Go on" asks for a video
 * and closes the box once it is earned; "Leave" closes the box and goes back home.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>For a farm picture whose time has run out: go on for a video, or leave.</summary>
[Template(PathPrefabs.POPUP_GAMETIMEOUT)]
public sealed class PopupGameTimeout : BaseBox<PopupGameTimeout>
{
    readonly Meter fillImg = Look.Bar();
    readonly Label fillAmountTxt = Look.Heading();
    readonly TextButton btnYes;

    public PopupGameTimeout() => btnYes = Look.VideoButton("Go on", OnClickYes);

    public void Init()
    {
        fillImg.Value = GameData.gameplayProgress;
        // The progress is a fraction, shown as a whole percentage: 0.42 gives "42%".
        fillAmountTxt.Text = $"{GameData.gameplayProgress * 100:F0}%";
    }

    public void OnClickYes() =>
        Hub.admobAds.ShowVideoReward(Success, ShowFail, level: GameData.picChoice?.Id);

    /// <summary>
    /// Going on means no more here than closing the box; no call to the board is made.
    /// </summary>
    public void Success() => CloseIfOpen();
    public void ShowFail() => Toast.VideoUnavailable(btnYes);

    public void OnClickNo()
    {
        Close();
        UIGameController.instance?.BackHome();
    }

    protected override void OnSetup() => Init();

    protected override SceneObject Layout() => Look.Dialog("Time is up!",
        fillAmountTxt,
        fillImg,
        Look.Buttons(Look.QuietButton("Leave", OnClickNo), btnYes)).Hero("clock");
}
