/*
 * Offers one frame: a tap stores its ID in the album, whose setter redecorates the picture and
 * updates the marks.
 */
namespace Quillmoor.Game.Colouring;

public sealed class FrameElement : AlbumElement
{
    readonly AlbumController album;

    public FrameElement(AlbumController album, Frame entry) : base(entry)
    {
        this.album = album;
        // The key must be a whole number, or this throws.
        ID = int.Parse(entry.ID);
        Name = "frame" + entry.ID;
        Clicked = SelectItem;
    }

    public int ID { get; }

    protected override bool IsSelected => album.IDFramedSelected == ID;

    public void SelectItem() => album.IDFramedSelected = ID;
}
