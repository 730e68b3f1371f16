namespace Quillmoor.Game;

/// <summary>
/// The one popup frame: a titled card on a dimmed screen. Make it with <see cref="Look.Dialog(string,
/// IEnumerable{SceneObject})"/>.
/// </summary>
public sealed class Dialog : Widget
{
    const float CardWidth = 900;
    const float HeroSize = 250;

    readonly Box dim = new Box(Look.Dim).Fill();
    readonly Label title;

    internal Dialog(Label title, IEnumerable<SceneObject> content)
    {
        this.title = title.Width(CardWidth - 250);
        Card = Look.Sheet(new Padding(56, 56, 56, 52), spacing: 32);
        Card.CenteredAt(Anchor.Center, y: Look.AdStripHeight / 2).Width(CardWidth).With(title).With(content);
        this.Fill().With(dim, Card);
    }

    public Column Card { get; }

    /// <summary>Adds the cross in the corner, named "close".</summary>
    public Dialog Closable(Action onClose) => Closable(Look.RoundButton("close", onClose));

    /// <summary>Puts a button of the popup's own in the corner.</summary>
    public Dialog Closable(Button button)
    {
        Card.Add(button.At(Anchor.TopRight, -24, -24).Floating());
        return this;
    }

    /// <summary>Crowns the card with a large icon from art/icons.</summary>
    public Dialog Hero(string icon) => Hero(Look.Icon(icon));

    public Dialog Hero(Image image)
    {
        Card.Padding = Card.Padding with { Top = HeroSize * 0.62f };
        Card.AnchoredPosition -= new Vector2(0, HeroSize / 5);
        Card.Add(new Box(Look.Paper, Box.Round).CenteredAt(Anchor.Top).Sized(HeroSize + 40).Floating().With(
            new Box(Look.Apricot.Lighter(0.68f), Box.Round).Fill(16),
            image.Sized(HeroSize * 0.8f)));
        title.Width(0);
        return this;
    }

    /// <summary>As wide as the screen's margins allow, for lists.</summary>
    public Dialog Wide()
    {
        Card.Width(Screen.Width - 2 * Look.Margin).Padding = Card.Padding with { Left = 36, Right = 36 };
        return this;
    }

    /// <summary>Leaves the screen behind bright, though still out of reach; a shadow sets the card off instead.</summary>
    public Dialog Undimmed()
    {
        (dim.Color, dim.TakesPointer) = (Look.Dim.WithAlpha(0), true);
        Card.Shadow = new Shadow(Look.Plum.WithAlpha(0.3f), Blur: 48, Drop: 16);
        return this;
    }

    protected override void OnShow()
    {
        dim.KillTweens();
        dim.Alpha = 0;
        dim.TweenAlpha(1, 0.2f).Unscaled();
    }
}
