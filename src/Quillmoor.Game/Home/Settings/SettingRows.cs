/*
 * Gives every settings row one shape: a coloured tile with a glyph, a caption that takes the spare
 * width, and a widget at the end. Switches and Link differ in that end widget, and Group stacks
 * finished rows on a card.
 */
namespace Quillmoor.Game.Home;

/// <summary>The rows that the settings popup and the settings panel are made of.</summary>
static class SettingRows
{
    const float RowHeight = 104;

    /// <summary>
    /// The caller passes in its own switches, since it must keep them to attach handlers and set
    /// their state.
    /// </summary>
    public static Column Switches(Switch music, Switch sound, Switch vibration) => Group(
        Line("music", "Music", Look.Rose, music.Named("music")),
        Line("sound", "Sound", Look.Sky, sound.Named("sound")),
        Line("vibration", "Vibration", Look.Lilac, vibration.Named("vibration")));

    public static Column Group(params IEnumerable<Widget> rows) =>
        new Column { Spacing = 4, Padding = (32, 16) }.AsCard().With(rows);

    /// <summary>A row that leads somewhere.</summary>
    public static Button Link(string glyph, string caption, Color color, Action? onClick = null) =>
        new Button(onClick) { Give = 0.03f, HoverColor = Look.Sand.WithAlpha(0.6f), Radius = 24 }.Height(RowHeight)
            .With(Line(glyph, caption, color, Look.Glyph("next", 44, Look.Muted)).Fill());

    /// <summary>
    /// The tile takes no pointer, so it does not catch presses meant for the button around a link
    /// row.
    /// </summary>
    static Row Line(string glyph, string caption, Color color, Widget end) => Look.Row(
        new Box(color, 24) { TakesPointer = false }.Sized(76).With(Look.Glyph(glyph, 48, Look.White)),
        Look.Strong(caption, Look.CaptionSize, align: TextAlign.Left).Flexible(),
        end).Height(RowHeight);
}
