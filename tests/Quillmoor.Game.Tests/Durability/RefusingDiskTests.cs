/*
 * Plays on a disk that can be made to refuse writes, and checks what the player is told and what
 * is on disk afterwards. A test sets disk.Refusal in the middle of play, and most set it back to
 * None later; RefusingDisk reads it at each opening and write, so the change acts at once. Crash
 * or Restart then makes the game read its files again, which shows what was really saved.
 */
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Game.Tests.Durability;

/// <summary>
/// Full fails at the write, after a byte has gone in; ReadOnly fails at the opening, before the
/// file is touched.
/// </summary>
public enum Refusal { None, Full, ReadOnly }

public sealed class RefusingDiskTests : IDisposable
{
    const string Picture = "#10008-1", Notice = "Couldn't save";

    readonly RefusingDisk disk = new();
    readonly Player player;

    public RefusingDiskTests() =>
        player = new Player(new PlayerOptions { Files = disk, Prepare = Quiet }).SkipDailyOffers().Home();

    public static TheoryData<Refusal> Refusals => [Refusal.Full, Refusal.ReadOnly];

    public void Dispose() => player.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ThePlayerIsToldAndWhatWasSavedStays(Refusal refusal)
    {
        // Five seconds leave time for the save that the later comparisons rest on.
        int saved = player.Tap(Picture).Paint(10).Wait(5).PaintedCells;
        var before = Saved();

        disk.Refusal = refusal;
        // The quit is refused too; a folder that is still refused at launch would stop it.
        player.Paint(30).Until(Notice, seconds: 5).Restart(() => disk.Refusal = Refusal.None).Home();
        Assert.Equal(before, Saved());
        player.Tap(Picture).Board();
        // What was painted during the refusal is gone, and what was saved before it remains.
        Assert.Equal(saved, player.PaintedCells);
        Assert.Empty(Directory.GetFiles(player.Folder, "*.tmp", SearchOption.AllDirectories));

        string Saved() => DataFolder.ReadText("preferences.json")!;
    }

    [Theory]
    [InlineData(Refusal.Full, false)]
    [InlineData(Refusal.Full, true)]
    [InlineData(Refusal.ReadOnly, false)]
    public void WhatIsPendingIsSavedOnceTheDiskRecovers(Refusal refusal, bool quitsAtOnce)
    {
        player.Tap("Create").Tap("Draw pixels").Tap("New canvas").Tap("16 x 16").Board();
        disk.Refusal = refusal;
        int drawn = player.Drag(player.PointOf(3, 5), player.PointOf(9, 5)).PaintedCells;
        int painted = player.Visit().Tap("Discover").Tap(Picture).FinishPicture().PaintedCells;
        player.Tap("Decorate").Tap("#frame2").Tap("Save to album").Wait(1.1).Tap("Decorate");
        // Two frames are saved during the refusal, and only the later one, 4, may be found
        // afterwards.
        player.Tap("#frame4").Tap("Save to album").Wait(1.1).Visit().Wait(20);
        int gems = GameData.Gem;

        disk.Refusal = Refusal.None;
        // Either the quit does the saving, or it has to be done within six seconds, before the
        // crash.
        _ = quitsAtOnce ? player.Restart() : player.Wait(6).Crash();
        Assert.Equal((drawn, painted), (new History("1000-10000").DrawSteps.Count, new History("10008-1").Steps.Count));
        Assert.Equal((gems, 4), (GameData.Gem, (int)new HistoryAlbum("10008-1").FrameSteps.Single().id));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void NothingIsSoldThatCannotBeSaved(Refusal refusal)
    {
        player.Tap("Shop").Tap("#buy:gems_700");
        // The purchase is already under way when the disk refuses, so the refusal is met at the
        // store's answer.
        disk.Refusal = refusal;
        player.AnswerStore(buy: true).Until("Nothing was bought", seconds: 1).Tap("OK");
        Assert.Equal(0, GameData.Gem);

        disk.Refusal = Refusal.None;
        player.Tap("#buy:gems_700").Tap("#" + SandboxSheet.BuyButton).Crash();
        Assert.Equal(700, GameData.Gem);
    }

    [Fact]
    public void APurchaseThatFillsTheDiskIsExplainedAndKept()
    {
        // The disk fills only once the purchase is announced, so the sale goes through and just
        // its saving fails.
        PurchaseKit.Instance.Purchased += _ => disk.Refusal = Refusal.Full;
        player.Tap("Shop").Tap("#buy:gems_700").AnswerStore(buy: true).Until("isn't saved yet", seconds: 1);

        disk.Refusal = Refusal.None;
        player.Wait(6).Crash();
        Assert.Equal(700, GameData.Gem);
    }

    [Fact]
    public void ACanvasThatCannotBeFiledIsNotOpened()
    {
        player.Tap("Create").Tap("Draw pixels").Tap("New canvas");
        disk.Refusal = Refusal.Full;
        player.Tap("16 x 16").Until(Notice, seconds: 1).Wait(1);
        Assert.Null(GamePlayControl.Instance);
    }

    static void Quiet()
    {
        Phone.Settings.Ads[AdFormat.Interstitial] = AdSupply.NoFill;
        GameData.TutHandBlink = false;
    }

    sealed class RefusingDisk : FileSystem
    {
        public Refusal Refusal { get; set; }

        public override SafeFileHandle OpenWrite(string path, FileMode mode) =>
            Refusal == Refusal.ReadOnly ? throw new UnauthorizedAccessException("Read-only.") : base.OpenWrite(path, mode);

        /// <summary>A full disk takes one byte, which is no whole record of any file.</summary>
        public override void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset)
        {
            // One byte goes in before the exception, so a torn write is left behind; Min allows
            // for an empty span.
            base.Write(file, Refusal == Refusal.Full ? bytes[..Math.Min(1, bytes.Length)] : bytes, offset);
            if (Refusal == Refusal.Full)
                throw new IOException("No space left on device.");
        }

        public override void Sync(SafeFileHandle file) { }
    }
}
