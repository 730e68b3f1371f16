namespace Quillmoor.Game.Home;

/// <summary>An icon with a caption at the top of the home, which can wear a badge.</summary>
public sealed class Shortcut : Button
{
    public Shortcut(string icon, string caption, Action onClick, Image? picture = null) : base(onClick)
    {
        Caption = Look.Strong(caption, Look.SmallSize).DockBottom(42, gap: 4);
        Icon = (picture?.Sized(Look.Target) ?? Look.Icon(icon)).At(Anchor.Top, y: -4).With(Badge);
        this.Named(icon).Sized(150, 146).Flexible().With(Icon, Caption);
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Widget Badge { get; } = Look.Dot().Hidden();
}
