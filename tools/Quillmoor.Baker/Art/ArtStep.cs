/*
 * Lays out the SVGs under the art folder on contact sheets, one for each folder with a file that
 * passes the filter. Bake finds and groups the files, SaveSheet chooses the grid, and Draw fits
 * one drawing into its tile.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Baker.Art;

/// <summary>The game draws its SVGs as they are, so this step only makes a contact sheet of each folder.</summary>
sealed class ArtStep : IBakeStep
{
    const int SheetWidth = 1440, SmallestTile = 128, LargestTile = 480;

    /// <summary>A middle tone, on which white glyphs and dark outlines both show.</summary>
    static readonly SKColor Backing = new(0xFFC9BFDC);

    public string Name => "art";

    public void Bake(string filter)
    {
        // Separators become '/' before the filter and the grouping look at them, so both work
        // alike on every platform, and ordinal order does not depend on the culture.
        var folders = Directory.EnumerateFiles(Path.Combine(Folders.Content, "art"), "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folders.Content, file).Replace('\\', '/'))
            .Where(file => file.Contains(filter))
            .Order(StringComparer.Ordinal)
            .GroupBy(file => file[..file.LastIndexOf('/')]);
        foreach (var folder in folders)
            SaveSheet(folder.Key.Replace('/', '-'), [.. folder]);
    }

    static void SaveSheet(string name, string[] files)
    {
        // Makes the grid nearly square: 10 files give 4 columns of 1440 / 4 = 360. A single file
        // is held to 480, and 12 columns are raised from 120 to 128, which outgrows SheetWidth. A
        // group has at least one file, so there is no division by zero.
        int columns = (int)Math.Ceiling(Math.Sqrt(files.Length));
        var sheet = new ContactSheet(columns, Math.Clamp(SheetWidth / columns, SmallestTile, LargestTile))
        {
            TileColour = Backing,
        };
        foreach (string file in files)
            sheet.Add(Path.GetFileNameWithoutExtension(file), (canvas, tile) => Draw(file, canvas, tile));
        sheet.Save(name);
    }

    static void Draw(string file, SKCanvas canvas, SKRect tile)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(Path.Combine(Folders.Content, file)) ?? throw new InvalidDataException($"{file} is not an SVG.");
        var place = tile.AspectFit(drawing.CullRect.Size);
        // Clipping comes before moving and scaling, while the canvas still counts in the tile's
        // coordinates.
        canvas.ClipRect(place);
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / drawing.CullRect.Width);
        canvas.DrawPicture(drawing);
    }
}
