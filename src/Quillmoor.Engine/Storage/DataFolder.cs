using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Engine;

/// <summary>
/// The player's files. A path is relative to the data folder, or absolute. A change that fails leaves the old
/// contents whole, returns false and is reported.
/// </summary>
public static class DataFolder
{
    const string TemporarySuffix = ".tmp", DamagedSuffix = ".damaged";

    static FileStream? lockFile;

    public static string Root { get; private set; } = "";

    internal static FileSystem Files { get => field ??= new FileSystem(); private set; }

    /// <summary>Raised with a sentence for the player.</summary>
    public static event Action<string>? WriteFailed;

    public static string PathOf(string path) => Path.Combine(Root, path);
    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <summary>Whether outside text can serve as a file's name without reaching another folder.</summary>
    public static bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0 && name.Length <= 128 && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    /// <summary>The file's bytes; null if it is missing or unreadable.</summary>
    public static byte[]? ReadBytes(string path)
    {
        try
        {
            return Exists(path) ? File.ReadAllBytes(PathOf(path)) : null;
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            Log.Problem($"Could not read {PathOf(path)}: {exception.Message}");
            return null;
        }
    }

    /// <summary>For a file that will be saved again: one that cannot be read is not left there to be overwritten.</summary>
    public static byte[]? ReadOrSetAside(string path)
    {
        byte[]? bytes = ReadBytes(path);
        if (bytes is null && Exists(path))
            SetAside(path);
        return bytes;
    }

    public static string? ReadText(string path) =>
        ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>The full paths of a folder's files, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern = "*") => Directory.Exists(PathOf(folder))
        ? [.. Directory.GetFiles(PathOf(folder), pattern, new EnumerationOptions())
            .Where(file => !file.EndsWith(TemporarySuffix)).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Replaces the file in one step: a crash leaves the old contents or the new.</summary>
    public static bool Write(string path, byte[] bytes) => Try(path, () => Replace(Files, PathOf(path), bytes));

    public static bool Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Replaces the file as <see cref="Write(string, byte[])"/> does, but on another thread after every save asked for
    /// before, the preference store's included. <paramref name="then"/> hears in a later frame whether it worked.
    /// </summary>
    public static void WriteInTurn(string path, string text, Action<bool> then) =>
        WriteInTurn(path, Encoding.UTF8.GetBytes(text), then);

    /// <inheritdoc cref="WriteInTurn(string, string, Action{bool})"/>
    public static void WriteInTurn(string path, byte[] bytes, Action<bool> then)
    {
        var (files, fullPath, home) = (Files, PathOf(path), MainThread.Context);
        DiskQueue.Run(() =>
        {
            var error = Attempt(() => Replace(files, fullPath, bytes));
            home.Post(_ => then(Try(path, () => ThrowIfFailed(error))), null);
        });
    }

    /// <summary>
    /// As <see cref="WriteInTurn(string, byte[], Action{bool})"/>, for a large file that nothing waits for. A failure is
    /// reported in a later frame; the run does not end before the write does.
    /// </summary>
    public static void WriteAside(string path, byte[] bytes) => WriteInTurn(path, bytes, _ => { });

    /// <summary>Adds to the end of the file, having first cut it to <paramref name="keep"/> bytes if it is longer.</summary>
    public static bool Append(string path, ReadOnlySpan<byte> bytes, long keep = long.MaxValue)
    {
        using var file = AppendOnly(path, bytes, keep);
        return file is not null && Try(path, () => Files.Sync(file));
    }

    /// <summary>
    /// Appends as <see cref="Append"/> does, but syncs on another thread, in turn with the other saves: the bytes are in
    /// the file at once, for this process and the next, and reach the disk itself before whatever is saved after them.
    /// <paramref name="synced"/> hears in a later frame whether the sync worked; false at once if the bytes could not go in.
    /// </summary>
    public static bool AppendInTurn(string path, ReadOnlySpan<byte> bytes, long keep, Action<bool> synced)
    {
        if (AppendOnly(path, bytes, keep) is not { } file)
            return false;
        var (files, home) = (Files, MainThread.Context);
        // The file stays open for its sync alone, which then needs no open of its own.
        DiskQueue.Run(() =>
        {
            var error = Attempt(() =>
            {
                using (file)
                    files.Sync(file);
            });
            home.Post(_ => synced(Try(path, () => ThrowIfFailed(error))), null);
        });
        return true;
    }

    public static bool Move(string from, string to) => Try(to, () => Files.Rename(PathOf(from), PathOf(to)));
    /// <summary>After the saves in turn, or one of them could bring the file back.</summary>
    public static bool Delete(string path)
    {
        DiskQueue.Await();
        return !Exists(path) || Try(path, () => Files.Delete(PathOf(path)));
    }

    internal static void Open(string root, FileSystem files)
    {
        root = Path.GetFullPath(root);
        try
        {
            Directory.CreateDirectory(root);
            lockFile = new FileStream(Path.Combine(root, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // A lock made while the folder could be written still opens once it cannot, so a new file is tried too.
            string trial = Path.Combine(root, "lock" + TemporarySuffix);
            files.OpenWrite(trial, FileMode.Create).Dispose();
            files.Delete(trial);
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            Close();
            // The sharing violation of Windows, and "would block" on Linux and macOS.
            bool inUse = exception.HResult is unchecked((int)0x80070020) or 11 or 35;
            throw new DataFolderException(inUse
                ? $"Another copy of the game is already using {root}."
                : $"The data folder {root} cannot be written: {exception.Message}");
        }
        (Root, Files) = (root, files);
    }

    internal static void Close()
    {
        DiskQueue.Await();
        lockFile?.Dispose();
    }

    /// <summary>Moves a damaged file out of the way, so that nothing reads it again or saves over it.</summary>
    public static void SetAside(string path)
    {
        // Each copy keeps a name of its own: an earlier one may be all that is left of something.
        string aside = path + DamagedSuffix;
        for (int copy = 2; Exists(aside); copy++)
            aside = $"{path}.{copy}{DamagedSuffix}";
        Log.Problem($"{PathOf(path)} is damaged; it is set aside as {Path.GetFileName(aside)}.");
        Move(path, aside);
    }

    internal static void Replace(FileSystem files, string path, byte[] bytes)
    {
        string temporary = path + TemporarySuffix;
        var file = files.OpenWrite(temporary, FileMode.Create);
        try
        {
            using (file)
            {
                files.Write(file, bytes, 0);
                files.Sync(file);
            }
            files.Rename(temporary, path);
        }
        catch
        {
            // Half a file would only take more of a disk that is full.
            File.Delete(temporary);
            throw;
        }
    }

    internal static bool Try(string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            Report(path, exception);
            return false;
        }
    }

    /// <summary>The file, still open, once the bytes are in it; null, and reported, if they could not go in.</summary>
    static SafeFileHandle? AppendOnly(string path, ReadOnlySpan<byte> bytes, long keep)
    {
        SafeFileHandle? file = null;
        try
        {
            file = Files.OpenWrite(PathOf(path), FileMode.OpenOrCreate);
            long length = RandomAccess.GetLength(file);
            if (length > keep)
                RandomAccess.SetLength(file, length = keep);
            Files.Write(file, bytes, length);
            return file;
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            file?.Dispose();
            Report(path, exception);
            return null;
        }
    }

    static void Report(string path, Exception exception)
    {
        string message = $"Could not save {PathOf(path)}: {exception.Message}";
        Log.Problem(message);
        Log.Guard(WriteFailed, message);
    }

    /// <summary>On the disk's thread: the failure is told on the main thread, where the player can hear of it.</summary>
    static Exception? Attempt(Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (Exception exception) when (IsDiskError(exception))
        {
            return exception;
        }
    }

    static void ThrowIfFailed(Exception? error)
    {
        if (error is not null)
            throw error;
    }

    static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

/// <summary>The data folder cannot be used; the message is for the player.</summary>
public sealed class DataFolderException(string message) : IOException(message);
