namespace Quillmoor.Platform;

/// <summary>The device's cameras. On a phone, 0 is the back one and 1 the front one.</summary>
public interface ICameras
{
    int Count { get; }

    /// <summary>A desktop asks its user only once a camera is opened, and a refusal fails the feed.</summary>
    bool IsPermitted => true;

    void RequestPermission() { }

    /// <summary>Null when the camera cannot be started.</summary>
    ICameraFeed? Open(int index);
}

/// <summary>A running camera; disposing of it switches it off.</summary>
public interface ICameraFeed : IDisposable
{
    /// <summary>The camera was refused or unplugged.</summary>
    bool HasFailed => false;

    /// <summary>The pictures lie on their side, as those of a phone's sensor do.</summary>
    bool IsSideways => false;

    /// <summary>The picture that has arrived since the last call, if any. It is good until the next call.</summary>
    Texture? TakeFrame();
}
