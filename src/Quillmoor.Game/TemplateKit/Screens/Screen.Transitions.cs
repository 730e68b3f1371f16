namespace Tollwick;

public partial class Screen
{
    UIAnimation? fade, swipe;

    void Transition(TransitionInfo info, bool show, bool back, bool immediate, Action finish)
    {
        // A transition that is overtaken must neither go on moving the screen nor report its end.
        fade?.Remove();
        swipe?.Remove();
        SetVisibility(true);
        if (immediate || !info.animate)
        {
            finish();
            return;
        }

        // The screen on top crosses the whole width, to or from the right. The one beneath drifts on the left.
        bool isOnTop = show != back;
        if (isOnTop)
            BringToFront();
        float aside = Size.X * (isOnTop ? 1 : info.swipeOffset - 1);

        fade = info.animationType == TransitionInfo.Type.Swipe ? null : Animate(UIAnimation.Type.Alpha, shown: 1, hidden: 0);
        swipe = info.animationType == TransitionInfo.Type.Fade ? null : Animate(UIAnimation.Type.PositionX, shown: 0, aside);
        (fade ?? swipe)?.OnAnimationFinished = _ => finish();
        info.onTransition?.Invoke();

        UIAnimation Animate(UIAnimation.Type type, float shown, float hidden) =>
            UIAnimation.CreateAnimation(type, this, show ? hidden : shown, show ? shown : hidden, info.animationDuration)
                .Play(info.animationStyle, info.animationCurve);
    }

    /// <summary>How a screen enters or leaves.</summary>
    public sealed record TransitionInfo
    {
        public enum Type { Fade, Swipe, Both }

        /// <summary>False makes the change immediate.</summary>
        public bool animate { get; init; }

        public Type animationType { get; init; }
        public float animationDuration { get; init; }

        /// <summary>The share of its width by which a screen that lies beneath falls short of a whole swipe.</summary>
        public float swipeOffset { get; init; }

        public UIAnimation.Style animationStyle { get; init; }
        public Func<float, float>? animationCurve { get; init; }

        /// <summary>Called as each animated transition starts.</summary>
        public Action? onTransition { get; init; }
    }
}
