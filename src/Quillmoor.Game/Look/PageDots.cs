namespace Quillmoor.Game;

/// <summary>A dot for each page of a view. That of the page on show is drawn out to a dash.</summary>
public sealed class PageDots : Row
{
    const float DashLength = 2.5f, OtherAlpha = 0.25f;

    readonly Color ink;
    readonly float dotSize;

    public PageDots(Color ink, float dotSize)
    {
        (this.ink, this.dotSize) = (ink, dotSize);
        Spacing = 0.7f * dotSize;
        IgnoresPointer = true;
    }

    public void Follow(PageView view)
    {
        while (Children.Count < view.Pages.Count)
            Add(new Box(ink, Round).Sized(dotSize));
        foreach (var (page, dot) in Children.OfType<Box>().Index())
        {
            dot.Width(page == view.Page ? DashLength * dotSize : dotSize);
            dot.Alpha = page == view.Page ? 1 : OtherAlpha;
        }
    }
}
