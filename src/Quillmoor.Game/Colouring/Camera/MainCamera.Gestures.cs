namespace Quillmoor.Game.Colouring;

public enum TapState { None, Down, Drag, Multitouch, BrushMode }

// A press becomes a tap, a pan if it sets off at once, a brush stroke if it is held first, or a pinch.
public sealed partial class MainCamera
{
    const float HoldToBrush = 0.15f, AutoZoomDelay = 0.05f;
    const float PinchPace = 0.07f;

    /// <summary>A hand that clicks from cell to cell is still moving as it presses: this much still counts as a tap.</summary>
    const float Slip = 32;

    /// <summary>When the press began, in game time.</summary>
    double timer;

    /// <summary>The gesture has done its work, and is ignored until every finger is lifted.</summary>
    bool holdCam;
    bool setsOffAtOnce;
    Vector2 lastDragPoint;

    public TapState CurrentTapState { get; private set; }
    public bool brush => CurrentTapState == TapState.BrushMode;

    bool TakesInput => !screen.isGameComplete;

    /// <summary>A drawing has no numbers to come close for, so it takes paint in the widest view too.</summary>
    bool IsTooFarToPaint => CheckOrthographicSizeZoom() && !screen.picture.DrawPic;

    /// <summary>Whether anything but <paramref name="except"/> and what it holds is under the pointer.</summary>
    public static bool IsPointerOverUIObject(SceneObject except) =>
        Stage.WidgetAt(Input.PointerPosition)?.IsWithin(except) == false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        lastDragPoint = pointer.PressPosition;
        holdCam |= autoZoom;
        bool isWholeDrawing = screen.picture.DrawPic && CheckOrthographicSizeZoom();
        setsOffAtOnce = Time.Now - timer < HoldToBrush && !isWholeDrawing;
        if (CurrentTapState == TapState.Down && !holdCam && !setsOffAtOnce && !screen.UseItem())
            CurrentTapState = TapState.BrushMode;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (CurrentTapState == TapState.Down)
        {
            if (Vector2.Distance(pointer.PressPosition, pointer.Position) < Slip)
                return;
            // With a wand or a bomb on, a held drag neither paints nor pans.
            (CurrentTapState, holdCam) = (TapState.Drag, holdCam || !setsOffAtOnce);
        }
        var (from, to) = (lastDragPoint, pointer.Position);
        lastDragPoint = to;
        if (holdCam || !TakesInput)
            return;
        if (CurrentTapState is TapState.Drag or TapState.Multitouch)
            Pan(to - from);
        else if (brush && !IsPointerOverUIObject(screen.eventHandler))
            Brush(from, to);
    }

    /// <summary>A drag that never got beyond a slip was meant as a tap.</summary>
    public void OnEndDrag(PointerEvent pointer) => TapPixel(pointer.PressPosition);

    /// <summary>A tap paints, but on the whole picture, where no number shows, it only zooms.</summary>
    public void TapPixel(Vector2 point)
    {
        if (CurrentTapState != TapState.Down || holdCam || !TakesInput)
            return;
        if (IsTooFarToPaint)
            ZoomToPointer();
        else
            screen.numberColoring.TryClickPixel(point);
    }

    protected override void OnUpdate()
    {
        if (!TakesInput)
            return;
        var touches = Input.Touches;
        if (touches.Count == 1 && touches[0].Phase == TouchPhase.Began && !IsPointerOverUIObject(screen.eventHandler))
            Press();
        else if (touches.Count == 0 || touches.Count == 1 && touches[0].Phase == TouchPhase.Ended)
            (CurrentTapState, holdCam) = (TapState.None, false);
        else if (touches.Count == 2 && CurrentTapState != TapState.None)
            Pinch(touches[0], touches[1]);
        else if (CurrentTapState != TapState.None && !holdCam && IsTooFarToPaint && Time.Now - timer >= AutoZoomDelay)
            ZoomToPointer();

        if (Input.PanDelta != default && !IsPointerOverUIObject(screen.eventHandler))
        {
            DismissHand();
            Pan(Input.PanDelta);
        }
        FollowWheel();
    }

    void Press()
    {
        CurrentTapState = TapState.Down;
        holdCam = false;
        timer = Time.Now;
        screen.ui.FinishHandTutorial();
    }

    /// <summary>The hand asks for the picture to be brought close: a zoom or a pan that does so without a tap answers it too.</summary>
    void DismissHand()
    {
        if (!TutorialHand.FinishTutItem)
            screen.ui.FinishHandTutorial();
    }

    void ZoomToPointer()
    {
        if (screen.numberColoring.CellAt(Input.PointerPosition) is null)
            return;
        holdCam = true;
        ZoomCamFocus(FocusSize, mainCamera.ScreenToWorld(Input.PointerPosition));
    }

    void Pinch(Touch first, Touch second)
    {
        StopMoving();
        CurrentTapState = TapState.Multitouch;
        holdCam = first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended;
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        Size += Time.Delta * (before - Vector2.Distance(first.Position, second.Position)) * Size * PinchPace;
    }

    void Pan(Vector2 by)
    {
        StopMoving();
        mainCamera.Position -= by / mainCamera.Zoom;
    }

    /// <summary>Both ends included and a unit apart, so that no cell is missed however slow or fast the pointer.</summary>
    void Brush(Vector2 from, Vector2 to)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to)));
        Tile? last = null;
        for (int step = 0; step <= steps && TakesInput; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / steps);
            var cell = screen.numberColoring.CellAt(point);
            if (cell != last)
                screen.numberColoring.TryClickPixel(point);
            last = cell;
        }
    }
}
