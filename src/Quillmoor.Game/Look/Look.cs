namespace Quillmoor.Game;

/// <summary>Every colour, size and shared widget, once. Screens are built from these, so that all look like one game.</summary>
public static partial class Look
{
    public static readonly Color Paper = Color.Hex(0xFFF8EF);
    public static readonly Color White = Color.White;

    /// <summary>Wells, tracks and quiet buttons.</summary>
    public static readonly Color Sand = Color.Hex(0xF4E8D8);

    public static readonly Color Plum = Color.Hex(0x3A2E4D);
    public static readonly Color Muted = Color.Hex(0x857A94);
    public static readonly Color Apricot = Color.Hex(0xFDB464);

    /// <summary>Apricot that is dark enough to read on paper.</summary>
    public static readonly Color Amber = Color.Hex(0xD97A1F);

    public static readonly Color Green = Color.Hex(0x4DBD7F);
    public static readonly Color Sky = Color.Hex(0x4AAEEC);
    public static readonly Color Rose = Color.Hex(0xF26D80);
    public static readonly Color Lilac = Color.Hex(0xA48BE0);
    public static readonly Color Gold = Color.Hex(0xFFD05B);
    /// <summary>The top and the bottom of the sky behind a prize.</summary>
    public static readonly Color Night = Color.Hex(0x3A2E6B), Dusk = Color.Hex(0x8A5CB0);
    /// <summary>On the board, the cells that carry the selected number.</summary>
    public static readonly Color Highlight = Color.Hex(0x968CB4);
    public static readonly Color Dim = Color.Hex(0x2A2038, 0.66f);

    public static readonly IReadOnlyList<Color> Festive = [Apricot, Green, Sky, Rose, Lilac, Gold];
    public static readonly Shadow SoftShadow = new(Color.Hex(0x7A5230, 0.17f), Blur: 22, Drop: 7);

    public const float TitleSize = 58;
    public const float HeadingSize = 44;
    /// <summary>Captions of buttons, and the first line of a row.</summary>
    public const float CaptionSize = 42;
    public const float BodySize = 38;
    public const float SmallSize = 34;

    /// <summary>From the screen's sides to its content.</summary>
    public const float Margin = 36;

    public const float Gap = 24;
    public const float CardRadius = 36;
    public const float DialogRadius = 56;
    public const float ButtonHeight = 124;

    /// <summary>The least side of anything that can be pressed.</summary>
    public const float Target = 96;

    public const float HeaderHeight = 160;

    /// <summary>The bottom of every screen belongs to the banner: no control goes there.</summary>
    public const float AdStripHeight = 140;

    public static Label Title(string text = "") => new(text) { FontSize = TitleSize, Bold = true, Color = Plum };

    public static Label Heading(string text = "", TextAlign align = TextAlign.Center) => Strong(text, HeadingSize, Plum, align);

    public static Label Body(string text = "", TextAlign align = TextAlign.Center) =>
        new(text) { FontSize = BodySize, Color = Plum, Align = align };

    /// <summary>Small, quiet text.</summary>
    public static Label Note(string text = "", TextAlign align = TextAlign.Center) =>
        new(text) { FontSize = SmallSize, Color = Muted, Align = align };

    public static Label Strong(string text = "", float size = BodySize, Color? color = null,
        TextAlign align = TextAlign.Center) =>
        new(text) { FontSize = size, Bold = true, Color = color ?? Plum, Align = align };

    /// <summary>White text with a dark rim, which reads on any art.</summary>
    public static Label OverArt(string text = "", float size = HeadingSize) =>
        new(text) { FontSize = size, Bold = true, Color = White, OutlineColor = Plum, OutlineWidth = size / 9 };

    /// <summary>A full-colour icon from art/icons.</summary>
    public static Image Icon(string name, float size = Target) => new Image("icons/" + name).Sized(size);

    /// <summary>A one-colour symbol from art/glyphs.</summary>
    public static Image Glyph(string name, float size = 52, Color? color = null) =>
        new Image("glyphs/" + name) { Color = color ?? Plum }.Sized(size);

    public static Row Row(params IEnumerable<SceneObject> children) => new Row { Spacing = Gap }.With(children);
    public static Column Column(params IEnumerable<SceneObject> children) => new Column { Spacing = Gap }.With(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Widget Spring() => new Widget().Flexible();

    /// <summary>Dresses any box, row, column or button as a white card.</summary>
    public static T AsCard<T>(this T box, float radius = CardRadius) where T : Box
    {
        box.Color = White;
        box.Radius = radius;
        box.Shadow = SoftShadow;
        return box;
    }

    /// <summary>A white card that stacks its content.</summary>
    public static Column Card(params IEnumerable<SceneObject> children) =>
        new Column { Spacing = Gap, Padding = 32 }.AsCard().With(children);

    /// <summary>The paper that a dialog is written on, for whatever floats over a screen like one.</summary>
    public static Column Sheet(Padding padding, float spacing) =>
        new() { Color = Paper, Radius = DialogRadius, Padding = padding, Spacing = spacing };

    /// <summary>A sunken patch inside a card or dialog.</summary>
    public static Column Well(params IEnumerable<SceneObject> children) =>
        new Column { Color = Sand, Radius = CardRadius, Spacing = 12, Padding = Gap }.With(children);

    /// <summary>A small rounded tag round an icon, a text or both.</summary>
    public static Row Pill(Color color, params IEnumerable<SceneObject> children) =>
        new Row { Color = color, Radius = Box.Round, Padding = (20, 8), Spacing = 8, TakesPointer = false }
            .Hugging().With(children);

    /// <summary>The red dot that asks for attention, on the top right corner of its parent.</summary>
    public static Box Dot() => new Box(Rose, Box.Round) { OutlineColor = White, OutlineWidth = 5, TakesPointer = false }
        .CenteredAt(Anchor.TopRight, -12, -12).Sized(38).Floating();

    /// <summary>The green disc that marks something as done or chosen.</summary>
    public static Box Tick(float size, float rim = 0) =>
        new Box(Green, Box.Round) { OutlineColor = White, OutlineWidth = rim, TakesPointer = false }
            .Sized(size).With(Glyph("check", size * 0.6f, White));

    /// <summary>One line of a page that explains the rules.</summary>
    public static Row Tip(string icon, string text) => Row(Icon(icon), Body(text, TextAlign.Left).Flexible());

    /// <summary>The lettering of every <see cref="Ribbon"/>.</summary>
    public static Label Headline(string text = "") => OverArt(text, TitleSize);

    /// <summary>A headline on a ribbon.</summary>
    public static Image Ribbon(Label headline, float width = 800)
    {
        // In the ribbon's own drawing: its size, and the band that can be written on.
        const float ArtWidth = 800, ArtHeight = 180, BandY = 72, BandWidth = 560, BandHeight = 104;
        float scale = width / ArtWidth;
        return new Image("effects/ribbon").Sized(width, ArtHeight * scale)
            .With(headline.CenteredAt(Anchor.Top, y: -BandY * scale).Sized(BandWidth * scale, BandHeight * scale));
    }

    public static Meter Bar(Color? fill = null) => new Meter(Sand, fill ?? Green).Height(28);

    /// <summary>Sets a bar and the "3/9" beside it.</summary>
    public static void ShowCount(this Meter bar, Label tally, int done, int total)
    {
        bar.Value = (float)done / total;
        tally.Text = $"{done}/{total}";
    }

    public static ScrollView Scroll(params IEnumerable<SceneObject> children) =>
        new(new Column { Spacing = Gap, Padding = (Margin, Gap) }.With(children));

    /// <summary>What an empty list shows: art from art/empty and what to do about it.</summary>
    public static Column Empty(string art, string heading, string advice) =>
        Column(new Image("empty/" + art).Sized(480, 360), Heading(heading), Note(advice)).Width(780);
}
