namespace Quillmoor.Game.Colouring;

/// <summary>The full-screen viewer of a finished area, from which its plate can be saved.</summary>
public sealed class ViewPic : Canvas
{
    /// <summary>Over the home screen's bars, under its blocker.</summary>
    const int DrawingOrder = 50;

    const float SceneScale = 0.94f;

    readonly Widget content = new();
    readonly Particles particle = Look.Confetti();
    readonly SavePicture savePicture = new(isAreas: true);

    public ViewPic() : base(order: DrawingOrder) => this.Hidden();

    TextButton btnSave => field ??= Look.VideoButton("Save to gallery", SavePic);

    /// <summary>Opens on a fresh copy of the area's scene, and plays its reveal.</summary>
    public void Reveal(CategoryInfo area)
    {
        content.Find<AreasPic>(includeInactive: true)?.DestroyNow();
        SetActive(true);
        content.Add(new AreasPic(area)).ViewPic(revealed: () => particle.Burst(120));
    }

    public static Texture textureFromSprite(Sprite sprite) =>
        sprite.Texture ?? sprite.ToTexture((int)sprite.Size.X, (int)sprite.Size.Y);

    /// <summary>Keeps the pixels of the scene's backdrop in <see cref="GameData.areasColor"/>.</summary>
    public IEnumerator<Wait> LoadTexture()
    {
        yield return Wait.FixedStep;
        if (content.Find<Image>()?.Sprite is { } backdrop)
            GameData.areasColor = textureFromSprite(backdrop);
    }

    public void SavePic() =>
        Hub.admobAds.ShowVideoReward(
            Reward, FailToLoad, null, ActionWatchVideo.SavePic, $"{GameData.IdAreaChoice}");

    protected override SceneObject Layout() => Look.Page("Area complete!", () => SetActive(false), new Widget().With(
        new Widget().At(Anchor.Top, y: -Look.Gap).Sized(AreaLayout.SceneSize.X * SceneScale, AreaLayout.SceneSize.Y * SceneScale)
            .With(content.Fill(), savePicture.Fill(), particle),
        btnSave.Width(640).At(Anchor.Bottom, y: 56)));

    void Reward()
    {
        DailyQuestController.instance?.UpdateProgressQuest(TypeQuest.FinishArea);
        savePicture.SaveToGallery();
    }

    void FailToLoad() => Toast.VideoUnavailable(btnSave);
}
