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

    /// <summary>An upright strip of the land, between two distances from the frontier.</summary>
    sealed class Band(FarmLand land, float from, float to, bool grey = false) : Widget
    {
        protected override void OnCreate() => this.At(Anchor.BottomLeft).Sized(Extent.X, Extent.Y);

        protected override void Draw(Painter painter, Rect rect)
        {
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
        }
    }
}
