namespace Tollwick;

/// <summary>A popup that fades or zooms in, and hands a result back as it starts to fade out.</summary>
public class Popup : UIMonoBehaviour
{
    public enum AnimType { Fade, Zoom }

    public enum State { Shown, Hidden, Showing, Hidding }

    /// <param name="cancelled">It was dismissed, not answered.</param>
    /// <param name="outData">The answer, if there is one.</param>
    public delegate void PopupClosed(bool cancelled, object?[]? outData);

    PopupClosed? callback;

    public Popup() => this.Fill();

    public bool CanAndroidBackClosePopup { get; init; }
    public float animDuration { get; init; }
    public AnimType animType { get; init; }

    /// <summary>The easing of the zoom.</summary>
    public Func<float, float>? animCurve { get; init; }

    /// <summary>The panel that zooms, inside the popup's shade; without one, the whole popup does.</summary>
    public Widget animContainer { get => field ?? this; init; }

    public State state { get; private set; }

    public virtual void Initialize()
    {
        SetActive(false);
        (Alpha, state) = (0, State.Hidden);
    }

    /// <summary>False, and nothing happens, unless it is wholly hidden.</summary>
    public bool Show(object?[]? inData = null, PopupClosed? callback = null)
    {
        if (state != State.Hidden)
            return false;
        (this.callback, state) = (callback, State.Showing);
        SetActive(true);
        var appearance = animType == AnimType.Zoom ? ZoomIn() : Fade(0, 1, UIAnimation.Style.Linear);
        appearance.OnAnimationFinished = _ => state = State.Shown;
        OnShowing(inData);
        return true;
    }

    public void Hide(bool cancelled, object?[]? outData = null)
    {
        if (state is State.Hidden or State.Hidding)
            return;
        if (state == State.Showing)
        {
            UIAnimation.DestroyAllAnimations(this);
            UIAnimation.DestroyAllAnimations(animContainer);
        }
        state = State.Hidding;
        callback?.Invoke(cancelled, outData);
        Fade(1, 0, UIAnimation.Style.EaseOut).OnAnimationFinished = _ =>
        {
            state = State.Hidden;
            SetActive(false);
        };
        OnHiding(cancelled);
    }

    public void HideWithAction(string action) => Hide(cancelled: false, [action]);

    protected virtual void OnShowing(object?[]? inData) { }

    /// <summary>An override must call this, or the registry takes the popup for open still.</summary>
    protected virtual void OnHiding(bool cancelled) => PopupManager.Instance?.OnPopupHiding(this);

    UIAnimation Fade(float from, float to, UIAnimation.Style style) =>
        UIAnimation.Alpha(this, from, to, animDuration).Play(style);

    UIAnimation ZoomIn()
    {
        Fade(0, 1, UIAnimation.Style.EaseOut);
        UIAnimation.ScaleX(animContainer, 0, 1, animDuration).Play(UIAnimation.Style.Custom, animCurve);
        return UIAnimation.ScaleY(animContainer, 0, 1, animDuration).Play(UIAnimation.Style.Custom, animCurve);
    }
}
