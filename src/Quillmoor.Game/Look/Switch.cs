/*
 * Draws a toggle as a knob sliding on a track: OnShow places it at once, and OnUpdate moves it
 * towards IsOn, both through Show.
 */
namespace Quillmoor.Game;

/// <summary>An on and off switch.</summary>
public sealed class Switch : Toggle
{
    const float Travel = 30;

    readonly Box track = new(Look.Sand, Round);
    readonly Box knob = new Box().AsCard(Round).Sized(58);
    float shown;

    public Switch() => this.Sized(140, Look.Target);

    protected override SceneObject Layout() => track.Sized(136, 76).With(knob);

    protected override void OnShow() => Show(IsOn ? 1 : 0);
    /// <summary>
    /// A full slide takes eight updates: seven steps of 0.14 reach 0.98, and the clamp cuts the
    /// eighth at 1.
    /// </summary>
    protected override void OnUpdate() => Show(Math.Clamp(shown + (IsOn ? 0.14f : -0.14f), 0, 1));

    void Show(float share)
    {
        shown = share;
        track.Color = Color.Lerp(Look.Sand.Darker(0.06f), Look.Green, share);
        knob.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, Ease.InOutQuad.At(share)), 0);
    }
}
