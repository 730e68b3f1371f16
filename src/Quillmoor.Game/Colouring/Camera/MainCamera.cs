namespace Quillmoor.Game.Colouring;

/// <summary>The view on the board: its limits and its moves.</summary>
public sealed partial class MainCamera(GamePlayControl screen) : SceneObject
{
    /// <summary>The picture rests a little above the middle, clear of the palette.</summary>
    public static readonly Vector2 startCam = new(0, -0.27f);

    const float FocusSeconds = 0.2f, FindSeconds = 0.3f, ReturnSeconds = 0.6f;
    const float ReturnStep = 0.1f;

    public readonly float maxOrthographicSize = WidestViewFor(Screen.Aspect);
    public float minOrthographicSize = 0.8f;

    /// <summary>The zoom button is in its zoomed state.</summary>
    public bool isZoom;

    Tween? glide;
    Routine? returning;

    /// <summary>From 0, fully out, to 1, fully in.</summary>
    public float Zoom => (maxOrthographicSize - Size) / (maxOrthographicSize - minOrthographicSize);

    /// <summary>The camera is moving by itself.</summary>
    public bool autoZoom => glide is { IsDone: false };

    Camera mainCamera => screen.main;
    float FocusSize => (minOrthographicSize + maxOrthographicSize) / 3;
    Vector2 WidestHalfView => new(maxOrthographicSize * Screen.Aspect, maxOrthographicSize);

    float Size
    {
        get => mainCamera.OrthographicSize;
        set => mainCamera.OrthographicSize = Math.Clamp(value, minOrthographicSize, maxOrthographicSize);
    }

    public static float WidestViewFor(float aspect) =>
        aspect switch { < 0.51f => 2.4f, < 0.57f => 1.9f, < 0.69f => 2.4f, _ => 1.6f };

    /// <summary>Whether the camera is fully zoomed out.</summary>
    public bool CheckOrthographicSizeZoom() => Size >= maxOrthographicSize;

    public void ResetCam()
    {
        StopMoving();
        (mainCamera.Position, Size) = (startCam, maxOrthographicSize);
    }

    /// <summary>The zoom button: in from the wide view, and back out from a close one.</summary>
    public void ZoomOut()
    {
        DismissHand();
        if (isZoom)
            ZoomIn();
        else
            ZoomCamFocus(FocusSize, mainCamera.Position);
    }

    /// <summary>Goes back to the whole picture.</summary>
    public void ZoomIn()
    {
        if (isZoom)
            ZoomInFinish();
    }

    public void ZoomCamFocus(float endScale, Vector2 point)
    {
        float margin = minOrthographicSize + 0.2f;
        var reach = WidestHalfView - new Vector2(margin * Screen.Aspect, margin);
        ZoomPos(endScale, Vector2.Clamp(point, -reach, reach), FocusSeconds).SetEase(Ease.Linear);
    }

    /// <summary>Ends the camera's own move, unless a finger is down.</summary>
    public void SetAutoZoom()
    {
        if (Input.TouchCount == 0)
            glide?.Kill();
    }

    public void LookAt(Vector2 point) => ZoomPos(minOrthographicSize, point, FindSeconds);

    public IEnumerator<Wait> Shake(float duration, float magnitude)
    {
        var home = mainCamera.Position;
        for (float spent = 0, side = 1; spent < duration; spent += Time.FixedDelta, side = -side)
        {
            mainCamera.Position = home + new Vector2(side * magnitude * Size / maxOrthographicSize, 0);
            yield return Wait.Seconds(0.1);
        }
        mainCamera.Position = home;
    }

    protected override void OnShow() => ResetCam();

    protected override void OnLateUpdate()
    {
        if (!screen.isGameComplete)
            mainCamera.Position = WithinLimits(mainCamera.Position);
        screen.numberColoring.Follow(mainCamera);
    }

    Vector2 WithinLimits(Vector2 position)
    {
        const float Overscroll = 0.5f, BarHeight = 0.25f / Screen.Aspect;
        var picture = screen.numberColoring.WorldBounds;
        float maxX = WidestHalfView.X - Size * Screen.Aspect + Overscroll, maxY = picture.Top - Size + BarHeight;
        position = Between(position, new Vector2(-maxX, -maxY - Overscroll), new Vector2(maxX, maxY));

        // Close up those margins are several screens wide, so the picture is also kept under the middle of the view.
        position = Between(position, picture.Min, picture.Max);

        // And the room shrinks to nothing on the way out, so that the whole picture always comes to rest in its place.
        var room = new Vector2(2 * (1 - Size / maxOrthographicSize));
        return Between(position, startCam - room, startCam + room);
    }

    static Vector2 Between(Vector2 position, Vector2 min, Vector2 max) =>
        Vector2.Clamp(position, Vector2.Min(min, startCam), Vector2.Max(max, startCam));

    Tween ZoomPos(float endScale, Vector2 point, float seconds)
    {
        StopMoving();
        var (fromSize, from) = (Size, mainCamera.Position);
        return glide = this.TweenValue(0, 1, seconds, share =>
            (Size, mainCamera.Position) = (float.Lerp(fromSize, endScale, share), Vector2.Lerp(from, point, share)));
    }

    void ZoomInFinish()
    {
        StopMoving();
        glide = this.TweenValue(() => mainCamera.Position, to => mainCamera.Position = to, startCam, ReturnSeconds);
        returning = StartRoutine(Widen());

        IEnumerator<Wait> Widen()
        {
            // All the way: a hair short of the widest view, the next tap would paint unseen cells instead of zooming.
            while (!CheckOrthographicSizeZoom())
            {
                Size += ReturnStep;
                yield return Wait.Frame;
            }
        }
    }

    void StopMoving()
    {
        glide?.Kill();
        returning?.Stop();
        wheel = null;
    }
}
