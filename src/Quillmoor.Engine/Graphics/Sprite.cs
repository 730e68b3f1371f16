namespace Quillmoor.Engine;

/// <summary>A picture to show: shipped vector art, or a texture.</summary>
public sealed class Sprite
{
    internal Sprite(Drawable source) => Source = source;

    /// <summary>The art's own size, or the texture's in pixels.</summary>
    public Vector2 Size => Source is Texture texture ? new Vector2(texture.Width, texture.Height) : ((VectorArt)Source).Size;

    public Texture? Texture => Source as Texture;

    /// <summary>The same art drained of colour. Fade one over the other to bring it to life.</summary>
    public Sprite Grey =>
        Source is VectorArt art ? art.Grey.Sprite : throw new InvalidOperationException("Only art has a grey twin.");

    internal Drawable Source { get; }

    /// <summary>The art at content/art/PATH.svg. The same path always gives the same sprite.</summary>
    /// <exception cref="FileNotFoundException">There is no such art.</exception>
    public static Sprite Load(string path) => VectorArt.Load(path).Sprite;

    /// <summary>All of the art as one <see cref="Piece"/>, for large art that scrolls or zooms into view.</summary>
    public Sprite Streamed => Piece(new Rect(Vector2.Zero, Size));

    /// <summary>
    /// A part of the art, from its bottom left, for art far larger than the screen. A piece never holds up a frame: at a
    /// new size it is blurred for a moment, while another thread rasterises it.
    /// </summary>
    public Sprite Piece(Rect area) =>
        Source is VectorArt art ? art.Piece(area).Sprite : throw new InvalidOperationException("Only art has pieces.");

    /// <summary>
    /// This art with upright strips of other art of its size over it, each at its own opacity, for art that is scaled
    /// often: it then draws as one image in place of one for each strip. Pixel for pixel it may differ from the strips
    /// drawn one by one, by how they are sampled.
    /// </summary>
    /// <param name="strips">From and to in the art's units from its left edge, and the opacity of <paramref name="over"/>.</param>
    public Sprite Under(Sprite over, ReadOnlySpan<(float From, float To, float Alpha)> strips) =>
        Source is VectorArt art && over.Source is VectorArt top && art.Size == top.Size
            ? new ArtBlend(art, top, strips).Sprite
            : throw new InvalidOperationException("Only art blends with art of its own size.");

    /// <summary>
    /// For a blend of pieces: has its image composed, off the main thread, at the size its art was last shown, so that
    /// its first scaled frame need not draw it strip by strip.
    /// </summary>
    public void Prepare() => (Source as ArtBlend)?.Prepare();

    /// <summary>For a blend that is done with: frees its composed images at once.</summary>
    public void Release() => (Source as ArtBlend)?.Release();

    public static bool Exists(string path) => Content.Exists(VectorArt.FileOf(path));

    /// <summary>
    /// Reads all art under the given folders on another thread, so that its first showing does not stall a frame.
    /// </summary>
    public static Task Preload(params IEnumerable<string> folders) => Task.Run(() => VectorArt.Preload(folders));

    public static implicit operator Sprite(Texture texture) => new(texture);

    /// <summary>The sprite's pixels at a given size.</summary>
    public Texture ToTexture(int width, int height)
    {
        if (Source is Texture texture)
            return texture.Resized(width, height);
        using var image = ((VectorArt)Source).Rasterise(width, height);
        return Texture.From(image);
    }
}
