/*
 * Warns, with the percentage painted so far, before a farm picture is left. "Stay" only closes the
 * box; "Leave" calls Discard at once and goes home a tenth of a second later by way of Back.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>Asks before leaving a farm picture, which loses its progress.</summary>
[Template(PathPrefabs.POPUP_BACK_HOME)]
public sealed class PopupBackHome : BaseBox<PopupBackHome>
{
    readonly Label txtContent = Look.Body();
    Routine? leaving;

    public void OnClickYes()
    {
        // A second press during the delay would discard again and queue another trip home; once
        // the routine is done, the button works anew.
        if (leaving is { IsDone: false })
            return;
        GenerateMask.instance?.Discard();
        leaving = After(0.1, Back);
    }

    public void Back()
    {
        CloseIfOpen();
        UIGameController.instance?.BackHome();
    }

    protected override void OnSetup() =>
        txtContent.Text = $"You are doing very well, you have complete {GamePlayControl.Instance?.percent}% of the picture";

    protected override SceneObject Layout() => Look.Dialog("Leave this picture?",
        txtContent,
        Look.Note("A farm picture starts over if you leave it."),
        Look.Buttons(Look.QuietButton("Leave", OnClickYes), Look.MainButton("Stay", Close))).Hero("farm");
}
