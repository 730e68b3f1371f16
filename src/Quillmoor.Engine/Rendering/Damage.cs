namespace Quillmoor.Engine;

/// <summary>The parts of the screen in which two display lists differ, as a few rectangles.</summary>
sealed class Damage
{
    const int MostRegions = 8;

    /// <summary>How far ahead to look for the place where the lists agree again.</summary>
    const int Lookahead = 24;

    public List<Rect> Regions { get; } = [];

    /// <summary>
    /// All that the changes which a window cut would have touched without it; empty if there are none. A frame without the
    /// window would have drawn this as one region.
    /// </summary>
    public Rect Hidden { get; private set; }

    /// <param name="fringe">How far past its bounds a command may change pixels.</param>
    public void Compare(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after, float fringe)
    {
        Regions.Clear();
        Hidden = default;
        while (!before.IsEmpty && !after.IsEmpty && DrawSame(before[^1], after[^1], fringe))
        {
            before = before[..^1];
            after = after[..^1];
        }
        while (!before.IsEmpty && !after.IsEmpty)
        {
            bool same = DrawSame(before[0], after[0], fringe);
            var (gone, added) = same ? (1, 1) : Realign(before, after);
            if (!same)
            {
                Add(before[..gone]);
                Add(after[..added]);
            }
            before = before[gone..];
            after = after[added..];
        }
        Add(before);
        Add(after);
    }

    /// <summary>
    /// Whether two commands put the same pixels on the screen: equal, or with a clip moved only where it cuts nothing, as
    /// the board's window does when the tray below it begins to move.
    /// </summary>
    static bool DrawSame(in DrawCommand before, in DrawCommand after, float fringe)
    {
        if (before.Equals(after))
            return true;
        var reach = after.Bounds.Inflate(fringe);
        return before with { Clip = after.Clip } == after
            && before.Clip with { Bounds = after.Clip.Bounds } == after.Clip
            && before.Clip.Bounds.Intersect(reach) == after.Clip.Bounds.Intersect(reach);
    }

    static (int Gone, int Added) Realign(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        for (int skip = 1; skip < Lookahead; skip++)
        {
            if (skip < after.Length && after[skip].Bounds == before[0].Bounds)
                return (0, skip);
            if (skip < before.Length && before[skip].Bounds == after[0].Bounds)
                return (skip, 0);
        }
        return (1, 1);
    }

    void Add(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            Add(command.Bounds);
            if (command.Clip.IsWindow && command.Rect.Transform(command.Transform).Intersect(Screen.Bounds) is var whole
                && !command.Bounds.Contains(whole))
                Hidden = Hidden.IsEmpty ? whole : Hidden.Union(whole);
        }
    }

    void Add(Rect rect)
    {
        for (int i = Regions.Count - 1; i >= 0; i--)
        {
            if (!Regions[i].Overlaps(rect) && Regions.Count < MostRegions)
                continue;
            rect = rect.Union(Regions[i]);
            Regions.RemoveAt(i);
            i = Regions.Count;
        }
        Regions.Add(rect);
    }
}
