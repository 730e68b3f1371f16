/*
 * Tweens for the properties of widgets, boxes and images, each made by handing a getter and a
 * setter to TweenValue. The getter runs when the tween first applies, not when it is made, so one
 * that waits in a sequence starts from wherever the widget is by then.
 */
namespace Quillmoor.Engine;

public static partial class Tweens
{
    public static Tween TweenAnchored(this Widget target, Vector2 to, float seconds) =>
        target.TweenValue(() => target.AnchoredPosition, value => target.AnchoredPosition = value, to, seconds);

    /// <summary>
    /// Only X is replaced in the position as it stands at that moment, so a tween of Y can run
    /// alongside.
    /// </summary>
    public static Tween TweenAnchoredX(this Widget target, float to, float seconds) =>
        target.TweenValue(() => target.AnchoredPosition.X,
            x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, to, seconds);

    public static Tween TweenAnchoredY(this Widget target, float to, float seconds) =>
        target.TweenValue(() => target.AnchoredPosition.Y,
            y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, to, seconds);

    public static Tween TweenColor(this Box target, Color to, float seconds) =>
        target.TweenValue(() => target.Color, value => target.Color = value, to, seconds);

    public static Tween TweenColor(this Image target, Color to, float seconds) =>
        target.TweenValue(() => target.Color, value => target.Color = value, to, seconds);

    public static Tween TweenFill(this Image target, float to, float seconds) =>
        target.TweenValue(() => target.FillAmount, value => target.FillAmount = value, to, seconds);
}
