/*
 * Measures children and stacks them downwards. ContentHeight and ArrangeChildren share Measure,
 * which adds up fixed heights and gaps; height left over goes to children with Flex or, without
 * any, is placed by Align.
 */
namespace Quillmoor.Engine;

/// <summary>Stacks its children from the top. A child without a width of its own fills the column's.</summary>
public class Column : LayoutGroup
{
    protected override float ContentWidth()
    {
        float widest = 0;
        foreach (var item in Items())
            widest = Math.Max(widest, item.PreferredWidth);
        return widest + Padding.Horizontal;
    }

    protected override float ContentHeight(float width) => Measure(width - Padding.Horizontal).Height + Padding.Vertical;

    private protected override void ArrangeChildren(Rect rect)
    {
        var inner = Inner(rect);
        var (used, flex) = Measure(inner.Width);
        float spare = inner.Height - used;
        // With 40 to spare and an Align.Y of 0.25, the stack starts 30 below the top.
        float top = inner.Top - (flex > 0 ? 0 : spare * (1 - Align.Y));
        foreach (var item in Items())
        {
            float width = WidthOf(item, inner.Width);
            // A spare 80 is split 20 and 60 between a Flex of 1 and 3; when there is too little
            // room, they get 0.
            float height = item.Flex > 0 ? Math.Max(0, spare) * item.Flex / flex : item.PreferredHeight(width);
            item.LayoutSlot = new Rect(inner.X + (inner.Width - width) * Align.X, top - height, width, height);
            top -= height + Spacing;
        }
    }

    static float WidthOf(Widget item, float room) =>
        item.HasFixedWidth || item.HugsContent ? Math.Min(item.PreferredWidth, room) : room;

    (float Height, float Flex) Measure(float room)
    {
        var items = Items();
        float height = Gaps(items.Count), flex = 0;
        foreach (var item in items)
        {
            // Flexible children add no height here, though their gaps are counted.
            height += item.Flex > 0 ? 0 : item.PreferredHeight(WidthOf(item, room));
            flex += item.Flex;
        }
        return (height, flex);
    }
}
