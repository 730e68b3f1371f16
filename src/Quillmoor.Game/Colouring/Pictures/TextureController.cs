namespace Tollwick.ColorByNumbers;

/// <summary>Makes textures of a picture, one pixel to a cell. The instance keeps the most recently used ones.</summary>
public sealed class TextureController : SingletonComponent<TextureController>
{
    /// <summary>The strength of the grey in thumbnails and on the board, and in the first frame of a replay.</summary>
    public const float ThumbnailGrey = 0.8f, FaintGrey = 0.2f;

    const int maxCachedTextures = 50;
    const float CachedGrey = 0.5f;

    readonly Dictionary<string, Texture> textureCache = [];

    /// <summary>Least recently used first.</summary>
    readonly List<string> cachedIds = [];

    /// <summary>The picture as a list shows it: in colour once finished, else grey with the progress so far.</summary>
    public static Texture GenerateThumbnail(PictureInformation picture) => picture is { Completed: true, DrawPic: false }
        ? GenerateColoredTexture(picture)
        : GenerateGrayscaleTexture(picture, ThumbnailGrey, includeProgressColors: true);

    /// <param name="picture">Its own kind decides whether its history is that of a drawing.</param>
    /// <param name="alpha">1 gives the plain luminance; less lifts it towards white.</param>
    /// <param name="includeProgressColors">Shows the cells of the picture's history in colour.</param>
    public static Texture GenerateGrayscaleTexture(PictureInformation picture, float alpha, bool includeProgressColors = false)
    {
        var texture = Generate(picture, Color.White.WithAlpha(0), color =>
        {
            float grey = float.Lerp(1, color.Luminance, alpha);
            return new Color(grey, grey, grey);
        });
        if (includeProgressColors && picture.IsWellFormed)
            GameData.HistoryForPictureId(picture.Id).PaintOnto(texture, picture);
        return texture;
    }

    /// <summary>The board's target colours: blank cells are white.</summary>
    public static Texture GenerateColorPicture(PictureInformation picture) => Generate(picture, Color.White, color => color);

    /// <summary>The finished picture: blank and white cells are transparent.</summary>
    public static Texture GenerateColoredTexture(PictureInformation picture) =>
        Generate(picture, Color.Clear, color => color.Matches(Color.White) ? Color.Clear : color);

    public static Texture GenerateCompleteTexture(PictureInformation picture) => Generate(picture, Color.Clear, color => color);

    public static Texture? GenerateMask(PictureInformation picture) =>
        picture.HasBlankCells ? Generate(picture, Color.Clear, _ => Color.White) : null;

    public static List<Texture> GenerateSelectionOverlayTextures(PictureInformation picture, float selectionAlpha) =>
    [
        .. picture.Colors.Select((_, selected) => Generate(picture, Color.Clear,
            [.. picture.Colors.Select((_, index) => Color.Black.WithAlpha(index == selected ? selectionAlpha : 0))])),
    ];

    public static List<Texture?> LoadGameTextures(PictureInformation picture, float grayscaleAlpha) =>
        [GenerateMask(picture), GenerateGrayscaleTexture(picture, grayscaleAlpha), GenerateColoredTexture(picture)];

    public Texture LoadGrayscale(PictureInformation picture)
    {
        if (Cached(picture.Id) is { } texture && !picture.ReloadGrayscale)
            return texture;
        picture.ReloadGrayscale = false;
        return CacheTexture(picture.Id, GenerateGrayscaleTexture(picture, CachedGrey, includeProgressColors: true));
    }

    public Texture LoadCompletedTexture(PictureInformation picture)
    {
        string key = picture.Id + "_completed";
        return Cached(key) ?? CacheTexture(key, GenerateCompleteTexture(picture));
    }

    public Texture CacheTexture(string key, Texture texture)
    {
        if (!textureCache.ContainsKey(key))
            cachedIds.Add(key);
        if (cachedIds.Count > maxCachedTextures)
        {
            textureCache.Remove(cachedIds[0]);
            cachedIds.RemoveAt(0);
        }
        return textureCache[key] = texture;
    }

    Texture? Cached(string key)
    {
        if (cachedIds.Remove(key))
            cachedIds.Add(key);
        return textureCache.GetValueOrDefault(key);
    }

    static Texture Generate(PictureInformation picture, Color blank, Func<Color, Color> shade) =>
        Generate(picture, blank, [.. picture.Colors.Select(shade)]);

    static Texture Generate(PictureInformation picture, Color32 blank, ReadOnlySpan<Color32> palette)
    {
        var texture = new Texture(Math.Max(picture.XCells, 1), Math.Max(picture.YCells, 1));
        var pixels = texture.Edit();
        int next = 0;
        foreach (var row in picture.ColorNumbers)
        {
            foreach (short index in row)
                pixels[next++] = index == PictureFormat.Blank ? blank : palette[index];
        }
        return texture;
    }
}
