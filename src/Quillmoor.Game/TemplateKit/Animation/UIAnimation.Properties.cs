/*
 * Connects an animation's type to the property it moves. ReadStartValue copies the property's
 * present value into the start field, and ApplyAt turns elapsed time into an eased value and
 * writes it back. Numbers pass through Value, while colours take a separate branch in both
 * methods. MissingComponent names what a target lacks, and the casts in RectT and Graphic throw on
 * such a target.
 */
using Tint = Quillmoor.Engine.Color;

namespace Tollwick;

// Reading and writing the animated property.
public sealed partial class UIAnimation
{
    Widget RectT => (Widget)Target;
    IGraphic Graphic => (IGraphic)Target;

    /// <summary>What the target lacks for this type of animation. Any widget is a rectangle and a canvas group.</summary>
    string? MissingComponent => type switch
    {
        Type.PositionX or Type.PositionY or Type.Width or Type.Height when Target is not Widget => "RectTransform",
        Type.Color when Target is not IGraphic => "Graphic",
        Type.Alpha when Target is not Widget => "CanvasGroup",
        _ => null,
    };

    /// <summary>
    /// Alpha is the default arm, so callers must branch off Type.Color before they come here.
    /// </summary>
    float Value
    {
        get => type switch
        {
            Type.PositionX => RectT.AnchoredPosition.X,
            Type.PositionY => RectT.AnchoredPosition.Y,
            Type.ScaleX => Target.Scale.X,
            Type.ScaleY => Target.Scale.Y,
            Type.RotationZ => Target.Rotation,
            Type.Width => RectT.SizeDelta.X,
            Type.Height => RectT.SizeDelta.Y,
            _ => Target.Alpha,
        };
        set
        {
            switch (type)
            {
                // Only the one coordinate changes, so an X and a Y animation can run together on
                // the same target.
                case Type.PositionX: RectT.AnchoredPosition = RectT.AnchoredPosition with { X = value }; break;
                case Type.PositionY: RectT.AnchoredPosition = RectT.AnchoredPosition with { Y = value }; break;
                case Type.ScaleX: Target.Scale = Target.Scale with { X = value }; break;
                case Type.ScaleY: Target.Scale = Target.Scale with { Y = value }; break;
                case Type.RotationZ: Target.Rotation = value; break;
                case Type.Width: RectT.SizeDelta = RectT.SizeDelta with { X = value }; break;
                case Type.Height: RectT.SizeDelta = RectT.SizeDelta with { Y = value }; break;
                default: Target.Alpha = value; break;
            }
        }
    }

    void ReadStartValue()
    {
        if (type == Type.Color)
            fromColor = Graphic.Color;
        else
            fromValue = Value;
    }

    void ApplyAt(float time)
    {
        // A zero duration jumps to the end and avoids dividing by zero. With a duration of 2, time
        // 0.5 gives 0.25 and time 3 is held at 1.
        float t = duration == 0 ? 1 : Math.Min(time / duration, 1);
        // A custom style without a curve runs linearly.
        float eased = style switch
        {
            Style.EaseIn => Utilities.EaseIn(t),
            Style.EaseOut => Utilities.EaseOut(t),
            Style.Custom when animationCurve is not null => animationCurve(t),
            _ => t,
        };
        // A custom curve may leave the range 0 to 1. Colours are held within it, but numbers may
        // overshoot: 1.1 on the way from 0 to 100 gives 110. Tint stands for the colour type
        // because Color in this class names the creator methods.
        if (type == Type.Color)
            Graphic.Color = Tint.Lerp(fromColor, toColor, Math.Clamp(eased, 0, 1));
        else
            Value = float.Lerp(fromValue, toValue, eased);
    }
}
