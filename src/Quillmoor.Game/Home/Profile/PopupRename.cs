/*
 * Asks for a new player name in a dialog; the Save button and the field's submit both run
 * SaveName, which stores an accepted name, copies it to the open profile page and closes the box.
 */
namespace Quillmoor.Game.Home;

[Template(PathPrefabs.POPUP_RENAME)]
public sealed class PopupRename : BaseBox<PopupRename>
{
    const int ShortestName = 4;

    readonly TextInput inputField = Look.TextField("Type a new name");

    public void SaveName()
    {
        // Three characters are refused and four pass; a refusal leaves the box open for another
        // try.
        if (inputField.Text.Length < ShortestName)
        {
            Toast.Error("Enter a name with more than 3 characters", near: inputField);
            return;
        }
        GameData.UserName = inputField.Text;
        MyProfileController.instance?.txtName.Text = GameData.UserName;
        Close();
    }

    protected override void OnAwake() => inputField.Submitted += _ => SaveName();

    protected override void OnStart()
    {
        inputField.Text = "";
        inputField.Focus();
    }

    protected override SceneObject Layout() =>
        Look.Dialog("What's your name?", inputField, Look.MainButton("Save", SaveName)).Hero("avatar").Closable(Close);
}
