namespace Tollwick;

/// <summary>
/// Animates one property of its parent. It drives an engine tween, and adds what a tween lacks: it can be found again,
/// retargeted and replayed, and it rests while its object is hidden.
/// </summary>
public sealed partial class UIAnimation : SceneObject
{
    public enum Type { PositionX, PositionY, ScaleX, ScaleY, RotationZ, Width, Height, Color, Alpha }

    public enum LoopType { None, Repeat, Reverse }

    public enum Style { Linear, EaseIn, EaseOut, Custom }

    public string id = "";
    public Type type;
    public LoopType loopType;
    public Style style;

    /// <summary>The easing of <see cref="Style.Custom"/>. It may overshoot.</summary>
    public Func<float, float>? animationCurve;

    public float startDelay;

    /// <summary>Applies the start value inside <see cref="Play()"/>, before any delay.</summary>
    public bool startOnFirstFrame;

    public bool useCurrentFrom, playOnStart, destroyOnFinish;
    public float fromValue, toValue;
    public Color fromColor = new(1, 1, 1), toColor = new(1, 1, 1);

    float elapsedTime;
    bool isBeingRemoved;
    Tween? tween;

    public float duration
    {
        get;
        set
        {
            field = value;
            Drive();
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Gets the animated object at the end of a run that does not loop.</summary>
    public Action<SceneObject>? OnAnimationFinished { get; set; }

    SceneObject Target => Parent ?? throw new InvalidOperationException("An animation plays on the object it is added to.");

    public void Play()
    {
        if (MissingComponent is { } missing)
        {
            Log.Error(
                $"[UIAnimation] Cannot play {type} animation on GameObject {Target.Name}: There is no {missing} component.");
            return;
        }
        Stop();
        if (useCurrentFrom)
            ReadStartValue();
        if (startOnFirstFrame)
            ApplyAt(0);
        if (startDelay > 0)
            After(startDelay, Begin);
        else
            Begin();
    }

    /// <summary>Plays with an easing, from this very frame on.</summary>
    public UIAnimation Play(Style easing, Func<float, float>? curve = null)
    {
        (style, animationCurve, startOnFirstFrame) = (easing, curve, true);
        Play();
        return this;
    }

    /// <summary>Leaves the property where it is.</summary>
    public void Stop()
    {
        StopAllRoutines();
        IsPlaying = false;
        Drive();
    }

    /// <summary>Stops for good, without reporting a finish.</summary>
    public void Remove()
    {
        isBeingRemoved = true;
        Stop();
        Destroy();
    }

    protected override void OnStart()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnShow() => Drive();
    protected override void OnHide() => Drive();

    void Begin()
    {
        (IsPlaying, elapsedTime) = (true, 0);
        Drive();
    }

    /// <summary>Replaces the tween by one for the rest of the run, if there is any to play now.</summary>
    void Drive()
    {
        tween?.Kill();
        tween = IsPlaying && ActiveInHierarchy
            ? this.TweenValue(elapsedTime, duration, duration - elapsedTime, time => ApplyAt(elapsedTime = time))
                .SetEase(Ease.Linear).OnComplete(Finish)
            : null;
    }

    void Finish()
    {
        IsPlaying = false;
        if (loopType == LoopType.Reverse)
        {
            useCurrentFrom = false;
            Utilities.SwapValue(ref fromValue, ref toValue);
            Utilities.SwapValue(ref fromColor, ref toColor);
        }
        if (loopType != LoopType.None)
        {
            Play();
            return;
        }
        if (destroyOnFinish)
            Remove();
        OnAnimationFinished?.Invoke(Target);
    }
}
