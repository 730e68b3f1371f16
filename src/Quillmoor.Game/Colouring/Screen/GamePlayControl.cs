namespace Quillmoor.Game.Colouring;

/// <summary>
/// The whole colouring screen, for the picture that <see cref="PictureOpener"/> has handed over. It is the root of its
/// own scene, and story mode puts a copy into the story's.
/// </summary>
[Template(TemplatePath)]
public sealed partial class GamePlayControl : Canvas
{
    public const string TemplatePath = "GamePlay/GamePlayControl";

    /// <summary>Over the interface of whichever screen lies beneath.</summary>
    const int DrawingOrder = 100;
    const int PausesBeforeOfferReset = 3, PicturesBeforeOffer = 3;

    public readonly PictureInformation picture;
    public readonly GenerateMask numberColoring;
    public readonly MainCamera mainCamera;
    public readonly UIGameController ui;
    public readonly Handler eventHandler;

    /// <summary>In no scene: it only converts points. The board is part of the interface, and follows it.</summary>
    public readonly Camera main = new();

    /// <summary>The picture was finished in this visit.</summary>
    public bool isGameComplete;

    /// <summary>From 1; 0 for none.</summary>
    public int selectedNumber;

    /// <summary>The number of the cell painted last.</summary>
    public int tempSelectNumber;

    /// <summary>Cells painted in this visit.</summary>
    public int totalPixelPainting;

    int isPause;
    float timeScaleBeforePause = 1;

    public GamePlayControl() : base(order: DrawingOrder)
    {
        picture = GameData.picChoice ?? throw new InvalidOperationException("No picture has been handed over to the board.");
        OpenedAs = picture.PictureType;
        mainCamera = new MainCamera(this);
        eventHandler = new Handler(mainCamera);
        numberColoring = new GenerateMask(this, picture);
        ui = new UIGameController(this);
    }

    public static GamePlayControl? Instance { get => field.Alive(); private set; }

    /// <summary>The picture's type as this visit began; its first save makes it read as free.</summary>
    public PictureType OpenedAs { get; }

    public int percent =>
        100 * (numberColoring.totalPixel - numberColoring.totalUnpaint) / Math.Max(1, numberColoring.totalPixel);

    public void GenerateNumberColor()
    {
        selectedNumber = numberColoring.GetSelectedNumber();
        foreach (var (index, color) in numberColoring.m_colorDist.Index())
            ui.contentNumberColor.Add(new ButtonNumberColor(this)).Init(index + 1, color);
    }

    /// <summary>Puts the selection marker on the selected number's button.</summary>
    public void SetSelectBtn() => ui.ShowSelection(selectedNumber);

    /// <summary>Paints the cells of the selected number around a cell.</summary>
    public void PaintNormal(int x, int y, int radius)
    {
        // Finishing a number selects the next, which this stroke must leave alone.
        int number = selectedNumber;
        PaintCells(numberColoring.Disc(x, y, radius).Where(cell => numberColoring.colorsNumber[cell.x, cell.y] == number), x, y);
    }

    public void ReportProgress() => ui.SetProgressComplete(numberColoring.Progress);

    public void UpdateCountPicComplete()
    {
        if (!picture.DrawPic)
            GameData.CountPicComplete++;
        if (GameData.choicePicEvent)
            DataPictureJigsaw.Current++;
    }

    /// <summary>A drawing has no last cell: its save button leads here.</summary>
    public void ShowFinishLevel() => Hub.admobAds.ShowInterstitial("complete_level", CloseInterFinishLevel);

    public void CloseInterFinishLevel()
    {
        ShowFinishScreen();
        if (++GameData.CountPicCompleteShowIAP >= PicturesBeforeOffer && !UseProfile.IsRemoveAds)
            GameData.CountPicCompleteShowIAP = 0;
    }

    protected override SceneObject Layout() => new Box(Look.Paper).Fill().With(
        mainCamera,
        eventHandler.Fill().With(numberColoring),
        particle,
        ui);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // A damaged picture would be an empty board that never ends; the lists refuse one, and so does the board.
        if (!picture.IsWellFormed)
        {
            ui.LeaveUnopened();
            return;
        }
        GameData.isShowPumpkin = false;
        if (!RemoteConfigController.GetBoolConfig(FirebaseConfig.ENABLE_EVENT_NOEL, true))
            Hub.musicManager.PlayBGMusic();
        StartBlink();
        StartFreeItems();
        StartFarmEvent();
        if (!picture.Completed || Hub.isTest)
        {
            SuggestGetMoreItem();
        }
        else if (StoryMode.IsOn)
        {
            // The game ended between the last cell and the story's hearing of it.
            mainCamera.ZoomCamFinish();
        }
        else
        {
            ShowFinishScreen();
            Hub.admobAds.ShowBannerCollap();
        }
    }

    protected override void OnLateUpdate()
    {
        if (isGameComplete || !numberColoring.loadSuccess)
            return;
        numberColoring.ZoomUpdate(mainCamera.Zoom);
        ui.FollowZoom(mainCamera.Zoom);
    }

    protected override void OnPause(bool paused)
    {
        // An ad may have stopped time already, and must find it stopped still.
        float resumeScale = timeScaleBeforePause;
        timeScaleBeforePause = paused ? Time.Scale : 1;
        Time.Scale = paused ? 0 : resumeScale;
        bool isOfferDue = GameData.CountPicCompleteShowIAP >= PicturesBeforeOffer;
        if (paused && isOfferDue && ++isPause >= PausesBeforeOfferReset && !UseProfile.IsRemoveAds)
            GameData.CountPicCompleteShowIAP = 0;
    }

    protected override void OnHide() => ChargePen();

    void PaintCells(IEnumerable<Tile> cells, int tappedX, int tappedY)
    {
        var point = numberColoring.WorldPointOf(tappedX, tappedY);
        bool isPainted = false;
        foreach (var (x, y) in cells)
            isPainted |= numberColoring.SetPixelColorByClick(x, y, point);
        if (isPainted)
            ReportProgress();
    }

    void ShowFinishScreen()
    {
        eventHandler.SetActive(false);
        OffParticle();
        ui.ShowFinishScreen();
    }
}
