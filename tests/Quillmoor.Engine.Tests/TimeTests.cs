/*
 * Checks the timing of routines, tweens, sequences and streams by running frames and looking at a
 * counter. One second makes 60 frames and, at normal speed, 50 fixed steps. Most tests hang their
 * work on the shared item and raise count when a wait or tween is over; Counting supplies an
 * endless routine for this.
 */
using R3;

namespace Quillmoor.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    readonly BareRun run = new();
    /// <summary>
    /// Spawned by an initializer, so the field run has to stay above it.
    /// </summary>
    readonly SceneObject item = Scenes.Spawn(new SceneObject());
    int count;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("frame", 1, 60)]
    [InlineData("frame", 0, 60)]
    [InlineData("end", 1, 60)]
    [InlineData("fixed", 1, 50)]
    [InlineData("fixed", 0, 0)]
    [InlineData("gameframe", 1, 60)]
    [InlineData("gameframe", 0.5, 60)]
    [InlineData("gameframe", 0, 0)]
    [InlineData("game", 1, 10)]
    [InlineData("game", 0.5, 5)]
    [InlineData("real", 0, 10)]
    public void WaitsLastExactlyTheirTime(string kind, float timeScale, int inOneSecond)
    {
        Time.Scale = timeScale;
        // The function is called anew for every wait. At half speed a game wait of 0.1 lasts 0.2
        // seconds and gives 5, while frames still come at 60; at zero the game's waits stand still
        // and real ones go on.
        item.StartRoutine(Counting(() => kind switch
        {
            "end" => Wait.EndOfFrame,
            "fixed" => Wait.FixedStep,
            "gameframe" => Wait.GameFrame,
            "game" => Wait.Seconds(0.1f),
            "real" => Wait.RealSeconds(0.1f),
            _ => Wait.Frame,
        }));
        run.Wait(1);
        Assert.Equal(inOneSecond, count);
    }

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWait()
    {
        var routine = item.StartRoutine(TwoSteps());
        Assert.Equal((1, false), (count, routine.IsDone));
        run.Step();
        Assert.Equal((2, true), (count, routine.IsDone));

        IEnumerator<Wait> TwoSteps()
        {
            count++;
            yield return Wait.Frame;
            count++;
        }
    }

    [Fact]
    public void ARoutineDiesWithAHidingHoweverBriefButATweenGoesOn()
    {
        var child = item.Add(new SceneObject());
        var routine = child.StartRoutine(Counting(() => Wait.Frame));
        child.TweenAlpha(0.3f, 0.5f);
        item.SetActive(false);
        // The child is hidden through its parent here, and a routine started in that state is over
        // without ever counting.
        var startedHidden = child.StartRoutine(Counting(() => Wait.Frame));
        item.SetActive(true);
        run.Wait(1);
        Assert.Equal((0, true, true, 0.3f), (count, routine.IsDone, startedHidden.IsDone, child.Alpha));
    }

    [Fact]
    public void AFailingRoutineIsReportedWithLoggingOffAndEndsAlone()
    {
        Log.Enabled = false;
        item.After(0, () => throw new InvalidOperationException());
        // Waits for a routine that itself takes half a second, so it counts at 0.5 and 1.0; the
        // extra 0.1 second keeps the end clear of the second count.
        item.StartRoutine(Counting(() => Wait.For(item.After(0.5, () => { }))));
        run.Wait(1.1);
        Assert.Equal((1, 2), (run.Exceptions.Count, count));
        run.Exceptions.Clear();
    }

    [Fact]
    public void ATweenReadsItsStartWhenItStartsAndDiesWithItsTarget()
    {
        item.TweenRotation(100, 1).SetDelay(0.5f).OnComplete(() => count++);
        item.TweenScale(3, 0).OnComplete(() => count += 10);
        run.Wait(0.25);
        item.Rotation = 20;
        run.Wait(0.75);
        // The tween starts at 0.5 from the 20 set meanwhile. Half its time takes it three quarters
        // of the way to 100, so 20 + 60; from a start read at creation, 0, it would be 75.
        Assert.Equal(80, item.Rotation, 0.01);

        item.Destroy();
        run.Wait(1);
        // The tween of no length adds its 10. The other still had half a second to go when its
        // target was destroyed, so its 1 is missing.
        Assert.Equal((10, 3), (count, item.Scale.X));
    }

    [Fact]
    public void ATweenMayCompleteItselfFromItsOwnUpdate()
    {
        item.TweenRotation(100, 1).OnUpdate(() => item.KillTweens(complete: true)).OnComplete(() => count++);
        // The second frame shows that the finished tween does not complete again.
        run.Step(2);
        Assert.Equal((100, 1), (item.Rotation, count));
    }

    [Fact]
    public void ASequencePlaysItsPartsInTurnOnEveryLoop()
    {
        var seen = new List<float>();
        // One loop takes 0.1 + 0.2 + 0.2 seconds, as the joined fade outlasts the turn beside it.
        // Two loops make 60 frames, so the end comes exactly with the last step below.
        item.Sequence()
            .Append(item.TweenRotation(10, 0.1f))
            .AppendCallback(() => seen.Add(item.Rotation))
            .AppendInterval(0.2f)
            .Append(item.TweenRotation(-5, 0.1f))
            .Join(item.TweenAlpha(0, 0.2f))
            .SetLoops(2)
            .OnComplete(() => seen.Add(item.Rotation + item.Alpha));
        run.Step(59);
        Assert.Equal([10, 10], seen);
        run.Step();
        Assert.Equal([10, 10, -5], seen);
    }

    [Fact]
    public void StreamsTickOnTheFrameLoopWhileGameTimeStands()
    {
        Time.Scale = 0;
        // No time provider is named, so the interval runs on R3's default one; three ticks show
        // that it follows the run's frames and not the stopped game time.
        using var ticks = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => count++);
        run.Wait(3);
        Assert.Equal(3, count);
    }

    IEnumerator<Wait> Counting(Func<Wait> wait)
    {
        // Counts after a wait has ended, so starting the routine, which runs it to its first wait,
        // adds nothing.
        for (; ; count++)
            yield return wait();
    }
}
