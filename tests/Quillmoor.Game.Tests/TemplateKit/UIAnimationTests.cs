/*
 * Drives animations through simulated time and reads the widget's property at chosen moments.
 * Calls such as PositionX and Width prepare an animation for the box, Play or PlayAllById starts
 * it, and Pass moves the clock. xUnit makes a new instance for each case, so every case starts
 * with a fresh box of 100 by 100. The last two tests turn to Shake, Twist, Pulse and the
 * ProgressBar.
 */
using Tollwick;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class UIAnimationTests : BareEngineTest
{
    readonly Box box = Scenes.Spawn(new Box(Color.Red).Sized(100, 100));

    /// <summary>
    /// Halfway, t is 0.5: easing in cubes it to 12.5, easing out mirrors that to 87.5, and the
    /// custom curve gives 0.5 + 4 × 0.5 × 0.5 = 1.5, an overshoot to 150.
    /// </summary>
    [Theory]
    [InlineData(UIAnimation.Style.Linear, 50)]
    [InlineData(UIAnimation.Style.EaseIn, 12.5)]
    [InlineData(UIAnimation.Style.EaseOut, 87.5)]
    [InlineData(UIAnimation.Style.Custom, 150)]
    public void EasesToItsEndThenReportsAndGoes(UIAnimation.Style style, float halfway)
    {
        List<SceneObject> finished = [];
        // X starts off the animation's first value to show that Play applies 0 before any time
        // passes, and Y must keep its 7.
        box.AnchoredPosition = new Vector2(-1, 7);
        UIAnimation.PositionX(box, 0, 100, 1).Play(style, t => t + 4 * t * (1 - t)).OnAnimationFinished = finished.Add;
        Assert.Equal(0, box.AnchoredPosition.X);
        Pass(0.5);
        Assert.Equal(halfway, box.AnchoredPosition.X, 0.01);
        Pass(0.5);
        Assert.Equal(new Vector2(100, 7), box.AnchoredPosition);
        Assert.Equal([box], finished);
        Assert.Empty(box.Children);
    }

    /// <summary>
    /// Delay, run and delay take a second each, so the reading at 0.9 + 2.35 = 3.25 is a quarter
    /// into the second run. From 0 that is 25; without a start value a repeat goes from the 100 it
    /// reached to 100, and a reversal comes back to 75.
    /// </summary>
    [Theory]
    [InlineData(UIAnimation.LoopType.Repeat, 0f, 25)]
    [InlineData(UIAnimation.LoopType.Repeat, null, 100)]
    [InlineData(UIAnimation.LoopType.Reverse, null, 75)]
    public void LoopsAndWaitsOutItsDelayBeforeEachRun(UIAnimation.LoopType loop, float? from, float intoSecondRun)
    {
        var turn = UIAnimation.CreateAnimation(UIAnimation.Type.RotationZ, box, from, 100, 1);
        (turn.loopType, turn.startDelay) = (loop, 1);
        turn.Play();
        Pass(0.9);
        Assert.Equal(0, box.Rotation);
        Pass(2.35);
        Assert.Equal(intoSecondRun, box.Rotation, 4f);
    }

    [Fact]
    public void RestsWhileHiddenOrStoppedAndCanBeRetargeted()
    {
        var growth = UIAnimation.Width(box, 200, 1);
        growth.id = "grow";
        UIAnimation.PlayAllById(box, "grow");
        Pass(0.5);
        box.SetActive(false);
        Pass(5);
        box.SetActive(true);
        // Asking again for the same property returns the running animation with a new end and
        // duration. It keeps its start and the half second already run, so another half makes 1 of
        // 2 seconds: 100 + 400 / 2 = 300.
        Assert.Same(growth, UIAnimation.Width(box, 500, 2));
        Pass(0.5);
        UIAnimation.StopAllById(box, "grow");
        Pass(5);
        Assert.Equal(300, box.Size.X, 0.01);
    }

    [Fact]
    public void SwapsATextWhileItCannotBeSeen()
    {
        var label = box.Add(new Label("old") { Color = Color.Green });
        // The one second covers a fade out and a fade in, and the words change between them, at
        // alpha 0.
        UIAnimation.SwapText(label, "new", 1);
        Pass(0.45);
        Assert.Equal("old", label.Text);
        Pass(0.05);
        Assert.Equal(("new", 0), (label.Text, label.Color.A));
        Pass(0.5);
        Assert.Equal(Color.Green, label.Color);
    }

    [Theory]
    [InlineData(UIAnimation.Type.Height, "RectTransform")]
    [InlineData(UIAnimation.Type.Color, "Graphic")]
    [InlineData(UIAnimation.Type.Alpha, "CanvasGroup")]
    public void RefusesAnObjectWithoutTheProperty(UIAnimation.Type type, string missing)
    {
        var animation = Scenes.Spawn(new SceneObject().Named("bare")).Add(new UIAnimation { type = type, playOnStart = true });
        Step();
        Assert.False(animation.IsPlaying);
        Assert.Equal([$"[UIAnimation] Cannot play {type} animation on GameObject bare: There is no {missing} component."],
            Logged);
    }

    [Fact]
    public void EffectsSwingBothWaysAndComeToRest()
    {
        var widget = Scenes.Spawn(new UIMonoBehaviour());
        widget.Shake(origX: 0, 2, 30, 0.5f);
        widget.Twist(1, 10, 0.5f);
        widget.Pulse(Vector2.One, 1, 2, 1);
        foreach (var (x, angle, scale) in new (float, float, float)[] { (-30, -10, 2), (30, 10, 1), (0, 0, 1) })
        {
            Pass(0.5);
            Assert.Equal(x, widget.AnchoredPosition.X, 3f);
            Assert.Equal(angle, widget.Rotation, 1f);
            Assert.Equal(scale, widget.Scale.Y, 0.1);
        }
    }

    [Fact]
    public void AProgressBarKeepsWhatItIsToldWhileHiddenAndAnimates()
    {
        Widget bar = new Widget().Sized(1, 20), track = new Widget().Sized(260, 20).With(bar);
        var progress = Scenes.Spawn(new ProgressBar(track, bar).With(track).Hidden());
        progress.SetProgress(0.5f);
        progress.SetActive(true);
        Step();
        // Widths here follow 60 + 200 × progress, so a half gives 160 and an empty bar still
        // measures 60.
        Assert.Equal(new Vector2(160, 20), bar.Size);

        progress.SetProgressAnimated(0, 1, animDuration: 1, startDelay: 1);
        Pass(0.9);
        Assert.Equal(60, bar.Size.X);
        Pass(1.2);
        Assert.Equal(260, bar.Size.X);
    }
}
