/*
 * Finds the repository by climbing from the program's own folder to the one that holds
 * Quillmoor.slnx, and derives the working folders from it.
 */
namespace Quillmoor.Baker;

static class Folders
{
    /// <summary>
    /// Looked up once; a failure therefore reaches callers wrapped in a
    /// TypeInitializationException.
    /// </summary>
    static readonly string Root = FindRoot();

    public static string Sources => Path.Combine(Root, "tools", "Quillmoor.Baker", "sources");
    public static string Content => Path.Combine(Root, "content");
    public static string Docs => Path.Combine(Root, "docs");

    /// <summary>Contact sheets are for looking at and are not committed.</summary>
    public static string Sheets => Directory.CreateDirectory(Path.Combine(Root, "artifacts", "sheets")).FullName;

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillmoor.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The baker runs from inside the repository.");
    }
}
