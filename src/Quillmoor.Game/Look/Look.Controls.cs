namespace Quillmoor.Game;

// Buttons make no sound of their own: a handler plays the click where the game wants one.
public static partial class Look
{
    /// <summary>Green: go ahead, confirm, claim.</summary>
    public static TextButton MainButton(string caption, Action? onClick = null) => new(caption, Green, White, onClick);

    /// <summary>Apricot: an offer, or a way onwards that confirms nothing.</summary>
    public static TextButton AccentButton(string caption, Action? onClick = null) => new(caption, Apricot, Plum, onClick);

    public static TextButton QuietButton(string caption, Action? onClick = null) => new(caption, Sand, Plum, onClick);

    /// <summary>Pays with a video.</summary>
    public static TextButton VideoButton(string caption, Action? onClick = null) =>
        AccentButton(caption, onClick).WithIcon(Glyph("video", 56));

    /// <summary>Pays with gems; the caption is the price.</summary>
    public static TextButton GemButton(string caption, Action? onClick = null) =>
        new TextButton(caption, Sky.Lighter(0.6f), Plum, onClick).WithIcon(Icon("gem", 60));

    /// <summary>Only text, for "No thanks".</summary>
    public static TextButton LinkButton(string caption, Action? onClick = null, Color? color = null) =>
        new TextButton(caption, Color.Clear, color ?? Muted, onClick).Height(Target);

    /// <summary>A glyph on a white disc; the button is named after the glyph.</summary>
    public static Button RoundButton(string glyph, Action? onClick = null, float size = Target) =>
        new Button(onClick).AsCard(Box.Round).Sized(size).Named(glyph).With(Glyph(glyph, size * 0.52f));

    public static Button PiggyButton(Action onClick) =>
        new Button(onClick).AsCard(Box.Round).Sized(Target).Named("piggy").With(Icon("piggy", 76));

    /// <summary>Buttons side by side, equally wide.</summary>
    public static Row Buttons(params IEnumerable<Widget> buttons) => Row(buttons.Select(button => button.Flexible()));

    /// <summary>Invisible; while it is active, nothing behind it can be pressed.</summary>
    public static Widget Blocker() => new Widget { TakesPointer = true }.Fill();

    public static Switch Switch() => new();

    public static Slider Slider(float min = 0, float max = 1) =>
        new Slider(min, max) { TrackColor = Sand, FillColor = Apricot }.Height(Target);

    public static TextInput TextField(string placeholder) =>
        new TextInput(Heading(), Note(placeholder)) { Color = White, Radius = 30, OutlineColor = Apricot, OutlineWidth = 4 }
            .Height(ButtonHeight);

    /// <summary>The frame of every popup: a card on a dimmed screen, as tall as its content.</summary>
    public static Dialog Dialog(string title, params IEnumerable<SceneObject> content) => new(Title(title), content);

    /// <summary>A dialog whose title changes.</summary>
    public static Dialog Dialog(Label title, params IEnumerable<SceneObject> content) => new(title, content);

    /// <summary>A whole screen of paper with a title and a way back; the content fills it down to the banner.</summary>
    /// <param name="title">The heading.</param>
    /// <param name="onBack">What the back button does.</param>
    /// <param name="content">Stretched over the room under the heading.</param>
    /// <param name="corner">Something for the top right, such as a counter.</param>
    public static Box Page(string title, Action onBack, Widget content, Widget? corner = null) => new Box(Paper).Fill().With(
        new AboveAdStrip().With(content.Inset(top: HeaderHeight)),
        new Widget().DockTop(HeaderHeight, sides: Margin).With(
            Title(title).Sized(520, HeaderHeight),
            RoundButton("back", onBack).At(Anchor.Left),
            corner?.At(Anchor.Right) ?? new Widget()));
}
