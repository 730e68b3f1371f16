namespace Quillmoor.Game.Tests;

/// <summary>What a window that redraws only its changes shows, against the same frame drawn whole.</summary>
static class WholeFrame
{
    // A clipped curve is anti-aliased a little differently; anything left behind differs by more, and in more pixels.
    const int Shade = 64, MostStrayPixels = 4;

    public static void AssertSame(Color32[] kept, int width, int height, string what)
    {
        using var fresh = new Renderer(width, height);
        fresh.Draw();
        var stale = fresh.Capture().Pixels.ToArray().Index().Where(pixel => Differ(pixel.Item, kept[pixel.Index]))
            .Select(pixel => (pixel.Index % width, pixel.Index / width)).ToList();
        Assert.True(stale.Count <= MostStrayPixels, $"{what} left {stale.Count} pixels: {string.Join(' ', stale.Take(20))}.");
    }

    /// <summary>The same to the last shade: where nothing moves, a window must show what a whole frame does.</summary>
    /// <param name="rows">Only the pixels of these rows, counted from the top.</param>
    public static void AssertExact(Color32[] kept, int width, int height, string what, Range? rows = null)
    {
        using var fresh = new Renderer(width, height);
        fresh.Draw();
        var (first, count) = (rows ?? Range.All).GetOffsetAndLength(height);
        // A texture's row 0 is at the bottom.
        bool Compared(int index) => height - 1 - index / width is var row && row >= first && row < first + count;
        var other = fresh.Capture().Pixels.ToArray().Index().Where(pixel => Compared(pixel.Index) && pixel.Item != kept[pixel.Index])
            .Select(pixel => (pixel.Index % width, pixel.Index / width)).ToList();
        Assert.True(other.Count == 0, $"{what}: {other.Count} pixels differ: {string.Join(' ', other.Take(20))}.");
    }

    static bool Differ(Color32 a, Color32 b) =>
        Math.Abs(a.R - b.R) > Shade || Math.Abs(a.G - b.G) > Shade || Math.Abs(a.B - b.B) > Shade;
}
