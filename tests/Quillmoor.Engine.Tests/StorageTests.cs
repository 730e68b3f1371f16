/*
 * Checks that preferences survive restarts, crashes, failing disks and damaged files, and that an
 * unusable data folder is refused with a clear message. The run writes through FailingDisk, which
 * can fail at a chosen step or refuse new files. A test sets values, then restarts in the ordinary
 * way, which saves them, or calls Runtime.Abandon first, which drops what is unsaved. What the
 * next run reads shows what had reached the disk.
 */
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly FailingDisk disk = new();
    readonly BareRun run;

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to another instance field
    /// such as disk.
    /// </summary>
    public StorageTests() => run = new BareRun(disk);

    public void Dispose() => run.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesOverARestart()
    {
        Prefs.SetInt("int", -3);
        Prefs.SetFloat("float", 0.1f);
        Prefs.SetFloat("odd", float.NaN);
        Prefs.SetString("text", "a\"\n☃");
        run.Restart();
        // The tuples compare by Equals, under which NaN equals NaN; with == this could not pass.
        Assert.Equal((-3, 0.1f, float.NaN, "a\"\n☃"),
            (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("odd"), Prefs.GetString("text")));
        // A key that holds a text reads as missing when asked for a number, so the given default
        // comes back.
        Assert.Equal(9, Prefs.GetInt("text", 9));
    }

    public enum Moment { ASecondLater, APause, TheFramesEnd }

    [Theory]
    [InlineData(Moment.ASecondLater)]
    [InlineData(Moment.APause)]
    [InlineData(Moment.TheFramesEnd)]
    public void AChangeSurvivesACrashFrom(Moment moment)
    {
        Prefs.SetInt("gems", 1);
        switch (moment)
        {
            case Moment.ASecondLater:
                run.Wait(1);
                break;
            case Moment.APause:
                // No frame follows, so the pause itself has to write.
                Runtime.SetPaused(true);
                break;
            case Moment.TheFramesEnd:
                Prefs.SaveWithFrame();
                // Set after the request but before the frame ends, and saved with it: the request
                // does not freeze the values of its moment.
                Prefs.SetInt("stars", 5);
                run.Step();
                break;
        }
        // Comes after the save and is lost in the crash. Reading 1 afterwards shows that the save
        // happened at the moment tested and not during the restart.
        Prefs.SetInt("gems", 2);
        Runtime.Abandon();
        run.Restart();
        Assert.Equal((1, moment == Moment.TheFramesEnd ? 5 : 0), (Prefs.GetInt("gems"), Prefs.GetInt("stars")));
    }

    // Each of the two files is opened, written, synced and renamed.
    public static TheoryData<int> WriteSteps => [.. Enumerable.Range(1, 8)];

    [Theory]
    [MemberData(nameof(WriteSteps))]
    public void AFailureAtAnyStepIsReportedAndLeavesTheOldStore(int step)
    {
        string? report = null;
        DataFolder.WriteFailed += message => report = message;
        Prefs.SetInt("gems", 1);
        Prefs.Save();

        // Set after the good save, so that the count begins with the next one. Steps 1 to 4 fall
        // on the first file and 5 to 8 on the second.
        disk.FailsIn = step;
        Prefs.SetInt("gems", 2);
        Assert.False(Prefs.Save());
        Assert.Contains("disk is full", report);

        // An ordinary restart would save the 2 and hide whether the old store was left whole.
        Runtime.Abandon();
        run.Restart();
        Assert.Equal(1, Prefs.GetInt("gems"));
    }

    [Fact]
    public void AFailedFlushIsTriedAgain()
    {
        // Fails the write of the first file. The count then runs below zero, so a later attempt
        // meets no failure.
        disk.FailsIn = 2;
        Prefs.SetInt("gems", 2);
        run.Wait(1);
        run.Restart();
        Assert.Equal(2, Prefs.GetInt("gems"));
    }

    [Fact]
    public void AnAppendTheSystemRefusesIsReportedAndNotThrown()
    {
        string? report = null;
        DataFolder.WriteFailed += message => report = message;
        // A folder under the file's own name makes the system refuse to open it, without help from
        // the failing disk.
        Directory.CreateDirectory(DataFolder.PathOf("cells.bin"));
        Assert.False(DataFolder.AppendInTurn("cells.bin", [1, 2], 0, _ => throw new InvalidOperationException()));
        Assert.StartsWith($"Could not save {DataFolder.PathOf("cells.bin")}: ", report);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"gems\": 1")]
    [InlineData("[1, 2]")]
    [InlineData("\u0001\u00ff rubbish")]
    public void ADamagedStoreIsSetAsideForTheLastGoodOne(string damage)
    {
        Prefs.SetInt("gems", 5);
        string file = DataFolder.PathOf("preferences.json");
        // The action runs between the two runs: after the old one has saved its 5 and before the
        // new one reads the file.
        run.Restart(() => File.WriteAllText(file, damage));
        Assert.Equal(5, Prefs.GetInt("gems"));
        Assert.Equal(damage, File.ReadAllText(file + ".damaged"));
    }

    [Theory]
    [InlineData("damaged", "good", false, 5)]
    [InlineData("good", "damaged", false, 5)]
    [InlineData("damaged", "damaged", true, 0)]
    [InlineData("damaged", "absent", true, 0)]
    [InlineData("absent", "damaged", true, 0)]
    [InlineData("absent", "absent", false, 0)]
    public void TheStoreIsLostOnlyWhenACopyWasThereAndNoneCouldBeRead(string main, string spare, bool isLost, int gems)
    {
        // The explicit save makes sure that there is a store before the copies are tampered with.
        // A state of "good" leaves a copy as it is.
        Prefs.SetInt("gems", 5);
        Prefs.Save();
        run.Restart(() =>
        {
            foreach (var (name, state) in new[] { ("preferences.json", main), ("preferences.spare.json", spare) })
            {
                string file = Path.Combine(run.Folder, name);
                if (state == "absent")
                    File.Delete(file);
                else if (state == "damaged")
                    File.WriteAllText(file, "{");
            }
        });
        // With both copies absent nothing counts as lost, since that is also how a first start
        // looks.
        Assert.Equal((isLost, gems), (Prefs.WasLost, Prefs.GetInt("gems")));
    }

    [Fact]
    public void EveryDamagedCopyIsKeptUnderANameOfItsOwn()
    {
        string file = DataFolder.PathOf("preferences.json");
        Prefs.SetInt("gems", 5);
        // Each restart recovers from the spare copy and must set the damaged file aside without
        // overwriting those kept before.
        foreach (string damage in new[] { "first", "second", "third" })
            run.Restart(() => File.WriteAllText(file, damage));

        Assert.Equal(5, Prefs.GetInt("gems"));
        Assert.Equal(["first", "second", "third"],
            new[] { ".damaged", ".2.damaged", ".3.damaged" }.Select(suffix => File.ReadAllText(file + suffix)));
    }

    [Fact]
    public void AFolderInUseIsRefusedWithAClearMessage()
    {
        Runtime.End();
        // FileMode.Open needs the lock file to exist, so this also shows that ending a run leaves
        // it behind. FileShare.None then keeps the new run from opening it.
        using var otherCopy = new FileStream(Path.Combine(run.Folder, "lock"), FileMode.Open, FileAccess.Write, FileShare.None);
        Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(() => run.Restart()).Message);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefusedWithAClearMessage()
    {
        // Root ignores permissions, so a file of the player's stands where the folder should be.
        Runtime.End();
        Directory.Delete(run.Folder, recursive: true);
        File.WriteAllText(run.Folder, "mine");

        var error = Assert.Throws<DataFolderException>(() => run.Restart());
        Assert.StartsWith($"The data folder {run.Folder} cannot be written: ", error.Message);
        // The refusal must not have cost the player the file that stood in the way.
        Assert.Equal("mine", File.ReadAllText(run.Folder));

        // Puts a folder back in its place before the run is disposed.
        File.Delete(run.Folder);
        Directory.CreateDirectory(run.Folder);
    }

    [Fact]
    public void AFolderThatTakesNoNewFileIsRefusedThoughItsLockOpens()
    {
        Runtime.End();
        // The lock file is there from the first run and still opens, so the refusal has to come
        // from trying to make a new file.
        disk.IsReadOnly = true;
        var error = Assert.Throws<DataFolderException>(() => run.Restart());
        Assert.StartsWith($"The data folder {run.Folder} cannot be written: ", error.Message);

        disk.IsReadOnly = false;
        run.Restart();
        // The attempt to create a file leaves no trace once it succeeds.
        Assert.False(File.Exists(DataFolder.PathOf("lock.tmp")));
    }

    sealed class FailingDisk : FileSystem
    {
        /// <summary>
        /// The number of the step that fails, counted from 1. At the initial 0 the first step makes
        /// it -1, and none fails.
        /// </summary>
        public int FailsIn { get; set; }

        /// <summary>As a folder whose files can be written, but that takes no new one.</summary>
        public bool IsReadOnly { get; set; }

        /// <summary>
        /// The refusal is tested first, so a refused open does not use up a step.
        /// </summary>
        public override SafeFileHandle OpenWrite(string path, FileMode mode) =>
            IsReadOnly && !File.Exists(path) ? throw Refused(path) : Step() ? base.OpenWrite(path, mode) : throw Full();

        /// <summary>
        /// The throw sits in the argument, so a failing step never reaches the real disk.
        /// </summary>
        public override void Sync(SafeFileHandle file) => base.Sync(Step() ? file : throw Full());

        public override void Rename(string from, string to) =>
            base.Rename(IsReadOnly ? throw Refused(to) : Step() ? from : throw Full(), to);

        public override void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset)
        {
            // Half of the bytes are written before the step can fail, so a failed write leaves a
            // file cut short. Of 7 bytes, 3 go first and 4 follow at offset + 3. Both halves count
            // as one step.
            base.Write(file, bytes[..(bytes.Length / 2)], offset);
            base.Write(Step() ? file : throw Full(), bytes[(bytes.Length / 2)..], offset + bytes.Length / 2);
        }

        static IOException Full() => new("The disk is full.");
        static UnauthorizedAccessException Refused(string path) => new($"Access to the path '{path}' is denied.");
        /// <summary>
        /// With FailsIn at 2 the first call passes, the second reaches 0 and fails, and later ones
        /// pass again below zero.
        /// </summary>
        bool Step() => --FailsIn != 0;
    }
}
