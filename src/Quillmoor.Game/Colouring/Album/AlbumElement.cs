namespace Quillmoor.Game.Colouring;

/// <summary>A cell of one of the album's lists.</summary>
public abstract class AlbumElement(Decoration entry) : Button
{
    readonly Box selection = new Box { OutlineColor = Look.Green, OutlineWidth = 8, Radius = 28 }.Hidden();

    protected abstract bool IsSelected { get; }

    public void ShowSelection() => selection.SetActive(IsSelected);

    protected override SceneObject Layout()
    {
        (Color, Radius) = (Look.Paper, 28);
        // A price is only ever shown: nothing charges it.
        var btnBuy = Look.Pill(Look.Sky, Look.Icon("gem", 36), Look.Strong($"{entry.prices}", Look.SmallSize, Look.White));
        btnBuy.SetActive(entry.prices != 0);
        return new Widget().Fill().With(
            new Image(entry.sprite).Named("icon").Fill(16),
            btnBuy.At(Anchor.Bottom),
            selection.Fill().With(
                new Box(Look.Green, Round) { TakesPointer = false }.Sized(56).At(Anchor.BottomRight)
                    .With(Look.Glyph("check", 34, Look.White))));
    }
}

public sealed class BgElement : AlbumElement
{
    readonly AlbumController album;

    public BgElement(AlbumController album, BackGround entry) : base(entry) =>
        (this.album, ID, Name, Clicked) = (album, int.Parse(entry.ID), "background" + entry.ID, SelectItem);

    public int ID { get; }

    protected override bool IsSelected => album.IdBgSelected == ID;

    public void SelectItem() => album.IdBgSelected = ID;
}

public sealed class FrameElement : AlbumElement
{
    readonly AlbumController album;

    public FrameElement(AlbumController album, Frame entry) : base(entry) =>
        (this.album, ID, Name, Clicked) = (album, int.Parse(entry.ID), "frame" + entry.ID, SelectItem);

    public int ID { get; }

    protected override bool IsSelected => album.IDFramedSelected == ID;

    public void SelectItem() => album.IDFramedSelected = ID;
}

public sealed class StickerElement : AlbumElement
{
    readonly AlbumController album;
    readonly Sticker entry;
    readonly int index;

    public StickerElement(AlbumController album, Sticker entry, int index) : base(entry) =>
        (this.album, this.entry, this.index, Name, Clicked) = (album, entry, index, entry.ID, AddSticker);

    protected override bool IsSelected => album.LastSticker == index + 1;

    public void AddSticker() => album.AddSticker(index + 1, entry.sprite);
}
