namespace Quillmoor.Game.Colouring;

// From a file, picked or dropped, to a photo in the frame.
public sealed partial class PanelCreateManager
{
    /// <summary>A photo's longer side over its shorter one. A thinner one would be enormous once it filled the frame.</summary>
    const int MostElongation = 20;

    /// <summary>Real seconds. A twelve-megapixel photo takes a fifth of one: only a disk that never answers takes this.</summary>
    const float MostReadSeconds = 10;

    /// <summary>Runs when a photo has been read, before it is shown.</summary>
    public Action? galleryAction;

    /// <summary>The read under way, if any. One that was given up answers to nobody.</summary>
    object? reading;
    double readingSince;

    public void OnClickGrallery() => Pickimage();

    /// <summary>A large file takes seconds, so it is read aside. One that cannot be used leaves the panel as it was.</summary>
    public void OpenPhoto(string path)
    {
        // The game goes on behind the system's dialog, and may be at something else by the time that answers.
        // A read past its time is over, even if the box that gives it up was taken down first.
        bool isBusy = reading is not null && Time.RealNow < readingSince + MostReadSeconds;
        if (isBusy || DesignerController.instance?.ExpectsPhoto != true)
            return;
        var read = reading = new object();
        readingSince = Time.RealNow;
        var waiting = WaitingBox.Setup();
        waiting.ShowWaiting(MostReadSeconds, () =>
        {
            reading = null;
            Log.Info("Gave up reading " + path);
            Toast.Notice("That image took too long to read", isFailure: true);
        });
        MainThread.RunAside(() => ImageFile.Read(path, shortSide: (int)(frameSize * MostZoom)), result =>
        {
            if (reading != read)
                return;
            reading = null;
            waiting.Alive()?.HideWaiting();
            if (Objection(result.Texture, result.Fault) is { } objection)
            {
                Log.Info("Couldn't load texture from " + path);
                Toast.Notice(objection, isFailure: true);
            }
            else if (!IsDestroyed && result.Texture is { } photo)
            {
                galleryAction?.Invoke();
                LoadImage(photo);
            }
        });
    }

    static string? Objection(Texture? photo, ImageFault fault) => photo switch
    {
        null => fault == ImageFault.TooLarge ? "That image is too large" : "That image can't be read",
        { Width: var w, Height: var h } when Math.Max(w, h) > MostElongation * Math.Min(w, h) => "That image is too narrow",
        _ => null,
    };

    void Pickimage() => Phone.Gallery.Pick("Select a PNG, JPEG or WebP image", path =>
    {
        if (path is not null)
            OpenPhoto(path);
    });
}
