/*
 * Checks that saves are synced away from the main thread, land in the order they were asked for,
 * and report a failure back on the main thread. GatedDisk sits beneath the run and holds each Sync
 * while its gate is closed, so a test can stop a save midway, inspect the state and then let it
 * finish. It also lists completed renames and counts syncs made on the test's own thread.
 */
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Engine.Tests;

/// <summary>A frame's save leaves the main thread, and the picture that shows it waits until it is on the disk.</summary>
public sealed class FrameSaveTests : IDisposable
{
    readonly GatedDisk disk = new();
    readonly BareRun run;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the run that needs the disk is
    /// made here.
    /// </summary>
    public FrameSaveTests() => run = new BareRun(disk);

    public void Dispose()
    {
        // An assertion that fails early leaves the gate closed, so a sync still waiting there is
        // let through before the run is torn down.
        disk.Open();
        run.Dispose();
    }

    [Fact]
    public void TheFramesSaveSyncsElsewhereAndHoldsThePictureUntilItLands()
    {
        disk.Close();
        Prefs.SetInt("gems", 5);
        Prefs.SaveWithFrame();
        run.Step();
        // The sync is stuck at the closed gate, so the save stays unsettled however many steps
        // follow, and the loop may not rest meanwhile.
        Assert.True(Prefs.IsSettling);
        Assert.Equal(0, Runtime.FramesAtRest());
        run.Step(3);
        Assert.True(Prefs.IsSettling);

        disk.Open();
        // The save ends on another thread, so this polls; on a timeout the next assertion fails.
        SpinWait.SpinUntil(() => !Prefs.IsSettling, TimeSpan.FromSeconds(10));
        Assert.False(Prefs.IsSettling);
        Assert.Equal(0, disk.SyncsOnMainThread);
        Runtime.Abandon();
        run.Restart();
        Assert.Equal(5, Prefs.GetInt("gems"));
    }

    [Fact]
    public void SavesReachTheDiskInTheOrderTheyWereAskedFor()
    {
        disk.Close();
        Prefs.SetInt("id", 1);
        Prefs.SaveInTurn();
        // Null means not answered yet, which keeps a callback that never came apart from one that
        // reported false.
        bool? written = null;
        DataFolder.WriteInTurn("made/1.csv", "picture", ok => written = ok);
        Prefs.SetInt("id", 2);
        Prefs.SaveWithFrame();
        run.Step();
        disk.Open();
        MainThread.AwaitWorkAside();
        // The work aside is finished by now, but its callback is delivered on the main thread, so
        // a step follows.
        run.Step();

        Assert.True(written);
        // A preferences save renames twice, the spare first. Two saves around one picture give 2 +
        // 1 + 2 names, which also shows that the second save was not merged into the first.
        Assert.Equal(["preferences.spare.json", "preferences.json", "1.csv", "preferences.spare.json", "preferences.json"],
            disk.Renamed);
        Assert.Equal(0, disk.SyncsOnMainThread);
    }

    [Fact]
    public void AFileWrittenInTurnThatTheDiskRefusesIsReportedOnTheMainThread()
    {
        string? report = null;
        DataFolder.WriteFailed += message => report = $"{message} {Environment.CurrentManagedThreadId}";
        disk.Refuses = true;
        bool? written = null;
        DataFolder.WriteInTurn("made/1.csv", "picture", ok => written = ok);
        MainThread.AwaitWorkAside();
        run.Step();
        Assert.False(written);
        // The exception's message ends in "refused" and the handler appends its thread's id, so
        // this one ending proves both the cause and the thread.
        Assert.EndsWith($"refused {Environment.CurrentManagedThreadId}", report);
        Assert.False(DataFolder.Exists("made/1.csv"));
    }

    sealed class GatedDisk : FileSystem
    {
        readonly int mainThread = Environment.CurrentManagedThreadId;
        readonly ManualResetEventSlim gate = new(true);

        public int SyncsOnMainThread { get; private set; }
        public List<string> Renamed { get; } = [];
        public bool Refuses { get; set; }

        public void Close() => gate.Reset();
        public void Open() => gate.Set();

        public override void Sync(SafeFileHandle file)
        {
            if (Refuses)
                throw new IOException("The disk refused");
            // Counted before the wait, so a sync is on record even while the gate holds it.
            SyncsOnMainThread += Environment.CurrentManagedThreadId == mainThread ? 1 : 0;
            gate.Wait();
            base.Sync(file);
        }

        public override void Rename(string from, string to)
        {
            // Listed only after the rename returns, so one that throws leaves no name.
            base.Rename(from, to);
            lock (Renamed)
                Renamed.Add(Path.GetFileName(to));
        }
    }
}
