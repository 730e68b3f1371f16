using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillmoor.Game.Colouring;

// How the board looks. Its layers (paper, grey picture, highlight, paint) are flattened to one colour a cell, which is
// far cheaper than scaling each to the screen; the grid and the digits are printed on top as blocks.
public sealed partial class GenerateMask
{
    /// <summary>Between these zooms the grey picture gives way to the numbers.</summary>
    const float RevealStart = 0.15f, RevealEnd = 0.18f;

    /// <summary>Fresh paint spreads from the pointer, and settles from a pale flash.</summary>
    const float RippleSecondsPerCell = 0.014f, LongestRipple = 0.7f, SettleSeconds = 0.25f;

    /// <summary>A story's picture arrives in colour. At full strength it would look finished before it is begun.</summary>
    const float StoryWash = 0.33f;

    const float ShineWidth = 0.12f;

    static readonly uint HighlightWord = Word(Look.Highlight);

    public readonly BlinkControl meshBlink;

    readonly Box pointer = new() { Radius = Box.Round, OutlineColor = Look.Apricot, OutlineWidth = 12, ActiveSelf = false };
    /// <summary>Cells painted since they were last composed, or still settling.</summary>
    readonly List<int> changing = [];

    BlockTexture? sheet;
    double[] paintedAt = [];
    int highlightedNumber;
    float zoom, shine;
    Blend? composed;
    Cells composedCells;

    /// <param name="value">From 0, fully out, to 1, fully in.</param>
    public void ZoomUpdate(float value) => zoom = value;

    /// <summary>Takes the cells off the screen.</summary>
    public void ResetObject() => sheet = null;

    /// <summary>Puts the board where the camera sees it.</summary>
    public void Follow(Camera camera)
    {
        var onScreen = WorldBounds.Transform(camera.WorldToScreenMatrix);
        (AnchoredPosition, SizeDelta) = (onScreen.Center - Screen.Center, onScreen.Size);
    }

    /// <summary>A ring spreads from a cell.</summary>
    public void SendWave(int x, int y, int radius)
    {
        const float Seconds = 0.45f;
        var wave = Add(new Box { Radius = Box.Round, OutlineColor = Look.Gold, OutlineWidth = 16, IgnoresPointer = true });
        wave.CenteredAt(PlaceOf(x, y)).Sized(2 * radius * Size.X / m_width).Scale = new Vector2(0.1f);
        wave.TweenScale(1, Seconds);
        wave.TweenAlpha(0, Seconds).SetEase(Ease.InQuad).OnComplete(wave.Destroy);
    }

    protected override SceneObject Layout() =>
        new Widget().Fill().With(new OnMouseCam(screen.mainCamera).Fill(), meshBlink, pointer);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (sheet is null)
            return;
        Compose(sheet, CellsOnScreen(rect.Transform(painter.Transform)), BlendFor(rect.Width / m_width));

        const float Rim = 14, Blur = 28;
        var shadow = rect.Inflate(Rim).Offset(new Vector2(0, -8));
        if (Matrix3x2.Invert(painter.Transform, out var toLocal))
            painter.ClipToWindow(screen.ui.BoardWindow(shadow.Inflate(Blur).Transform(painter.Transform).Top).Transform(toLocal));
        painter.Shadow(shadow, Look.Plum.WithAlpha(0.16f), Rim, blur: Blur);
        painter.Box(rect.Inflate(Rim), Color.White, Rim, outline: Rim + 2);
        painter.Draw(sheet, rect, Color.White);
    }

    static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    /// <summary>A share from 0 to 1 in the steps that <see cref="Mix"/> tells apart.</summary>
    static int Weight(float share) => (int)(share * 256);

    /// <summary>
    /// Mixed as whole words, opaque: a colour's channels are read through calls that the board's precompiled code can't
    /// inline, and a frame may mix every cell of the picture.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Color32 Mix(uint from, uint to, int weight)
    {
        uint mixed = Channel(0) | Channel(8) | Channel(16) | Channel(24) | AlphaBits;
        return Unsafe.As<uint, Color32>(ref mixed);

        uint Channel(int shift)
        {
            int a = (int)(from >> shift & 0xFF), b = (int)(to >> shift & 0xFF);
            return (uint)(byte)(a + ((b - a) * weight >> 8)) << shift;
        }
    }

    void MakeSheet(Numbers2DSettings settings)
    {
        var blocks = Enumerable.Range(0, pixelPerNumber.Count + 1).Select(settings.CellPicture).ToList();
        sheet = new BlockTexture(m_width, m_height, blocks) { InkColor = Look.Plum };
        paintedAt = new double[m_width * m_height];
    }

    // While cells are small, more of the grey picture stays to steer by, and digits too small to read are faint.
    Blend BlendFor(float cellOnScreen)
    {
        float reveal = Ramp(zoom, RevealStart, RevealEnd);
        float strongest = StoryMode.IsOn ? StoryWash : 1;
        float faded = Math.Max(float.Lerp(0.6f, 0.12f, Ramp(cellOnScreen, 10, 52)), 0.5f - zoom);
        float grey = picture.DrawPic ? 1 : float.Lerp(strongest, Math.Min(faded, strongest), reveal);
        float inkShare = reveal * float.Lerp(0.3f, 1, Ramp(cellOnScreen, 12, 30));
        byte ink = (byte)(picture.DrawPic ? 200 : 230 * inkShare);
        return new Blend(Weight(grey), Weight(Math.Min(zoom * 5, 0.66f)), ink, (byte)(picture.DrawPic ? ink : ink / 3),
            (byte)(255 * inkShare), highlightedNumber, shine);
    }

    /// <summary>The cells that the screen shows of the board where it lies, with one to spare on each side.</summary>
    Cells CellsOnScreen(Rect board)
    {
        var shown = board.Intersect(Screen.Bounds);
        var (cellWidth, cellHeight) = (board.Width / m_width, board.Height / m_height);
        if (shown.IsEmpty)
            return default;
        return new Cells(
            Math.Clamp((int)MathF.Floor((shown.X - board.X) / cellWidth) - 1, 0, m_width),
            Math.Clamp((int)MathF.Floor((shown.Y - board.Y) / cellHeight) - 1, 0, m_height),
            Math.Clamp((int)MathF.Ceiling((shown.Right - board.X) / cellWidth) + 1, 0, m_width),
            Math.Clamp((int)MathF.Ceiling((shown.Top - board.Y) / cellHeight) + 1, 0, m_height));
    }

    /// <summary>
    /// Composes the cells on screen that are not yet as they should be: all of them when the blend changed, only those of
    /// the highlighted numbers when just the highlight did, those that came into view, and those painted or settling. So a
    /// frame costs what it shows and what changed, not the whole picture.
    /// </summary>
    void Compose(BlockTexture sheet, Cells view, Blend blend)
    {
        bool fresh = blend != composed, moved = view != composedCells;
        if (!fresh && !moved && changing.Count == 0)
            return;
        double now = Time.RealNow;
        bool highlightOnly = composed is { } last && last.WithHighlightOf(blend) == blend;
        // A new blend or view changes cells throughout; a highlight and fresh paint change some here and there, which are
        // set one by one, so that a frame draws only those again.
        var cells = (fresh && !highlightOnly) || moved ? sheet.Edit() : default;
        if (highlightOnly)
        {
            int before = composed!.Value.Number;
            ComposeNumber(cells, before, view, blend, now);
            if (blend.Number != before)
                ComposeNumber(cells, blend.Number, view, blend, now);
            fresh = false;
        }
        for (int y = view.Bottom; y < view.Top && (fresh || moved); y++)
        {
            var old = composedCells;
            if (fresh || y < old.Bottom || y >= old.Top || old.Left >= old.Right)
            {
                ComposeRow(cells, y, view.Left, view.Right, blend, now);
                continue;
            }
            ComposeRow(cells, y, view.Left, Math.Min(old.Left, view.Right), blend, now);
            ComposeRow(cells, y, Math.Max(old.Right, view.Left), view.Right, blend, now);
        }
        int kept = 0;
        for (int next = 0; next < changing.Count; next++)
        {
            int i = changing[next];
            var (x, y) = (i % m_width, i / m_width);
            if (!view.Contains(x, y))
                continue;
            Compose(cells, x, y, blend, now);
            if (now < paintedAt[i] + SettleSeconds)
                changing[kept++] = i;
        }
        changing.RemoveRange(kept, changing.Count - kept);
        (composed, composedCells) = (blend, view);
    }

    /// <summary>The cells of one number that were composed before and are still in view.</summary>
    void ComposeNumber(Span<BlockCell> cells, int number, Cells view, in Blend blend, double now)
    {
        foreach (var (x, y) in CollectionsMarshal.AsSpan(pixelPerNumber.GetValueOrDefault(number)))
        {
            if (view.Contains(x, y) && composedCells.Contains(x, y))
                Compose(cells, x, y, blend, now);
        }
    }

    void Compose(Span<BlockCell> cells, int x, int y, in Blend blend, double now) => ComposeRow(cells, y, x, x + 1, blend, now);

    /// <param name="cells">The sheet's cells, or none to set each on the sheet.</param>
    // Compiled at its best behind the loading screen: the first frames that show digits compose every cell on screen, and
    // the precompiled build calls out for each cell's record and colours.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void ComposeRow(Span<BlockCell> cells, int y, int from, int to, Blend blend, double now)
    {
        ReadOnlySpan<Color32> paint = textMask.Pixels;
        ReadOnlySpan<uint> paintWords = Words(paint), under = Words(working.Pixels);
        for (int x = from, i = y * m_width + from; x < to; x++, i++)
        {
            int number = colorsNumber[x, y];
            float age = (float)(now - paintedAt[i]);
            if ((paintWords[i] & AlphaBits) != 0 && age >= 0)
            {
                float flash = age < SettleSeconds ? 0.6f * (1 - age / SettleSeconds)
                    : blend.Shine > 0 ? ShineAt(x, y)
                    : 0;
                Put(cells, i, new BlockCell(flash > 0 ? Mix(paintWords[i], WhiteWord, Weight(flash)) : paint[i]));
                continue;
            }
            var fill = Mix(WhiteWord, under[i], (under[i] & AlphaBits) != 0 ? blend.Grey : 0);
            Put(cells, i, number > 0 && number == blend.Number
                ? new BlockCell(Mix(Word(fill), HighlightWord, blend.Highlight), (ushort)number, blend.HighlightInk)
                : new BlockCell(fill, (ushort)number, number > 0 ? blend.Ink : blend.BlankInk));
        }
    }

    void Put(Span<BlockCell> cells, int i, BlockCell cell)
    {
        if (cells.IsEmpty)
            sheet!.Set(i, cell);
        else
            cells[i] = cell;
    }

    Vector2 PlaceOf(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / new Vector2(m_width, m_height);

    float ShineAt(int x, int y) => 0.55f * (1 - Math.Abs((float)(x + y) / (m_width + m_height) - shine) / ShineWidth);

    void Ripple(int x, int y, Vector2 from)
    {
        float cells = Vector2.Distance(WorldPointOf(x, y), from == GameData.vtDefault ? WorldBounds.Min : from) / CellSide;
        double at = Time.RealNow + LongestRipple * MathF.Tanh(cells * RippleSecondsPerCell / LongestRipple);
        paintedAt[y * m_width + x] = at;
    }

    /// <summary>The grid fades and a gleam crosses the finished picture.</summary>
    void Celebrate()
    {
        this.TweenValue(zoom, 0, 0.5f, ZoomUpdate);
        this.TweenValue(0, 1 + ShineWidth, 0.8f, value => shine = value).SetEase(Ease.InOutSine).SetDelay(0.35f);
    }

    /// <summary>What the look of every cell depends on, besides its own state: mixing weights and ink strengths.</summary>
    readonly record struct Blend(int Grey, int Highlight, byte Ink, byte BlankInk, byte HighlightInk, int Number, float Shine)
    {
        public Blend WithHighlightOf(Blend other) =>
            this with { Highlight = other.Highlight, HighlightInk = other.HighlightInk, Number = other.Number };
    }

    /// <summary>Columns from left to right and rows from bottom to top, the last of each excluded.</summary>
    readonly record struct Cells(int Left, int Bottom, int Right, int Top)
    {
        public bool Contains(int x, int y) => x >= Left && x < Right && y >= Bottom && y < Top;
    }

    /// <summary>A ring closes in on a cell.</summary>
    void PointOut(int x, int y)
    {
        pointer.KillTweens();
        pointer.CenteredAt(PlaceOf(x, y)).Sized(200).SetActive(true);
        (pointer.Scale, pointer.Alpha) = (new Vector2(3), 1);
        pointer.TweenScale(1, 0.6f).SetEase(Ease.OutBack);
        pointer.TweenAlpha(0, 0.4f).SetDelay(1).OnComplete(() => pointer.SetActive(false));
    }
}
