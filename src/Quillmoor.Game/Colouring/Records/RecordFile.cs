using System.Runtime.InteropServices;

namespace Quillmoor.Game.Colouring;

/// <summary>Files that are a plain run of records, each a struct of bytes stored in the order of its fields.</summary>
static class RecordFile
{
    /// <summary>A missing file has no records, and trailing bytes that do not fill one are ignored.</summary>
    public static List<T> Read<T>(string path) where T : unmanaged =>
        [.. MemoryMarshal.Cast<byte, T>(DataFolder.ReadOrSetAside(path).AsSpan())];

    public static byte[] Bytes<T>(List<T> records) where T : unmanaged => [.. BytesOf(records)];

    /// <summary>The records from <paramref name="first"/> on, as they lie in the list: valid until it next changes.</summary>
    public static ReadOnlySpan<byte> BytesOf<T>(List<T> records, int first = 0) where T : unmanaged =>
        MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(records)[first..]);

    public static void Delete(string path)
    {
        PendingWrites.Forget(path);
        // Not asked only if the file is there: one still on its way to the disk would come back.
        if (DataFolder.Delete(path))
            Log.Info("============ remove history");
    }
}
