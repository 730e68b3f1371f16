namespace Quillmoor.Game.Colouring;

/// <summary>Lies over the picture, and passes clicks on it to the camera.</summary>
public sealed class OnMouseCam(MainCamera mainCamera) : NoDrawingRaycast, IPressHandler
{
    public void OnClick(PointerEvent pointer) => mainCamera.TapPixel(pointer.Position);
}
