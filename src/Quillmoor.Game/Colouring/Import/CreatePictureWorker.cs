/*
 * Builds a palette that records, for each colour, the cells that have it. DoWork runs Process,
 * which rounds every pixel to a coarse colour and adds it to a PaletteInfo, then merges the
 * closest pair until the palette is small enough and its colours far enough apart. PaletteInfo
 * keeps one PaletteItemInfo per colour, and each of those remembers its nearest neighbour, which
 * Add and Merge must keep up to date. The inputs have to be set before the work starts.
 */
namespace Tollwick.ColorByNumbers;

/// <summary>Reduces an image to a palette off the main thread, by merging its two closest colours again and again.</summary>
public sealed class CreatePictureWorker : Worker
{
    /// <summary>Row by row from the bottom.</summary>
    public IReadOnlyList<Color> InTexture { get; set; } = [];

    public int InTextureWidth { get; set; }
    public int InTextureHeight { get; set; }
    public int MaxPaletteSize { get; set; }

    /// <summary>Colours closer than this in RGB are merged however small the palette is.</summary>
    public float MinPaletteDiff { get; set; }

    /// <summary>Read it once the worker has stopped.</summary>
    public List<PaletteItem> OutPaletteItems { get; private set; } = [];

    public static int GetIndex(int x, int y, int size) => x + y * size;

    protected override void Begin() { }

    protected override void DoWork()
    {
        // The list is stored before Stop, so whoever waits for the stop finds it finished.
        OutPaletteItems = Process();
        Stop();
    }

    /// <summary>
    /// Clears the low four bits, so near colours share one key and fewer pairs are compared. A
    /// channel of 0.5 gives 127, then 112, then about 0.44.
    /// </summary>
    static float SixteenLevels(float channel) => ((int)(channel * 255) & 0xF0) / 255f;

    List<PaletteItem> Process()
    {
        var palette = new PaletteInfo();
        for (int x = 0; x < InTextureWidth; x++)
        {
            for (int y = 0; y < InTextureHeight; y++)
            {
                var (r, g, b, _) = InTexture[GetIndex(x, y, InTextureWidth)];
                palette.Add(new PaletteItem(new Color(SixteenLevels(r), SixteenLevels(g), SixteenLevels(b)), x, y));
            }
        }
        // Either limit alone keeps the merging going. A lone colour has no Nearest, which ends the
        // loop even if MaxPaletteSize is 0.
        while (palette.ClosestPair is { Nearest: { } nearest } pair
            && (palette.Count > MaxPaletteSize || pair.Diff < MinPaletteDiff))
            palette.Merge(pair, nearest);
        return [.. palette.Items];
    }

    /// <summary>Items that each know their nearest neighbour, so that a merge need not compare every pair again.</summary>
    sealed class PaletteInfo
    {
        /// <summary>
        /// Keyed by the item's colour, so that colour must not change while the item is in here.
        /// </summary>
        readonly OrderedDictionary<Color, PaletteItemInfo> paletteMap = [];

        public int Count => paletteMap.Count;
        public IEnumerable<PaletteItem> Items => paletteMap.Values.Select(info => info.paletteItem);
        public PaletteItemInfo? ClosestPair => paletteMap.Values.MinBy(info => info.Diff);

        public void Add(PaletteItem item)
        {
            if (paletteMap.TryGetValue(item.color, out var same))
            {
                same.paletteItem.AddCoords(item.xCoords, item.yCoords);
                return;
            }
            var added = new PaletteItemInfo(item);
            foreach (var other in paletteMap.Values)
            {
                added.Consider(other);
                other.Consider(added);
            }
            paletteMap.Add(item.color, added);
        }

        /// <summary>
        /// Both go before the search, or an orphaned item could pick one of them again. Add then
        /// offers the merged colour to all the rest, and joins it to an item that already has that
        /// colour.
        /// </summary>
        public void Merge(PaletteItemInfo first, PaletteItemInfo second)
        {
            paletteMap.Remove(first.paletteItem.color);
            paletteMap.Remove(second.paletteItem.color);
            foreach (var bereft in paletteMap.Values.Where(info => info.Nearest == first || info.Nearest == second))
                bereft.FindNearest(paletteMap.Values);
            Add(PaletteItem.Merge(first.paletteItem, second.paletteItem));
        }
    }

    sealed class PaletteItemInfo(PaletteItem item)
    {
        public readonly PaletteItem paletteItem = item;

        public PaletteItemInfo? Nearest { get; private set; }
        public float Diff { get; private set; } = float.MaxValue;

        public void Consider(PaletteItemInfo other)
        {
            float diff = TextureUtilities.GetColorDiff2(paletteItem.color, other.paletteItem.color);
            // FindNearest passes the item itself too, which at distance 0 would win. On a tie the
            // earlier neighbour stays.
            if (other != this && diff < Diff)
                (Nearest, Diff) = (other, diff);
        }

        public void FindNearest(IEnumerable<PaletteItemInfo> all)
        {
            (Nearest, Diff) = (null, float.MaxValue);
            foreach (var other in all)
                Consider(other);
        }
    }
}
