/*
 * Pixelates each numbered jigsaw drawing whole, cuts the cells three by three and saves the pieces
 * as ordinary pictures. Cut does this for one drawing and returns its catalogue page, while adding
 * the whole to a shared contact sheet. Bake then writes the catalogue and the sheet.
 */
using System.Xml.Linq;

namespace Quillmoor.Baker;

/// <summary>Cuts each drawing in sources/jigsaw into nine pictures, and lists them for the jigsaw event.</summary>
sealed class JigsawStep : IBakeStep
{
    const int Area = 20002, Side = 3, Pieces = Side * Side;
    const string Folder = "pictures/jigsaw";

    public string Name => "jigsaw";

    public void Bake(string filter)
    {
        // File names must be integers. A page's id is its position in this order, so inserting a
        // drawing renumbers the later pieces.
        var drawings = Directory.EnumerateFiles(Path.Combine(Folders.Sources, "jigsaw"), "*.svg")
            .OrderBy(file => int.Parse(Path.GetFileNameWithoutExtension(file)));
        var sheet = new ContactSheet(columns: 2, tileSize: 840);
        var pages = drawings.Select((file, id) => Cut(XElement.Load(file), id, sheet)).ToList();
        CatalogueStep.Write(Name, new { PicturePices = pages });
        sheet.Save(Name);
    }

    static Page Cut(XElement svg, int id, ContactSheet sheet)
    {
        var whole = Pixelator.Pixelate(svg);
        string title = Data("title") ?? "";
        // Lists places counted from 1, row by row, separated by spaces.
        string[] behindAVideo = Data("ads")?.Split(' ') ?? [];
        sheet.Add(title, whole);
        return new Page(id, title, Data("drift"), [.. Enumerable.Range(0, Pieces).Select(CutPiece)]);

        string? Data(string name) => svg.Attribute($"data-{name}")?.Value;

        Piece CutPiece(int place)
        {
            var cells = new CellGrid(whole.Width / Side, whole.Height / Side);
            // Shifts the whole so that the piece lands at the origin, and the grid drops the rest.
            // With 20-cell pieces, place 5 shifts by -40 and -20.
            cells.Draw(whole, left: -(place % Side) * cells.Width, top: -(place / Side) * cells.Height);
            // Drawing 2, place 4 gives piece id 22, saved as 20002-23.
            int pieceId = id * Pieces + place, videos = behindAVideo.Contains($"{place + 1}") ? 1 : 0;
            var piece = new Picture($"{Area}-{pieceId + 1}", title, "Jigsaw", cells)
            {
                Access = videos > 0 ? Access.Ads : Access.Free,
                Videos = videos,
            };
            piece.Save(Path.Combine(Folders.Content, Folder));
            return new Piece(pieceId, $"{Folder}/{piece.Id}.csv");
        }
    }

    // The ids are nullable so that 0 is written out too.
    sealed record Page(int? Id, string Name, string? Anim, Piece[] OncePices);

    sealed record Piece(int? Id, string File);
}
