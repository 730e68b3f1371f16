namespace Quillmoor.Game;

// The shared small movements. All run on real time, and start from the object's normal size.
public static partial class Look
{
    /// <summary>A quick swell, for a value that has just changed.</summary>
    public static Tween Pop(this SceneObject item, float from = 1.25f)
    {
        item.KillTweens();
        item.Scale = new Vector2(from);
        return item.TweenScale(1, 0.35f).SetEase(Ease.OutBack).Unscaled();
    }

    /// <summary>Grows to a scale and shrinks back, taking <paramref name="seconds"/> each way.</summary>
    public static Tween Swell(this SceneObject item, float to, float seconds)
    {
        item.KillTweens();
        item.Scale = Vector2.One;
        return item.TweenScale(to, seconds).SetLoops(2, yoyo: true).Unscaled();
    }

    /// <summary>Breathes for ever, to draw the eye.</summary>
    public static T Pulsing<T>(this T item, float to = 1.08f) where T : SceneObject
    {
        item.TweenScale(to, 0.7f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true).Unscaled();
        return item;
    }

    /// <summary>Shows a text letter by letter. Unlike the other movements, it keeps to game time.</summary>
    public static Tween TypeOut(this Label label, string text, float seconds)
    {
        label.KillTweens();
        (label.Text, label.VisibleCharacters) = (text, 0);
        return label.TweenValue(0, text.Length, seconds, shown => label.VisibleCharacters = (int)shown).SetEase(Ease.Linear);
    }

    /// <summary>Slowly turning light to put behind a prize.</summary>
    public static Image Rays(float size, Color? color = null)
    {
        var rays = new Image("effects/rays") { Color = color ?? Gold }.Sized(size).Floating();
        rays.TweenRotation(-360, 24).SetEase(Ease.Linear).SetLoops(Tween.Forever).Unscaled();
        return rays;
    }

    /// <summary>Something won, breathing in rays and sparkles: the middle of a dialog.</summary>
    public static Widget Prize(Image prize) =>
        new Widget().Height(400).With(Rays(520), prize.Sized(280).Pulsing(1.06f), Twinkle().Sized(520, 360));

    /// <summary>A hand that keeps tapping. The widget is the point under its fingertip.</summary>
    public static Widget Hand(float size = 128)
    {
        var hand = Icon("hand", size);
        hand.Pivot = new Vector2(44, 120) / 128;
        hand.TweenAnchored(new Vector2(14, -22), 0.45f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true).Unscaled();
        return new Widget { Name = "hand" }.Floating().With(hand);
    }
}
