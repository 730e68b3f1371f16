namespace Quillmoor.Engine;

public enum Axis { Vertical, Horizontal }

/// <summary>
/// A masked window on content that is longer along one axis, with inertia and springy ends. A drag across that axis
/// goes to the scroll view around it.
/// </summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    public const float WheelStep = 260;

    const float Friction = 0.955f;
    const float GlidePace = 0.22f;
    const float OverscrollGive = 0.35f;

    /// <summary>Units a second below which the content counts as standing still, and below which a press may click.</summary>
    const float RestSpeed = 20, CatchSpeed = 400;

    float? glideTarget;
    float offsetAtLastFrame;
    bool itemsAsImages;

    /// <param name="content">Stretched across the axis; along it, as long as its size or its own content says.</param>
    /// <param name="axis">The way it scrolls.</param>
    public ScrollView(Widget content, Axis axis = Axis.Vertical)
    {
        (Axis, ClipsChildren, TakesPointer) = (axis, true, true);
        Content = Add(axis == Axis.Vertical
            ? content.DockTop(content.StretchesY ? 0 : content.SizeDelta.Y)
            : content.DockLeft(content.StretchesX ? 0 : content.SizeDelta.X));
    }

    /// <summary>The offset changed, for whatever reason.</summary>
    public event Action? Scrolled;

    public event Action<PointerEvent>? DragEnded;

    public Widget Content { get; }
    public Axis Axis { get; }
    public bool IsDragging { get; private set; }

    /// <summary>Units a second by which the offset grows.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content has moved from its top or left end.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            if (value == Offset)
                return;
            Content.AnchoredPosition = Axis == Axis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
            Scrolled?.Invoke();
        }
    }

    /// <summary>While the content moves, each of its items is drawn from a raster of itself, which costs a copy.</summary>
    public bool CopiesItemsWhileMoving { get; set; }

    public float ViewLength => LengthOf(this);
    public float MaxOffset => Math.Max(0, LengthOf(Content) - ViewLength);

    /// <summary>Goes to an offset at once, and stops there.</summary>
    public void JumpTo(float offset)
    {
        (Velocity, glideTarget) = (0, null);
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public void GlideTo(float offset) => (Velocity, glideTarget) = (0, Math.Clamp(offset, 0, MaxOffset));

    /// <summary>The offset that would put a widget of the content in the middle of the view.</summary>
    public float OffsetToCenter(Widget item)
    {
        LayoutNow();
        return Offset - Along(ToLocal(item.ScreenRect.Center) - Rect.Center);
    }

    public bool AcceptsDrag(Vector2 direction) =>
        IsInteractable && Math.Abs(direction.Y) > Math.Abs(direction.X) == (Axis == Axis.Vertical);

    public bool Catch()
    {
        bool wasMoving = Math.Abs(Velocity) > CatchSpeed;
        Velocity = 0;
        return wasMoving;
    }

    public void OnBeginDrag(PointerEvent pointer) => (IsDragging, glideTarget) = (true, null);

    public void OnDrag(PointerEvent pointer) =>
        Offset += Along(pointer.Delta) * (Offset < 0 || Offset > MaxOffset ? OverscrollGive : 1);

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke(pointer);
    }

    public virtual bool OnWheel(Vector2 position, float notches)
    {
        if (!IsInteractable || MaxOffset == 0)
            return false;
        GlideTo((glideTarget ?? Offset) - notches * WheelStep);
        return true;
    }

    protected override void OnHide()
    {
        (IsDragging, Velocity, itemsAsImages) = (false, 0, false);
        if (!CopiesItemsWhileMoving)
            return;
        foreach (var item in Items)
        {
            item.DrawsAsImage = false;
            item.ForgetImage();
        }
    }

    protected override bool IsAwake => IsDragging || Velocity != 0 || glideTarget is not null || itemsAsImages
        || Offset != offsetAtLastFrame || Offset != Math.Clamp(Offset, 0, MaxOffset);

    protected override void OnLateUpdate()
    {
        if (IsDragging)
            Velocity = float.Lerp(Velocity, (Offset - offsetAtLastFrame) / Time.RealDelta, 0.4f);
        else
            Drift();
        DrawItemsAsImages(CopiesItemsWhileMoving && Offset != offsetAtLastFrame);
        offsetAtLastFrame = Offset;
    }

    void DrawItemsAsImages(bool moving)
    {
        if (moving)
        {
            foreach (var item in Items)
                item.DrawsAsImage = true;
        }
        else if (!moving && itemsAsImages)
        {
            // At rest they are shapes again, to the pixel, one in each frame: all at once would draw every shape in one.
            var shown = Items.FirstOrDefault(item => item.DrawsAsImage && item.ScreenRect.Overlaps(ScreenRect));
            if (shown is not null)
            {
                shown.DrawsAsImage = false;
                return;
            }
            foreach (var item in Items)
                item.DrawsAsImage = false;
        }
        itemsAsImages = moving;
    }

    IEnumerable<Widget> Items => Content.ChildList.OfType<Widget>();

    void Drift()
    {
        float inside = Math.Clamp(glideTarget ?? Offset, 0, MaxOffset);
        if (Math.Abs(Velocity) < RestSpeed)
            Velocity = 0;
        if (Velocity == 0 && Math.Abs(inside - Offset) < 0.5f)
        {
            (Offset, glideTarget) = (inside, null);
            return;
        }
        Velocity *= inside == Offset ? Friction : 0.5f;
        Offset = float.Lerp(Offset, inside, GlidePace) + Velocity * Time.RealDelta;
    }

    /// <summary>The part of a movement that makes the offset grow.</summary>
    float Along(Vector2 movement) => Axis == Axis.Vertical ? movement.Y : -movement.X;

    /// <summary>Once the tree is laid out with nothing marked since, as its size: measuring it again walks all its content.</summary>
    float LengthOf(Widget widget)
    {
        var size = Stage.IsLaidOut && widget.ActiveInHierarchy ? widget.ArrangedRect.Size : widget.Size;
        if (Stage.ChecksSkippedPasses && size != widget.Size)
            throw new InvalidOperationException($"A change reached no mark: {widget} is sized otherwise when measured.");
        return Axis == Axis.Vertical ? size.Y : size.X;
    }
}
