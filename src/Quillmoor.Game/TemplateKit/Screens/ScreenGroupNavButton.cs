namespace Tollwick;

/// <summary>The tab of a sub-screen; it colours its graphics to show whether it is the current one.</summary>
public sealed class ScreenGroupNavButton(params IReadOnlyList<IGraphic> graphics) : Button
{
    public Color normalColor { get; init; } = Color.White;
    public Color selectedColor { get; init; } = Color.White;

    public void SetSelected(bool isSelected)
    {
        foreach (var graphic in graphics)
            graphic.Color = isSelected ? selectedColor : normalColor;
    }
}
