/*
 * Runs a Worker that finishes, one that is stopped before it starts and one that fails, and checks
 * that each is handed back once, on the test's own thread. Counter records the thread its Begin
 * ran on, which must be another one.
 */
using Tollwick;

namespace Quillmoor.Game.Tests.TemplateKit;

public sealed class WorkerTests : BareEngineTest
{
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void AWorkerIsHandedBackOnceOnTheMainThreadHoweverItEnds(bool stopFirst, bool fails, int steps)
    {
        var worker = new Counter(fails);
        List<int> handedBackOn = [];
        if (stopFirst)
            worker.Stop();
        WorkerBehaviour.StartWorker(worker, _ => handedBackOn.Add(Environment.CurrentManagedThreadId));
        Assert.True(SpinWait.SpinUntil(() => worker.Stopped, TimeSpan.FromSeconds(30)));
        // The callback arrives while this thread steps, so the steps follow the worker's end; the
        // extra ones would expose a second callback.
        Step(3);

        Assert.Equal([Environment.CurrentManagedThreadId], handedBackOn);
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.NotNull(worker.BeganOn));
        Assert.Equal(steps, worker.Progress);
        Assert.Equal(fails ? "broken" : null, worker.error?.Split('\n')[0]);
    }

    sealed class Counter(bool fails) : Worker
    {
        public int? BeganOn { get; private set; }

        /// <summary>
        /// Runs even for a worker stopped beforehand, so BeganOn is set in all three cases.
        /// </summary>
        protected override void Begin()
        {
            BeganOn = Environment.CurrentManagedThreadId;
            if (fails)
                throw new InvalidOperationException("broken");
        }

        protected override void DoWork()
        {
            if (++Progress == 3)
                Stop();
        }
    }
}
