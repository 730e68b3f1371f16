namespace Quillmoor.Game.Home;

/// <summary>A picture's place in an area's scene.</summary>
public sealed class AreaSlot : Button
{
    /// <summary>Shows that the picture is still to be finished.</summary>
    public readonly Box mark = new(Look.Apricot, Round) { OutlineColor = Look.White, OutlineWidth = 6, Shadow = Look.SoftShadow };

    public readonly Pulsing pulsing = new();

    readonly Image glow = new("effects/glow");
    readonly Image image = new();

    public AreaSlot(AreaLayout.Slot place)
    {
        (Give, DisabledAlpha) = (0, 1);
        this.CenteredAt(Anchor.Center, place.X, place.Y).Sized(place.Size);
    }

    /// <summary>The board paints into it.</summary>
    public Texture Thumbnail { get; private set; } = new(1, 1);

    public void Fill(PictureInformation picture)
    {
        Name = picture.Id;
        image.Sprite = Thumbnail = TextureController.GenerateThumbnail(picture);
        mark.ActiveSelf = glow.ActiveSelf = !picture.Completed;
    }

    /// <summary>Shows a scattered share of the cells: none at 0, and all from 1 on.</summary>
    public void SetDissolveFade(float fade)
    {
        if (fade >= 1 && image.Sprite?.Texture == Thumbnail)
            return;
        image.Sprite = fade >= 1
            ? Thumbnail
            : Texture.Generate(Thumbnail.Width, Thumbnail.Height, (x, y) => TurnOf(x, y) < fade ? Thumbnail[x, y] : default);
    }

    protected override SceneObject Layout() => pulsing.Fill().With(
        glow.Fill(-110),
        image.Fill(),
        mark.CenteredAt(Anchor.BottomRight, -56, 56).Sized(88).With(Look.Glyph("brush", 48)));

    /// <summary>A cell's fixed place in the dissolve, from 0 to 1, unlike those of its neighbours.</summary>
    static float TurnOf(int x, int y) => (x * x * 17 + y * y * 29 + x * y * 41 + x * 7) % 101 / 101f;
}
