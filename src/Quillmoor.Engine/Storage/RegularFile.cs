using System.Runtime.InteropServices;
using System.Text;

namespace Quillmoor.Engine;

/// <summary>
/// Tells a file that holds bytes from a pipe, a socket or a device, which look alike to .NET: opening or reading one of
/// those can wait for ever.
/// </summary>
static partial class RegularFile
{
    const int TypeMask = 0xF000, Regular = 0x8000;

    public static bool Is(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.Device);
        // The runtime's own stat, which every .NET on Unix carries. Its status begins with flags, then the type and mode.
        var status = new byte[256];
        try
        {
            return Stat([.. Encoding.UTF8.GetBytes(path), 0], status) == 0
                && (BitConverter.ToInt32(status, sizeof(int)) & TypeMask) == Regular;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return File.Exists(path);
        }
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static partial int Stat(byte[] path, byte[] status);
}
