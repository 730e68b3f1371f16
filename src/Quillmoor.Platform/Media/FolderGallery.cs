/*
 * Picks images through a host's file dialog and saves textures as PNG files in album folders. Both
 * operations post their answers to the main thread, whichever thread the dialog answers on.
 */
namespace Quillmoor.Platform;

/// <summary>Answers, on any thread, with a path, with "" when cancelled, or with null when no dialog can be shown.</summary>
public delegate void FileDialog(string title, Action<string?> answer);

/// <summary>A gallery whose albums are folders.</summary>
public sealed class FolderGallery(string folder, FileDialog? dialog = null) : IGallery
{
    bool isPicking;

    public void Pick(string title, Action<string?> onPicked)
    {
        // A second pick while a dialog is open is dropped, and its callback is never called.
        if (isPicking)
            return;
        isPicking = true;
        // Captured before the dialog starts, because the answer may arrive on another thread.
        var mainThread = MainThread.Context;
        (dialog ?? NoDialog)(title, path => mainThread.Post(_ =>
        {
            // Cleared before the callback, so that onPicked may start another pick.
            isPicking = false;
            if (path is null)
                Phone.Presenter?.ShowNotice("Drop an image file on this window");
            onPicked(path is "" ? null : path);
        }, null));
    }

    public void AskToWrite(Action<bool> onAnswered) => onAnswered(true);

    public void Save(Texture image, string album, string name, Action<bool, string> onDone)
    {
        string path = FreePath(Path.Combine(folder, album, name));
        bool isSaved = DataFolder.IsPlainName(name) && DataFolder.Write(path, image.EncodePng());
        MainThread.Post(() => onDone(isSaved, path));
    }

    static void NoDialog(string title, Action<string?> answer) => answer(null);

    /// <summary>
    /// With "cat.png" taken the next is "cat (2).png", so no earlier picture is overwritten.
    /// </summary>
    static string FreePath(string stem)
    {
        string path = stem + ".png";
        for (int copy = 2; Path.Exists(path); copy++)
            path = $"{stem} ({copy}).png";
        return path;
    }
}
