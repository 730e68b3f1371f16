namespace Quillmoor.Engine;

/// <summary>The steps by which files are read and changed. Tests override them to make a disk fail.</summary>
public class FileSystem
{
    public virtual FileStream OpenWrite(string path, FileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, mode, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>A file that some other program may be writing.</summary>
    public virtual FileStream OpenRead(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);
    public virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);
    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);
    public virtual void Delete(string path) => File.Delete(path);
}
