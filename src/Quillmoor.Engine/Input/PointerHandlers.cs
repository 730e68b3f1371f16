namespace Quillmoor.Engine;

/// <summary>The pointer in screen units: where it is, how far it just moved and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

// An event goes to the widget under the pointer, or else to its nearest ancestor with the right interface.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press: at the release, or as soon as another object takes the gesture for a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released on this object with no drag between.</summary>
    void OnClick(PointerEvent pointer) { }

    void OnHover(bool isOver) { }
}

public interface IDragHandler
{
    /// <summary>How far the pointer must move before a press becomes a drag.</summary>
    float DragThreshold => 16;

    /// <summary>False passes a drag that sets out this way on to an ancestor.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    /// <summary>A press landed inside. True if it only stopped a movement, and so must not click.</summary>
    bool Catch() => false;

    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>False passes the turn on to an ancestor.</summary>
    bool OnWheel(Vector2 position, float notches);
}
