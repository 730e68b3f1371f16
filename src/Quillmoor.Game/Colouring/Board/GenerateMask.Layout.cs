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

    static readonly Color32 HighlightColor = Look.Highlight;

    public readonly BlinkControl meshBlink;

    readonly Box pointer = new() { Radius = Box.Round, OutlineColor = Look.Apricot, OutlineWidth = 12, ActiveSelf = false };
    BlockTexture? sheet;
    double[] paintedAt = [];
    double settledAt;
    int highlightedNumber;
    float zoom, shine;
    (float Zoom, float Shine, int Number, int Paint, double Time)? composed;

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
        var state = (zoom, shine, highlightedNumber, textMask.Version, Math.Min(Time.RealNow, settledAt));
        if (state != composed)
            Compose(sheet.Edit(), rect.Width / m_width);
        composed = state;

        const float Rim = 14;
        painter.Shadow(rect.Inflate(Rim).Offset(new Vector2(0, -8)), Look.Plum.WithAlpha(0.16f), Rim, blur: 28);
        painter.Box(rect.Inflate(Rim), Color.White, Rim, outline: Rim + 2);
        painter.Draw(sheet, rect, Color.White);
    }

    static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    static Color32 Mix(Color32 from, Color32 to, float share)
    {
        int weight = (int)(share * 256);
        return new Color32(Channel(from.R, to.R), Channel(from.G, to.G), Channel(from.B, to.B));

        byte Channel(int a, int b) => (byte)(a + ((b - a) * weight >> 8));
    }

    void MakeSheet(Numbers2DSettings settings)
    {
        var blocks = Enumerable.Range(0, pixelPerNumber.Count + 1).Select(settings.CellPicture).ToList();
        sheet = new BlockTexture(m_width, m_height, blocks) { InkColor = Look.Plum };
        paintedAt = new double[m_width * m_height];
    }

    void Compose(Span<BlockCell> cells, float cellOnScreen)
    {
        // While cells are small, more of the grey picture stays to steer by, and digits too small to read are faint.
        float reveal = Ramp(zoom, RevealStart, RevealEnd);
        float strongest = StoryMode.IsOn ? StoryWash : 1;
        float faded = Math.Max(float.Lerp(0.6f, 0.12f, Ramp(cellOnScreen, 10, 52)), 0.5f - zoom);
        float grey = picture.DrawPic ? 1 : float.Lerp(strongest, Math.Min(faded, strongest), reveal);
        float highlight = Math.Min(zoom * 5, 0.66f);
        float inkShare = reveal * float.Lerp(0.3f, 1, Ramp(cellOnScreen, 12, 30));
        byte ink = (byte)(picture.DrawPic ? 200 : 230 * inkShare);
        byte blankInk = (byte)(picture.DrawPic ? ink : ink / 3);

        ReadOnlySpan<Color32> paint = textMask.Pixels, under = working.Pixels;
        double now = Time.RealNow;
        for (int y = 0, i = 0; y < m_height; y++)
        {
            for (int x = 0; x < m_width; x++, i++)
            {
                int number = colorsNumber[x, y];
                float age = (float)(now - paintedAt[i]);
                if (paint[i].A > 0 && age >= 0)
                {
                    float flash = age < SettleSeconds ? 0.6f * (1 - age / SettleSeconds)
                        : shine > 0 ? ShineAt(x, y)
                        : 0;
                    cells[i] = new BlockCell(flash > 0 ? Mix(paint[i], Color32.White, flash) : paint[i]);
                    continue;
                }
                var fill = Mix(Color32.White, under[i], under[i].A > 0 ? grey : 0);
                cells[i] = number > 0 && number == highlightedNumber
                    ? new BlockCell(Mix(fill, HighlightColor, highlight), (ushort)number, (byte)(255 * inkShare))
                    : new BlockCell(fill, (ushort)number, number > 0 ? ink : blankInk);
            }
        }
    }

    Vector2 PlaceOf(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / new Vector2(m_width, m_height);

    float ShineAt(int x, int y) => 0.55f * (1 - Math.Abs((float)(x + y) / (m_width + m_height) - shine) / ShineWidth);

    void Ripple(int x, int y, Vector2 from)
    {
        float cells = Vector2.Distance(WorldPointOf(x, y), from == GameData.vtDefault ? WorldBounds.Min : from) / CellSide;
        double at = Time.RealNow + LongestRipple * MathF.Tanh(cells * RippleSecondsPerCell / LongestRipple);
        paintedAt[y * m_width + x] = at;
        settledAt = Math.Max(settledAt, at + SettleSeconds);
    }

    /// <summary>The grid fades and a gleam crosses the finished picture.</summary>
    void Celebrate()
    {
        this.TweenValue(zoom, 0, 0.5f, ZoomUpdate);
        this.TweenValue(0, 1 + ShineWidth, 0.8f, value => shine = value).SetEase(Ease.InOutSine).SetDelay(0.35f);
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
