/*
 * Collects tiles as captions with drawing callbacks, then lays them out on one page and writes it
 * as a PNG. Nothing is drawn when a tile is added: the instance Save sizes the page from the tile
 * count and the longest caption, then runs the callbacks in the order of adding. The static Save
 * wraps the whole sequence for a list of pictures.
 */
using SkiaSharp;

namespace Quillmoor.Baker;

/// <summary>A page of captioned tiles, for judging a batch of art at a glance.</summary>
sealed class ContactSheet(int columns = 4, int tileSize = 288)
{
    const int Gap = 16, Padding = 8, LineHeight = 18, TextSize = 14, CornerRadius = 14;

    static readonly SKColor Paper = new(0xFFFFF8EF), Ink = new(0xFF3A2E4D);

    readonly List<(string[] Caption, Action<SKCanvas, SKRect> Draw)> tiles = [];

    public SKColor TileColour { get; init; } = SKColors.White;

    /// <summary>Saves NAME.png among the sheets, with the pictures side by side.</summary>
    public static void Save(string name, IEnumerable<Picture> pictures, int columns = 4, int tileSize = 288)
    {
        var sheet = new ContactSheet(columns, tileSize);
        foreach (var picture in pictures)
            sheet.Add(picture.Caption, picture.Cells);
        sheet.Save(name);
    }

    /// <summary>
    /// Empty lines are dropped, so an empty caption takes up no height.
    /// </summary>
    public void Add(string caption, Action<SKCanvas, SKRect> draw) =>
        tiles.Add((caption.Split('\n', StringSplitOptions.RemoveEmptyEntries), draw));

    /// <summary>
    /// The grid is read when the sheet is saved, so later changes to it would show. Nearest
    /// sampling keeps the enlarged cells sharp.
    /// </summary>
    public void Add(string caption, CellGrid cells) => Add(caption, (canvas, tile) =>
    {
        using var image = cells.ToImage();
        canvas.DrawImage(image, tile.AspectFit(new(cells.Width, cells.Height)), new SKSamplingOptions(SKFilterMode.Nearest));
    });

    /// <summary>Saves NAME.png among the sheets, or in <paramref name="folder"/>.</summary>
    public void Save(string name, string? folder = null)
    {
        // Rounds up, so 9 tiles in 4 columns need (9 + 3) / 4 = 3 rows.
        int card = tileSize + 2 * Padding, rows = (tiles.Count + columns - 1) / columns;
        // The tallest caption sets the height of all rows; DefaultIfEmpty lets a sheet without
        // tiles through, since Max would throw.
        int rowHeight = card + Gap + LineHeight * tiles.Select(tile => tile.Caption.Length).DefaultIfEmpty().Max();
        using var surface = SKSurface.Create(new SKImageInfo(columns * (card + Gap) + Gap, rows * rowHeight + Gap));
        using var typeface = SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("Inter-Medium.ttf"));
        using var font = new SKFont(typeface, TextSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var backing = new SKPaint { Color = TileColour, IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(Paper);
        foreach (var (i, (caption, draw)) in tiles.Index())
        {
            var place = SKRect.Create(Gap + i % columns * (card + Gap), Gap + i / columns * rowHeight, card, card);
            canvas.DrawRoundRect(place, CornerRadius, CornerRadius, backing);
            // Undoes any clip, shift or scale that a callback leaves on the canvas, which would
            // otherwise displace the caption and the next tiles.
            using (new SKAutoCanvasRestore(canvas))
                draw(canvas, SKRect.Inflate(place, -Padding, -Padding));
            foreach (var (line, text) in caption.Index())
                canvas.DrawText(text, place.MidX, place.Bottom + (line + 1) * LineHeight, SKTextAlign.Center, font, ink);
        }

        using var page = surface.Snapshot();
        using var png = page.Encode();
        string path = Path.Combine(Directory.CreateDirectory(folder ?? Folders.Sheets).FullName, $"{name}.png");
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine($"  {path}");
    }
}
