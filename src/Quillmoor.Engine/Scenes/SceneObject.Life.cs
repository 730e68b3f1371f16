using System.Reflection;

namespace Quillmoor.Engine;

public partial class SceneObject
{
    bool isBuilt, isCreated, isShown, isStarted, isDying, hasFailed;

    /// <summary>Whether this object itself is switched on. Setting it runs the hooks of the whole subtree at once.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Scenes.Reshaped();
            Reconcile();
        }
    } = true;

    /// <summary>In a scene and switched on, as are all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Changes whenever this object's routines must die.</summary>
    internal int RoutineEpoch { get; private set; }

    private protected SceneObject? LayoutRoot { get; private set; }

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (isDying || IsDestroyed)
            return;
        isDying = true;
        Reconcile();
        // Called from an ancestor's hook, this may find the subtree inactive already, but not yet told so.
        foreach (var item in Subtree())
            item.ShowOrHideIfDue();
        // A hook may move objects out of the subtree, and into it.
        foreach (var item in Subtree().Where(item => item.isCreated && item.IsWithin(this)))
        {
            item.isCreated = false;
            item.Run(static o => o.OnDestroy());
        }
        Siblings?.Remove(this);
        Scenes.Reshaped();
        Parent = null;
        foreach (var item in Subtree())
            item.MarkDestroyed();

        IEnumerable<SceneObject> Subtree() => FindAll<SceneObject>(includeInactive: true);
    }

    /// <summary>Runs the steps at once to their first wait. On a hidden object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls the action after some game time (a frame at least), unless this object is hidden first.</summary>
    public Routine After(double seconds, Action action) => StartRoutine(CallAfter(Wait.Seconds(seconds), action));

    public Routine After(Wait wait, Action action) => StartRoutine(CallAfter(wait, action));

    /// <summary>Once, on first becoming active. Everything activated together is created before any of it is shown.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnShow() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }

    /// <summary>
    /// Whether this object's updates may change anything in the coming frame. While an active one says so, the host steps
    /// every frame; otherwise it may wait for the next event. An object that updates is awake unless it says otherwise.
    /// </summary>
    protected virtual bool IsAwake => Updates(GetType());

    /// <summary>On becoming inactive, which also precedes being destroyed, unloaded or quit.</summary>
    protected virtual void OnHide() { }

    /// <summary>Only for an object that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app was paused or resumed while this object was active.</summary>
    protected virtual void OnPause(bool paused) { }

    internal void MarkDestroyed()
    {
        (IsDestroyed, ActiveInHierarchy, Scene) = (true, false, null);
        ReleaseNativeMemory();
    }

    /// <summary>For a fault in layout or drawing, which would come again in every frame.</summary>
    internal void ReportOnce(Exception exception)
    {
        if (!hasFailed)
            Log.Exception(exception);
        hasFailed = true;
    }

    internal void StartIfDue()
    {
        if (!isShown || isStarted)
            return;
        isStarted = true;
        Run(static o => o.OnStart());
    }

    internal void Update()
    {
        if (isShown && isStarted)
            Run(static o => o.OnUpdate());
    }

    internal void LateUpdate()
    {
        if (isShown && isStarted)
            Run(static o => o.OnLateUpdate());
    }

    /// <summary>
    /// Whether it has update hooks or says for itself when it is awake. Any other object is awake only until it starts,
    /// and waits meanwhile among the objects to start.
    /// </summary>
    internal bool MayKeepAwake => Runtime.Local<UpdatingTypes>().MayKeepAwake(GetType());

    /// <summary>Shown and not yet started, or started and awake.</summary>
    internal bool KeepsAwake => isShown && (!isStarted || IsAwake);

    internal void Pause(bool paused)
    {
        if (isShown)
            Run(o => o.OnPause(paused));
    }

    private protected virtual void ReleaseNativeMemory() { }

    static bool Updates(Type type) => Runtime.Local<UpdatingTypes>().Of(type);

    sealed class UpdatingTypes
    {
        readonly Dictionary<Type, bool> known = [], wakeful = [];

        public bool Of(Type type)
        {
            if (!known.TryGetValue(type, out bool updates))
                known[type] = updates = Overrides(type, nameof(OnUpdate)) || Overrides(type, nameof(OnLateUpdate));
            return updates;
        }

        public bool MayKeepAwake(Type type)
        {
            if (!wakeful.TryGetValue(type, out bool may))
            {
                var says = type.GetProperty(nameof(IsAwake), BindingFlags.Instance | BindingFlags.NonPublic);
                wakeful[type] = may = Of(type) || says?.DeclaringType != typeof(SceneObject);
            }
            return may;
        }

        static bool Overrides(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(SceneObject);
    }

    static IEnumerator<Wait> CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    void BuildLayout()
    {
        if (isBuilt)
            return;
        isBuilt = true;
        LayoutRoot = Layout();
        if (LayoutRoot is not null)
            Add(LayoutRoot).SendToBack();
    }

    /// <summary>Brings the hooks in line with the tree. A hook may change the tree again, so each step checks afresh.</summary>
    void Reconcile()
    {
        bool parentActive = Parent?.ActiveInHierarchy ?? Scene is not null;
        if (ActiveInHierarchy == ShouldBeActive(parentActive))
            return;
        var changed = new List<SceneObject>();
        Propagate(parentActive, changed);
        foreach (var item in changed)
            item.CreateIfDue();
        foreach (var item in changed)
            item.ShowOrHideIfDue();
    }

    bool ShouldBeActive(bool parentActive) => parentActive && ActiveSelf && !isDying && !IsDestroyed;

    void Propagate(bool parentActive, List<SceneObject> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive(parentActive))
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        RoutineEpoch++;
        changed.Add(this);
        foreach (var child in children)
            child.Propagate(ActiveInHierarchy, changed);
    }

    void CreateIfDue()
    {
        if (!ActiveInHierarchy || isCreated)
            return;
        isCreated = true;
        Run(static o => o.OnCreate());
    }

    void ShowOrHideIfDue()
    {
        if (isShown == ActiveInHierarchy)
            return;
        isShown = ActiveInHierarchy;
        if (isShown && !isStarted)
            Scenes.StartLater(this);
        Run(isShown ? static o => o.OnShow() : static o => o.OnHide());
    }

    void Run(Action<SceneObject> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
