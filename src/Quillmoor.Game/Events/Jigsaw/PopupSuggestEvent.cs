/*
 * Shows whether the jigsaw event is open and leads into it. OnSetup reads DataPictureJigsaw.IsOpen
 * to choose the text, the button caption and whether the lock row shows, so one box serves both
 * cases. The button runs ClickButton in either case.
 */
namespace Quillmoor.Game.Events;

/// <summary>The gate of the jigsaw event: tells a new player what opens it, and invites anyone else in.</summary>
[Template(PathPrefabs.POPUP_SUGGEST_EVENT)]
public sealed class PopupSuggestEvent : BaseBox<PopupSuggestEvent>
{
    const string strSuggest = "The jigsaw is open! Paint it piece by piece to reveal the big picture.";

    readonly Label txtContent = Look.Body(), txtCount = Look.Strong();
    readonly TextButton txtBtn = Look.MainButton("");
    readonly Meter progress = Look.Bar();
    readonly Row lockObj = Look.Row();

    static string strCondition => $"Finish {DataPictureJigsaw.PicturesToEnter} pictures to unlock the jigsaw.";

    /// <summary>
    /// Asks IsOpen again and does not go by the caption. While the event is locked, the button just
    /// closes the box.
    /// </summary>
    public void ClickButton()
    {
        Close();
        if (DataPictureJigsaw.IsOpen)
            PopupEventJigsaw.Setup().Show();
    }

    protected override void OnAwake() => txtBtn.Clicked = ClickButton;

    protected override void OnSetup()
    {
        bool isOpen = DataPictureJigsaw.IsOpen;
        (txtContent.Text, txtBtn.Caption) = isOpen ? (strSuggest, "GO") : (strCondition, "OK");
        lockObj.SetActive(!isOpen);
        progress.ShowCount(txtCount, GameData.CountPicComplete, DataPictureJigsaw.PicturesToEnter);
    }

    protected override SceneObject Layout() => Look.Dialog("Jigsaw",
        txtContent,
        lockObj.With(Look.Icon("lock", 80), progress.Flexible(), txtCount),
        txtBtn).Hero("jigsaw").Closable(Close);
}
