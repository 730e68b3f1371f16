/*
 * Drives a bare run with one canvas and an off-screen renderer, and checks that a throwing widget
 * or awkward text does no harm beyond itself. Each test adds its widgets, steps the run, and then
 * looks at a pixel, a click count, the stored preferences or run.Exceptions, where caught
 * exceptions are gathered. Faulty throws while it is measured or drawn, FaultyList when it is
 * asked about a drag. Tests that provoke exceptions empty that list before they end.
 */
namespace Quillmoor.Engine.Tests;

/// <summary>A fault in one widget must cost the player that widget, never the window.</summary>
public sealed class FaultTests : IDisposable
{
    readonly BareRun run = new();
    readonly Canvas canvas = Scenes.Spawn(new Canvas());
    readonly Renderer renderer = new(108, 192);

    public enum Duty { Measuring, Drawing, Rendering }

    public void Dispose()
    {
        renderer.Dispose();
        run.Dispose();
    }

    [Theory]
    [InlineData(Duty.Measuring)]
    [InlineData(Duty.Drawing)]
    [InlineData(Duty.Rendering)]
    public void AWidgetThatFailsInEveryFrameIsReportedOnceAndTheRestIsDrawn(Duty failing)
    {
        // Art is only read when it is first rendered.
        TestArt.Write("broken", "<svg");

        // Only Rendering needs the truncated SVG; for the other two duties Faulty throws from the
        // matching override.
        Widget broken = failing == Duty.Rendering
            ? new Image("broken") { Fit = ImageFit.Stretch }.Sized(100)
            : new Faulty(failing);
        var box = new Box(Color.Red).Fill();
        canvas.With(broken, box);
        // The colour differs from the one before in each round, starting from the red box, so a
        // picture left over from an earlier frame would fail. Pixel (54, 96) is the middle of the
        // 108 by 192 target.
        foreach (var color in (Color[])[Color.Green, Color.Red, Color.Green])
        {
            (box.Color, box.Radius) = (color, 20);
            run.Step();
            renderer.Draw();
            Assert.Equal<Color32>(color, renderer.Capture()[54, 96]);
        }
        Assert.Single(run.Exceptions);
        run.Exceptions.Clear();
    }

    [Fact]
    public void ADragHandlerThatFailsToAnswerEndsOnlyThatGesture()
    {
        int clicks = 0;
        canvas.Add(new FaultyList().Fill());
        canvas.Add(new Button(() => clicks++).DockTop(200));
        run.Step();
        run.Drag(Screen.Center, Screen.Center + new Vector2(0, 300));
        // Y grows upwards, so this point lies halfway up the 200 high button docked at the top.
        run.Tap(new Vector2(500, Screen.Height - 100));
        Assert.Equal(1, clicks);
        Assert.NotEmpty(run.Exceptions);
        run.Exceptions.Clear();
    }

    [Theory]
    [InlineData("日本語 😀 שלום \t\0")]
    [InlineData("<color=#12> </color></color><")]
    [InlineData("\n\n \n")]
    public void AnyTextCanBeShownAndStored(string text)
    {
        // The emoji is two UTF-16 units, so its first unit alone is an unpaired surrogate, which
        // has no valid UTF-8 form.
        string halfACharacter = "😀"[..1];
        canvas.Add(new Label(text + halfACharacter).Width(300));
        Prefs.SetString("name", text + halfACharacter);
        run.Step();
        renderer.Draw();
        run.Restart();
        // Only the part before the half character has to survive the restart unchanged.
        Assert.StartsWith(text, Prefs.GetString("name"), StringComparison.Ordinal);
    }

    sealed class Faulty(Duty failing) : Widget
    {
        protected override float ContentWidth() => failing == Duty.Measuring ? throw new InvalidOperationException() : 100;

        protected override void Draw(Painter painter, Rect rect)
        {
            if (failing == Duty.Drawing)
                throw new InvalidOperationException();
        }
    }

    sealed class FaultyList : Widget, IDragHandler
    {
        public override bool TakesPointer { get; set; } = true;

        public bool Catch() => throw new InvalidOperationException();
        public bool AcceptsDrag(Vector2 direction) => throw new InvalidOperationException();
        public void OnDrag(PointerEvent pointer) { }
    }
}
