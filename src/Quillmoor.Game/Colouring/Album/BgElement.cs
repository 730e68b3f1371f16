namespace Quillmoor.Game.Colouring;

public sealed class BgElement : AlbumElement
{
    readonly AlbumController album;

    public BgElement(AlbumController album, BackGround entry) : base(entry) =>
        (this.album, ID, Name, Clicked) = (album, int.Parse(entry.ID), "background" + entry.ID, SelectItem);

    public int ID { get; }

    protected override bool IsSelected => album.IdBgSelected == ID;

    public void SelectItem() => album.IdBgSelected = ID;
}
