/*
 * Shows a dialog whose button closes it and then opens the farm map if enough pictures are
 * finished; with too few, the button just closes the dialog.
 */
namespace Quillmoor.Game.Events;

/// <summary>An invitation to the farm. No screen opens it.</summary>
[Template(PathPrefabs.POPUP_SUGGEST_FARM_EVENT)]
public sealed class PopupSuggestFarmEvent : BaseBox<PopupSuggestFarmEvent>
{
    public void ClickButton()
    {
        Close();
        if (PopupEventFarmBuilding.IsUnlocked)
            PopupEventFarmBuilding.Setup().OnShow();
    }

    /// <summary>
    /// Each name completes a path, so "cow" loads farm/items/cow.
    /// </summary>
    protected override SceneObject Layout() => Look.Dialog("Build your own farm",
        Look.Row(new[] { "sunflower", "cow", "hen" }.Select(item => new Image("farm/items/" + item).Sized(230))),
        Look.Body("Every picture you paint there comes to life."),
        Look.MainButton("Visit the farm", ClickButton)).Hero("farm").Closable(Close);
}
