namespace Quillmoor.Game.Colouring;

/// <summary>The layer around the board that passes drags and the wheel to the camera.</summary>
public sealed class Handler(MainCamera mainCam) : NoDrawingRaycast, IDragHandler, IWheelHandler
{
    /// <summary>Less than a list's, so that a stroke follows the pointer almost at once.</summary>
    public float DragThreshold => 10;

    public void OnBeginDrag(PointerEvent pointer) => mainCam.OnBeginDrag(pointer);
    public void OnDrag(PointerEvent pointer) => mainCam.OnDrag(pointer);
    public void OnEndDrag(PointerEvent pointer) => mainCam.OnEndDrag(pointer);

    public bool OnWheel(Vector2 position, float notches)
    {
        mainCam.OnWheel(position, notches);
        return true;
    }
}
