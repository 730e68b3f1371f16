/*
 * Follows one gesture at a time through shared static fields: Press fills them, Move updates the
 * pointer and may turn the press into a drag, and Release or Cancel ends in EndGesture, which
 * sends the closing calls and clears them. Between gestures the finger is null, so a Move or
 * Release with any id is ignored. Hover and Wheel look up the widget under the point afresh and
 * leave the gesture alone.
 */
namespace Quillmoor.Engine;

/// <summary>Turns the first finger into presses, clicks and drags on widgets and colliders.</summary>
static class PointerRouter
{
    static long? finger;
    static PointerEvent pointer;
    static Widget? target;
    static IPressHandler? pressed;
    static IDragHandler? dragged;
    static Collider? collider;

    public static IPressHandler? Hovered { get; private set; }

    public static void Hover(Vector2 at)
    {
        var over = Stage.WidgetAt(at)?.FindInParents<IPressHandler>();
        if (over == Hovered)
            return;
        Send(Hovered, static handler => handler.OnHover(false));
        Hovered = over;
        Send(over, static handler => handler.OnHover(true));
    }

    public static void Press(long id, Vector2 at)
    {
        (finger, pointer) = (id, new PointerEvent(at, default, at));
        (target, collider, pressed, dragged) = (Stage.WidgetAt(at), Collider.At(at), null, null);
        bool caught = false;
        // Every drag handler up the tree is asked, even after one has caught the press. A caught
        // press has no pressed handler, so no click follows, but the target stays and can still be
        // dragged.
        foreach (var handler in Ancestry<IDragHandler>(target))
            caught |= handler.Catch();
        pressed = caught ? null : target?.FindInParents<IPressHandler>();
        Send(pressed, static handler => handler.OnPointerDown(pointer));
    }

    public static void Move(long id, Vector2 to)
    {
        if (id != finger || to == pointer.Position)
            return;
        pointer = pointer with { Position = to, Delta = to - pointer.Position };
        if (dragged is null)
            TryBeginDrag();
        // The move that begins a drag is also sent as its first OnDrag, with the last step only:
        // pressed at x = 0, then moved to 10 and 18, a threshold of 16 gives a Delta of 8.
        Send(dragged, static handler => handler.OnDrag(pointer));
    }

    public static void Release(long id)
    {
        if (id != finger)
            return;
        if (collider is not null && Collider.At(pointer.Position) == collider)
            collider.Click(pointer.Position);
        // Over empty space both sides may be null and count as a click, which Send then drops.
        EndGesture(isClick: dragged is null && Stage.WidgetAt(pointer.Position)?.FindInParents<IPressHandler>() == pressed);
    }

    public static void Cancel() => EndGesture(isClick: false);

    public static void Wheel(Vector2 at, float notches)
    {
        foreach (var handler in Ancestry<IWheelHandler>(Stage.WidgetAt(at)))
        {
            if (handler.OnWheel(at, notches))
                return;
        }
    }

    static void EndGesture(bool isClick)
    {
        Send(pressed, static handler => handler.OnPointerUp(pointer));
        if (isClick)
            Send(pressed, static handler => handler.OnClick(pointer));
        Send(dragged, static handler => handler.OnEndDrag(pointer));
        (finger, target, pressed, dragged, collider) = (null, null, null, null, null);
    }

    static void TryBeginDrag()
    {
        var way = pointer.Position - pointer.PressPosition;
        // The nearest ancestor that accepts wins; until one does, each move tries again with the
        // whole way from the press.
        dragged = Ancestry<IDragHandler>(target).FirstOrDefault(handler =>
            way.Length() >= handler.DragThreshold && handler.AcceptsDrag(way));
        if (dragged is null)
            return;
        // Another object taking the drag ends the press now, so EndGesture sends it no second
        // OnPointerUp.
        if (!ReferenceEquals(pressed, dragged))
        {
            Send(pressed, static handler => handler.OnPointerUp(pointer));
            pressed = null;
        }
        Send(dragged, static handler => handler.OnBeginDrag(pointer));
    }

    static IEnumerable<T> Ancestry<T>(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            if (item is T handler)
                yield return handler;
        }
    }

    static void Send<T>(T? handler, Action<T> message) where T : class
    {
        // A handler deactivated in mid-gesture gets no further calls, not even the closing ones.
        if (handler is SceneObject { ActiveInHierarchy: true })
            Log.Guard(message, handler);
    }
}
