namespace Quillmoor.Game.Framework;

/// <summary>
/// A popup or full-screen panel. It is made once, hidden when it closes and shown again on the next request. Most
/// derive from <see cref="BaseBox{T}"/>.
/// </summary>
public abstract class BaseBox : Widget
{
    const float AppearSeconds = 0.5f;

    /// <summary>Runs the next time the box is hidden, once.</summary>
    public Action? OnCloseBox;

    /// <summary>Runs each time the stack gives the box a drawing order.</summary>
    public Action<SortingLayer>? OnChangeLayer;

    /// <summary>What plays the appear animation; unless set, the card of the box's dialog.</summary>
    protected Widget? mainPanel;

    /// <summary>With one, a box that is no popup comes to the front of its siblings at each layering.</summary>
    protected Widget? contentPanel;

    /// <summary>For a box that is no popup: what stops taking the pointer while the box is open.</summary>
    protected Widget? canvasGroupPanel;

    protected bool isNotStack;
    protected bool isAnim = true;
    protected float scaleUp = 1;

    bool isBoxSave;
    Action? actionOpenSaveBox;
    string iDPopup = "";

    protected BaseBox() => this.Fill().Hidden();

    /// <summary>A popup has a drawing order of its own; any other box is a panel inside its parent.</summary>
    public bool isPopup { get; protected init; } = true;

    public bool IsStacked => !isNotStack;

    public virtual void Show() => SetActive(true);

    /// <summary>Takes the top box off the stack, whichever it is: boxes close in the reverse order of opening.</summary>
    public virtual void Close()
    {
        LeaveStack();
        DoClose();
    }

    /// <summary>For timers and other callers that cannot know whether the box is showing, or what has opened over it.</summary>
    public void CloseIfOpen()
    {
        if (!ActiveSelf)
            return;
        if (IsStacked)
            BoxController.Instance.MoveToTop(this);
        Close();
    }

    public virtual void CloseToPoint(SceneObject point)
    {
        LeaveStack();
        DoCloseToPoint(point);
    }

    public virtual bool IsActive() => true;
    public string GetIDPopup() => iDPopup;

    public void InitBoxSave(bool isBoxSave, Action? actionOpenSaveBox) =>
        (this.isBoxSave, this.actionOpenSaveBox) = (isBoxSave, actionOpenSaveBox);

    public virtual T? SetupBase<T>(bool isSaveBox = false, Action? actionOpenBoxSave = null)
    {
        InitBoxSave(isSaveBox, actionOpenBoxSave);
        return default;
    }

    public virtual void SaveBox()
    {
        if (isBoxSave)
            BoxController.Instance.AddBoxSave(iDPopup, actionOpenSaveBox);
    }

    public virtual void RemoveSaveBox() => BoxController.Instance.RemoveBoxSave(iDPopup);

    public void DestroyBox()
    {
        RunOnCloseBox();
        Destroy();
    }

    public void ChangeLayerHandle(ref int indexInStack)
    {
        if (isPopup)
        {
            Sorting = new Sorting(SortingLayer.Popup, indexInStack + BoxController.BASE_INDEX_LAYER);
            OnChangeLayer?.Invoke(SortingLayer.Popup);
            indexInStack += BoxController.LayersPerPopup;
        }
        else if (contentPanel is not null)
        {
            BringToFront();
        }
    }

    /// <summary>Once, before the first opening.</summary>
    protected virtual void OnAwake() { }

    /// <summary>At every opening, unlike the engine's hook of this name.</summary>
    protected new virtual void OnStart() { }

    protected virtual void SetIDPopup() => iDPopup = GetType().FullName!;

    protected virtual void DoAppear()
    {
        if (!isAnim || mainPanel is null)
            return;
        mainPanel.KillTweens();
        mainPanel.Scale = Vector2.Zero;
        mainPanel.TweenScale(scaleUp, AppearSeconds).SetEase(Ease.OutBack).Unscaled();
    }

    protected virtual void DoClose()
    {
        SetActive(false);
        BlockPanelBehind(false);
    }

    protected virtual void DoCloseToPoint(SceneObject point) => DoClose();

    protected sealed override void OnCreate()
    {
        mainPanel ??= Find<Dialog>()?.Card;
        if (isPopup)
            Sorting ??= new Sorting(SortingLayer.Popup);
        OnAwake();
    }

    protected sealed override void OnShow()
    {
        if (!isNotStack)
        {
            BlockPanelBehind(true);
            BoxController.Instance.AddNewBackObj(this);
        }
        SetIDPopup();
        DoAppear();
        OnStart();
    }

    /// <summary>An override calls this too.</summary>
    protected override void OnHide()
    {
        // What follows a closing is the next step of some flow, which must not begin while the app is going down.
        if (Runtime.IsQuitting)
            return;
        RunOnCloseBox();
        BoxController.Instance.actionOnClosedOneBox?.Invoke();
    }

    void LeaveStack()
    {
        if (!isNotStack)
            BoxController.Instance.Remove();
    }

    void BlockPanelBehind(bool block)
    {
        if (!isPopup && canvasGroupPanel is not null)
            canvasGroupPanel.IgnoresPointer = block;
    }

    void RunOnCloseBox() => Once.Take(ref OnCloseBox)?.Invoke();
}
