/*
 * Turns a clip's keys into values on a bone. Skeleton reads Value once to record the rest pose,
 * then on each posing writes the rest values back and calls Apply track by track, so a later Apply
 * to the same property overwrites an earlier one.
 */
namespace Quillmoor.Engine;

enum Channel { X, Y, Rotation, ScaleX, ScaleY, Alpha }

/// <summary>The keys of one property of one bone.</summary>
sealed class Timeline(Widget bone, Channel channel, Keyframe[] keys)
{
    public Widget Bone => bone;
    public Channel Channel => channel;

    /// <summary>The property as it stands on the bone.</summary>
    public float Value
    {
        get => channel switch
        {
            Channel.X => bone.AnchoredPosition.X,
            Channel.Y => bone.AnchoredPosition.Y,
            Channel.Rotation => bone.Rotation,
            Channel.ScaleX => bone.Scale.X,
            Channel.ScaleY => bone.Scale.Y,
            _ => bone.Alpha,
        };
        set
        {
            // Each case keeps the other axis, so X and Y can have separate timelines.
            switch (channel)
            {
                case Channel.X: bone.AnchoredPosition = bone.AnchoredPosition with { X = value }; break;
                case Channel.Y: bone.AnchoredPosition = bone.AnchoredPosition with { Y = value }; break;
                case Channel.Rotation: bone.Rotation = value; break;
                case Channel.ScaleX: bone.Scale = bone.Scale with { X = value }; break;
                case Channel.ScaleY: bone.Scale = bone.Scale with { Y = value }; break;
                default: bone.Alpha = value; break;
            }
        }
    }

    /// <summary>
    /// Rest must be the recorded value, not the current one, or offsets would pile up frame by
    /// frame. A scale key of 1.5 on a rest of 2 gives 3.
    /// </summary>
    public void Apply(float time, float rest) => Value = channel switch
    {
        Channel.Alpha => Sample(time, start: rest),
        Channel.ScaleX or Channel.ScaleY => rest * Sample(time, start: 1),
        _ => rest + Sample(time, start: 0),
    };

    float Sample(float time, float start)
    {
        var previous = new Keyframe(0, start);
        foreach (var key in keys)
        {
            // From time 0 on, the strict comparison keeps the divisor above zero, even when keys
            // share a time. Between keys at 0.2 and 0.6, time 0.4 gives the ease 0.5.
            if (time < key.Time)
                return float.Lerp(previous.Value, key.Value, key.Ease.At((time - previous.Time) / (key.Time - previous.Time)));
            previous = key;
        }
        return previous.Value;
    }
}
