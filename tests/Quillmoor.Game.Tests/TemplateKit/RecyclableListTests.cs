/*
 * Checks that a long list is shown by a few items that move from row to row, and that scrolling,
 * resetting and tapping follow the data. Open builds the scroll view and a list whose values equal
 * their row numbers, so Shown reads directly as the rows in view. It replaces the scroll field, so
 * a test must call Open before it uses scroll.
 */
using Tollwick;

namespace Quillmoor.Game.Tests.TemplateKit;

/// <summary>Rows of 100 units in a view of 350.</summary>
public sealed class RecyclableListTests : BareEngineTest
{
    ScrollView scroll = new(new Column());

    IEnumerable<int> Shown => scroll.FindAll<Cell>().Select(cell => cell.Value);

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void OnlyTheRowsInViewHoldItemsHoweverItIsMoved(Axis axis)
    {
        Open(200, axis);
        // The offsets 30000 and -1000 lie beyond the ends, where no row is expected; the last one,
        // 0, leaves four rows in view and one item waiting.
        foreach (int offset in (int[])[0, 60, 100, 260, 9000, 8990, 19650, 30000, 19600, 120, -1000, 0])
        {
            scroll.Offset = offset;
            Assert.Equal(Enumerable.Range(0, 200).Where(row => row * 100 + 100 > offset && row * 100 < offset + 350), Shown);
        }
        // A view of 350 touches at most five rows of 100, so five items serve 200 rows, and none
        // is initialised again on reuse.
        Assert.Equal([1, 1, 1, 1, 1], scroll.FindAll<Cell>(includeInactive: true).Select(cell => cell.Initialised));
    }

    [Fact]
    public void NewDataReplacesTheRowsWithinTheCap()
    {
        var list = Open(50);
        scroll.JumpTo(3000);
        list.UpdateDataObjects([7, 8, 9], null, maxItems: 2);
        Assert.Equal([7, 8], Shown);
        list.ClearAll();
        // After ClearAll the call without a second argument brings no rows back, and ScrollTo has
        // no routine to give; the later call with one does.
        list.UpdateDataObjects([1, 2]);
        scroll.Offset = 10;
        Assert.Empty(Shown);
        Assert.Null(list.ScrollTo(index: 0, 1));
        list.UpdateDataObjects([1, 2, 3], null);
        Assert.Equal([1, 2, 3], Shown);
    }

    /// <summary>
    /// Row 20 has its middle at 2050, which less half the view, 175, gives 1875. Row 49 stops at
    /// 5000 - 350, and two rows do not fill the view, so the offset is 0.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 1875)]
    [InlineData(50, 0, 0)]
    [InlineData(50, 49, 4650)]
    [InlineData(2, 1, 0)]
    public void ScrollingToARowCentresItAsFarAsTheEndsAllow(int rows, int row, float offset)
    {
        var list = Open(rows);
        scroll.JumpTo(1000);
        scroll.StartRoutine(list.ScrollTo(index: row, 0.5f)!);
        Step(31);
        Assert.Equal(offset, scroll.Offset, 0.01);
        Assert.Contains(row, Shown);
    }

    [Fact]
    public void AScrollGivesWayToALaterOneAndToAReset()
    {
        var list = Open(50);
        scroll.StartRoutine(list.ScrollTo(index: 40, 0.5f)!);
        Step(25);
        // Had the first scroll kept running, it would have pulled the view on towards row 40.
        scroll.StartRoutine(list.ScrollTo(index: 20, 0.5f)!);
        Step(31);
        Assert.Equal(1875, scroll.Offset, 0.01);

        scroll.StartRoutine(list.ScrollTo(index: 40, 0.5f)!);
        Step(5);
        list.Reset(resetPosition: true);
        Step(5);
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void ATapReportsTheRowThatAReusedItemShowsNow()
    {
        var list = Open(50);
        Step();
        Run.Tap(scroll.Position);
        Assert.Equal(["[ClickableListItem] OnListItemClicked has not been set on object Cell"], Logged);

        List<int> tapped = [];
        list.OnListItemClicked = tapped.Add;
        // This puts row 20 in the middle, where row 1 was at the first tap.
        scroll.JumpTo(1875);
        Step();
        Run.Tap(scroll.Position);
        Assert.Equal([20], tapped);
    }

    RecyclableListHandler<int> Open(int rows, Axis axis = Axis.Vertical)
    {
        scroll = Scenes.Spawn(new ScrollView(axis == Axis.Vertical ? new Column() : new Row(), axis).Sized(350));
        var list = new RecyclableListHandler<int>(Enumerable.Range(0, rows), () => new Cell().Sized(100), scroll);
        list.Setup();
        return list;
    }

    sealed class Cell : RecyclableListItem<int>
    {
        public int Value { get; private set; }
        public int Initialised { get; private set; }

        public override void Initialize(int dataObject, object? globalData) => Initialised++;
        public override void Setup(int index, int dataObject, object? globalData) => Value = dataObject;
        public override void Removed() => Value = -1;

        protected override SceneObject Layout() => new Button().Fill();
    }
}
