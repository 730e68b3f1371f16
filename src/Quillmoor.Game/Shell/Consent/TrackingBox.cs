namespace Quillmoor.Game.Shell;

/// <summary>Asks whether the player's activity may be used to choose ads.</summary>
[Template(PathPrefabs.TRACKING_BOX)]
public sealed class TrackingBox : BaseBox<TrackingBox>
{
    Action? actionCloseBox;

    /// <summary>Says what follows an answer. It does not open the box; <see cref="BaseBox.Show"/> does.</summary>
    public void Show(Action? actionClose) => actionCloseBox = actionClose;

    public void OnClickYesTracking() => Answer(accepted: true);

    public void OnClickNoTracking() => Answer(accepted: false);

    protected override SceneObject Layout() => Look.Dialog("Allow tracking?",
        Look.Body("With your permission, your activity in Quillmoor helps us choose ads for you."),
        Look.Note("The game is the same either way."),
        Look.Buttons(Look.QuietButton("No", OnClickNoTracking), Look.MainButton("Yes", OnClickYesTracking))).Hero("shield");

    void Answer(bool accepted)
    {
        UseProfile.IsTrackedPremission = true;
        UseProfile.IsAcceptTracker = accepted;
        actionCloseBox?.Invoke();
        Close();
    }
}
