/*
 * Keeps the screens by name. Push takes a hidden one from that name's stack or has Make build one
 * from the template in CanvasPrefManager, then brings it to the front of its layer and passes the
 * arguments to Init. Pop hides a screen and puts it on the stack. ListUI remembers the screens
 * made, to answer which are showing, and DictUIDisabled holds those waiting for reuse.
 */
namespace GameTool;

/// <summary>Shows the kit's screens on one canvas, and reuses a hidden screen before it makes a new one.</summary>
public sealed class CanvasManager : SingletonMonoBehaviour<CanvasManager>
{
    readonly Dictionary<eUIName, List<BaseUI>> ListUI = OneEach<eUIName, List<BaseUI>>(_ => []);
    readonly Dictionary<eUIName, Stack<BaseUI>> DictUIDisabled = OneEach<eUIName, Stack<BaseUI>>(_ => []);
    readonly Dictionary<eUIType, Widget> DictMenu = OneEach<eUIType, Widget>(layer => SetFullRect(new() { Name = $"{layer}" }));

    /// <summary>Set <see cref="Widget.IgnoresPointer"/> on it to switch the input of every kit screen off.</summary>
    public Canvas canvas { get; init; } = new(SortingLayer.Popup);

    public static Widget SetFullRect(Widget obj) => obj.Fill();

    public static void GotoTop(BaseUI baseUi) => baseUi.BringToFront();

    /// <exception cref="KeyNotFoundException">No template is registered under the name.</exception>
    public BaseUI Push(eUIName identifier, params object[] args)
    {
        // A destroyed screen taken from the stack is dropped, and a new one is made in its place.
        if (DictUIDisabled[identifier].TryPop(out var screen) && !screen.IsDestroyed)
            screen.SetActive(true);
        else
            screen = Make(identifier);
        GotoTop(screen);
        screen.Init(args);
        return screen;
    }

    public void Pop(BaseUI ui)
    {
        ui.SetActive(false);
        DictUIDisabled[ui.uiName].Push(ui);
    }

    /// <summary>
    /// Goes through the screen's own virtual Pop, so that an override runs; nothing happens when no
    /// such screen is showing.
    /// </summary>
    public void Pop(eUIName identifier) => FindEnabling(identifier)?.Pop();

    public BaseUI? FindEnabling(eUIName identifier) => ListUI[identifier].Find(IsShown);

    public bool IsShowing(eUIName identifier) => FindEnabling(identifier) is not null;

    public bool IsHavePopupShowing() =>
        ListUI.Values.Any(screens => screens.Exists(screen => screen.uiType == eUIType.Popup && IsShown(screen)));

    protected override SceneObject Layout() => canvas.With(DictMenu.Values);

    static bool IsShown(BaseUI screen) => screen is { ActiveSelf: true, IsDestroyed: false };

    static Dictionary<TKey, TValue> OneEach<TKey, TValue>(Func<TKey, TValue> make) where TKey : struct, Enum =>
        Enum.GetValues<TKey>().ToDictionary(key => key, make);

    BaseUI Make(eUIName identifier)
    {
        var (layer, template) = CanvasPrefManager.Instance?.DictUIPref.GetValueOrDefault(identifier)
            ?? throw new KeyNotFoundException($"No screen is registered as {identifier}.");
        var screen = template();
        // Pop picks the stack by this name, so it must be set before the screen is handed out.
        screen.uiName = identifier;
        ListUI[identifier].Add(screen);
        return DictMenu[layer].Add(screen);
    }
}
