/*
 * Measures and places the row's items side by side. Measuring the height and placing both begin
 * with Divide, which splits the width left after padding, and then ask the resulting Share for
 * each item's width, so the same room gives the same widths in both.
 */
namespace Quillmoor.Engine;

/// <summary>Lines its children up from the left. When room is short, those without a width of their own give way.</summary>
public class Row : LayoutGroup
{
    protected override float ContentWidth()
    {
        var items = Items();
        float width = Gaps(items.Count) + Padding.Horizontal;
        foreach (var item in items)
            width += item.PreferredWidth;
        return width;
    }

    protected override float ContentHeight(float width)
    {
        var share = Divide(width - Padding.Horizontal);
        float tallest = 0;
        foreach (var item in Items())
            tallest = Math.Max(tallest, item.PreferredHeight(share.WidthOf(item)));
        return tallest + Padding.Vertical;
    }

    private protected override void ArrangeChildren(Rect rect)
    {
        var inner = Inner(rect);
        // Divide refills the one list that Items hands out, so it has to finish before the loop
        // below starts walking that list.
        var share = Divide(inner.Width);
        float left = inner.X + share.Unused * Align.X;
        foreach (var item in Items())
        {
            float width = share.WidthOf(item);
            float height = item.StretchesY ? inner.Height : item.PreferredHeight(width);
            item.LayoutSlot = new Rect(left, inner.Y + (inner.Height - height) * Align.Y, width, height);
            left += width + Spacing;
        }
    }

    Share Divide(float room)
    {
        var items = Items();
        float yielding = 0, flex = 0;
        room -= Gaps(items.Count);
        foreach (var item in items)
        {
            if (item.Flex > 0)
                flex += item.Flex;
            else if (item.HasFixedWidth)
                room -= item.PreferredWidth;
            else
                yielding += item.PreferredWidth;
        }
        // With 200 left for items that want 300, each is scaled by 2/3 and nothing is spare; with
        // 400 left they keep their widths and 100 is spare.
        float squeeze = yielding > room && yielding > 0 ? Math.Max(0, room) / yielding : 1;
        float spare = room - yielding * squeeze;
        // Any flexible item takes up the spare room, so Align.X shifts the row only when there is
        // none.
        return flex > 0 ? new Share(squeeze, Math.Max(0, spare) / flex, 0) : new Share(squeeze, 0, spare);
    }

    readonly record struct Share(float Squeeze, float PerFlex, float Unused)
    {
        public float WidthOf(Widget item) =>
            item.Flex > 0 ? item.Flex * PerFlex : item.PreferredWidth * (item.HasFixedWidth ? 1 : Squeeze);
    }
}
