/*
 * Turns a press or drag along a track into a number between Min and Max. Pointer input goes
 * through Value, which clamps it and raises Changed; SetWithoutNotify clamps only. Input and
 * drawing both take the track from TrackIn, so the knob lies where the pointer picks.
 */
namespace Quillmoor.Engine;

/// <summary>A knob on a track that picks a number from a range.</summary>
public class Slider(float min = 0, float max = 1) : Widget, IPressHandler, IDragHandler
{
    float current = min;

    public event Action<float>? Changed;

    public float Min { get; set; } = min;
    public float Max { get; set; } = max;
    public Color TrackColor { get; set; }
    public Color FillColor { get; set; }
    public override bool TakesPointer { get; set; } = true;
    public float DragThreshold => 0;

    public float Value
    {
        get => current;
        set
        {
            // Compared after clamping, so dragging on past an end raises nothing more.
            float before = current;
            SetWithoutNotify(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>
    /// Math.Clamp throws if Min is above Max.
    /// </summary>
    public void SetWithoutNotify(float value) => current = Math.Clamp(value, Min, Max);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // On a track 400 wide that begins at 100, a pointer at 200 picks a quarter of the range.
        var track = TrackIn(Rect);
        if (IsInteractable)
            Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - track.X) / track.Width);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        var track = TrackIn(rect);
        // An empty range would divide by zero, so it shows no fill.
        float filled = Max > Min ? track.Width * (Value - Min) / (Max - Min) : 0;
        var knob = Rect.Around(new Vector2(track.X + filled, rect.Center.Y), new Vector2(rect.Height * 0.7f));
        painter.Box(track, TrackColor, Box.Round);
        painter.Box(track with { Width = filled }, FillColor, Box.Round);
        painter.Box(knob, FillColor, Box.Round);
        painter.Box(knob.Inflate(-knob.Width / 7), Color.White, Box.Round);
    }

    /// <summary>
    /// Shorter than the widget by one knob, so the knob stays inside at both ends: 300 by 40 gives
    /// a track of 272 by 10.
    /// </summary>
    static Rect TrackIn(Rect rect) => Rect.Around(rect.Center, new Vector2(rect.Width - rect.Height * 0.7f, rect.Height / 4));
}
