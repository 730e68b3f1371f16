namespace Quillmoor.Engine;

/// <summary>A value at a time, and the ease by which it is reached. Written as a tuple: <c>(0.3f, 20)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// A named motion of some bones, relative to where the layout put them. A line of keys starts from that rest pose unless
/// it has a key at 0, and holds its last value. The clip ends with its last key.
/// <code>new AnimationClip("open").Rotate(lid, (0.2f, -5), (0.6f, 40, Ease.OutBack)).Fade(glow, (0, 0), (0.6f, 1))</code>
/// </summary>
public sealed class AnimationClip(string name)
{
    readonly List<Timeline> timelines = [];

    public string Name => name;
    public float Duration { get; private set; }

    internal List<Timeline> Timelines => timelines;

    public AnimationClip MoveX(Widget bone, params Keyframe[] offsets) => Key(bone, Channel.X, offsets);
    public AnimationClip MoveY(Widget bone, params Keyframe[] offsets) => Key(bone, Channel.Y, offsets);

    /// <summary>Anticlockwise, about the bone's pivot.</summary>
    public AnimationClip Rotate(Widget bone, params Keyframe[] degrees) => Key(bone, Channel.Rotation, degrees);

    public AnimationClip Scale(Widget bone, params Keyframe[] factors) => ScaleX(bone, factors).ScaleY(bone, factors);
    public AnimationClip ScaleX(Widget bone, params Keyframe[] factors) => Key(bone, Channel.ScaleX, factors);
    public AnimationClip ScaleY(Widget bone, params Keyframe[] factors) => Key(bone, Channel.ScaleY, factors);

    /// <summary>Opacities are absolute, so that a bone can be invisible at rest.</summary>
    public AnimationClip Fade(Widget bone, params Keyframe[] opacities) => Key(bone, Channel.Alpha, opacities);

    /// <summary>Holds the last pose until the clip is this long.</summary>
    public AnimationClip Lasting(float seconds)
    {
        Duration = Math.Max(Duration, seconds);
        return this;
    }

    AnimationClip Key(Widget bone, Channel channel, Keyframe[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException($"The keys of \"{name}\" must be in order of time.", nameof(keys));
        timelines.Add(new Timeline(bone, channel, keys));
        return Lasting(keys[^1].Time);
    }
}
