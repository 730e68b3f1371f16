namespace Quillmoor.Game.Events;

/// <summary>A window on a map that can be zoomed and dragged both ways, and never shows beyond the map's edge.</summary>
public sealed class FarmScrollView : Widget, IDragHandler, IWheelHandler
{
    const float Friction = 0.92f;
    const float RestSpeed = 0.2f, CatchSpeed = 7;

    readonly Widget map;

    /// <summary>Screen units a frame by which the map glides.</summary>
    Vector2 velocity;

    Vector2 draggedThisFrame;
    bool isDragging;
    Tween? scroll;

    public FarmScrollView(Widget map)
    {
        this.map = Add(map);
        TakesPointer = true;
        ClipsChildren = true;
    }

    /// <summary>Whether the player can move the map sideways. A scripted scroll always can.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether the player can move the map up and down.</summary>
    public bool Vertical { get; set; }

    public float Zoom
    {
        get => map.Scale.X;
        set
        {
            map.Scale = new Vector2(value);
            Focus = Focus;
        }
    }

    /// <summary>The point of the map, from its centre, that is in the middle of the view.</summary>
    public Vector2 Focus
    {
        get;
        set
        {
            var reach = Vector2.Max(Vector2.Zero, (map.Size - Size / Zoom) / 2);
            field = Vector2.Clamp(value, -reach, reach);
            map.AnchoredPosition = -field * Zoom;
        }
    }

    public Vector2 PlaceOf(Widget target) => map.ToLocal(target.ScreenRect.Center);

    /// <summary>Takes over from any glide or scroll that is under way.</summary>
    public Tween ScrollTo(Vector2 focus, float seconds)
    {
        Stop();
        return scroll = this.TweenValue(() => Focus, value => Focus = value, focus, seconds).SetEase(Ease.InOutQuad);
    }

    public bool Catch()
    {
        bool wasMoving = velocity.Length() > CatchSpeed;
        velocity = default;
        return wasMoving;
    }

    public void OnBeginDrag(PointerEvent pointer) => isDragging = true;
    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        draggedThisFrame += pointer.Delta;
        Move(pointer.Delta);
    }

    public bool OnWheel(Vector2 position, float notches)
    {
        velocity.X += notches * ScrollView.WheelStep * (1 - Friction);
        return true;
    }

    protected override void OnHide() => Stop();

    protected override void OnLateUpdate()
    {
        if (isDragging)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame, 0.4f);
        }
        else if (velocity.Length() > RestSpeed)
        {
            Move(velocity);
            velocity *= Friction;
        }
        draggedThisFrame = default;
    }

    void Move(Vector2 by) => Focus -= new Vector2(Horizontal ? by.X : 0, Vertical ? by.Y : 0) / Zoom;

    void Stop()
    {
        scroll?.Kill();
        (velocity, isDragging) = (default, false);
    }
}
