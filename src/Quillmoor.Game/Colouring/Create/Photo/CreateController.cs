/*
 * Offers two ways to a photo, both ending in PanelCreateManager. The camera button passes through
 * CheckPermission, which opens the panel only if the camera may be used. The gallery button picks
 * a file first.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>The page of the pictures made from photos.</summary>
public sealed class CreateController() : MadePicturesPage("From a photo", "You can also drop an image file on this window.",
    Look.Empty("gallery", "No photos yet", "Take a photo, choose one from your gallery, or drop an image file on this window."))
{
    readonly CheckPermission checkPermission = new() { finishPermission = ShowPanelCamera };

    public static CreateController? instance { get => field.Alive(); private set; }

    protected override IReadOnlyList<Button> Starters => field ??=
        [Starter("camera", "Camera", Look.Sky, ShowCamera), Starter("gallery", "Gallery", Look.Apricot, OnClickGralley)];

    public static void ShowPanelCamera() => PanelCreateManager.Setup().Show();

    public static void OnClickGralley()
    {
        // Set up but not shown yet: galleryAction shows the panel once a photo has been read, so a
        // cancelled pick leaves this page in front.
        var popup = PanelCreateManager.Setup();
        popup.galleryAction = ShowPanelCamera;
        popup.OnClickGrallery();
    }

    public void ShowCamera() => checkPermission.RequestPermission();

    protected override void OnCreate() => Add(checkPermission);

    protected override void OnStart()
    {
        instance = this;
        InitPic(MadePictures.Photos);
    }
}
