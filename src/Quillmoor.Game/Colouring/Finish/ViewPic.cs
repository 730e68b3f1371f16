namespace Quillmoor.Game.Colouring;

/// <summary>The full-screen viewer of a finished area, from which its plate can be saved.</summary>
public sealed class ViewPic : Canvas
{
    /// <summary>Over the home screen's bars, under its blocker.</summary>
    const int DrawingOrder = 50;

    /// <summary>Holders for the area's scene, by its style.</summary>
    public readonly Widget contentViewNormalArea = new(), contentViewNewArea = new();

    public readonly Particles particle = Look.Confetti();

    readonly SavePicture savePicture = new(isAreas: true);

    public ViewPic() : base(order: DrawingOrder) => this.Hidden();

    TextButton btnSave => field ??= Look.VideoButton("Save to gallery", SavePic);

    public void SavePic() =>
        GameController.Instance.admobAds.ShowVideoReward(Reward, FailToLoad, null, ActionWatchVideo.SavePic, $"{GameData.IdAreaChoice}");

    protected override SceneObject Layout() => Look.Page("Area complete!", () => SetActive(false), new Widget().With(
        new Widget().DockTop(AreaLayout.SceneSize.Y).With(
            contentViewNormalArea.Fill(), contentViewNewArea.Fill(), savePicture.Fill(), particle),
        btnSave.Width(640).At(Anchor.Bottom, y: 26)));

    void Reward()
    {
        DailyQuestController.instance?.UpdateProgressQuest(TypeQuest.FinishArea);
        savePicture.SaveToGallery();
    }

    void FailToLoad() => Toast.Error("Video is not available!", btnSave);
}
