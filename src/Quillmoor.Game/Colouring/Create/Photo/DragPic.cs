namespace Quillmoor.Game.Colouring;

/// <summary>The crop frame: a drag moves the photo, and a pinch or the wheel zooms it.</summary>
/// <param name="createManager">Whose photo it is.</param>
/// <param name="preview">Steps aside during a drag, since a photo is easier to frame than its pixels.</param>
public sealed class DragPic(PanelCreateManager createManager, Widget preview) : Widget, IDragHandler, IWheelHandler
{
    const float PinchStep = 0.1f, WheelFactor = 1.15f;

    /// <summary>What a pinch zooms about, in frame pixels. The wheel zooms about the cursor.</summary>
    static readonly Vector2 PinchPivot = new(150);

    public override bool TakesPointer { get; set; } = true;

    float FramePixelsPerUnit => PanelCreateManager.frameSize / Size.X;

    public void OnBeginDrag(PointerEvent pointer) => preview.TweenAlpha(0, 0.15f);
    public void OnEndDrag(PointerEvent pointer) => preview.TweenAlpha(1, 0.15f);

    public void OnDrag(PointerEvent pointer)
    {
        if (Input.TouchCount > 1)
            return;
        createManager.MovePhoto(pointer.Delta * FramePixelsPerUnit);
        createManager.UpdateTexture();
    }

    public bool OnWheel(Vector2 position, float notches)
    {
        Zoom(createManager.scale * MathF.Pow(WheelFactor, notches), (ToLocal(position) - Rect.Min) * FramePixelsPerUnit);
        return true;
    }

    protected override void OnShow() => preview.Alpha = 1;

    protected override void OnUpdate()
    {
        if (Input.Touches is not [var first, var second])
            return;
        var span = first.Position - second.Position;
        float deltaMagnitudeDiff = (span - first.Delta + second.Delta).Length() - span.Length();
        if (Math.Abs(deltaMagnitudeDiff) >= 1)
            Zoom(createManager.scale - Math.Sign(deltaMagnitudeDiff) * PinchStep, PinchPivot);
    }

    void Zoom(float scale, Vector2 about)
    {
        createManager.ZoomPhoto(scale, about);
        After(Wait.Frame, createManager.UpdateTexture);
    }
}
