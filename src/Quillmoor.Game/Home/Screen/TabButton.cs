/*
 * Shows one tab as an icon over a one-line caption, with a glow behind them that also serves as
 * the record of whether the tab is selected.
 */
namespace Quillmoor.Game.Home;

/// <summary>A button of the home's tab bar, with the panel that it stands for.</summary>
public sealed class TabButton : Button
{
    const float CaptionSize = 31;

    readonly Box glow = new Box(Look.Apricot.Lighter(0.62f), 34).Inset(4, 10, 4, 8);
    readonly Image icon;
    readonly Label caption;

    public TabButton(string iconName, string text, Widget panel, Action onClick) : base(onClick)
    {
        (Name, Panel) = (iconName, panel);
        icon = Look.Icon(iconName, 84).CenteredAt(Anchor.Center, y: 20);
        caption = Look.Strong(text, CaptionSize).DockBottom(44, gap: 15, sides: 12);
        caption.Wrap = false;
        this.Fill().Flexible().With(glow.Hidden(), icon, caption);
    }

    public Widget Panel { get; }

    public void SetSelected(bool selected)
    {
        // The glow still holds the previous state here, so the icon pops only on the change to
        // selected. Setting the glow first would leave it no change to see.
        if (selected && !glow.ActiveSelf)
            icon.Pop();
        glow.SetActive(selected);
        caption.Color = selected ? Look.Plum : Look.Muted;
    }
}
