using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Playtest;

public sealed record PlayerOptions
{
    /// <summary>Null for a fresh temporary folder that goes when the player does.</summary>
    public string? DataFolder { get; init; }

    public Viewport Size { get; init; } = new(540, 960);

    /// <summary>Whether each frame's skipped passes are checked against whole ones; off only to time the game.</summary>
    public bool ChecksSkippedPasses { get; init; } = true;
    public DateTime Now { get; init; } = new(2026, 3, 15, 12, 0, 0);
    public int Seed { get; init; } = 1;
    public FileSystem Files { get; init; } = new UnsyncedFiles();

    /// <summary>
    /// Runs at every launch, after the store is read and before the game starts: set preferences and providers here.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>Waiting for the disk would be most of a test's time.</summary>
    sealed class UnsyncedFiles : FileSystem
    {
        public override void Sync(SafeFileHandle file) { }
    }
}
