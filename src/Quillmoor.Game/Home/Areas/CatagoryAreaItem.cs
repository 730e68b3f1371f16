/*
 * Prepares a page's areas and feeds them to a recycling list of rows. InitArea builds the
 * pictures, notes the areas already begun, and only then reloads the list, which calls FillRow for
 * its rows.
 */
namespace Quillmoor.Game.Home;

/// <summary>One page of area cards.</summary>
public sealed class CatagoryAreaItem : Widget
{
    readonly List<CategoryInfo> areas = [];
    readonly RecyclingList<GridSimulateArena> scroller;
    int ID;

    public CatagoryAreaItem() => scroller = new(() => new GridSimulateArena(), FillRow) { LeadingRoom = 12 };

    public void InitArea(LoadDataPic loadData, int id)
    {
        ID = id;
        // Adds without clearing, so a second call would list the areas twice.
        areas.AddRange(loadData.CategoryInfos.Values);
        foreach (var area in areas)
        {
            var pictures = area.BuildPictures(picture => picture.IdCateAre = id);
            // One painted cell is enough to count an area as begun. Areas 3 and 7 would append
            // "3,7,".
            if (pictures.Any(picture => picture.TotalPixelPainted != 0))
                HomeController.instance?.progress += $"{area.AreaId},";
            // The game was left before the reveal; the area's card plays it now.
            if (GameData.CompleteArea && area.AreaId == GameData.PaintingAreas)
                GameData.CompleteArea = false;
        }
        scroller.Reload(UIScrollView.RowsFor(areas.Count), GridSimulateArena.CardHeight + Look.Gap);
    }

    protected override SceneObject Layout() => scroller.Fill();

    /// <summary>
    /// Rows are reused, so the first area follows from the row's index: with 2 columns, row 3
    /// starts at area 6.
    /// </summary>
    void FillRow(GridSimulateArena row, int index) => row.Named($"Cell {index}").SetData(areas, index * row.Columns, ID);
}
