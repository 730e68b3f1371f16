/*
 * Pins down the byte layout of the saved history files and how they survive damage and a full
 * disk. A numbered picture appends two bytes per step, a drawing is rewritten whole with five
 * bytes per cell, and an album appends seven bytes per sticker while its background is replaced.
 * TearingDisk stands in for the file system to break a write half way. Changing a record's size or
 * order makes files already saved unreadable.
 */
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Game.Tests.Colouring;

public sealed class HistoryTests
{
    const string Numbered = "5-1", Drawing = "1000-9999";

    static byte[]? FileOf(string id) => DataFolder.ReadBytes(GameData.HistoryPathForId(id));

    [Fact]
    public void ATornFileIsCutToWholeRecordsBeforeItGrows()
    {
        using var run = new BareRun();
        DataFolder.Write(GameData.HistoryPathForId(Numbered), [1, 2, 9]);
        // The flag says drawing, yet the records must keep the two byte form, because the id
        // decides the format.
        GameData.isDrawPixel = true;
        var history = new History(Numbered);
        history.AddStep(3, 255);
        history.StopRecord();
        history.StopRecord();
        // The file held one whole record and a stray 9, which is cut before the new step is added.
        // The second StopRecord finds nothing new and writes nothing.
        Assert.Equal([1, 2, 3, 255], FileOf(Numbered));
        Assert.Equal([new(1, 2), new(3, 255)], new History(Numbered).Steps);
    }

    [Fact]
    public void AnAppendThatFailsHalfWayIsMadeGoodByTheNext()
    {
        var disk = new TearingDisk();
        using var run = new BareRun(disk);
        var history = new History(Numbered);
        history.AddStep(1, 2);
        history.AddStep(3, 4);
        disk.IsFull = true;
        history.StopRecord();
        disk.IsFull = false;
        history.AddStep(5, 6);
        history.StopRecord();
        // The failed write got as far as three of its four bytes. The next save must neither build
        // on that torn end nor lose the steps that were waiting.
        Assert.Equal([1, 2, 3, 4, 5, 6], FileOf(Numbered));
    }

    [Fact]
    public void RecordsOffThePictureAreSkipped()
    {
        using var run = new BareRun();
        var picture = Sketch.Of(2, (x, _) => x == 0 ? Sketch.Blank : Sketch.Red, Numbered);
        // The pairs are (0, 0), a blank cell, (200, 1) and (1, 2), both outside a 2 x 2 picture,
        // and (1, 1), the only one kept.
        DataFolder.Write(GameData.HistoryPathForId(Numbered), [0, 0, 200, 1, 1, 2, 1, 1]);
        Assert.Equal([new PaintedCell(1, 1, Color.Red)], new History(Numbered).CellsOf(picture));
    }

    [Fact]
    public void ADrawingIsReplacedWholeAtEverySaveOrNotAtAll()
    {
        var disk = new TearingDisk();
        using var run = new BareRun(disk);
        var history = new History(Drawing);
        history.AddStepDraw(2, 2, Color.Red);
        history.AddStepDraw(3, 3, Color.Red);
        Save(history);
        history.AddStepDraw(2, 2, Color.Green);
        Save(history);
        // Each record is x, y, red, green, blue. Repainting (2, 2) drops its old record and adds
        // the new one at the end, so (3, 3) now comes first.
        byte[] saved = [3, 3, 255, 0, 0, 2, 2, 0, 255, 0];
        Assert.Equal(saved, FileOf(Drawing));

        history.RemoveValueContains(3, 3);
        disk.IsFull = true;
        Save(history);
        // The failed save must leave the old file byte for byte, with no three byte fragment in
        // it.
        Assert.Equal(saved, FileOf(Drawing));

        disk.IsFull = false;
        history.RemoveValueContains(2, 2);
        Save(history);
        // A drawing with no cells left is an empty file, not a missing one.
        Assert.Empty(FileOf(Drawing)!);

        // A drawing goes to the disk on another thread, and the board hears how it went in a later frame.
        void Save(History history)
        {
            history.StopRecord();
            MainThread.AwaitWorkAside();
            run.Step();
        }
    }

    [Fact]
    public void StickersAccumulateAndABackgroundIsReplaced()
    {
        using var run = new BareRun();
        foreach (int visit in new[] { 1, 2 })
        {
            var album = new HistoryAlbum(Numbered);
            album.AddSticker(-1.5f, 300, 1, visit, 45.9f, 6, 7);
            album.AddBg(visit);
            album.StopRecordAlbum();
            // The stray byte added after the first visit is cut before the second sticker is
            // appended. The one added last stays in the file and is ignored on loading.
            DataFolder.Append(GameData.HistoryStickerForId(Numbered), [99]);
        }
        // Values are cut to whole numbers and stored as single bytes: -1.5 becomes -1, kept as
        // 255, 300 becomes 300 - 256 = 44, and 45.9 becomes 45.
        Assert.Equal([255, 44, 1, 1, 45, 6, 7, 255, 44, 1, 2, 45, 6, 7, 99],
            DataFolder.ReadBytes(GameData.HistoryStickerForId(Numbered)));
        var loaded = new HistoryAlbum(Numbered);
        Assert.Equal([(1, 45), (2, 45)], loaded.StepsSticker.Select(sticker => ((int)sticker.id, (int)sticker.rotationZ)));
        Assert.Equal([new BgProperty(2)], loaded.BgSteps);
        Assert.Empty(loaded.FrameSteps);
    }

    sealed class TearingDisk : FileSystem
    {
        public bool IsFull { get; set; }

        public override void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset)
        {
            // A full disk takes three bytes and then fails. Slicing a shorter write would throw a
            // different exception, so only longer ones may be made while IsFull is set.
            base.Write(file, IsFull ? bytes[..3] : bytes, offset);
            if (IsFull)
                throw new IOException("The disk is full.");
        }
    }
}
