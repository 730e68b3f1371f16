namespace Quillmoor.Game.Events;

/// <summary>A page of the jigsaw event: one large picture, hidden under the pieces that are still to paint.</summary>
public sealed partial class PictureEventJigsaw : Widget
{
    PicturePice? pice;
    Widget? finale;

    public void InitJigsaw(PicturePice picture)
    {
        pice = picture;
        var pieces = picture.oncePices;
        int count = pieces.Count(piece => piece.IsPainted);
        bool done = count == pieces.Count;
        picture.Completed = done;
        if (pieces.Any(piece => piece.IsPainted || piece.IsCurrent))
            picture.Unlock = true;

        imgBg.Sprite = picture.sprite;
        objLock.SetActive(!picture.Unlock);
        foreach (var (cell, piece) in eventJigsaws.Zip(pieces))
            cell.InitPicture(piece);
        txtName.Text = picture.name;
        progress.ShowCount(txtProgress, count, pieces.Count);
        txtHint.Text = done ? "Every piece is in its place. Well done!" : picture.Unlock ? "Tap the gray piece to paint it" : "";

        // With its last piece the picture loses its seams.
        cells.SetActive(!done);
        if (done && picture.anim is { } art)
            finale ??= frame.Add(new JigsawFinale(art).Fill());
    }

    protected override void OnShow()
    {
        if (pice is not null)
            InitJigsaw(pice);
    }
}
