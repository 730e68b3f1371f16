namespace Quillmoor.Game;

/// <summary>A raised button with a caption. In a column it fills the width; elsewhere it fits its caption.</summary>
public class TextButton : Button
{
    const float LipHeight = 9;

    readonly Row content = new() { Spacing = 14 };

    public TextButton(string caption, Color fill, Color ink, Action? onClick) : base(onClick)
    {
        Color = fill;
        Radius = 40;
        Lip = fill.A > 0 ? LipHeight : 0;
        Label = Look.Strong(caption, Look.CaptionSize, ink);
        Label.Wrap = false;
        content.Padding = new Padding(32, 0, 32, Lip);
        content.Fill().With(Label);
        this.Height(Look.ButtonHeight);
    }

    public Label Label { get; }
    public string Caption { get => Label.Text; set => Label.Text = value; }

    /// <summary>Puts an icon before the caption.</summary>
    public TextButton WithIcon(Image icon)
    {
        content.Add(icon).SendToBack();
        return this;
    }

    /// <summary>The smaller size that rows of a list use.</summary>
    public TextButton Compact(float width = 0)
    {
        Radius = 32;
        Label.FontSize = Look.SmallSize + 2;
        content.Padding = content.Padding with { Left = 22, Right = 22 };
        return this.Sized(width, Look.Target);
    }

    protected override SceneObject Layout() => content;
}
