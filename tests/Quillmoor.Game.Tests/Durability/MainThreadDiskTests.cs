/*
 * Plays with a file system that notes which files are synced, on which thread, and which are
 * renamed into place, then crashes the game to see what was kept. WatchedDisk is built before the
 * player, on the thread that drives it, and counts that thread as the main one. Nothing is noted
 * until Watch, so the launch and the way to the screen under test are left out.
 */
using System.Runtime.CompilerServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Game.Tests.Durability;

/// <summary>A frame never waits for the disk to sync, yet what reaches the disk does so in the order it was asked for.</summary>
public sealed class MainThreadDiskTests : IDisposable
{
    readonly WatchedDisk disk = new();
    readonly Player player;

    public MainThreadDiskTests() =>
        player = new Player(new PlayerOptions { Files = disk, Prepare = Quiet }).SkipDailyOffers().Home();

    public void Dispose() => player.Dispose();

    [Fact]
    public void UsingAPhotoWaitsForNoDiskAndACrashAfterItKeepsTheCounterAndThePicture()
    {
        string photo = Path.Combine(player.Folder, "photo.png");
        File.WriteAllBytes(photo, Texture.Generate(64, 64, (x, y) => Color.Hex(x * y * 4099)).EncodePng());
        player.Tap("Create").Drop(photo).Await<PanelCreateManager>();
        player.Wait(2);

        disk.Watch();
        player.Tap("Use").WatchVideo().Board();
        player.Wait(1);
        Assert.Empty(disk.SyncedOnMainThread);
        // The counter is on disk before the picture: a crash between the two then wastes a number,
        // where the other order could give the same id to the next photo.
        Assert.Equal(["preferences.spare.json", "preferences.json", "0-10000.csv"], disk.Renamed.Take(3));

        player.Crash();
        // The photo took -10000, so the next one must get -9999.
        Assert.Equal(-9999, GameData.IdPicCreate);
        Assert.Equal("0-10000", MadePictures.Photos.Single().Id);
    }

    [Fact]
    public void PaintingDrawingAndRewardsWaitForNoDisk()
    {
        disk.Watch();
        player.Tap("#10008-1").Paint(20).Wait(5).Tap("#back").Until(() => player.CanTap("#gear"), "the home screen");
        player.Tap("Create").Tap("Draw pixels").Tap("New canvas").Tap("16 x 16").Board();
        int drawn = player.Drag(player.PointOf(3, 5), player.PointOf(9, 5)).Wait(5).PaintedCells;
        player.Visit().Tap("Quests").Wait(1);
        // The history may reach the disk by a rename or by a sync in place, and either will do.
        Assert.Contains("10008-1.bin", disk.Renamed.Concat(disk.Synced));
        Assert.Contains("1000-10000.bin", disk.Renamed);
        Assert.Equal("", string.Join(" ", disk.SyncedOnMainThread));

        player.Crash();
        Assert.Equal(drawn, new History("1000-10000").DrawSteps.Count);
    }

    static void Quiet() => Phone.Settings.Ads[AdFormat.Interstitial] = Phone.Settings.Ads[AdFormat.AppOpen] = AdSupply.NoFill;

    sealed class WatchedDisk : FileSystem
    {
        readonly int mainThread = Environment.CurrentManagedThreadId;
        /// <summary>
        /// Sync is given only a handle, so the name is remembered from the opening; the weak table
        /// does not keep the handles alive.
        /// </summary>
        readonly ConditionalWeakTable<SafeFileHandle, string> names = [];
        bool isWatching;

        public List<string> SyncedOnMainThread { get; } = [];
        public List<string> Synced { get; } = [];
        public List<string> Renamed { get; } = [];

        public void Watch() => isWatching = true;

        public override SafeFileHandle OpenWrite(string path, FileMode mode)
        {
            var file = base.OpenWrite(path, mode);
            names.AddOrUpdate(file, Path.GetFileName(path));
            return file;
        }

        public override void Sync(SafeFileHandle file)
        {
            if (!isWatching)
                return;
            // Syncs may come from several threads, and this one lock guards both lists.
            lock (Synced)
            {
                string name = names.TryGetValue(file, out string? known) ? known : "";
                Synced.Add(name);
                if (Environment.CurrentManagedThreadId == mainThread)
                    SyncedOnMainThread.Add(name);
            }
        }

        public override void Rename(string from, string to)
        {
            // Noted after the real rename, so one that throws is not listed.
            base.Rename(from, to);
            if (isWatching)
                lock (Renamed)
                    Renamed.Add(Path.GetFileName(to));
        }
    }
}
