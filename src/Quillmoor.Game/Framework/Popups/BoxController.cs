namespace Quillmoor.Game.Framework;

/// <summary>The stack of open boxes, which draws the one opened last on top.</summary>
public class BoxController : SceneObject
{
    public const int BASE_INDEX_LAYER = 20;
    public const int LayersPerPopup = 40;

    public bool isLoadingShow = true;
    public bool isLockEscape;
    public Action? actionStackEmty;
    public Action? actionOnClosedOneBox;

    static BoxController? instance;

    readonly List<BaseBox> boxStack = [];
    readonly OrderedDictionary<string, Action?> lstActionSaveBox = [];

    // Claimed on construction, because a box can open while the hub that carries this is still being created.
    public BoxController() => instance = this;

    public static BoxController Instance => instance.Alive() ?? Scenes.Persistent.Add(new BoxController());

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<BaseBox> Stack => boxStack;

    BaseScene? currentScene => field = field.Alive() ?? Scenes.Find<BaseScene>();

    public bool IsShowingPopup() => boxStack.Exists(box => box.isPopup);
    public bool IsEmptyStackBox() => boxStack.Count == 0;
    public void OnStackEmpty() => actionStackEmty?.Invoke();

    public void AddNewBackObj(BaseBox box)
    {
        boxStack.Add(box);
        SettingOderLayerPopup();
    }

    /// <summary>Makes a box the one that <see cref="Remove"/> takes next.</summary>
    public void MoveToTop(BaseBox box)
    {
        boxStack.Remove(box);
        boxStack.Add(box);
    }

    public void Remove()
    {
        if (IsEmptyStackBox())
            return;
        boxStack.RemoveAt(boxStack.Count - 1);
        if (IsEmptyStackBox())
            OnStackEmpty();
        SettingOderLayerPopup();
    }

    /// <summary>The back-key rule. No key is bound to it.</summary>
    public virtual void ProcessBackBtn()
    {
        if (isLoadingShow || isLockEscape)
            return;
        if (!IsEmptyStackBox())
            boxStack[^1].Close();
        else if (!OpenBoxSave())
            OnPressEscapeStackEmpty();
    }

    public void AddBoxSave(string idPopup, Action? open) => lstActionSaveBox.TryAdd(idPopup, open);
    public void RemoveBoxSave(string idPopup) => lstActionSaveBox.Remove(idPopup);

    /// <summary>Reopens the saved boxes, and tells whether there were any.</summary>
    public bool OpenBoxSave()
    {
        var actions = lstActionSaveBox.Values.OfType<Action>().ToList();
        actions.ForEach(open => open());
        return actions.Count > 0;
    }

    public void GetBoxAsync(BaseBox? instance, Action<BaseBox>? OnLoadedFirst, Action<BaseBox>? OnLoaded, string resourcePath)
    {
        if (instance.Alive() is { } existing)
        {
            OnLoaded?.Invoke(existing);
            return;
        }
        After(Wait.Frame, () =>
        {
            var box = Templates.Instantiate<BaseBox>(resourcePath);
            OnLoadedFirst?.Invoke(box);
            OnLoaded?.Invoke(box);
        });
    }

    public void DebugStack() => boxStack.ForEach(box => Log.Info($" =============== {box.Name} ==============="));

    protected virtual void OnPressEscapeStackEmpty() => currentScene?.OnEscapeWhenStackBoxEmpty();

    protected override void OnCreate() => Scenes.Loaded += _ =>
    {
        boxStack.Clear();
        OpenBoxSave();
    };

    // A key is an event, and wakes the window by itself.
    protected override bool IsAwake => false;

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Space))
            DebugStack();
    }

    void SettingOderLayerPopup()
    {
        int index = 0;
        foreach (var box in boxStack)
            box.ChangeLayerHandle(ref index);
    }
}
