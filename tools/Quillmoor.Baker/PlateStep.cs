/*
 * Composes a finished SVG plate for each area by adding pixelated pictures to its scene. Bake
 * reads the slots from area-scenes.json, Place turns a picture's cells into a positioned group of
 * paths, and Runs supplies the path data. Draw renders the same plates for a contact sheet. The
 * layouts and scene files must exist beforehand, while the pictures are read from their sources.
 */
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Baker;

/// <summary>Draws each area finished: its scene with every picture in its slot.</summary>
sealed class PlateStep : IBakeStep
{
    const int SceneWidth = 1080, SceneHeight = 1440;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public string Name => "plates";

    public void Bake(string filter)
    {
        string layouts = File.ReadAllText(Path.Combine(Folders.Content, "catalogues", "area-scenes.json"));
        string plates = Directory.CreateDirectory(Path.Combine(Folders.Content, "art", "ColorAreas")).FullName;
        var sheet = new ContactSheet(columns: 3, tileSize: 640);
        foreach (var area in JsonSerializer.Deserialize<Area[]>(layouts, JsonSerializerOptions.Web) ?? [])
        {
            if (!$"{area.Id}".Contains(filter))
                continue;
            var plate = XElement.Load(Path.Combine(Folders.Content, "art", "Areas", $"{area.Id}.svg"));
            // Slot 0 takes picture 1 of the area, and later slots are drawn over earlier ones.
            foreach (var (index, slot) in area.Slots.Index())
                plate.Add(Place(PictureStep.Read($"areas/{area.Id}/{area.Id}-{index + 1}.svg").Cells, slot));
            File.WriteAllText(Path.Combine(plates, $"c_{area.Id}.svg"), $"{plate}\n".ReplaceLineEndings("\n"));
            sheet.Add(area.Title, (canvas, tile) => Draw(plate, canvas, tile));
        }
        sheet.Save(Name);
    }

    static XElement Place(CellGrid cells, Slot slot)
    {
        // X and Y lead from the scene's centre to the slot's, with Y pointing up. Size 300 at
        // (100, 200) gives left 390 + 100 = 490 and top 570 - 200 = 370.
        float left = (SceneWidth - slot.Size) / 2 + slot.X, top = (SceneHeight - slot.Size) / 2 - slot.Y;
        return new(Svg + "g",
            new XAttribute("transform", $"translate({left} {top}) scale({slot.Size / cells.Width})"),
            new XAttribute("shape-rendering", "crispEdges"),
            cells.Palette().Select(colour => new XElement(Svg + "path",
                new XAttribute("fill", $"#{(uint)colour & 0xFFFFFF:X6}"),
                new XAttribute("d", string.Concat(Runs(cells, colour))))));
    }

    /// <summary>
    /// Joins neighbouring cells of one colour in a row into a rectangle: columns 3 to 6 of row 2
    /// become "M3 2h4v1h-4z". Cells outside the grid read as null, which starts and ends runs at
    /// the edges.
    /// </summary>
    static IEnumerable<string> Runs(CellGrid cells, SKColor colour) =>
        from start in cells.Positions
        where cells[start.X, start.Y] == colour && cells[start.X - 1, start.Y] != colour
        let length = Enumerable.Range(start.X, cells.Width).TakeWhile(x => cells[x, start.Y] == colour).Count()
        select $"M{start.X} {start.Y}h{length}v1h-{length}z";

    static void Draw(XElement plate, SKCanvas canvas, SKRect tile)
    {
        using var drawing = new SKSvg();
        var place = tile.AspectFit(new(SceneWidth, SceneHeight));
        // Clips first, so that art running past the scene stays off the rest of the sheet.
        canvas.ClipRect(place);
        canvas.Translate(place.Location);
        canvas.Scale(place.Width / SceneWidth);
        canvas.DrawPicture(drawing.FromSvg(plate.ToString()));
    }

    sealed record Area(int Id, string Title, Slot[] Slots);

    sealed record Slot(float X, float Y, float Size);
}
