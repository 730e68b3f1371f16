/*
 * Prepares its screens hidden at the start, then shows the main one without a transition. After
 * that each change of screen goes through the longer Show, which hides the current screen, records
 * it on the back stack if the move is forward, and shows the next. Back, BackTo and Home call it
 * with back set, so that the screen they leave is not recorded. The escape key goes to an open
 * popup first, and only then to the screens.
 */
namespace Tollwick;

/// <summary>Shows one of its screens at a time in the area they share, and keeps the way back.</summary>
public sealed class ScreenManager(string mainScreenId, params IReadOnlyList<Screen> screens) : SingletonComponent<ScreenManager>
{
    /// <summary>
    /// Newest on top: going from main to A to B leaves main and A here, and Back from B takes A off
    /// and shows it with the data it last had. The data array is not copied, so a later change to
    /// it shows up on return.
    /// </summary>
    readonly Stack<BackStackItem> backStack = [];
    Screen? currentScreen;

    /// <summary>From one id to another, when a current screen is replaced.</summary>
    public event Action<string, string>? OnSwitchingScreens;

    public event Action<string>? OnShowingScreen;

    /// <summary>Shown first; the back key quits from it.</summary>
    public string MainScreenId => mainScreenId;

    public string CurrentScreenId => currentScreen?.Id ?? "";

    /// <summary>Gives screens a parent of their own, so that one coming to the front covers only the others.</summary>
    public static Widget CreateScreenContainer(SceneObject? parent, IEnumerable<Screen> screens, int siblingIndex)
    {
        var container = Scenes.Spawn(new Widget().Named("screen_container").Fill(), parent);
        container.SiblingIndex = siblingIndex;
        return container.With(screens);
    }

    public void Show(string screenId, object?[]? data = null)
    {
        if (screenId != CurrentScreenId)
            Show(screenId, data, back: false, immediate: false);
    }

    public void Show(string screenId, object?[]? data, bool back, bool immediate)
    {
        if (GetScreenById(screenId) is not { } screen)
        {
            Log.Error("[ScreenController] Could not find screen with the given screenId: " + screenId);
            return;
        }
        if (currentScreen is { } leaving)
        {
            leaving.Hide(back, immediate);
            if (!back && leaving.AddToBackStack)
                backStack.Push(new BackStackItem(leaving.Id, leaving.CurrentData));
            // Listeners run before the current screen changes, so CurrentScreenId still gives the
            // one being left; OnShowingScreen comes after the change.
            OnSwitchingScreens?.Invoke(leaving.Id, screenId);
        }
        screen.Show(back, immediate, data);
        currentScreen = screen;
        OnShowingScreen?.Invoke(screenId);
    }

    /// <exception cref="InvalidCastException">The screen is not a <see cref="ScreenGroup"/>.</exception>
    public void ShowSubScreen(string screenId, string subScreenId, object?[]? data = null) =>
        ((ScreenGroup?)GetScreenById(screenId))?.ShowSubScreen(subScreenId, immediate: false, data);

    public void Back()
    {
        if (backStack.TryPop(out var previous))
            Show(previous.screenId, previous.data, back: true, immediate: false);
        else
            Log.Warning("[ScreenController] There is no screen on the back stack to go back to.");
    }

    /// <summary>Goes home if the way back does not pass that screen.</summary>
    public void BackTo(string screenId)
    {
        // With main, A and B stacked, BackTo A drops B, and Back then takes A itself off. An id
        // that is not there empties the stack, which leads home.
        while (backStack.TryPeek(out var previous) && previous.screenId != screenId)
            backStack.Pop();
        if (backStack.Count > 0)
            Back();
        else
            Home();
    }

    public void Home()
    {
        if (CurrentScreenId == mainScreenId)
            return;
        Show(mainScreenId, null, back: true, immediate: false);
        ClearBackStack();
    }

    public void ClearBackStack() => backStack.Clear();

    public Screen? GetScreenById(string id)
    {
        var found = screens.FirstOrDefault(screen => screen.Id == id);
        if (found is null)
            Log.Error("[ScreenManager] No Screen exists with the id " + id);
        return found;
    }

    protected override void OnStart()
    {
        if (screens is not [var first, ..])
            return;
        // The container takes over the first screen's parent and place among its siblings, so
        // these are read before the screens move into it.
        CreateScreenContainer(first.Parent, screens, first.SiblingIndex);
        foreach (var screen in screens)
            screen.Prepare();
        Show(mainScreenId, null, back: false, immediate: true);
    }

    protected override void OnUpdate()
    {
        if (!Input.WentDown(Key.Escape) || PopupManager.Exists() && PopupManager.Instance?.CloseActivePopup() == true)
            return;
        // On the main screen the key quits even if the back stack still holds screens.
        if (CurrentScreenId == mainScreenId)
            Runtime.RequestExit(0);
        else
            Back();
    }

    readonly record struct BackStackItem(string screenId, object?[]? data);
}
