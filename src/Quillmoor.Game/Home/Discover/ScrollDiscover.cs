namespace Quillmoor.Game.Home;

/// <summary>Reads a drag on the pages as a swipe, unless it strays too far up or down.</summary>
public static class ScrollDiscover
{
    const float MostStray = 100;

    /// <param name="pages">The view that is dragged.</param>
    /// <param name="swiped">Gets true for a swipe towards the next page.</param>
    public static void Watch(ScrollView pages, Action<bool> swiped) => pages.DragEnded += pointer =>
    {
        var way = pointer.Position - pointer.PressPosition;
        if (way.X != 0 && Math.Abs(way.Y) < MostStray)
            swiped(way.X < 0);
    };
}
