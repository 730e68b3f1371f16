/*
 * Builds the photo panel and fits its controls to the state it is in: live camera, frozen capture,
 * gallery photo or no camera. ShowSource chooses between camera and gallery, and ShowControls
 * derives the buttons from that choice and from camTex. WebCamera calls ShowControls again
 * whenever its feed starts, fails or is captured.
 */
namespace Quillmoor.Game.Colouring;

public sealed partial class PanelCreateManager
{
    const float BodyWidth = 960;

    /// <summary>The frame's side before it is scaled to suit the screen's shape.</summary>
    const float PlainFrameSide = BodyWidth / 3.5f;

    /// <summary>Pixels to a cell, at the finest and the coarsest.</summary>
    const float Finest = 2, Coarsest = 7;

    readonly Box frame = new Box().AsCard(48);
    readonly WebCamera camTex;
    readonly DragPic create;
    readonly Image image = new() { Fit = ImageFit.Stretch };
    readonly Image preview = new();
    /// <summary>
    /// PixelsPerCell runs against the slider: at 7 a cell takes 2 pixels, so a 230-pixel square
    /// gives 115 cells a side; at 2 it takes 7, which gives 32.
    /// </summary>
    readonly Slider slider = Look.Slider(Finest, Coarsest).Named("detail");
    readonly Label txtDetail = Look.Strong("Detail");
    readonly Label txtHint = Look.Note();
    readonly Image imgVideoAds = Look.Glyph("video", 56, Look.White);
    readonly Column detail = new Column { Padding = new Padding(36, 24, 36, 12) }.AsCard();
    readonly Row apply = Look.Row(), selfie = new() { Spacing = 110 }, noCamera = Look.Row();
    readonly TextButton btnUsePic, btnRetake, btnAnother;
    readonly Button btnSwap;

    /// <summary>
    /// These parts need the panel itself, so field initialisers can't make them. The camera comes
    /// before the buttons because they bind to its methods.
    /// </summary>
    PanelCreateManager()
    {
        camTex = new WebCamera(this);
        create = new DragPic(this, preview).Hidden();
        btnUsePic = Look.MainButton("Use", UsePicture).WithIcon(imgVideoAds);
        btnRetake = Look.QuietButton("Retake", camTex.RetakePic).WithIcon(Look.Glyph("camera"));
        btnAnother = Look.QuietButton("Gallery", OnClickGrallery).WithIcon(Look.Glyph("gallery"));
        btnSwap = Look.RoundButton("camera_switch", camTex.SwapCam_click, Look.ButtonHeight);
        // With no second camera the button turns invisible but stays active, and so keeps its
        // place in the row.
        btnSwap.DisabledAlpha = 0;
        slider.Changed += _ => OnSliderChanged();
    }

    /// <summary>Brings the buttons into line with what the frame shows.</summary>
    public void ShowControls()
    {
        // A missing camera counts only while nothing is fixed in the frame, so exactly one of the
        // three button rows is active.
        bool isFixed = selectPicGallery || camTex.stop, isMissing = !isFixed && camTex.IsMissing;
        apply.SetActive(isFixed);
        selfie.SetActive(!isFixed && !isMissing);
        noCamera.SetActive(isMissing);
        detail.SetActive(!isMissing);
        btnRetake.SetActive(!selectPicGallery);
        btnAnother.SetActive(selectPicGallery);
        btnSwap.Interactable = camTex.CanSwap;
        txtHint.Text = selectPicGallery ? "Drag to move. Scroll or pinch to zoom." : "";
    }

    protected override SceneObject Layout() => Look.Page("Your photo", Close, Body());

    /// <summary>
    /// Camera and crop view share the clipped frame, and the three button rows share one slot
    /// below.
    /// </summary>
    Column Body() => new Column { Spacing = 28, Align = Anchor.Top }.With(
        frame.With(
            new Box(Look.Sand, 30) { ClipsChildren = true }.Fill(20).With(
                camTex.Fill(),
                create.Fill().With(image, preview.Fill()))),
        txtHint.Height(48),
        detail.Width(BodyWidth).With(txtDetail, Look.Row(Look.Note("Easy"), slider.Flexible(), Look.Note("Fine"))),
        new Widget().Sized(BodyWidth, 220).With(
            apply.Fill().With(btnRetake.Flexible(), btnAnother.Flexible(), btnUsePic.Flexible()),
            selfie.Fill().With(
                Look.RoundButton("gallery", OnClickGrallery, Look.ButtonHeight),
                new Button(camTex.Stop) { Name = "capture", Color = Look.Rose, Radius = Box.Round, Shadow = Look.SoftShadow }
                    .Sized(190).With(Look.Glyph("camera", 96, Look.White)),
                btnSwap),
            noCamera.Fill().With(
                Look.MainButton("Choose from gallery", OnClickGrallery)
                    .WithIcon(Look.Glyph("gallery", color: Look.White)).Flexible())));

    /// <summary>
    /// The plain side is 960 / 3.5, about 274, so the middle case gives 960, the first about 1015
    /// and the last about 850.
    /// </summary>
    void SetSolutionUI() =>
        frame.Sized(PlainFrameSide * GameData.aspect switch { <= 0.46205357f => 3.7f, < 0.68f => 3.5f, _ => 3.1f });

    void ShowSource(bool isGallery)
    {
        // Must precede ShowControls, which reads the source from whether this is active.
        create.SetActive(isGallery);
        camTex.SetActive(!isGallery);
        ShowControls();
    }
}
