namespace Tollwick;

/// <summary>One screen of a <see cref="ScreenManager"/>. Hidden, it stays active but cannot be seen or touched.</summary>
public partial class Screen : AdjustRectTransformForSafeArea
{
    public enum State { None, Showing, Shown, Hiding, Hidden }

    public string Id { get; init; } = "";

    /// <summary>Whether going back can return here.</summary>
    public bool AddToBackStack { get; init; } = true;

    public TransitionInfo showTransition { get; init; } = new();
    public TransitionInfo hideTransition { get; init; } = new();

    public State ScreenState { get; private set; }

    /// <summary>What it was last shown with.</summary>
    public object?[]? CurrentData { get; private set; }

    public virtual void Initialize() { }
    public virtual void OnShowing(bool back, object?[]? data) => ScreenState = State.Showing;
    public virtual void OnHiding() => ScreenState = State.Hiding;
    public virtual void OnShown(bool back) => ScreenState = State.Shown;
    public virtual void OnHidden(bool back) => ScreenState = State.Hidden;

    public void Show(bool back, bool immediate, object?[]? data)
    {
        CurrentData = data;
        OnShowing(back, data);
        Transition(showTransition, show: true, back, immediate, () => OnShown(back));
    }

    public void Hide(bool back, bool immediate)
    {
        OnHiding();
        Transition(hideTransition, show: false, back, immediate, () =>
        {
            SetVisibility(false);
            OnHidden(back);
        });
    }

    public void SetVisibility(bool isVisible)
    {
        this.SetGroupVisible(isVisible);
        if (isVisible)
            AnchoredPosition = AnchoredPosition with { X = 0 };
    }

    /// <summary>Makes it ready for its first showing.</summary>
    internal void Prepare()
    {
        Initialize();
        SetActive(true);
        Hide(back: false, immediate: true);
    }
}
