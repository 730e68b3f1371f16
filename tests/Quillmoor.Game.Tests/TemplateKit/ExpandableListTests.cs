/*
 * Opens and closes rows of a scrolling list and checks their heights, the scroll offset and the
 * size of the content. These change over the 0.5 seconds given to the list, so tests pass that
 * time before they look at the result. Rows hold the numbers 0 to 19, equal to their index, and
 * report their closing to a shared list.
 */
using Tollwick;

namespace Quillmoor.Game.Tests.TemplateKit;

/// <summary>Twenty rows of 100 units in a view of 600.</summary>
public sealed class ExpandableListTests : BareEngineTest
{
    readonly ScrollView scroll = Scenes.Spawn(new ScrollView(new Column()).Sized(600));
    readonly ExpandableListHandler<int> list;
    readonly List<int> collapsed = [];

    public ExpandableListTests()
    {
        list = new([.. Enumerable.Range(0, 20)], () => new Fold(collapsed).Sized(600, 100), scroll, expandAnimDuration: 0.5f);
        list.Setup();
    }

    /// <summary>
    /// Row 10 opened by 200 spans 1000 to 1300, so its middle less half the view gives 1150 - 300 =
    /// 850. Row 19 stops at the end of the content, 2200 - 600 = 1600, and a row of 1000, taller
    /// than the view, is aligned by its top.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 0)]
    [InlineData(10, 200, 850)]
    [InlineData(19, 200, 1600)]
    [InlineData(10, 900, 1000)]
    public void AnExpandedRowComesToTheMiddleAsFarAsItCan(int row, float extra, float offset)
    {
        list.ExpandListItem(row, extra);
        Pass(0.5);
        Assert.Equal(offset, scroll.Offset, 0.01);
        Assert.Equal((true, 100 + extra), (ItemAt(row).IsExpanded, ItemAt(row).Size.Y));

        ItemAt(row).Collapse();
        Pass(0.5);
        Assert.Equal(Math.Clamp(row * 100 - 250, 0, 1400), scroll.Offset, 0.01);
        Assert.Equal((false, 100), (ItemAt(row).IsExpanded, ItemAt(row).Size.Y));
        Assert.Equal([row], collapsed);
    }

    [Fact]
    public void OneRowIsOpenAtATimeAndTheListIsHeldWhileItChanges()
    {
        ItemAt(3).Expand(200);
        // Row 3 is still opening, so this call is ignored.
        ItemAt(1).Expand(200);
        Assert.False(scroll.Interactable);
        Pass(0.5);
        Assert.Equal(100, ItemAt(1).Size.Y);

        // Row 3 shrinks while row 5 grows to 400, which leaves a content of 2000 + 300.
        ItemAt(5).Expand(300);
        Pass(0.5);
        Assert.True(scroll.Interactable);
        Assert.Equal(scroll.Position.Y, ItemAt(5).ScreenRect.Center.Y, 0.01);
        Assert.Equal(2300, scroll.Content.Size.Y);
        Assert.Equal([4, 5, 6], scroll.FindAll<Fold>().Select(fold => fold.Index));
    }

    [Fact]
    public void ARowLeftTallByAResetShrinksOnItsReturnWithoutAJump()
    {
        list.ExpandListItem(10, 200);
        Pass(0.5);
        list.Reset();
        // Row 10 ends at 1300, just out of view. Going back to 1290 returns it at normal height,
        // and the offset must absorb the lost 200 units for row 12 to move by just 20.
        scroll.JumpTo(1310);
        float before = ItemAt(12).Position.Y;
        scroll.Offset -= 20;
        Step();
        Assert.Equal((before - 20, 100), (ItemAt(12).Position.Y, ItemAt(10).Size.Y));
    }

    Fold ItemAt(int row) => scroll.FindAll<Fold>().Single(fold => fold.Index == row);

    sealed class Fold(List<int> collapsed) : ExpandableListItem<int>
    {
        public override void Initialize(int dataObject) { }
        public override void Setup(int dataObject, bool isExpanded) => Assert.Equal(Index, dataObject);
        public override void Collapsed() => collapsed.Add(Index);
        public override void Removed() { }
    }
}
