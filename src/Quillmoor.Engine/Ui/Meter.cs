/*
 * Draws a track and, over it, a fill whose extent follows Value, which can be set directly or
 * moved over time by TweenFill.
 */
namespace Quillmoor.Engine;

/// <summary>Shows a share from 0 to 1 as a rounded bar or, with a <see cref="RingWidth"/>, as a ring.</summary>
public class Meter(Color track, Color fill) : Widget
{
    /// <summary>
    /// NaN is caught first because Clamp would let it through.
    /// </summary>
    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }
    public Color TrackColor { get; set; } = track;
    public Color FillColor { get; set; } = fill;
    public float RingWidth { get; set; }

    public Tween TweenFill(float to, float seconds) => this.TweenValue(() => Value, value => Value = value, to, seconds);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (RingWidth > 0)
        {
            painter.Arc(rect, TrackColor, RingWidth, sweep: 1);
            painter.Arc(rect, FillColor, RingWidth, Value);
            return;
        }
        painter.Box(rect, TrackColor, Box.Round);
        // The fill is at least as wide as the bar is high: at 0.05, a 200 by 20 bar fills 20, not
        // 10.
        if (Value > 0)
            painter.Box(rect with { Width = Math.Max(rect.Height, rect.Width * Value) }, FillColor, Box.Round);
    }
}
