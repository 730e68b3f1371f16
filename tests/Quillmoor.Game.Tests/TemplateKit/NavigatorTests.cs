/*
 * Drives screens and popups on one canvas through their managers and checks what is shown, what
 * the back key does and how transitions run. Open puts the screens on the canvas and starts a
 * manager whose home is the screen with the id main; popups get their position as id. Tests
 * advance time with Step and Pass, which lets them look at a transition halfway.
 */
using Tollwick;
using Screen = Tollwick.Screen;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class NavigatorTests : BareEngineTest
{
    static readonly Screen.TransitionInfo Swipe = new()
    {
        animate = true,
        animationType = Screen.TransitionInfo.Type.Swipe,
        animationDuration = 1,
        swipeOffset = 0.75f,
    };

    readonly Canvas canvas = Scenes.Spawn(new Canvas());

    [Fact]
    public void GoingBackRestoresTheDataAndSkipsScreensKeptOffTheStack()
    {
        Page main = new("main"), list = new("list"), advert = new("advert") { AddToBackStack = false }, item = new("item");
        var navigator = Open(main, list, advert, item);
        navigator.Show("list", [7]);
        // The list screen is already current, so this call changes neither its data nor the stack,
        // and 7 is what comes back.
        navigator.Show("list", [8]);
        navigator.Show("advert");
        navigator.Show("item");
        PressBack();
        Assert.Equal("list", navigator.CurrentScreenId);
        Assert.Equal([7], list.CurrentData);
        // A hidden page must be both transparent and closed to the pointer; list is the sole
        // exception.
        Assert.Equal([list], canvas.FindAll<Page>().Where(page => page.Alpha > 0 || !page.IgnoresPointer));

        navigator.Show("item");
        navigator.Show("advert");
        navigator.BackTo("list");
        Assert.Equal("list", navigator.CurrentScreenId);
        // BackTo("list") has taken item off the stack, so this call and the next end at main with
        // one complaint between them.
        navigator.BackTo("item");
        navigator.Back();
        navigator.Show("nowhere");
        Assert.Equal("main", navigator.CurrentScreenId);
        Assert.Equal(
        [
            "[ScreenController] There is no screen on the back stack to go back to.",
            "[ScreenManager] No Screen exists with the id nowhere",
            "[ScreenController] Could not find screen with the given screenId: nowhere",
        ], Logged);
    }

    [Fact]
    public void TheTopScreenSwipesTheWholeWidthAndTheOneBeneathDrifts()
    {
        // The next screen is added first and so lies beneath main at the start; the swipe itself
        // must bring it to the front.
        Page main = new("main", Swipe), next = new("next", Swipe);
        var navigator = Open(next, main);
        (Action, Page, Page)[] moves = [(() => navigator.Show("next"), next, main), (navigator.Back, main, next)];
        foreach (var (go, arriving, leaving) in moves)
        {
            go();
            Pass(0.5);
            // Halfway across a canvas 1080 wide, next is at 540. The other drifts by 1080 * (1 -
            // 0.75) = 270 in total, so it is at -135; going back passes the same points in
            // reverse.
            Assert.Equal(540, next.AnchoredPosition.X, 0.1);
            Assert.Equal(-135, main.AnchoredPosition.X, 0.1);
            Assert.True(next.SiblingIndex > main.SiblingIndex);
            Assert.Equal((Screen.State.Showing, Screen.State.Hiding), (arriving.ScreenState, leaving.ScreenState));
            Pass(0.5);
            Assert.Equal((Screen.State.Shown, Screen.State.Hidden), (arriving.ScreenState, leaving.ScreenState));
        }
    }

    [Fact]
    public void AnOvertakenTransitionDoesNotHideTheCurrentScreen()
    {
        var main = new Page("main") { hideTransition = Swipe with { animationType = Screen.TransitionInfo.Type.Both } };
        var navigator = Open(main, new Page("next"));
        navigator.Show("next");
        Pass(0.5);
        navigator.Back();
        // The abandoned hide had half a second to run; waiting a full one shows that its end
        // neither hides main nor leaves it faded or displaced.
        Pass(1);
        Assert.Equal((Screen.State.Shown, 1, 0), (main.ScreenState, main.Alpha, main.AnchoredPosition.X));
    }

    [Fact]
    public void AGroupSwitchesItsTabsAndTellsTheCurrentOneOfItsOwnReturn()
    {
        Page left = new("left"), right = new("right");
        var icon = new Box();
        var tab = new ScreenGroupNavButton(icon) { selectedColor = Color.Red };
        var navigator = Open(new ScreenGroup(new(left), new(right, tab)) { Id = "main" }, new Page("other"));
        Assert.Equal((Screen.State.Shown, Screen.State.Hidden), (left.ScreenState, right.ScreenState));

        navigator.ShowSubScreen("main", "right", ["x"]);
        navigator.ShowSubScreen("main", "nowhere");
        // The group puts a flag before the data: False for a change of tab, True when the group
        // itself comes back. The unknown id changes nothing.
        Assert.Equal(("back False: False x", Color.Red), (right.LastShowing, icon.Color));
        navigator.Show("other");
        navigator.Back();
        Assert.Equal("back True: True", right.LastShowing);
        navigator.ShowSubScreen("main", "left");
        // Moving from right to left is reported as back, and the icon of the tab that was left
        // loses its selected colour.
        Assert.Equal(("back True: False", Color.White), (left.LastShowing, icon.Color));
    }

    [Fact]
    public void TheBackButtonShowsOnlyAwayFromTheMainScreen()
    {
        var navigator = Open(new Page("main"), new Page("next"));
        var back = canvas.Add(new ScreenBackButton { fadeDuration = 0.2f }.With(new Button().Sized(100)));
        Step();
        Assert.Equal(0, back.Alpha);
        navigator.Show("next");
        Pass(0.2);
        Assert.Equal(1, back.Alpha);
        Run.Tap(back.Position);
        Pass(0.2);
        Assert.Equal(("main", 0), (navigator.CurrentScreenId, back.Alpha));
    }

    [Fact]
    public void TheBackKeyMeetsTheNewestPopupFirstAndQuitsLast()
    {
        Open(new Page("main"));
        Popup polite = new() { CanAndroidBackClosePopup = true }, stubborn = new();
        var popups = Open(polite, stubborn);
        List<string> answers = [];
        popups.Show("0", null, (cancelled, data) => answers.Add($"polite {cancelled} {data?[0]}"));
        popups.Show("1", null, (cancelled, data) => answers.Add($"stubborn {cancelled} {data?[0]}"));
        // The newest popup does not let the key close it, yet still takes it, so polite beneath
        // stays open.
        PressBack();
        Assert.Empty(answers);
        stubborn.HideWithAction("ok");
        // The popup was already told to hide, so this second call gives no further answer.
        stubborn.Hide(cancelled: true);
        PressBack();
        Assert.Equal(["stubborn False ok", "polite True "], answers);
        Assert.Null(Runtime.ExitCode);
        // No popup is open and main is the home screen, so the key quits.
        PressBack();
        Assert.Equal(0, Runtime.ExitCode);
    }

    [Fact]
    public void APopupHiddenWhileItZoomsStopsThereAndCannotReturnUntilItIsGone()
    {
        var panel = new Box();
        var popup = new Popup { animType = Popup.AnimType.Zoom, animDuration = 1, animContainer = panel }.With(panel);
        var popups = Open(popup);
        popups.Show("0");
        Pass(0.5);
        popup.Hide(cancelled: true);
        Assert.Equal(1, popup.Alpha);
        // The zoom stopped at half size, but hiding still takes the full second: at 0.9 the popup
        // refuses to show, at 1.0 it is gone.
        Pass(0.9);
        Assert.Equal(0.5, panel.Scale.X, 0.01);
        Assert.False(popup.Show());
        Pass(0.1);
        Assert.False(popup.ActiveSelf);

        popups.Show("0");
        popups.Show("nothing");
        Pass(1);
        Assert.Equal((Popup.State.Shown, Vector2.One), (popup.state, panel.Scale));
        Assert.Equal(["[PopupController] Popup with id nothing does not exist"], Logged);
    }

    [Fact]
    public void AScreenKeepsInsideTheSafeArea()
    {
        var safe = Quillmoor.Engine.Screen.SafeArea = new Rect(0, 40, 1080, 1760);
        var main = new Page("main") { adjustForSafeArea = true };
        Open(main);
        Assert.Equal(safe, main.ScreenRect);
    }

    /// <summary>
    /// The screens must include one with the id main, and their order here is also their order on
    /// the canvas. The step lets the manager show main before the test goes on.
    /// </summary>
    ScreenManager Open(params Screen[] screens)
    {
        var navigator = canvas.With(screens).Add(new ScreenManager("main", screens));
        Step();
        return navigator;
    }

    PopupManager Open(params Popup[] popups) =>
        canvas.With(popups).Add(new PopupManager([.. popups.Select((popup, i) => new PopupManager.PopupInfo($"{i}", popup))]));

    void PressBack()
    {
        InputQueue.Press(Key.Escape);
        Step();
    }

    sealed class Page : Screen
    {
        public Page(string id, TransitionInfo? transition = null) =>
            (Id, showTransition, hideTransition) = (id, transition ?? new(), transition ?? new());

        public string LastShowing { get; private set; } = "";

        public override void OnShowing(bool back, object?[]? data)
        {
            base.OnShowing(back, data);
            LastShowing = $"back {back}: {string.Join(' ', data ?? [])}";
        }
    }
}
