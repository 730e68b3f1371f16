namespace Quillmoor.Game.Colouring;

/// <summary>The square card that a finished picture hangs on, between its album background and its frame and stickers.</summary>
/// <param name="cells">The picture's size, for its proportions.</param>
public sealed class PictureMount(Vector2 cells) : Box
{
    /// <summary>The share of the card that the picture takes, alone and inside a frame.</summary>
    const float PlainShare = 0.9f, FramedShare = 0.78f;

    /// <summary>Where stickers go.</summary>
    public readonly Widget zoomContainer = new();

    readonly Image imgBg = new(), imgFrames = new();
    readonly Box face = new() { ClipsChildren = true };

    /// <summary>Exactly the picture's rectangle.</summary>
    public Widget Picture { get; } = new();

    public void Decorate(Sprite? background, Sprite? frame)
    {
        (imgBg.Sprite, imgFrames.Sprite) = (background, frame);
        Radius = face.Radius = frame is null ? Look.CardRadius : 8;
        var share = cells / Math.Max(cells.X, cells.Y) * (frame is null ? PlainShare : FramedShare);
        (Picture.AnchorMin, Picture.AnchorMax) = (Anchor.Center - share / 2, Anchor.Center + share / 2);
    }

    protected override SceneObject Layout()
    {
        this.AsCard().Decorate(null, null);
        return new Widget().Fill().With(face.Fill().With(imgBg.Fill(), Picture), imgFrames.Fill(), zoomContainer.Fill());
    }
}
