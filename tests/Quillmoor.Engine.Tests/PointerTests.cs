/*
 * Feeds touches, keys and text to the engine and checks which widget answers. Handlers add a word
 * to the shared list heard, so its content shows who was called and in what order. Events go in
 * through the run's Tap and Drag or straight into InputQueue, where they take effect in later
 * steps; a test can thus put a press and its release into one frame. The last tests also tell
 * InputQueue.Presented when each frame reached the screen, and date a press with pressedAt to
 * place it between those moments.
 */
namespace Quillmoor.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    readonly BareRun run = new();
    readonly Canvas canvas = Scenes.Spawn(new Canvas());
    readonly List<string> heard = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyAnUncoveredEnabledButtonClicksEvenWithinOneFrame()
    {
        var button = canvas.Add(new Button(() => heard.Add("click")).Sized(200));
        var cover = Scenes.Spawn(new Canvas(SortingLayer.Popup) { TakesPointer = true });
        run.Step();
        // Three gestures must stay silent, each for its own reason: the cover takes the first tap,
        // the canvas is not interactable for the second, and the drag lets go at the corner, far
        // from the button.
        run.Tap(Screen.Center);
        (cover.IgnoresPointer, canvas.Interactable) = (true, false);
        run.Step();
        run.Tap(Screen.Center);
        canvas.Interactable = true;
        run.Drag(Screen.Center, Vector2.Zero);
        Assert.Empty(heard);

        // Press and release are both queued before the next step, so no frame separates them, and
        // the click must still count once.
        InputQueue.Down(button.Position);
        InputQueue.Up(button.Position);
        run.Step(2);
        Assert.Single(heard);
    }

    [Fact]
    public void APressThatAPauseInterruptsNeitherClicksNorSticks()
    {
        canvas.Add(new Button(() => heard.Add("click")).Fill());
        run.Step();
        InputQueue.Down(Screen.Center, finger: 1);
        run.Step();
        // Finger 1 is already held when the pause comes, while finger 2 still waits in the queue.
        // Both must be gone afterwards, with no touch left over and no click.
        InputQueue.Down(Screen.Center, finger: 2);
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        run.Step(3);
        Assert.Equal((0, 0), (Input.TouchCount, heard.Count));

        run.Tap(Screen.Center);
        Assert.Single(heard);
    }

    [Fact]
    public void OnlyTheFirstFingerPresses()
    {
        Button Half(string name) => new(() => heard.Add(name));
        var (upper, lower) = (canvas.Add(Half("upper").DockTop(500)), canvas.Add(Half("lower").DockBottom(500)));
        run.Step();
        InputQueue.Down(upper.ScreenRect.Center, finger: 1);
        // Finger 2 lands while finger 1 is down, so its button must not click even though it gets
        // a full press and release. Both releases are sent so that no touch remains at the end.
        InputQueue.Down(lower.ScreenRect.Center, finger: 2);
        InputQueue.Up(upper.ScreenRect.Center, finger: 1);
        InputQueue.Up(lower.ScreenRect.Center, finger: 2);
        run.Step(5);
        Assert.Equal(["upper"], heard);
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void AColliderHearsOfAClickBeforeTheInterfaceDoes()
    {
        Scenes.Spawn(new Camera());
        Scenes.Spawn(new Collider()).Clicked += _ => heard.Add("collider");
        canvas.Add(new Listener(heard).Fill());
        run.Step();
        run.Tap(Screen.Center);
        // "up" comes from Listener's release handler, so the order of the two words is the order
        // in which collider and interface were told.
        Assert.Equal(["collider", "up"], heard);
    }

    [Fact]
    public void NestedViewsShareDragsByDirectionAndADragDoesNotClick()
    {
        var pages = canvas.Add(new PageView().Fill());
        // The button is far taller than the screen, which gives the list room to scroll and puts a
        // button beneath both drags; a drag that clicked would show up in heard.
        var list = pages.AddPage(new ScrollView(new Button(() => heard.Add("click")).Height(9000)));
        pages.AddPage(new Widget());
        run.Step();

        // The move is (20, 400), mostly vertical, so the inner list takes it and the pages stay at
        // offset 0.
        run.Drag(new Vector2(500, 500), new Vector2(520, 900));
        // Read at the moment of release, so any growth beyond it is coasting.
        float released = list.Offset;
        run.Wait(3);
        Assert.True(list.Offset > released + 200, "it coasts on");
        Assert.Equal(0, pages.Offset);

        // The move is (-500, 20), mostly horizontal, so it goes to the pages, which settle one
        // full screen width along.
        run.Drag(new Vector2(900, 500), new Vector2(400, 520));
        run.Wait(1);
        Assert.Equal((1, Screen.Width), (pages.Page, pages.Offset));
        Assert.Empty(heard);
    }

    [Fact]
    public void ARecyclingListKeepsOnlyTheRowsInViewAndSpringsBackAtItsEnd()
    {
        var list = new RecyclingList<Label>(() => new Label(), (row, index) => row.Text = $"{index}");
        canvas.Add(list.Sized(500, 1000));
        list.Reload(10_000, 100);
        run.Step();
        list.JumpTo(float.MaxValue);
        // The list is already at its end, so dragging upwards pulls it past the limit and it has
        // to spring back.
        run.Drag(Screen.Center, Screen.Center + new Vector2(0, 400));
        run.Wait(2);
        // Rows are 100 high in a view of 1000, so ten fit: at the end, those are 9990 to 9999.
        Assert.Equal(Enumerable.Range(9990, 10), list.FindAll<Label>().Select(row => int.Parse(row.Text)).Order());
        Assert.Equal(list.MaxOffset, list.Offset);
        // One row beyond the ten in view is allowed; the other thousands must not exist as
        // widgets.
        Assert.InRange(list.Content.Children.Count, 10, 11);
    }

    [Fact]
    public void TypingRespectsTheLimitAndErasesWholeCharacters()
    {
        var input = canvas.Add(new TextInput(new Label(), new Label()) { CharacterLimit = 3 }.Sized(600, 100));
        run.Step();
        run.Tap(Screen.Center);
        InputQueue.Type("ab😀d");
        run.Step();
        // The limit counts whole characters, not UTF-16 units: a, b and the emoji make three, so d
        // is dropped. Backspace then removes both units of the emoji at once.
        Assert.Equal("ab😀", input.Text);
        InputQueue.Press(Key.Backspace);
        run.Step();
        Assert.Equal("ab", input.Text);
    }

    /// <summary>
    /// Each case gives whether a popup covered the button in the first frame, whether the pointer
    /// already rested there, how many frames had been presented when the press was made, and
    /// whether it clicks. The cases (true, true, 1) and (true, false, 1) differ only in where the
    /// pointer was, yet have opposite outcomes.
    /// </summary>
    [Theory]
    // Where the hand rested: a popup that covered the button until the second frame, or a button that the second frame added.
    [InlineData(true, true, 1, false)]
    [InlineData(true, true, 2, true)]
    [InlineData(false, true, 1, false)]
    [InlineData(false, true, 2, true)]
    // Moved there just before pressing: a button added by the second frame, or one shown all along under a popup.
    [InlineData(false, false, 1, false)]
    [InlineData(false, false, 2, true)]
    [InlineData(true, false, 1, true)]
    // Pressed before the window showed anything.
    [InlineData(true, true, 0, false)]
    public void APressReachesOnlyWhatTheScreenShowedBeneathItThen(
        bool wasCovered, bool pointerRested, int framesSeen, bool clicks)
    {
        var button = canvas.Add(new Button(() => heard.Add("click")).Sized(200));
        var popup = Scenes.Spawn(new Canvas(SortingLayer.Popup)).Add(new Button(() => heard.Add("popup")).Sized(200));
        // With wasCovered false the first frame shows neither button. The second frame always
        // shows the button alone.
        button.SetActive(wasCovered);
        popup.SetActive(wasCovered);
        // The button reaches 100 from the centre, so 400 away on both axes is well clear of it.
        var elsewhere = Screen.Center + new Vector2(400, 400);
        InputQueue.Move(pointerRested ? Screen.Center : elsewhere);
        run.Step();
        InputQueue.Presented(TimeSpan.FromSeconds(1));

        // The second frame is on the screen before the game hears of a press made at some moment.
        button.SetActive(true);
        popup.SetActive(false);
        run.Step();
        InputQueue.Presented(TimeSpan.FromSeconds(2));
        InputQueue.Move(Screen.Center);
        // Frames are presented at 1 s and 2 s, so 0 frames seen gives 0.5 s, before either; 1
        // gives 1.5 s, between them; and 2 gives 2.5 s, after both.
        InputQueue.Down(Screen.Center, pressedAt: TimeSpan.FromSeconds(framesSeen + 0.5));
        InputQueue.Up(Screen.Center);
        run.Step(3);
        // A refused press must reach nobody, so "popup" may not appear either.
        Assert.Equal(clicks ? ["click"] : [], heard);

        // Whatever became of that press, the next one is heard.
        InputQueue.Down(Screen.Center, pressedAt: TimeSpan.FromSeconds(2.5));
        InputQueue.Up(Screen.Center);
        run.Step(3);
        // The second press is dated after both frames and always clicks, which makes 1 + 1 or 0 +
        // 1.
        Assert.Equal(clicks ? 2 : 1, heard.Count);
    }

    [Fact]
    public void APressOnAMovingListReachesTheRowThatMovedBeneathIt()
    {
        canvas.Add(new Button(() => heard.Add("first")).Sized(200));
        // Both are 200 high and 200 apart, so they touch. Moving them down by 200 brings the
        // second exactly to the centre.
        canvas.Add(new Button(() => heard.Add("second")).Sized(200)).AnchoredPosition = new Vector2(0, 200);
        InputQueue.Move(Screen.Center);
        run.Step();
        InputQueue.Presented(TimeSpan.FromSeconds(1));
        foreach (var button in canvas.FindAll<Button>())
            button.AnchoredPosition -= new Vector2(0, 200);
        run.Step();
        InputQueue.Presented(TimeSpan.FromSeconds(2));

        // At 1.5 s the screen still showed "first" at the centre. The press goes to "second" all
        // the same, since that button was already on show and has moved beneath the pointer.
        InputQueue.Down(Screen.Center, pressedAt: TimeSpan.FromSeconds(1.5));
        InputQueue.Up(Screen.Center);
        run.Step(3);
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void AButtonThatOnlyPulsesStaysOnTheScreenSinceItCame()
    {
        var button = canvas.Add(new Button(() => heard.Add("click")).Sized(200));
        var other = canvas.Add(new Box().Sized(50).At(Anchor.BottomLeft));
        InputQueue.Move(Screen.Center);
        run.Step();
        InputQueue.Presented(TimeSpan.FromSeconds(1));
        // Frames in which it only scales list the same widgets; the last lists others, and it is still there since the first.
        button.Scale = new Vector2(1.05f);
        run.Step();
        InputQueue.Presented(TimeSpan.FromSeconds(2));
        button.Scale = Vector2.One;
        // Hiding the other box changes which widgets the third frame lists, while the button
        // itself stays.
        other.SetActive(false);
        run.Step();
        InputQueue.Presented(TimeSpan.FromSeconds(3));

        // The press dates from when only the first frame had been shown. It clicks only if the
        // button is known to have been there since then, across both the scaled frame and the
        // changed list.
        InputQueue.Down(Screen.Center, pressedAt: TimeSpan.FromSeconds(1.5));
        InputQueue.Up(Screen.Center);
        run.Step(3);
        Assert.Equal(["click"], heard);
    }

    /// <summary>
    /// Adds its word directly on release, without calling the base method.
    /// </summary>
    sealed class Listener(List<string> heard) : Button
    {
        public override void OnPointerUp(PointerEvent pointer) => heard.Add("up");
    }
}
