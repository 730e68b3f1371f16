using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Engine;

/// <summary>
/// Opens a file for writing with the system's open alone. On Unix the runtime's own open also asks what file system
/// holds the file and locks it, and undoes the lock at the close: three calls more, each of which a save would pay for.
/// Nothing here needs the lock, as the data folder has a lock of its own.
/// </summary>
static partial class WritableFile
{
    // The runtime's own flags, the same on every Unix; errno values shared by Linux and macOS.
    const int WriteOnly = 0x1, CloseOnExec = 0x10, Create = 0x20, Truncate = 0x80, Mode = 0b110_110_110;
    const int NotPermitted = 1, NoSuchFile = 2, AccessDenied = 13;

    static bool hasNoOpen;

    public static SafeFileHandle Open(string path, FileMode mode)
    {
        int? flags = mode switch
        {
            FileMode.Open => 0,
            FileMode.OpenOrCreate => Create,
            FileMode.Create => Create | Truncate,
            _ => null,
        };
        if (OperatingSystem.IsWindows() || hasNoOpen || flags is not { } how)
            return File.OpenHandle(path, mode, FileAccess.Write, FileShare.ReadWrite);
        nint handle;
        try
        {
            handle = SystemOpen(path, how | WriteOnly | CloseOnExec, Mode);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            hasNoOpen = true;
            return Open(path, mode);
        }
        return handle >= 0 ? new SafeFileHandle(handle, ownsHandle: true) : throw Failure(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>The runtime's exception for the error, as its own open would throw it.</summary>
    static Exception Failure(string path, int error) => error switch
    {
        NoSuchFile => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        NotPermitted or AccessDenied => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error),
    };

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true)]
    private static partial nint SystemOpen(string path, int flags, int mode);
}
