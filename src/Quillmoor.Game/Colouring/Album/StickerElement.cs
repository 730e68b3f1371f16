/*
 * Offers one sticker: a tap adds its art to the picture, numbered from 1. Index 0 gives 1, so
 * LastSticker's initial 0 marks no cell.
 */
namespace Quillmoor.Game.Colouring;

public sealed class StickerElement : AlbumElement
{
    readonly AlbumController album;
    readonly Sticker entry;
    readonly int index;

    public StickerElement(AlbumController album, Sticker entry, int index) : base(entry)
    {
        this.album = album;
        this.entry = entry;
        this.index = index;
        Name = entry.ID;
        Clicked = AddSticker;
    }

    protected override bool IsSelected => album.LastSticker == index + 1;

    public void AddSticker() => album.AddSticker(index + 1, entry.sprite);
}
