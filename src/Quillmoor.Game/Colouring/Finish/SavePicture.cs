/*
 * Writes a still image to the phone's gallery, with or without the watermark. A request passes
 * through CreateVideo, which asks for permission, then Save, which composes the image and hands it
 * over, and MediaSaveCallback, which replaces the saving notice with a success card for two
 * seconds. HasLogo decides both whether the badge shows and whether the image is signed;
 * ActiveLogo has to run after a change for the badge to follow.
 */
namespace Quillmoor.Game.Colouring;

public enum ShareType { Unidefined = -1, SaveToDisk = 1, Facebook, Instagram, ShareNative }

/// <summary>Saves the finished picture, or an area's plate, to the gallery. It lies over what it saves.</summary>
public sealed partial class SavePicture(bool isAreas = false) : Widget
{
    public const string Album = "Dunmarrow";
    const float SuccessSeconds = 2;

    /// <summary>
    /// Lasts until the widget is next shown, when OnShow brings the logo back.
    /// </summary>
    bool removeLogo;
    Routine? hideSuccess;

    public static ShareType typeShare { get; private set; }

    bool HasLogo => !UseProfile.IsVip && !removeLogo;

    public void SaveToGallery() => CreateVideo(ShareType.SaveToDisk);

    /// <summary>
    /// The type is only kept in typeShare: whichever it is, the image goes to the gallery.
    /// </summary>
    public void CreateVideo(ShareType type)
    {
        typeShare = type;
        Phone.Gallery.AskToWrite(isGranted =>
        {
            if (isGranted)
                Save();
            else
                AndroidMediaSharingFailSave();
        });
    }

    public void ShowRemoveLogo()
    {
        var popup = PopupRemoveLogo.Setup();
        popup.actionReward = RemoveLogo;
        popup.Show();
    }

    public void RemoveLogo()
    {
        removeLogo = true;
        ActiveLogo();
    }

    public void ActiveLogo(object? sender = null) => logoShareVip1.SetActive(HasLogo);

    public void MediaSaveCallback(bool success, string path)
    {
        // Hidden before the checks, so that a failed save does not leave the notice up.
        loadSave.SetActive(false);
        if (!success || !ActiveInHierarchy)
            return;
        ShowSuccess(path);
        // Without this, a save finishing 1.5 seconds after another would lose its card after half
        // a second, when the first timer ran out.
        hideSuccess?.Stop();
        hideSuccess = After(SuccessSeconds, AndroidMediaSharingFinish);
    }

    public void AndroidMediaSharingFinish() => saveSuccess.SetActive(false);

    public void AndroidMediaSharingFailSave()
    {
        saveSuccess.SetActive(false);
        Log.Info("fail");
    }

    protected override void OnShow()
    {
        removeLogo = false;
        saveSuccess.SetActive(false);
        ActiveLogo();
        this.RegisterListener(EventID.BUY_VIP_SUB, ActiveLogo);
    }

    protected override void OnHide() => this.RemoveListener(EventID.BUY_VIP_SUB, ActiveLogo);

    void Save()
    {
        // With no picture chosen and no plate to save, nothing happens.
        int area = GameData.IdAreaChoice;
        if (isAreas)
            Save(ComposePlate(Sprite.Load(AreaLayout.Of(area).Plate), HasLogo), $"{area}", TypeQuest.SaveArea);
        else if (GameData.picChoice is { } picture)
            Save(ComposePicture(Finished(picture), HasLogo), picture.Id, TypeQuest.SavePic);
    }

    void Save(Texture image, string name, TypeQuest quest)
    {
        rawImage.Sprite = image;
        saveSuccess.SetActive(false);
        loadSave.SetActive(true);
        Phone.Gallery.Save(image, Album, name, MediaSaveCallback);
        DailyQuestController.instance?.UpdateProgressQuest(quest);
    }

    static Texture Finished(PictureInformation picture) =>
        picture.DrawPic ? TextureController.GenerateThumbnail(picture) : TextureController.GenerateColorPicture(picture);
}
