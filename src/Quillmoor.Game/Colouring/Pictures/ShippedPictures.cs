using System.Collections.Concurrent;

namespace Quillmoor.Game.Colouring;

/// <summary>
/// Reads every shipped picture whole on another thread while "Loading" shows, so that a list can leave out one whose grid
/// is damaged without parsing hundreds of grids as it is built. A list built before the check ends still offers such a
/// picture, and its card refuses it.
/// </summary>
public static class ShippedPictures
{
    const string Folder = "pictures";

    /// <summary>Why each damaged picture cannot be read, by its content path; null until this run's check has ended.</summary>
    static Dictionary<string, string>? damaged;

    public static void Check() => MainThread.RunAside(FindDamaged, found => damaged = found);

    /// <summary>Whether the check found the file damaged; if so, says why in the log, as a list leaves it out.</summary>
    public static bool IsDamaged(TextAsset file)
    {
        if (!file.IsShipped || damaged?.GetValueOrDefault(file.Path) is not { } fault)
            return false;
        PictureFormat.LogMalformed(fault);
        return true;
    }

    static Dictionary<string, string> FindDamaged()
    {
        var found = new Dictionary<string, string>();
        foreach (string path in Content.List(Folder, "*.csv"))
        {
            if (Verdicts.Of(path) is { } fault)
                found[path] = fault;
        }
        return found;
    }

    /// <summary>A process that hosts many runs reads a file again only once it has been written.</summary>
    [ProcessWide]
    static class Verdicts
    {
        static readonly ConcurrentDictionary<string, (DateTime Written, string? Fault)> Known = new();

        public static string? Of(string path)
        {
            var written = File.GetLastWriteTimeUtc(Content.PathOf(path));
            if (Known.TryGetValue(path, out var known) && known.Written == written)
                return known.Fault;
            PictureFormat.ReadGrid(Content.ReadText(path), out string? fault);
            Known[path] = (written, fault);
            return fault;
        }
    }
}
