/*
 * Turns a tap on a canvas size into a new white drawing on the board. A free size goes straight to
 * SelectBox, and a paid one gets there through ShowAdsBox once the video succeeds. SelectBox
 * imports the canvas, and LoadGame then opens the picture from GameData.content.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>Offers the blank canvases, of which the two largest cost a video.</summary>
[Template(PathPrefabs.POPUP_DRAW_PIXEL)]
public sealed class PopupSelectDrawPixel : BaseBox<PopupSelectDrawPixel>
{
    /// <summary>
    /// An index into boxs, not a size: 0 and 1 (16 and 24 cells) are free, 2 and 3 (32 and 48) are
    /// paid.
    /// </summary>
    const int FirstPaidBox = 2;

    /// <summary>The side of each canvas, in cells.</summary>
    static readonly IReadOnlyList<int> boxs = [16, 24, 32, 48];

    readonly CreatePicImportTexture importTexture = new();
    bool isFiling;

    public void SelectBox(int order)
    {
        // One canvas at a time: the one being filed is on its way to the board.
        if (isFiling)
            return;
        isFiling = true;
        GameData.isDrawPixel = true;
        var canvas = TextureUtilities.CreateTexture(boxs[order], boxs[order], Color32.White);
        importTexture.ImportTexture(canvas, isFiled =>
        {
            // Cleared before the result is looked at, so that after a failed import another canvas
            // can be chosen.
            isFiling = false;
            if (!isFiled)
                return;
            GameData.whiteColor = canvas;
            CloseIfOpen();
            HomeController.instance?.EnableBlock(true);
            Hub.admobAds.ShowInterstitialClick("select_draw", LoadGame);
        });
    }

    public void ShowAdsBox(int box)
    {
        if (box >= FirstPaidBox && box < boxs.Count)
            Hub.admobAds.ShowVideoReward(() => SuccesBox(box), ShowFail, null, ActionWatchVideo.SelectBox);
    }

    public void SuccesBox(int box) => SelectBox(box);

    protected override SceneObject Layout() =>
        Look.Dialog("Choose a canvas",
            new Grid(2) { Spacing = 28, CellSize = new Vector2(0, 410) }.With(boxs.Select(CanvasButton)))
            .Closable(Close);

    static void ShowFail() => Toast.NoVideo();

    static void LoadGame()
    {
        // Kept aside rather than listed: UIDrawController adds it when next shown, and only if
        // GameData.isEdit is set by then.
        UIDrawController.instance?.oldContent = GameData.content;
        PictureOpener.Open(new PictureInformation(GameData.content));
    }

    Button CanvasButton(int side, int order)
    {
        bool isPaid = order >= FirstPaidBox;
        // One pixel to a cell, so the card shows the real grid: (0, 0) gets 0.55 and its neighbour
        // (1, 0) gets 0.88.
        var checks = Texture.Generate(side, side, (x, y) => Look.Festive[order].Lighter((x + y) % 2 == 0 ? 0.55f : 0.88f));
        var price = Look.Pill(Look.Apricot, Look.Glyph("video", 44)).Height(60).At(Anchor.TopRight, -12, -12);
        price.SetActive(isPaid);
        return new Button(isPaid ? () => ShowAdsBox(order) : () => SelectBox(order)).AsCard().With(
            new Box { Radius = 16, ClipsChildren = true }.Sized(288).At(Anchor.Top, y: -36).With(new Image(checks).Fill()),
            Look.Heading($"{side} x {side}").DockBottom(86),
            price);
    }
}
