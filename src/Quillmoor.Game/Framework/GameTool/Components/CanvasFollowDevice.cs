namespace GameTool;

/// <summary>
/// A canvas for a layout drawn at another resolution: it covers the screen, scaled so that all of that layout shows.
/// </summary>
public sealed class CanvasFollowDevice(Vector2 referenceResolution) : Canvas
{
    const float aspect = Screen.Aspect;

    /// <summary>The camera to keep in step; the main one unless set.</summary>
    public Camera? cam { get => field.Alive() ?? Camera.Main; init; }

    /// <summary>The camera's orthographic size at the reference aspect.</summary>
    public float ourCamSize { get; init; } = 8;

    /// <summary>On a narrower screen, pulls the camera back until it shows the same width.</summary>
    public bool protectHorizontal { get; init; }

    float refAspect => referenceResolution.X / referenceResolution.Y;

    public void ChangeAll()
    {
        ChangeScaler();
        ChangeCamSize();
    }

    public void ChangeScaler()
    {
        float zoom = aspect < refAspect ? Screen.Width / referenceResolution.X : Screen.Height / referenceResolution.Y;
        this.Sized(Screen.Width / zoom, Screen.Height / zoom).Scale = new Vector2(zoom);
    }

    public void ChangeCamSize()
    {
        if (protectHorizontal && aspect < refAspect)
            cam?.OrthographicSize = ourCamSize * refAspect / aspect;
    }

    protected override void OnShow() => ChangeAll();

    // Again, for a camera that joined the scene after this canvas.
    protected override void OnStart() => ChangeAll();
}
