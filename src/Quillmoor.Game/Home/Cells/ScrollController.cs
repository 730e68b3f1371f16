namespace Quillmoor.Game.Home;

/// <summary>A screen-wide list of pictures, of which only the rows in view exist.</summary>
public class ScrollController : Widget
{
    IReadOnlyList<PictureInformation> data = [];

    public ScrollController() => scroller = new RecyclingList<GridSimulate>(() => new GridSimulate(), FillRow)
    {
        LeadingRoom = 12,
        TrailingRoom = Look.Gap,
    };

    public RecyclingList<GridSimulate> scroller { get; }

    /// <summary>Replaces the pictures; the list keeps its place.</summary>
    public void InitState(IReadOnlyList<PictureInformation> pictures)
    {
        data = pictures;
        scroller.Reload(UIScrollView.RowsFor(data.Count), UIScrollView.RowLength);
    }

    protected override SceneObject Layout() => scroller.Inset(bottom: HelpStory.Clearance);

    void FillRow(GridSimulate row, int index) => row.Named($"Cell {index}").SetData(data, index * row.Columns);
}
