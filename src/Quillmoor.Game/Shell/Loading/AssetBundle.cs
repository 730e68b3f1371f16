using System.IO.Compression;

namespace Quillmoor.Game.Shell;

/// <summary>A zip file held in memory. Its entries are only ever looked up by name, never written out.</summary>
public sealed class AssetBundle(byte[] bytes)
{
    readonly ZipArchive archive = new(new MemoryStream(bytes), ZipArchiveMode.Read);

    public string? ReadText(string name)
    {
        if (archive.GetEntry(name) is not { } entry)
            return null;
        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }
}
