/*
 * Sets up animations of position, scale, rotation, size, alpha or colour, each with a single call.
 * The overloads end in CreateAnimation for numbers or CreateColorAnimation for colours, which
 * store the start and end values. Both rely on CreateUIAnimation for the duration and flags, and
 * that one finds or adds the animation among the target's children. The caller gets the animation
 * back and can set its style or delay before playing it.
 */
namespace Tollwick;

// A creator sets up the object's one animation of its type, and does not play it. Without a start value it begins from
// wherever the property stands when it is played.
public sealed partial class UIAnimation
{
    /// <summary>
    /// With two numbers the first is the end value; with three, the first is the start.
    /// PositionX(w, 100, 0.5f) therefore moves from the current place to 100 in half a second.
    /// </summary>
    public static UIAnimation PositionX(Widget target, float to, float duration) => PositionX(target, null, to, duration);

    public static UIAnimation PositionX(Widget target, float? from, float to, float duration) =>
        CreateAnimation(Type.PositionX, target, from, to, duration);

    public static UIAnimation PositionY(Widget target, float to, float duration) => PositionY(target, null, to, duration);

    public static UIAnimation PositionY(Widget target, float? from, float to, float duration) =>
        CreateAnimation(Type.PositionY, target, from, to, duration);

    /// <summary>
    /// Scale and rotation exist on any scene object, so these creators accept more than the
    /// position and size ones, which need a widget's rectangle.
    /// </summary>
    public static UIAnimation ScaleX(SceneObject target, float to, float duration) => ScaleX(target, null, to, duration);

    public static UIAnimation ScaleX(SceneObject target, float? from, float to, float duration) =>
        CreateAnimation(Type.ScaleX, target, from, to, duration);

    public static UIAnimation ScaleY(SceneObject target, float to, float duration) => ScaleY(target, null, to, duration);

    public static UIAnimation ScaleY(SceneObject target, float? from, float to, float duration) =>
        CreateAnimation(Type.ScaleY, target, from, to, duration);

    public static UIAnimation RotationZ(SceneObject target, float to, float duration) => RotationZ(target, null, to, duration);

    public static UIAnimation RotationZ(SceneObject target, float? from, float to, float duration) =>
        CreateAnimation(Type.RotationZ, target, from, to, duration);

    public static UIAnimation Width(Widget target, float to, float duration) => Width(target, null, to, duration);

    public static UIAnimation Width(Widget target, float? from, float to, float duration) =>
        CreateAnimation(Type.Width, target, from, to, duration);

    public static UIAnimation Height(Widget target, float to, float duration) => Height(target, null, to, duration);

    public static UIAnimation Height(Widget target, float? from, float to, float duration) =>
        CreateAnimation(Type.Height, target, from, to, duration);

    /// <summary>
    /// The new modifier is there because the name hides the inherited Alpha property. Code that
    /// wants the property has to go through an object, as Target.Alpha does.
    /// </summary>
    public static new UIAnimation Alpha(Widget target, float to, float duration) => Alpha(target, null, to, duration);

    public static new UIAnimation Alpha(Widget target, float? from, float to, float duration) =>
        CreateAnimation(Type.Alpha, target, from, to, duration);

    public static UIAnimation Color(Widget graphic, Color to, float duration) =>
        CreateColorAnimation(graphic, null, to, duration);

    public static UIAnimation Color(Widget graphic, Color from, Color to, float duration) =>
        CreateColorAnimation(graphic, from, to, duration);

    /// <summary>
    /// For the types that animate a number. Colour has its own pair of fields and goes through
    /// CreateColorAnimation.
    /// </summary>
    public static UIAnimation CreateAnimation(Type type, SceneObject gameObject, float? from, float to, float duration)
    {
        // A null start turns useCurrentFrom on and leaves fromValue as it was. A given start, even
        // 0, turns it off and is stored.
        var animation = CreateUIAnimation(gameObject, type, duration, useCurrentFrom: from is null);
        (animation.fromValue, animation.toValue) = (from ?? animation.fromValue, to);
        return animation;
    }

    public static UIAnimation CreateColorAnimation(SceneObject gameObject, Color? from, Color to, float duration)
    {
        var animation = CreateUIAnimation(gameObject, Type.Color, duration, useCurrentFrom: from is null);
        (animation.fromColor, animation.toColor) = (from ?? animation.fromColor, to);
        return animation;
    }

    /// <summary>
    /// Sets what both kinds have in common. It writes to a reused animation as well, so the latest
    /// call decides the duration, the start rule and the removal at the end.
    /// </summary>
    public static UIAnimation CreateUIAnimation(SceneObject gameObject, Type type, float duration, bool useCurrentFrom)
    {
        // An animation that is already being removed is passed over and a new one added, as the
        // settings would otherwise go to an object about to vanish.
        var animation = GetUIAnimation(gameObject, type);
        (animation.duration, animation.useCurrentFrom, animation.destroyOnFinish) = (duration, useCurrentFrom, true);
        return animation;
    }

    /// <summary>One that is reused keeps its style, loop, delay and callback.</summary>
    static UIAnimation GetUIAnimation(SceneObject gameObject, Type type) =>
        AllOn(gameObject).FirstOrDefault(animation => animation.type == type && !animation.isBeingRemoved)
        ?? gameObject.Add(new UIAnimation { type = type });
}
