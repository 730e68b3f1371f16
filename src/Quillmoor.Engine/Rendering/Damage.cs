namespace Quillmoor.Engine;

/// <summary>The parts of the screen in which two display lists differ, as a few rectangles.</summary>
sealed class Damage
{
    const int MostRegions = 8;

    /// <summary>How far ahead to look for the place where the lists agree again.</summary>
    const int Lookahead = 24;

    public List<Rect> Regions { get; } = [];

    public void Compare(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after)
    {
        Regions.Clear();
        while (!before.IsEmpty && !after.IsEmpty && before[^1].Equals(after[^1]))
        {
            before = before[..^1];
            after = after[..^1];
        }
        while (!before.IsEmpty && !after.IsEmpty)
        {
            bool same = before[0].Equals(after[0]);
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
            Add(command.Bounds);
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
