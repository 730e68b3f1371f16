using Microsoft.Win32.SafeHandles;

namespace Quillmoor.Engine;

/// <summary>The steps by which files are read and changed. Tests override them to make a disk fail.</summary>
public class FileSystem
{
    /// <summary>A file to write at offsets, which others may read and write meanwhile.</summary>
    public virtual SafeFileHandle OpenWrite(string path, FileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return WritableFile.Open(path, mode);
    }

    /// <summary>A file that some other program may be writing.</summary>
    public virtual FileStream OpenRead(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);

    public virtual void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset) => RandomAccess.Write(file, bytes, offset);
    public virtual void Sync(SafeFileHandle file) => RandomAccess.FlushToDisk(file);
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
    public virtual void Delete(string path) => File.Delete(path);
}
