namespace Quillmoor.Game.Colouring;

/// <summary>The photo panel's view through the camera, which runs only while this shows and nothing has been captured.</summary>
public sealed class WebCamera(PanelCreateManager createManager) : Widget
{
    const int BackCamera = 0, FrontCamera = 1;
    const int Side = PanelCreateManager.frameSize;

    public readonly Image display = new();

    readonly Column notice = Look.Empty("gallery", "No camera found",
        "Choose a photo from your gallery, or drop an image file on this window.");
    int currentCamindex;
    ICameraFeed? tex;

    /// <summary>The middle square of the newest picture.</summary>
    public Texture? texStop { get; private set; }

    /// <summary>A capture is frozen on the screen.</summary>
    public bool stop { get; private set; }

    public bool IsMissing => notice.ActiveSelf;
    public bool CanSwap { get; private set; }

    /// <summary>A quarter turn. The anticlockwise one is for the front camera, and mirrors as well.</summary>
    public static Texture Rotate(Texture texture, bool clockwise) => Texture.Generate(texture.Height, texture.Width,
        (x, y) => clockwise ? texture[texture.Width - 1 - y, x] : texture[y, x]);

    /// <summary>The capture button.</summary>
    public void Stop()
    {
        if (texStop is null)
            return;
        stop = true;
        StopCam();
        display.Pop(from: 1.08f);
        createManager.ShowControls();
    }

    public void RetakePic()
    {
        createManager.ResetSlider();
        StartStopCam();
    }

    public void SwapCam_click()
    {
        currentCamindex = currentCamindex == BackCamera ? FrontCamera : BackCamera;
        StartStopCam();
    }

    protected override SceneObject Layout() => new Widget().Fill().With(display.Fill(), notice.Hidden());

    protected override void OnShow()
    {
        currentCamindex = FrontCamera;
        // A panel that opens for a gallery photo hides this view at once, and then no camera has been switched on.
        After(Wait.EndOfFrame, StartStopCam);
    }

    protected override void OnHide()
    {
        StopCam();
        (texStop, stop, display.Sprite) = (null, false, null);
    }

    protected override void OnUpdate()
    {
        if (tex is { HasFailed: true })
        {
            StopCam();
            ShowFeed();
        }
        else if (tex?.TakeFrame() is { } frame)
        {
            TakeSquare(frame, tex.IsSideways);
        }
    }

    /// <summary>Starts the chosen camera afresh; a device with only one uses that.</summary>
    void StartStopCam()
    {
        StopCam();
        int count = Phone.Cameras.Count;
        CanSwap = count > 1;
        currentCamindex = CanSwap ? currentCamindex : BackCamera;
        tex = count > 0 ? Phone.Cameras.Open(currentCamindex) : null;
        ShowFeed();
    }

    void StopCam()
    {
        tex?.Dispose();
        tex = null;
    }

    void ShowFeed()
    {
        (texStop, stop) = (null, false);
        notice.SetActive(tex is null);
        createManager.UpdateColorCameraVirtual(null);
        createManager.ShowControls();
    }

    void TakeSquare(Texture frame, bool isSideways)
    {
        int side = Math.Min(frame.Width, frame.Height);
        var (left, bottom) = ((frame.Width - side) / 2, (frame.Height - side) / 2);
        var square = texStop ?? new Texture(Side, Side);
        var pixels = square.Edit();
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = frame[left + i % Side * side / Side, bottom + i / Side * side / Side] with { A = 255 };
        texStop = isSideways ? Rotate(square, clockwise: currentCamindex == BackCamera) : square;
        createManager.UpdateColorCameraVirtual(texStop);
    }
}
