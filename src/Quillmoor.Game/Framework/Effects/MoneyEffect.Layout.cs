/*
 * Gives the effect its two faces: ShowMessage, a pill with text and a mood badge, and ShowItem, an
 * item with an amount. Both use the same row, so each hides or resets what the other left behind,
 * its width included. Mood turns the caller's colour into a shade for both, and into a glyph for
 * messages.
 */
namespace Quillmoor.Game.Framework;

public sealed partial class MoneyEffect
{
    const float WidestToast = 920;

    readonly Row childObj = new();
    readonly Image iconItem = new Image().Sized(104);
    readonly Label addValueTxt = new() { FontSize = 64, Bold = true, Wrap = false, OutlineWidth = 7 };
    readonly Label textContent = new() { FontSize = Look.CaptionSize, Bold = true, Align = TextAlign.Left };
    readonly Box badge = new Box { Radius = Box.Round }.Sized(64);
    readonly Image badgeGlyph = new Image().Sized(40);

    // A toast brings its own dark ground with a pale rim, so it reads on paper, on a dimmed screen and on any picture.
    readonly Row pill = new()
    {
        Color = Look.Plum,
        Radius = 56,
        Padding = new Padding(24, 24, 44, 24),
        Spacing = 22,
        OutlineColor = Color.White.WithAlpha(0.85f),
        OutlineWidth = 4,
        Shadow = new Shadow(Look.Plum.WithAlpha(0.3f), Blur: 24, Drop: 10),
    };

    protected override SceneObject Layout() =>
        childObj.With(iconItem, addValueTxt, pill.With(badge.With(badgeGlyph), textContent));

    /// <summary>Callers say failure with red and success with green; this gives the game's own shade of each.</summary>
    static (Color Shade, string Glyph) Mood(Color color) =>
        color == Color.Red ? (Look.Rose, "close")
        : color == Color.Green ? (Look.Green, "check")
        : (color, "info");

    void ShowMessage(string message, Color color)
    {
        var (shade, glyph) = Mood(color);
        (textContent.Text, textContent.Color) = (message, shade.Lighter(0.8f));
        // A colour other than red or green still tints the text, but the badge behind its info
        // glyph is Look.Sky.
        badge.Color = glyph == "info" ? Look.Sky : shade;
        badgeGlyph.Sprite = Sprite.Load($"glyphs/{glyph}");
        iconItem.SetActive(false);
        addValueTxt.SetActive(false);
        pill.SetActive(true);
        // Width(0) clears the limit left by an earlier toast, so the row is measured at its
        // natural width; beyond 920 it is held there and the text wraps. The text has to be set
        // and the other parts hidden before this, or the measure would be wrong.
        if (childObj.Width(0).Size.X > WidestToast)
            childObj.Width(WidestToast);
    }

    void ShowItem(Item item, string amount, Color color)
    {
        var shade = color == Color.Black ? Look.Plum : Mood(color).Shade;
        (addValueTxt.Text, addValueTxt.Color) = (amount, shade);
        // Bright shades, with a luminance above 0.7, get a dark outline, since a white one would
        // hardly stand out from them.
        addValueTxt.OutlineColor = shade.Luminance > 0.7f ? Look.Plum : Color.White;
        SetSpriteIcon(item);
        // With an empty amount the label is hidden, so it takes no room beside the icon.
        addValueTxt.SetActive(amount != "");
        pill.SetActive(false);
        childObj.Width(0).Spacing = 12;
    }
}
