/*
 * Reads a fixed list of drawings straight from the sources and lays them out, without captions, on
 * a sheet in the docs folder.
 */
namespace Quillmoor.Baker;

/// <summary>Draws docs/pictures.png, the sheet of favourite pictures that the README links to.</summary>
sealed class ShowcaseStep : IBakeStep
{
    /// <summary>
    /// Order is layout: 18 paths in six columns fill three rows from the left. A path without a
    /// drawing makes the step fail.
    /// </summary>
    static readonly string[] Favourites =
    [
        "new/10008-12", "cute/10007-4", "fantasy/10005-12", "food/10001-6", "unicorn/10000-10", "animal/10004-5",
        "fantasy/10005-5", "animal/10004-12", "unicorn/10000-6", "popular/10002-12", "new/10008-4", "food/10001-12",
        "new/10008-11", "festival/10003-10", "fashion/10006-10", "animal/10004-10", "cute/10007-11", "new/10008-8",
    ];

    public string Name => "showcase";

    public void Bake(string filter)
    {
        var sheet = new ContactSheet(columns: 6, tileSize: 192);
        foreach (string path in Favourites)
            sheet.Add("", PictureStep.Read($"discover/{path}.svg").Cells);
        sheet.Save("pictures", Folders.Docs);
    }
}
