using Tools.TextureOptimization;

namespace Quillmoor.Game.Colouring;

/// <summary>The photo panel: it takes a square from the camera or from a file, and makes a numbered picture of it.</summary>
[Template(PathPrefabs.PANEL_CAMERA)]
public sealed partial class PanelCreateManager : BaseBox<PanelCreateManager>
{
    /// <summary>The side of the crop frame, in pixels of a photo that is not zoomed.</summary>
    public const int frameSize = 230;
    const int FewestColors = 15, MostColors = 60;

    /// <summary>Far under the importer's default, at which a tabby cat comes out in three browns.</summary>
    const float MergeThreshold = 0.3f;

    readonly CreatePicImportTexture importTexture = new() { mergeThreshold = MergeThreshold };
    bool isFiling;

    /// <summary>The square as it will be imported, a pixel to a cell; null until there is one.</summary>
    public Texture? colorTexture { get; private set; }

    /// <summary>The source is a photo from the gallery, and not the camera.</summary>
    public bool selectPicGallery => create.ActiveSelf;

    /// <summary>The further right the slider, the fewer pixels go to a cell and the more colours are kept.</summary>
    float PixelsPerCell => slider.Min + slider.Max - slider.Value;
    int MaxColors => (int)float.Lerp(FewestColors, MostColors, (slider.Value - slider.Min) / (slider.Max - slider.Min));

    public static bool IsColorSimilar(Color32 a, Color32 b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 61;

    public void UpdateColorCameraVirtual(Texture? square) => ShowPixelated(square, camTex.display);

    public void OnSliderChanged()
    {
        if (selectPicGallery)
            UpdateColorTexture();
        else
            UpdateColorCameraVirtual(camTex.texStop);
    }

    public void ResetSlider() => slider.Value = (slider.Min + slider.Max) / 2;

    public void UsePicture()
    {
        // The picture being filed is on its way to the board.
        if (isFiling)
            return;
        // White cells get no number and nearly white ones merge with them, so such a picture could never be finished.
        if (colorTexture is null || colorTexture.Pixels.ToArray().All(pixel => IsColorSimilar(pixel, Color32.White)))
            Toast.Error("There is nothing to color here", btnUsePic);
        else if (UseProfile.IsVip)
            LoadGame();
        else
            Hub.admobAds.ShowVideoReward(LoadGame, ShowFail, null, ActionWatchVideo.UsePicCamera, "-1");
    }

    public Texture ApplyPic(Texture texture) =>
        ColoringTexture.CheckToNeedConverColor(texture, MaxColors) ? TextureColorsReducer.Process(texture, MaxColors) : texture;

    protected override void OnStart()
    {
        SetSolutionUI();
        ShowSource(isGallery: false);
        ResetSlider();
        imgVideoAds.SetActive(!UseProfile.IsVip);
    }

    protected override void OnHide()
    {
        imageTexture = null;
        frameTexture = null;
        colorTexture = null;
        image.Sprite = null;
        preview.Sprite = null;
        base.OnHide();
    }

    void ShowPixelated(Texture? square, Image view)
    {
        int side = (int)(square?.Width / PixelsPerCell ?? 0);
        colorTexture = square?.Resized(side, side);
        view.Sprite = colorTexture is null ? null : (Sprite)colorTexture;
        txtDetail.Text = square is null ? "Detail" : $"{side} x {side} cells";
    }

    void ShowFail() => Toast.NoVideo(btnUsePic);

    void LoadGame()
    {
        GameData.isDrawPixel = false;
        if (colorTexture is null || isFiling)
            return;
        isFiling = true;
        var square = colorTexture;
        int colours = MaxColors;
        if (!ColoringTexture.CheckToNeedConverColor(square, colours))
            Import(square);
        else
            // Reducing the colours takes tens of milliseconds: the panel waits a frame or two for it rather than freeze.
            MainThread.RunAside(() => TextureColorsReducer.Process(square, colours), Import);
    }

    void Import(Texture texture) => importTexture.ImportTexture(texture, isFiled =>
    {
        isFiling = false;
        if (!isFiled)
            return;
        DailyQuestController.instance?.UpdateProgressQuest(TypeQuest.UsePicCamera);
        ReadFilePic();
    });

    void ReadFilePic()
    {
        CreateController.instance?.AddItem(GameData.content);
        CloseIfOpen();
        PictureOpener.Open(new PictureInformation(GameData.content));
    }
}
