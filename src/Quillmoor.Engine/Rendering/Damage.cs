namespace Quillmoor.Engine;

/// <summary>The parts of the screen in which two display lists differ, as a few rectangles.</summary>
sealed class Damage
{
    const int MostRegions = 8;

    /// <summary>How far ahead to look for the place where the lists agree again.</summary>
    const int Lookahead = 24;

    /// <summary>The most that a round shape taken whole into a region may stick out of it: as much as a button of the bars.</summary>
    public const float Overhang = 128;

    public List<Rect> Regions { get; } = [];

    /// <summary>
    /// Parts of the screen whose pixels stay as they are, though regions cross them: each lies where a command that stayed
    /// the same paints whole, and nothing above it there changed.
    /// </summary>
    public List<Rect> Kept { get; } = [];

    /// <summary>The changes, each with how far along both lists it lies.</summary>
    readonly List<(Rect Bounds, int Depth)> changes = [];

    /// <summary>What commands that stayed the same paint whole, each with how far along both lists they lie.</summary>
    readonly List<(Rect Area, int Depth)> covers = [];

    /// <summary>The least share of the screen worth keeping as it is through a redraw: a smaller part spares too little.</summary>
    const int KeptShareOfScreen = 32;

    readonly List<Rect> covered = [];
    List<Rect> pieces = [], cut = [];

    /// <summary>What a command that changed only in part says changed of it.</summary>
    readonly List<Rect> parts = [];

    /// <summary>
    /// All that the changes which a window cut would have touched without it; empty if there are none. A frame without the
    /// window would have drawn this as one region.
    /// </summary>
    public Rect Hidden { get; private set; }

    /// <summary>
    /// The parts of commands that changed only in part. A frame that drew such a command whole cut no shape over these.
    /// </summary>
    public List<Rect> Parts { get; } = [];

    /// <param name="fringe">How far past its bounds a command may change pixels.</param>
    public void Compare(ReadOnlySpan<DrawCommand> before, ReadOnlySpan<DrawCommand> after, float fringe)
    {
        Regions.Clear();
        Kept.Clear();
        Parts.Clear();
        changes.Clear();
        covers.Clear();
        Hidden = default;
        var all = after;
        while (!before.IsEmpty && !after.IsEmpty && DrawSame(before[^1], after[^1], fringe))
        {
            before = before[..^1];
            after = after[..^1];
        }
        var sameAtEnd = all[after.Length..];
        for (int depth = 0; !before.IsEmpty && !after.IsEmpty; depth++)
        {
            bool same = DrawSame(before[0], after[0], fringe);
            bool inPart = !same && ChangedInPart(before[0], after[0]);
            var (gone, added) = same || inPart ? (1, 1) : Realign(before, after);
            if (same)
                Cover(after[0], depth, fringe);
            else if (inPart)
                AddParts(after[0], after[1..], depth);
            else
            {
                Add(before[..gone], depth);
                Add(after[..added], depth);
            }
            before = before[gone..];
            after = after[added..];
        }
        Add(before, int.MaxValue - 1);
        Add(after, int.MaxValue - 1);
        if (changes.Count == 0)
            return;
        foreach (ref readonly var command in sameAtEnd)
            Cover(command, int.MaxValue, fringe);
        foreach (var (area, depth) in covers)
            KeepUnchanged(area, depth, fringe);
    }

    /// <summary>Keeps what of a cover no change above it touches, in pieces large enough to be worth keeping.</summary>
    void KeepUnchanged(Rect area, int depth, float fringe)
    {
        float least = Screen.Width * Screen.Height / KeptShareOfScreen;
        pieces.Clear();
        pieces.Add(area);
        foreach (var (bounds, changed) in changes)
        {
            if (changed <= depth)
                continue;
            cut.Clear();
            foreach (var piece in pieces)
                Subtract(piece, bounds.Inflate(fringe), cut, least);
            (pieces, cut) = (cut, pieces);
            if (pieces.Count == 0)
                return;
        }
        Kept.AddRange(pieces);
    }

    /// <summary>What of a rectangle lies outside another, as up to four rectangles; those smaller than the least are left out.</summary>
    static void Subtract(Rect rect, Rect hole, List<Rect> into, float least)
    {
        if (!rect.Overlaps(hole))
        {
            into.Add(rect);
            return;
        }
        var inside = rect.Intersect(hole);
        ReadOnlySpan<Rect> parts =
        [
            Rect.Between(rect.Min, new Vector2(rect.Right, inside.Y)),
            Rect.Between(new Vector2(rect.X, inside.Top), rect.Max),
            Rect.Between(new Vector2(rect.X, inside.Y), new Vector2(inside.X, inside.Top)),
            Rect.Between(new Vector2(inside.Right, inside.Y), new Vector2(rect.Right, inside.Top)),
        ];
        foreach (var part in parts)
        {
            if (!part.IsEmpty && part.Width * part.Height >= least)
                into.Add(part);
        }
    }

    /// <summary>What a command that stayed the same paints whole, less the fringe in which its own edges may blend.</summary>
    void Cover(in DrawCommand command, int depth, float fringe)
    {
        covered.Clear();
        command.Source.AddCovered(command, covered);
        float least = Screen.Width * Screen.Height / KeptShareOfScreen;
        foreach (var area in covered)
        {
            if (area.Width * area.Height < least)
                continue;
            // No pixel lies past the screen's edge to blend with.
            var screen = Screen.Bounds;
            var inner = Rect.Between(
                new Vector2(area.X <= screen.X ? area.X : area.X + fringe, area.Y <= screen.Y ? area.Y : area.Y + fringe),
                new Vector2(area.Right >= screen.Right ? area.Right : area.Right - fringe,
                    area.Top >= screen.Top ? area.Top : area.Top - fringe));
            if (!inner.IsEmpty)
                covers.Add((inner, depth));
        }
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

    /// <summary>Whether only the source's version changed, and the source can say which parts of it that changed.</summary>
    bool ChangedInPart(in DrawCommand before, in DrawCommand after)
    {
        parts.Clear();
        return before with { Version = after.Version } == after && after.Source.AddChanged(before.Version, after, parts);
    }

    /// <param name="above">The commands drawn over it.</param>
    void AddParts(in DrawCommand command, ReadOnlySpan<DrawCommand> above, int depth)
    {
        foreach (var part in parts)
        {
            if (part.Intersect(command.Bounds) is not { IsEmpty: false } shown)
                continue;
            if (NearLargeCurve(shown, above))
            {
                // A region's edge, or a button taken whole into it, would cut the long round edge of a bar over the
                // command, which shades it otherwise: drawn whole, as without parts.
                Add(command.Bounds);
                changes.Add((command.Bounds, depth));
                Parts.Clear();
                return;
            }
            Add(shown);
            changes.Add((shown, depth));
            Parts.Add(shown);
        }
    }

    /// <summary>
    /// Whether a round shape too large to be taken whole into a region lies within reach of one grown round the part, which
    /// holds whole the smaller shapes that it meets.
    /// </summary>
    static bool NearLargeCurve(Rect part, ReadOnlySpan<DrawCommand> above)
    {
        var (near, whole) = (part.Inflate(Overhang), part.Inflate(2 * Overhang));
        foreach (ref readonly var command in above)
        {
            if (command.Bounds.Overlaps(near) && !whole.Contains(command.Bounds)
                && (command.Source.IsCurved(command) || command.Clip.CornersCut(command.Bounds)))
                return true;
        }
        return false;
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

    void Add(ReadOnlySpan<DrawCommand> commands, int depth)
    {
        foreach (ref readonly var command in commands)
        {
            Add(command.Bounds);
            changes.Add((command.Bounds, depth));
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
