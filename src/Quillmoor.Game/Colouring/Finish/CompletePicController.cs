namespace Quillmoor.Game.Colouring;

/// <summary>The finish screen: it replays the painting, and offers to decorate it, to save it and to paint another.</summary>
public sealed partial class CompletePicController : Widget
{
    /// <summary>A replay takes about this many frames, unless that would need more cells to a frame than the most.</summary>
    const int ReplayFrames = 50, MostCellsPerFrame = 35;
    const double ReplayDelay = 0.2, FrameSeconds = 0.05 / 3, FastestFrameSeconds = 0.045 / 3;

    readonly PictureInformation picture;

    /// <summary>The replay so far, a pixel to a cell.</summary>
    readonly Texture texGray;

    Routine? playPic;

    public bool IsReplaying => playPic is { IsDone: false };
    public Texture Replay => texGray;

    public static int CellsPerFrame(int steps) => Math.Clamp(steps / ReplayFrames, 1, MostCellsPerFrame);

    /// <summary>Starts the show. While the seasonal bells are being counted, that is left to their panel.</summary>
    public void StartPlayAnim()
    {
        ThrowConfetti();
        PlayBtn();
        SetBlink(GamePlayControl.Instance?.isLastBlinkInGame == true);
    }

    public void PlayBtn()
    {
        playPic?.Stop();
        playPic = StartRoutine(PlayPaintPic());
    }

    public void SetBlink(bool isOn) => materialBlink.SetActive(isOn);

    public void ShowPigGem() => PopupPigGem.Setup().Show();

    protected override void OnShow()
    {
        Hub.musicManager.PlayWinSound();
        btnContinue.SetActive(false);
        btnDecorate.SetActive(Hub.isAlbum);
        MakeEntrance();
        if (!GameData.isShowPumpkin)
            StartPlayAnim();
        ShowAreaProgress();
    }

    protected override void OnHide()
    {
        GameData.isDrawPixel = false;
        if (!Runtime.IsQuitting)
            OwedRewards.Settle(OwedFor.FinishedArea);
    }

    static void Leave() => UIGameController.instance?.BackHome();

    IEnumerator<Wait> PlayPaintPic()
    {
        const int StepsLeftOutOfPace = 4;
        particleBlink.SetActive(false);
        texGray.Edit().Clear();
        yield return Wait.RealSeconds(ReplayDelay);

        List<PaintedCell> cells = [.. GameData.HistoryForPictureId(picture.Id).CellsOf(picture)];
        int pace = CellsPerFrame(picture.DrawPic ? cells.Count : cells.Count - StepsLeftOutOfPace);
        foreach (var batch in cells.Chunk(pace))
        {
            foreach (var (x, y, color) in batch)
                texGray[x, y] = color;
            yield return Wait.RealSeconds(pace < MostCellsPerFrame ? FrameSeconds : FastestFrameSeconds);
        }
        // A finished picture shows whole even if its history has been lost.
        if (!picture.DrawPic)
            TextureController.GenerateColoredTexture(picture).Pixels.CopyTo(texGray.Edit());
        particleBlink.SetActive(GamePlayControl.Instance?.isBlinkInGame == true);
        TakeABow();
    }
}
