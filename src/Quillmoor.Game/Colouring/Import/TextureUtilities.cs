using System.Security.Cryptography;

namespace Quillmoor.Game.Colouring;

/// <summary>The image work that turns a photo or a canvas into a numbered picture.</summary>
public static partial class TextureUtilities
{
    public enum ScaleType { CenterPixel, BoxSampling }

    /// <summary>
    /// Samples the source into a grid, which it also draws on <paramref name="output"/>. The palette is in the order met,
    /// column by column, after the item of the transparent cells if there are any.
    /// </summary>
    public static List<PaletteItem> Pixelize(Texture source, Texture output, int scaleToWidth, int scaleToHeight,
        ScaleType scaleType, float mergeThreshold, out bool firstItemIsBlank)
    {
        List<PaletteItem> palette = [];
        var blank = new PaletteItem(Color.White);
        var (sx, sy) = ((float)source.Width / scaleToWidth, (float)source.Height / scaleToHeight);
        for (int x = 0; x < scaleToWidth; x++)
        {
            for (int y = 0; y < scaleToHeight; y++)
            {
                var color = Sample(x, y);
                if (color.A == 0)
                    blank.AddCoords(x, y);
                else
                    AddColorToPalette(color.WithAlpha(1), x, y, palette, mergeThreshold);
            }
        }
        firstItemIsBlank = blank.xCoords.Count > 0;
        if (firstItemIsBlank)
            palette.Insert(0, blank);
        ApplyPaletteToTexture(output, palette);
        return palette;

        Color Sample(int x, int y) => scaleType switch
        {
            ScaleType.CenterPixel => source[(int)(sx / 2 + sx * x), (int)(sy / 2 + sy * y)],
            ScaleType.BoxSampling =>
                GetColorAverage(source, Edge(sx, x), Edge(sy, y), Edge(sx, x + 1) - Edge(sx, x), Edge(sy, y + 1) - Edge(sy, y)),
            _ => Color.White,
        };

        static int Edge(float step, int cell) => (int)MathF.Round(step * cell);
    }

    /// <summary>The mean of a block's fully opaque pixels; transparent when it has none.</summary>
    public static Color GetColorAverage(Texture source, int xStart, int yStart, int blockWidth, int blockHeight)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (int y = yStart; y < yStart + blockHeight; y++)
        {
            for (int x = xStart; x < xStart + blockWidth; x++)
            {
                if (source[x, y] is { A: 255 } pixel)
                    (sum, count) = (sum + new Vector3(pixel.R, pixel.G, pixel.B), count + 1);
            }
        }
        var mean = sum / (255f * count);
        return count == 0 ? Color.Clear : new Color(mean.X, mean.Y, mean.Z);
    }

    public static void ApplyPaletteToTexture(Texture texture, List<PaletteItem> palette)
    {
        foreach (var item in palette)
        {
            foreach (var (x, y) in item.Cells)
                texture[x, y] = item.color;
        }
    }

    /// <summary>A copy without the transparent border; a texture with nothing on it is copied whole.</summary>
    public static Texture TrimAlpha(Texture texture)
    {
        var (left, bottom, right, top) = (int.MaxValue, int.MaxValue, -1, -1);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                if (texture[x, y].A != 0)
                    (left, bottom, right, top) = (Math.Min(left, x), Math.Min(bottom, y), Math.Max(right, x), y);
            }
        }
        return top < 0 ? texture.Clone() : texture.Crop(left, bottom, right - left + 1, top - bottom + 1);
    }

    public static Texture CreateTexture(int width, int height, Color32 color) => Texture.Generate(width, height, (_, _) => color);

    /// <summary>Gives a unit square the texture's proportions.</summary>
    public static void ScaleForTexture(Texture texture, SceneObject target) =>
        target.Scale = new Vector2(texture.Width, texture.Height) / Math.Max(texture.Width, texture.Height);

    public static string Texture2DHash(Texture texture) => Convert.ToHexStringLower(MD5.HashData(texture.EncodePng()));

    public static string PaletteIndexKey(int x, int y) => $"{x}_{y}";

    /// <summary>Writes the picture text to a file named after the id, and returns the text; null if the write failed.</summary>
    /// <param name="written">Hears in a later frame the picture's text, or null if its file could not be written.</param>
    public static void ExportTextureToFile(string id, int xPixels, int yPixels, List<PaletteItem> palette,
        string outputFolderPath, int blankItemIndex, bool isLevelLocked, int unlockAmount, bool awardOnCompletion,
        int awardAmount, Action<string?> written, string nameCate = "", PictureType pictureType = PictureType.Free,
        int numberAds = 0, bool newPic = false)
    {
        short[][] rows = [.. Enumerable.Range(0, yPixels).Select(_ => new short[xPixels])];
        List<Color> colors = [];
        foreach (var (index, item) in palette.Index())
        {
            foreach (var (x, y) in item.Cells)
                rows[y][x] = (short)(index == blankItemIndex ? PictureFormat.Blank : colors.Count);
            if (index != blankItemIndex)
                colors.Add(item.color);
        }
        var (access, kind) = nameCate == ""
            ? ($"{isLevelLocked},{(isLevelLocked ? unlockAmount : 0)}",
                $"{awardOnCompletion},{(awardOnCompletion ? awardAmount : 0)}")
            : ($"{nameCate},{(newPic ? "NEW" : "")}", numberAds == 0 ? $"{pictureType}" : $"{pictureType},{numberAds}");
        string text = PictureFormat.Write(id, access, kind, new PictureGrid(rows, colors));
        DataFolder.WriteInTurn(MadePictures.PathOf(outputFolderPath, id), text, isWritten => written(isWritten ? text : null));
    }
}
