using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Shares heavy drawing among the processors: it is recorded once, then each plays it into its own band of the pixels.
/// The bands have threads of their own: on the shared pool they queued behind the rasterising of art, and a frame waited.
/// </summary>
sealed class BandedCanvas : IDisposable
{
    static readonly int Bands = Math.Min(Environment.ProcessorCount, 6);

    /// <summary>
    /// Pieces of about this share of a thread's work: a band across the farm's houses costs twice the others, and in
    /// pieces the threads that finish first take over the rest of it.
    /// </summary>
    const int PiecesPerThread = 3;

    /// <summary>Rows that a curve's shading reaches beyond its bounds.</summary>
    const int Margin = 2;

    static readonly Comparer<(int Top, int Bottom, float Cost)> DearestFirst =
        Comparer<(int Top, int Bottom, float Cost)>.Create((a, b) => b.Cost.CompareTo(a.Cost));

    readonly SKPictureRecorder recorder = new();
    readonly SKSurface[] views;
    readonly SKImageInfo format;
    readonly SemaphoreSlim wake = new(0);
    readonly CountdownEvent played = new(0);
    SKPicture? picture;
    SKRectI region;
    int pieceCount;

    /// <summary>Past any count of pieces between frames, so that a helper woken late for the last takes none of the next.</summary>
    int nextPiece = Idle;

    const int Idle = int.MaxValue / 2;

    /// <summary>What each row of the region costs to play, as it changes from the row above, as far as it can be told.</summary>
    readonly float[] costs;

    /// <summary>How many commands that a cut would shade otherwise begin, less those that end, at each row.</summary>
    readonly int[] uncut;

    /// <summary>The pieces of the region, dearest first: rows of bands, cut further only where a cut changes no pixel.</summary>
    readonly (int Top, int Bottom, float Cost)[] pieces = new (int, int, float)[Bands * (PiecesPerThread + 1) + Bands];
    volatile bool isDisposed;

    public BandedCanvas(SKImageInfo format, nint pixels, int stride)
    {
        this.format = format;
        costs = new float[format.Height + 1];
        uncut = new int[format.Height + 1];
        views = [.. Enumerable.Range(0, Bands).Select(_ => SKSurface.Create(format, pixels, stride))];
        for (int i = 1; i < Bands; i++)
        {
            int own = i;
            new Thread(() => Help(own)) { IsBackground = true, Name = "Bands" }.Start();
        }
    }

    public SKCanvas Begin(SKRectI region)
    {
        this.region = region;
        Array.Clear(costs);
        Array.Clear(uncut);
        return recorder.BeginRecording(format.Rect);
    }

    /// <summary>Counts what a command costs in each row that it crosses, by the pixels of it in the row.</summary>
    /// <param name="pixels">What the command can touch, in pixels.</param>
    /// <param name="share">What one of its pixels costs.</param>
    /// <param name="cutsExactly">Whether a cut along a row between its pixels leaves them as they are.</param>
    public void Weigh(SKRect pixels, float share, bool cutsExactly)
    {
        int top = Math.Clamp((int)MathF.Floor(pixels.Top), region.Top, region.Bottom);
        int bottom = Math.Clamp((int)MathF.Ceiling(pixels.Bottom), region.Top, region.Bottom);
        if (bottom <= top)
            return;
        float perRow = pixels.Width * share;
        costs[top] += perRow;
        costs[bottom] -= perRow;
        if (!cutsExactly)
        {
            uncut[Math.Max(top - Margin, 0)]++;
            uncut[Math.Min(bottom + Margin, format.Height)]--;
        }
    }

    public void Finish()
    {
        using var picture = recorder.EndRecording();
        this.picture = picture;
        Cut();
        // The dearest piece goes to the thread that is already awake, and the cheapest waits longest for one: a helper that
        // wakes late, or not until it has played another piece, then holds up the frame least.
        Array.Sort(pieces, 0, pieceCount, DearestFirst);
        played.Reset(pieceCount);
        Volatile.Write(ref nextPiece, 1);
        // With one processor there is no helper to wake: the pieces are played here.
        if (Bands > 1)
            wake.Release(Bands - 1);
        Play(0, 0);
        // Whichever thread is first takes the next piece, so that one slow to wake holds up no frame.
        PlayPieces(0);
        played.Wait();
        Volatile.Write(ref nextPiece, Idle);
        this.picture = null;
    }

    public static int BandCount => Bands;

    /// <summary>The pieces that the last frame was played in, dearest first.</summary>
    public ReadOnlySpan<(int Top, int Bottom, float Cost)> Pieces => pieces.AsSpan(0, pieceCount);

    public void Dispose()
    {
        isDisposed = true;
        wake.Release(Bands);
        recorder.Dispose();
        foreach (var view in views)
            view.Dispose();
    }

    /// <summary>
    /// Cuts each band at rows where its cost has reached a share of a thread's, if no command there would be shaded
    /// otherwise: only images and upright fills lie across such a row, and they give the same pixels on both sides.
    /// </summary>
    void Cut()
    {
        float total = 0, perRow = 0;
        for (int y = region.Top; y < region.Bottom; y++)
        {
            perRow += costs[y];
            total += perRow;
        }
        // A region under half the screen stays in its bands: each piece replays the region's commands and wakes a thread,
        // which a card that breathes under the pointer would pay for in every frame, and no such region is heavy.
        float enough = region.Height * 2 >= format.Height ? total / (Bands * PiecesPerThread) : 0;
        int across = 0, pieceLimit = pieces.Length - Bands;
        for (int y = 0; y < region.Top; y++)
            across += uncut[y];
        (pieceCount, perRow) = (0, 0);
        for (int band = 0; band < Bands; band++)
        {
            int top = Edge(band), bottom = Edge(band + 1);
            float cost = 0;
            for (int y = top; y < bottom; y++)
            {
                (perRow, across) = (perRow + costs[y], across + uncut[y]);
                cost += perRow;
                // No command that a cut would shade otherwise lies across this row, nor near it.
                if (enough > 0 && cost >= enough && across == 0 && y + 1 < bottom && pieceCount < pieceLimit)
                {
                    pieces[pieceCount++] = (top, y + 1, cost);
                    (top, cost) = (y + 1, 0);
                }
            }
            if (top < bottom)
                pieces[pieceCount++] = (top, bottom, cost);
        }
    }

    void Help(int own)
    {
        while (true)
        {
            wake.Wait();
            if (isDisposed)
                return;
            PlayPieces(own);
        }
    }

    void PlayPieces(int own)
    {
        int piece;
        while ((piece = Interlocked.Increment(ref nextPiece) - 1) < pieceCount)
            Play(piece, own);
    }

    /// <param name="piece">Its place in the order.</param>
    /// <param name="own">The playing thread's: each has a surface of its own.</param>
    void Play(int piece, int own)
    {
        var (top, bottom, _) = pieces[piece];
        var canvas = views[own].Canvas;
        canvas.Save();
        canvas.ClipRect(region with { Top = top, Bottom = bottom });
        picture!.Playback(canvas);
        canvas.Restore();
        played.Signal();
    }

    /// <summary>
    /// The bands are rows of the whole screen, cut to the region: a clip across a curve shades it a little differently, so
    /// any region must cut the shapes that it shares where a whole frame cuts them.
    /// </summary>
    int Edge(int band) => Math.Clamp(format.Height * band / Bands, region.Top, region.Bottom);
}
