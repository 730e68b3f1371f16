/*
 * Offers one backdrop: a tap stores its ID in the album, whose setter redecorates the picture and
 * refreshes the cells' selection marks.
 */
namespace Quillmoor.Game.Colouring;

public sealed class BgElement : AlbumElement
{
    readonly AlbumController album;

    public BgElement(AlbumController album, BackGround entry) : base(entry)
    {
        this.album = album;
        ID = int.Parse(entry.ID);
        Name = "background" + entry.ID;
        Clicked = SelectItem;
    }

    public int ID { get; }

    protected override bool IsSelected => album.IdBgSelected == ID;

    public void SelectItem() => album.IdBgSelected = ID;
}
