namespace Quillmoor.Game.Shell;

/// <summary>Says that the camera or the photo library is barred, and leads to where that can be changed.</summary>
[Template(PathPrefabs.POPUP_PERMISSION)]
public sealed class PopupPermission : BaseBox<PopupPermission>
{
    const int CameraPermission = 0;

    readonly Label txtCam = Look.Body("To turn a snapshot into a picture, allow Quillmoor to use the camera.");
    readonly Label txtPhoto = Look.Body("To import and save pictures, allow Quillmoor to use your photos.");

    /// <param name="typePermission">0 for the camera, anything else for the photo library.</param>
    public static PopupPermission Setup(int typePermission)
    {
        var popup = Setup();
        popup.Init(typePermission);
        return popup;
    }

    public void Init(int typePermission)
    {
        txtCam.ActiveSelf = typePermission == CameraPermission;
        txtPhoto.ActiveSelf = !txtCam.ActiveSelf;
    }

    public void OpenSetting() => Phone.Links.OpenAppSettings();

    protected override SceneObject Layout() =>
        Look.Dialog("Permission needed", txtCam, txtPhoto, Look.MainButton("Open settings", OpenSetting))
            .Hero("shield").Closable(Close);
}
