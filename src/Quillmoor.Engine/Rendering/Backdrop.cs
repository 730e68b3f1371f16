using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// The pixels of what lies beneath a small motion, such as an icon that breathes, one copy for each rectangle that the
/// motion redraws: while the commands that made them stay the same, a frame copies them and draws only what lies above.
/// Each is kept as the frame drew it, so that the screen comes out exactly as if everything had been drawn again.
/// </summary>
sealed class Backdrops(int screenPixels)
{
    const int MostKept = 128;

    readonly List<Kept> kept = [];

    /// <summary>
    /// Pixels of copies let go, for the next ones. The steps of a glide through a row of buttons are copied and let go
    /// again and again, and were most of what a board's frames allocated.
    /// </summary>
    readonly List<uint[]> spare = [];
    long sparePixels;
    readonly Key[] seen = new Key[MostKept];
    int nextSeen;
    long pixels;

    /// <summary>Two screens' worth is room for every step of a long motion.</summary>
    long Room => 2L * screenPixels;

    /// <summary>Copies into the screen what it holds for this rectangle and these commands, if it does.</summary>
    public bool CopyInto(RenderContext screen, SKRectI rect, int cover, int count)
    {
        foreach (var backdrop in kept)
        {
            if (backdrop.Rect == rect && backdrop.Cover == cover && backdrop.Count == count)
            {
                Copy(backdrop.Pixels, screen, rect, toScreen: true);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Takes what the screen now shows in the rectangle as the pixels of these commands, once the same rectangle over the
    /// same commands comes again: a motion that never repeats, as a scroll or a zoom, would copy and throw away each frame.
    /// </summary>
    public void Keep(RenderContext screen, SKRectI rect, int cover, int count)
    {
        if (!WasSeen(new Key(rect, cover, count)))
            return;
        if (kept.Count >= MostKept || pixels + (long)rect.Width * rect.Height > Room)
            Clear();
        var backdrop = new Kept(rect, cover, count, Take(rect.Width * rect.Height));
        Copy(backdrop.Pixels, screen, rect, toScreen: false);
        kept.Add(backdrop);
        pixels += backdrop.Pixels.Length;
    }

    /// <summary>Lets go of all that drew commands which have changed since.</summary>
    public void Forget(int unchanged)
    {
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].Count > unchanged)
            {
                pixels -= kept[i].Pixels.Length;
                Spare(kept[i].Pixels);
                kept.RemoveAt(i);
            }
        }
    }

    public void Clear()
    {
        pixels = 0;
        foreach (var backdrop in kept)
            Spare(backdrop.Pixels);
        kept.Clear();
    }

    /// <summary>Room for this many pixels: a spare one that is not much larger, or a new one.</summary>
    uint[] Take(int length)
    {
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            var found = spare[i];
            if (found.Length >= length && found.Length <= 2 * length)
            {
                spare.RemoveAt(i);
                sparePixels -= found.Length;
                return found;
            }
        }
        // Spares of other sizes give way, so that copies and spares never hold more than copies alone could.
        while (spare.Count > 0 && pixels + sparePixels + length > Room)
        {
            sparePixels -= spare[0].Length;
            spare.RemoveAt(0);
        }
        return new uint[length];
    }

    /// <summary>Keeps pixels let go for a later copy, while those and the copies kept come to no more than copies may.</summary>
    void Spare(uint[] letGo)
    {
        if (pixels + sparePixels + letGo.Length > Room)
            return;
        spare.Add(letGo);
        sparePixels += letGo.Length;
    }

    static void Copy(uint[] pixels, RenderContext screen, SKRectI rect, bool toScreen)
    {
        var rows = screen.Pixels(out int stride);
        for (int y = 0; y < rect.Height; y++)
        {
            var row = rows.Slice((rect.Top + y) * stride + rect.Left, rect.Width);
            var own = pixels.AsSpan(y * rect.Width, rect.Width);
            if (toScreen)
                own.CopyTo(row);
            else
                row.CopyTo(own);
        }
    }

    bool WasSeen(Key key)
    {
        if (Array.IndexOf(seen, key) >= 0)
            return true;
        seen[nextSeen] = key;
        nextSeen = (nextSeen + 1) % seen.Length;
        return false;
    }

    readonly record struct Key(SKRectI Rect, int Cover, int Count);

    readonly record struct Kept(SKRectI Rect, int Cover, int Count, uint[] Pixels);
}
