namespace Quillmoor.Game.Colouring;

/// <summary>Decorates a finished picture. Its panel slides up over the lower half of the finish screen.</summary>
public sealed partial class AlbumController(string pictureId, PictureMount mount) : Widget
{
    const int FramesTab = 0, BackgroundsTab = 1, StickersTab = 2;

    /// <summary>The stickers placed and confirmed on this visit.</summary>
    public readonly List<StampContainer> stickersSelected = [];

    /// <summary>Those of them that were there at the last save.</summary>
    List<StampContainer> stickersSaved = [];

    public static AlbumController? instance { get => field.Alive(); private set; }

    /// <summary>A key of the catalogue; 0 for none.</summary>
    public int IdBgSelected { get; set => Choose(out field, value); }

    /// <inheritdoc cref="IdBgSelected"/>
    public int IDFramedSelected { get; set => Choose(out field, value); }

    /// <summary>The number of the sticker placed last.</summary>
    public int LastSticker { get; private set => Choose(out field, value); }

    IEnumerable<StampContainer> PlacedStickers => mount.zoomContainer.FindAll<StampContainer>();

    public void Open() => Slide(isOpen: true);

    public void AddSticker(int id, Sprite sprite)
    {
        FinishEditing();
        LastSticker = id;
        // Not dead centre, or a second sticker would hide the first.
        var sticker = new StampContainer(id, sprite) { AnchoredPosition = Rng.InsideUnitCircle() * mount.Size / 4 };
        mount.zoomContainer.Add(sticker).Pop(from: 0.3f);
    }

    /// <summary>Confirms whichever sticker has its handles showing.</summary>
    public void FinishEditing()
    {
        foreach (var sticker in PlacedStickers.Where(sticker => sticker.tool.IsEditing))
            sticker.Confirm();
    }

    public void BtnSave()
    {
        if (!Hub.isAlbum)
            return;
        FinishEditing();
        var historyAlbum = new HistoryAlbum(pictureId);
        if (IdBgSelected > 0)
            historyAlbum.AddBg(IdBgSelected);
        else
            HistoryAlbum.RemoveBg(pictureId);
        if (IDFramedSelected > 0)
            historyAlbum.AddFrame(IDFramedSelected);
        else
            HistoryAlbum.RemoveFrame(pictureId);
        foreach (var sticker in stickersSelected)
        {
            // The turn is stored as the z of its quaternion.
            var (place, turn, size) = (sticker.LocalPosition, float.SinPi(sticker.Rotation / 360), sticker.Size);
            historyAlbum.AddSticker(place.X, place.Y, flip: 1, sticker.Id, turn, size.X, size.Y);
        }
        historyAlbum.StopRecordAlbum();
        stickersSaved = [.. stickersSelected];
        Slide(isOpen: false);
    }

    /// <summary>Closes the panel and takes off whatever was not saved.</summary>
    public void Cancel()
    {
        FinishEditing();
        foreach (var sticker in PlacedStickers.Except(stickersSaved))
            sticker.Discard();
        ShowStored();
        Slide(isOpen: false);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        SetActive(Hub.isAlbum);
        if (!Hub.isAlbum)
            return;
        InitPanel(FramesTab);
        InitContentBG();
        InitContentFrames();
        InitContentSticker();
        ShowStored();
    }

    protected override void OnHide() => panel.KillTweens();

    void InitContentBG() => contentBg.With(Hub.bgDatas.bgs.Values.Select(background => new BgElement(this, background)));

    void InitContentFrames() => contentFrame.With(Hub.frameDatas.frames.Values.Select(frame => new FrameElement(this, frame)));

    void InitContentSticker() =>
        contentSticker.With(Hub.stickerDatas.sticker.Values.Select((sticker, index) => new StickerElement(this, sticker, index)));

    void ShowStored()
    {
        var historyAlbum = new HistoryAlbum(pictureId);
        IdBgSelected = historyAlbum.BackgroundId;
        IDFramedSelected = historyAlbum.FrameId;
    }

    void Choose(out int choice, int key)
    {
        choice = key;
        mount.Decorate(Hub.bgDatas.SpriteOf(IdBgSelected), Hub.frameDatas.SpriteOf(IDFramedSelected));
        foreach (var cell in FindAll<AlbumElement>(includeInactive: true))
            cell.ShowSelection();
    }
}
