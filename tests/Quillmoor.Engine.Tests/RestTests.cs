/*
 * Checks when the loop may rest and for how long. Runtime.FramesAtRest gives null when nothing is
 * due before an event, 0 when the next frame is needed, and otherwise how many frames may be
 * skipped. Most tests put one kind of work on item and read that answer. Ticks logs the frame of
 * each wake-up, Spinner is an object with updates that can call itself still, and Watcher stays
 * awake without having any.
 */
using R3;

namespace Quillmoor.Engine.Tests;

public sealed class RestTests : IDisposable
{
    readonly BareRun run = new();
    readonly SceneObject item = Scenes.Spawn(new SceneObject());

    /// <summary>
    /// Objects that have not started yet keep the loop awake, so item gets its first step before a
    /// test reads FramesAtRest.
    /// </summary>
    public RestTests() => run.Step();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimedWorkHappensInTheSameFramesWhetherTheLoopRestsOrNot(bool rests)
    {
        var seen = new List<string>();
        Time.Scale = 0.5f;
        item.StartRoutine(Ticks("real", seen, () => Wait.RealSeconds(0.7)));
        item.StartRoutine(Ticks("game", seen, () => Wait.Seconds(0.4)));
        Observable.Timer(TimeSpan.FromSeconds(1.3), Time.RealTimeProvider).Subscribe(_ => seen.Add($"timer {Time.Frame}"));
        Observable.Timer(TimeSpan.FromSeconds(0.9), Time.GameTimeProvider).Subscribe(_ => seen.Add($"game timer {Time.Frame}"));
        int steps = 0;
        while (Time.Frame < 241)
        {
            // The cap leaves the last step to reach frame 241: at frame 235 with 10 frames of
            // rest, 5 are skipped and the step goes from 240 to 241. A null answer skips nothing.
            if (rests && Runtime.FramesAtRest() is { } rest)
                Runtime.Skip(Math.Min(rest, 240 - Time.Frame));
            run.Step();
            steps++;
        }
        // Counting starts at frame 1, with 60 frames to the second. 0.7 real seconds are 42
        // frames, hence 43, 85 and so on. Game time runs at half speed, so 0.4 s take 48 frames,
        // hence 49 and 97, and the 0.9 s timer takes 108.
        Assert.Equal(
            ["real 43", "game 49", "timer 79", "real 85", "game 97", "game timer 109", "real 127", "game 145", "real 169",
                "game 193", "real 211", "game 241"],
            seen);
        // The log names 12 different frames, so a resting loop needs few steps, while the other
        // takes each of the 240 from frame 1 to 241.
        Assert.True(rests ? steps < 30 : steps == 240, $"{steps} steps");
    }

    [Fact]
    public void NothingToDoRestsUntilAnEvent() => Assert.Null(Runtime.FramesAtRest());

    public static TheoryData<string> Movers => ["tween", "update", "frame wait", "input", "pending start"];

    [Theory]
    [MemberData(nameof(Movers))]
    public void WhatMayMoveInTheNextFrameKeepsTheLoopAwake(string mover)
    {
        switch (mover)
        {
            case "tween":
                item.TweenAlpha(0, 5);
                break;
            case "update":
                item.Add(new Spinner());
                // Gets the start out of the way, so that only the updates can keep the loop awake.
                run.Step();
                break;
            case "frame wait":
                item.StartRoutine(Ticks("frame", [], () => Wait.Frame));
                break;
            case "input":
                InputQueue.Move(new Vector2(10, 10));
                break;
            case "pending start":
                item.Add(new SceneObject());
                // This spinner is resting and no step follows, so its updates cannot be the reason
                // for the 0.
                item.Add(new Spinner { Resting = true });
                break;
        }
        Assert.Equal(0, Runtime.FramesAtRest());
    }

    [Fact]
    public void AnUpdatingObjectThatSaysItIsStillLetsTheLoopRest()
    {
        var spinner = item.Add(new Spinner { Resting = true });
        run.Step();
        Assert.Null(Runtime.FramesAtRest());
        // No step comes between this change and the next check, so IsAwake has to be asked afresh
        // each time.
        spinner.Resting = false;
        Assert.Equal(0, Runtime.FramesAtRest());
        spinner.Resting = true;
        spinner.SetActive(false);
        // This one is not resting, but an inactive object must not count.
        item.Add(new Spinner()).SetActive(false);
        run.Step();
        Assert.Null(Runtime.FramesAtRest());
    }

    [Fact]
    public void AnObjectAwakeWithoutUpdatesKeepsTheLoopAwakeWhileActive()
    {
        var watcher = new Watcher();
        // The watcher sits two levels below the holder, so hiding the holder has to silence it
        // through its ancestors.
        var holder = item.Add(new SceneObject().With(new SceneObject().With(watcher)));
        run.Step();
        Assert.Equal(0, Runtime.FramesAtRest());
        holder.SetActive(false);
        Assert.Null(Runtime.FramesAtRest());
        // Moved out of the hidden holder to the active item, it counts again at once.
        watcher.SetParent(item);
        Assert.Equal(0, Runtime.FramesAtRest());
        watcher.Awake = false;
        Assert.Null(Runtime.FramesAtRest());
    }

    [Fact]
    public void AnEndlessLoopOnAHiddenObjectLetsTheLoopRestButOneThatEndsDoesNot()
    {
        var hidden = item.Add(new SceneObject());
        hidden.SetActive(false);
        hidden.TweenScale(2, 1).SetLoops(Tween.Forever, yoyo: true);
        run.Step();
        Assert.Null(Runtime.FramesAtRest());
        // Unlike the endless loop, this tween finishes, so it needs its frames even on a hidden
        // object.
        hidden.TweenAlpha(0, 1);
        Assert.Equal(0, Runtime.FramesAtRest());
    }

    [Fact]
    public void WorkPostedFromAnotherThreadWakesTheHost()
    {
        int wakes = 0;
        MainThread.Woken = () => Interlocked.Increment(ref wakes);
        var other = new Thread(() => MainThread.Post(() => { }));
        other.Start();
        // Joining makes sure that the post has happened before the count is read.
        other.Join();
        Assert.Equal((1, 0L), (wakes, Runtime.FramesAtRest()));
        run.Step();
        Assert.Null(Runtime.FramesAtRest());
    }

    [Fact]
    public void AChangeToTheStoreRestsOnlyUntilItsFlush()
    {
        Prefs.SetInt("gems", 1);
        // Null would mean rest without limit, so it is turned into -1, which falls outside the
        // range and fails.
        Assert.InRange(Runtime.FramesAtRest() ?? -1, 1, 45);
        Prefs.SaveWithFrame();
        Assert.Equal(0, Runtime.FramesAtRest());
    }

    /// <summary>
    /// Never ends by itself. The wait is passed as a function so that each round gets a new one.
    /// </summary>
    static IEnumerator<Wait> Ticks(string name, List<string> seen, Func<Wait> wait)
    {
        while (true)
        {
            yield return wait();
            seen.Add($"{name} {Time.Frame}");
        }
    }

    /// <summary>Awake by what it watches, as a widget that waits for art to arrive.</summary>
    sealed class Watcher : SceneObject
    {
        public bool Awake { get; set; } = true;

        protected override bool IsAwake => Awake;
    }

    /// <summary>
    /// OnUpdate makes this an updating object, and IsAwake lets it declare that those updates are
    /// not needed for now.
    /// </summary>
    sealed class Spinner : SceneObject
    {
        public bool Resting { get; set; }

        protected override bool IsAwake => !Resting;

        protected override void OnUpdate() => Rotation += 1;
    }
}
