namespace Quillmoor.Game.Home;

/// <summary>A screen-wide list of pictures, of which only the rows in view exist.</summary>
public class ScrollController : Widget
{
    /// <summary>Keeps the last row clear of the story panel, which stands in front of the lists.</summary>
    public const float BottomRoom = HelpStory.Rise + Look.Gap;

    IReadOnlyList<PictureInformation> data = [];

    public ScrollController() => scroller = new RecyclingList<GridSimulate>(() => new GridSimulate(), FillRow)
    {
        LeadingRoom = 12,
        TrailingRoom = BottomRoom,
    };

    public RecyclingList<GridSimulate> scroller { get; }

    /// <summary>Replaces the pictures; the list keeps its place.</summary>
    public void InitState(IReadOnlyList<PictureInformation> pictures)
    {
        data = pictures;
        scroller.Reload(UIScrollView.RowsFor(data.Count), UIScrollView.RowLength);
    }

    protected override SceneObject Layout() => scroller.Fill();

    void FillRow(GridSimulate row, int index) => row.Named($"Cell {index}").SetData(data, index * row.Columns);
}
