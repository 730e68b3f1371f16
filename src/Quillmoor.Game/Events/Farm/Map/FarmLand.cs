namespace Quillmoor.Game.Events;

/// <summary>The ground of the map: in colour up to a frontier, and fading to grey beyond it.</summary>
public sealed class FarmLand : Widget
{
    public static readonly Vector2 Extent = new(4680, 2400);

    const float FadeWidth = 280;
    const int FadeSteps = 20;

    static readonly Vector2 PieceSize = new(360, 300);

    /// <summary>Neighbours overlap, so that no zoom opens a seam between them.</summary>
    const float Overlap = 2;

    /// <summary>A piece this near the view counts as in it, and so is sharp by the time it shows.</summary>
    const float LookAhead = 80;

    readonly List<(Rect Tile, Rect Place, Sprite Art)> pieces = [];

    /// <summary>The pieces across the fade, each as one image, for the frontier where they were made.</summary>
    readonly Dictionary<int, Sprite> blends = [];
    float blendsFrontier = float.NaN, lastFrontier = float.NaN;

    /// <summary>
    /// The land in view as one image, composed at rest for the zoom that may follow: it then costs one image for each
    /// pixel, where the pieces and their layers cost about twice that.
    /// </summary>
    readonly ArtMosaic still = new();

    /// <summary>What the land last asked <see cref="still"/> for: its area, the zoom and the frontier it was composed at.</summary>
    (Rect Area, float Zoom, float Frontier) stillAsked = (default, float.NaN, float.NaN);

    /// <summary>
    /// The land round the still image, twice as far each way at half its detail: what a zoom out shows beyond it, which
    /// would otherwise be a scaled piece, or a blend of strips, for each piece.
    /// </summary>
    readonly ArtMosaic around = new();

    /// <summary>What the land last asked <see cref="around"/> for, as <see cref="stillAsked"/>, and whether all of it sharp.</summary>
    (Rect Area, float Zoom, float Frontier, bool Sharp) aroundAsked = (default, float.NaN, float.NaN, false);

    (Rect View, float Zoom) thisView, lastView;
    long drawnIn = -1;

    /// <summary>Whether the land was drawn in the frame just before this one too.</summary>
    bool followsOn;

    /// <summary>Whether the view moved since the frame before, as <see cref="followsOn"/>; and in that frame.</summary>
    bool moves, moved;

    /// <summary>How far a zoom scales the still image up and down before the pieces draw at their own level of detail.</summary>
    const float MostEnlarged = 2, MostReduced = 0.5f;


    public FarmLand()
    {
        var land = Sprite.Load("farm/land");
        var whole = new Rect(Vector2.Zero, Extent);
        for (float y = 0; y < Extent.Y; y += PieceSize.Y)
        {
            for (float x = 0; x < Extent.X; x += PieceSize.X)
            {
                var tile = new Rect(new Vector2(x, y), PieceSize);
                var place = tile.Inflate(Overlap).Intersect(whole);
                pieces.Add((tile, place, land.Piece(place)));
            }
        }
        this.At(Anchor.BottomLeft).Sized(Extent.X, Extent.Y);
        Add(new Band(this, from: 0, to: Extent.X + FadeWidth, grey: true));
        Add(new Band(this, from: -Extent.X, to: 0));
        const float Step = FadeWidth / FadeSteps;
        for (int i = 0; i < FadeSteps; i++)
            Add(new Band(this, i * Step, (i + 1) * Step) { Alpha = 1 - (i + 0.5f) / FadeSteps });
    }

    /// <summary>How far from the left edge the colour is full.</summary>
    public float Frontier { get; set; }

    /// <summary>
    /// Whether the map's zoom is moving. The land in view is then one scaled image, composed at rest, and each piece beyond
    /// it one image, where the bands drew one for each strip of the fade; at rest the bands draw, which are exact to the
    /// pixel.
    /// </summary>
    public bool IsZooming { get; set; }

    /// <summary>The zoom at which zooms out end. A view at it or below has no zoom out to prepare for.</summary>
    public float ZoomedOut { get; set; }

    /// <summary>Whether the land is drawn piece by piece in this frame: not while the frontier moves, remaking them.</summary>
    bool drawsPieces;

    /// <summary>
    /// Whether the fade is drawn from the pieces' blends in this frame, one image a piece where the strips cost a draw
    /// each: while a drag moves the view, whose frames no shot waits for. A view that moved once, as a jump does, or
    /// whose zoom just ended, may be the one a shot shows, and draws the strips.
    /// </summary>
    bool drawsBlends, drewBlends;

    protected override void Draw(Painter painter, Rect rect)
    {
        var view = Screen.Bounds.Transform(Matrix3x2.Invert(painter.Transform, out var toLand) ? toLand : default).Intersect(rect);
        float zoom = painter.Transform.M11;
        // A frame drawn again, as a shot does, stands as still as when it was first drawn.
        if (Time.Frame != drawnIn)
            (lastView, moved, drewBlends, followsOn, drawnIn) = (thisView, moves, drawsBlends, Time.Frame == drawnIn + 1, Time.Frame);
        thisView = (view, zoom);
        moves = followsOn && thisView != lastView;
        bool steady = Frontier == lastFrontier;
        (drawsPieces, lastFrontier) = (IsZooming && steady, Frontier);
        drawsBlends = steady && !IsZooming && blendsFrontier == Frontier && moves && moved && zoom == lastView.Zoom;
        // The strips are back where only the fade changed: drawn alone, its edges would cut the shapes over it.
        if (drewBlends && !drawsBlends)
            painter.RedrawAll();
        // Made at rest, so that the first frame of a zoom has no more to do than the others.
        if (steady && blendsFrontier != Frontier)
        {
            foreach (var old in blends.Values)
                old.Release();
            blends.Clear();
            blendsFrontier = Frontier;
            for (int i = 0; i < pieces.Count; i++)
            {
                if (IsAcrossFade(pieces[i].Place))
                    blends[i] = Blend(pieces[i].Place, pieces[i].Art);
            }
        }
        // Composed while the strips show, at the size they show at, so that the first frame of a zoom has them too.
        if (steady && !IsZooming)
        {
            foreach (var blend in blends.Values)
                blend.Prepare();
        }
        // Once the view stands still: a scroll would otherwise compose it in every frame.
        if (steady && !IsZooming && thisView == lastView && !IsStill(view, zoom) && still.Compose(view, Shown()))
            stillAsked = (view, zoom, Frontier);
        // Along with the still image, whose detail it halves: at first from what stands in for the pieces not yet
        // rasterised at that detail, and again once they all are. Where no zoom out can follow, its rasters would only
        // take processors from the pieces that a drag brings into view.
        if (steady && !IsZooming && zoom > ZoomedOut && IsStill(view, zoom) && Around(stillAsked.Area, rect) is var reach)
        {
            bool asked = aroundAsked is var (area, at, frontier, _) && area == reach && at == zoom && frontier == Frontier;
            if (!(asked && aroundAsked.Sharp)
                && around.ComposeAt(reach, Shown(), still.DetailAsked * MostReduced, makeshift: !asked, out bool sharp))
                aroundAsked = (reach, zoom, Frontier, sharp);
        }
        if (!drawsPieces)
            return;
        float scaled = zoom / stillAsked.Zoom;
        bool useStill = still.IsReady && still.Area == stillAsked.Area && stillAsked.Frontier == Frontier
            && scaled is <= MostEnlarged and >= MostReduced;
        if (!useStill)
        {
            foreach (var (sprite, place) in Shown())
                painter.Sprite(sprite, place, Color.White, bleed: LookAhead);
            return;
        }
        // Beyond the image, the pieces, reaching a little under it so that no seam opens at its edge, and looking as far
        // ahead as ever.
        var inner = still.Area.Inflate(-Overlap);
        bool useAround = around.IsReady && around.Area == aroundAsked.Area && aroundAsked.Frontier == Frontier
            && aroundAsked.Zoom == stillAsked.Zoom && scaled <= 1;
        var covered = useAround ? around.Area.Inflate(-Overlap) : inner;
        foreach (var (sprite, place) in Shown())
        {
            foreach (var outside in Outside(place.Inflate(LookAhead), covered))
                painter.Sprite(sprite, place, outside, Color.White, bleed: LookAhead);
        }
        if (useAround)
        {
            foreach (var outside in Outside(around.Area, inner))
                painter.Sprite(around.Sprite, around.Area, outside, Color.White);
        }
        painter.Sprite(still.Sprite, still.Area, Color.White);
    }

    /// <summary>The area twice as wide and high as another, round its middle, within the land.</summary>
    static Rect Around(Rect area, Rect land) =>
        new Rect(area.X - area.Width / 2, area.Y - area.Height / 2, area.Width * 2, area.Height * 2).Intersect(land);

    /// <summary>The parts of a rectangle outside another: at most a strip on each side.</summary>
    static IEnumerable<Rect> Outside(Rect rect, Rect hole)
    {
        var middle = rect.Intersect(hole);
        if (middle.IsEmpty)
        {
            yield return rect;
            yield break;
        }
        if (rect.X < middle.X)
            yield return rect with { Width = middle.X - rect.X };
        if (middle.Right < rect.Right)
            yield return rect with { X = middle.Right, Width = rect.Right - middle.Right };
        if (rect.Y < middle.Y)
            yield return new Rect(middle.X, rect.Y, middle.Width, middle.Y - rect.Y);
        if (middle.Top < rect.Top)
            yield return new Rect(middle.X, middle.Top, middle.Width, rect.Top - middle.Top);
    }

    protected override void OnHide()
    {
        still.Release();
        around.Release();
        stillAsked = (default, float.NaN, float.NaN);
        aroundAsked = (default, float.NaN, float.NaN, false);
    }

    bool IsStill(Rect view, float zoom) =>
        stillAsked.Zoom == zoom && stillAsked.Frontier == Frontier && stillAsked.Area.Contains(view);

    /// <summary>Each piece as a zoom shows it: in colour, grey, or across the fade as one image.</summary>
    IEnumerable<(Sprite Art, Rect Place)> Shown()
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            var (_, place, art) = pieces[i];
            yield return (place.Right <= Frontier ? art : place.X >= Frontier + FadeWidth ? art.Grey : blends[i], place);
        }
    }

    /// <summary>The fade as the pieces' blends show it, in place of its strips.</summary>
    void DrawBlends(Painter painter, Rect rect)
    {
        var fade = rect with { X = Frontier, Width = FadeWidth };
        painter.ClipTo(fade);
        foreach (var (i, blend) in blends)
        {
            var place = pieces[i].Place;
            if (place.Overlaps(fade))
                painter.Sprite(blend, place, Color.White, bleed: LookAhead);
        }
    }

    bool IsAcrossFade(Rect place) => place.Right > Frontier && place.X < Frontier + FadeWidth;

    /// <summary>A piece that the fade crosses: grey, and in colour over it up to the frontier and fading beyond.</summary>
    Sprite Blend(Rect place, Sprite art)
    {
        const float Step = FadeWidth / FadeSteps;
        float frontier = Frontier - place.X;
        Span<(float, float, float)> strips = stackalloc (float, float, float)[FadeSteps + 1];
        strips[0] = (0, frontier, 1);
        for (int i = 0; i < FadeSteps; i++)
            strips[i + 1] = (frontier + i * Step, frontier + (i + 1) * Step, 1 - (i + 0.5f) / FadeSteps);
        return art.Grey.Under(art, strips);
    }

    /// <summary>An upright strip of the land, between two distances from the frontier.</summary>
    sealed class Band(FarmLand land, float from, float to, bool grey = false) : Widget
    {
        protected override void OnCreate() => this.At(Anchor.BottomLeft).Sized(Extent.X, Extent.Y);

        protected override void Draw(Painter painter, Rect rect)
        {
            if (land.drawsPieces)
                return;
            if (land.drawsBlends && Alpha < 1)
                return;
            var strip = rect with { X = land.Frontier + from, Width = to - from };
            painter.ClipTo(strip);
            foreach (var (tile, place, art) in land.pieces)
            {
                if (!place.Overlaps(strip))
                    continue;
                // In a see-through band the overlap would be drawn twice and show as a line.
                if (Alpha < 1)
                    painter.Sprite(art, place, window: tile, Color.White);
                else
                    painter.Sprite(grey ? art.Grey : art, place, Color.White, bleed: LookAhead);
            }
            // Over the grey, which lies under the whole fade, and so in the order the strips take.
            if (grey && land.drawsBlends)
                land.DrawBlends(painter, rect);
        }
    }
}
