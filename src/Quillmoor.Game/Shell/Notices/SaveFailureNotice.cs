namespace Quillmoor.Game.Shell;

/// <summary>Tells the player when the disk refuses their progress, without nagging at every retry.</summary>
sealed class SaveFailureNotice : SceneObject
{
    const double QuietSeconds = 30;

    double quietUntil;

    // A write can fail on a worker thread, or while a scene is being taken down.
    protected override void OnCreate() => DataFolder.WriteFailed += _ => MainThread.Post(Tell);

    void Tell()
    {
        if (Time.RealNow < quietUntil)
            return;
        quietUntil = Time.RealNow + QuietSeconds;
        Toast.Notice("Couldn't save. Is the disk full or read-only?", isFailure: true);
    }
}
