namespace Quillmoor.Game.Colouring.FrameEditor;

/// <summary>A grip that drags its parent about inside the <see cref="ZoomScriptHolder"/> round it.</summary>
public sealed class DragThing : Widget, IDragHandler
{
    public override bool TakesPointer { get; set; } = true;

    public void OnDrag(PointerEvent pointer)
    {
        if (Parent?.Parent is ZoomScriptHolder { Bounds: var bounds })
            Parent.Position = Vector2.Clamp(pointer.Position, bounds.Min, bounds.Max);
    }
}

/// <summary>The editor's page, whose rectangle is the limit for whatever is dragged on it.</summary>
public sealed class ZoomScriptHolder : Widget
{
    public Rect Bounds => ScreenRect;
}
