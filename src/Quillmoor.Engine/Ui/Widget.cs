namespace Quillmoor.Engine;

/// <summary>
/// A rectangle of the interface, anchored in its parent widget or, without one, in the screen. On an axis where it is
/// not stretched, a size of 0 means "as large as the content". See <see cref="Placing"/> for the short ways to set it.
/// </summary>
public class Widget : SceneObject
{
    /// <summary>Shares of the parent's rectangle. Where the two differ the widget stretches with it.</summary>
    public Vector2 AnchorMin { get; set => Replace(ref field, value); } = new(0.5f);

    public Vector2 AnchorMax { get; set => Replace(ref field, value); } = new(0.5f);

    /// <summary>The point of its own rectangle that it is placed by, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Replace(ref field, value); } = new(0.5f);

    /// <summary>From the anchor to the pivot. In a row, column or grid, a nudge from the place it is given.</summary>
    public Vector2 AnchoredPosition { get; set => Replace(ref field, value); }

    /// <summary>The size, less the span between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Replace(ref field, value); }

    /// <summary>In a row or column, its share of the room that is left over.</summary>
    public float Flex { get; set => Replace(ref field, value); }

    /// <summary>In a column, keeps to the width of its content and does not fill the column's.</summary>
    public bool HugsContent { get; set => Replace(ref field, value); }

    /// <summary>In a row, column or grid, is placed by its anchors as if the parent were plain.</summary>
    public bool IgnoresLayout { get; set => Replace(ref field, value); }

    /// <summary>Lifts this subtree to its own place in the drawing order, and out of any mask.</summary>
    public Sorting? Sorting { get; set => Reinherit(ref field, value); }

    /// <summary>When the host first presented it, this time on the stage; and in which present it last stood there.</summary>
    internal TimeSpan OnScreenSince { get; set; }

    internal int LastPresent { get; set; }

    /// <summary>
    /// Drawn with its children from one raster, which follows it to whole pixels and is made again when they change: for
    /// what moves as one. Off, as at rest, the shapes themselves are drawn.
    /// </summary>
    public bool DrawsAsImage
    {
        get;
        set
        {
            if (Changes(ref field, value))
                Stage.RepaintAll();
        }
    }

    /// <summary>Kept while it is off, so that the next motion need not make it again.</summary>
    internal WidgetImage Image => field ??= new WidgetImage();

    /// <summary>Lets go of the raster that <see cref="DrawsAsImage"/> keeps.</summary>
    public void ForgetImage() => Image.Dispose();

    /// <summary>Masks the children to this rectangle.</summary>
    public bool ClipsChildren { get; set => Reinherit(ref field, value); }

    /// <summary>Stops the pointer from reaching what is behind, whether or not anything is drawn.</summary>
    public virtual bool TakesPointer { get; set; }

    /// <summary>Lets the pointer through this whole subtree.</summary>
    public bool IgnoresPointer { get; set => Reinherit(ref field, value); }

    /// <summary>False disables this control, or every control inside.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // A button eases towards a look of its own, and fades, while disabled.
            if (ActiveInHierarchy)
            {
                Stage.Replaced();
                Stage.Reinherited();
            }
        }
    } = true;

    public bool IsInteractable => Interactable && (Parent as Widget)?.IsInteractable != false;

    public Vector2 Size => SizeIn(ParentRect.Size);

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => RectOf(Size);

    public Rect ScreenRect => Rect.Transform(LocalToWorld);

    public override Vector2 LocalPosition
    {
        get => PositionIn(ParentRect);
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>The place that a layout group gave it, in the parent's space.</summary>
    public Rect? LayoutSlot { get; internal set; }

    internal Rect ArrangedRect { get; private set; }
    internal Matrix3x2 ArrangedMatrix { get; private set; }

    /// <summary>Where the last arrangement put its pivot, which its scale and turn do not move.</summary>
    Vector2 arrangedPosition;

    /// <summary>Of the stage: whether it waits for its matrix alone to be made again, and where it was last placed.</summary>
    internal bool IsRestated { get; set; }
    internal int PlacedAt { get; set; }
    internal int PlacedIn { get; set; } = -1;
    internal Stage.Inherited Entered { get; set; }
    internal int SortedAt { get; set; }
    internal bool IsRepainted { get; set; }

    /// <summary>0 until asked; then 1 if its drawing is one that marks every change, and 2 if it is painted in every frame.</summary>
    byte keepsCommands;

    /// <summary>Whether its commands can be kept from frame to frame until a drawing property of its own marks it.</summary>
    internal bool KeepsCommands
    {
        get
        {
            if (keepsCommands == 0)
                keepsCommands = Stage.KeepsCommands(GetType()) ? (byte)1 : (byte)2;
            return keepsCommands == 1;
        }
    }
    internal virtual float ClipRadius => 0;

    // A control's reactions are kept apart from Scale and Alpha, which belong to whoever animates it.
    internal virtual float FeedbackScale => 1;
    internal virtual float FeedbackAlpha => 1;

    internal bool StretchesX => AnchorMin.X != AnchorMax.X;
    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;
    internal bool HasFixedWidth => !StretchesX && SizeDelta.X != 0;
    internal float PreferredWidth => HasFixedWidth ? SizeDelta.X : ContentWidth();

    private protected override Matrix3x2 ParentToWorld => (Parent as Widget)?.LocalToWorld ?? Matrix3x2.Identity;

    Rect ParentRect => (Parent as Widget)?.Rect ?? Screen.Bounds;

    /// <summary>Runs the rows, columns and grids around this widget now; otherwise that waits for the frame's end.</summary>
    public void LayoutNow()
    {
        if (Parent is Widget parent)
            parent.LayoutNow();
        else
            ArrangeTree(this, Screen.Bounds);
    }

    /// <summary>Draws in local space, under the children.</summary>
    protected virtual void Draw(Painter painter, Rect rect) { }

    /// <summary>Whether a local point counts as on this widget.</summary>
    protected internal virtual bool Covers(Vector2 point) => ArrangedRect.Contains(point);

    protected virtual float ContentWidth() => (LayoutRoot as Widget)?.PreferredWidth ?? 0;
    protected virtual float ContentHeight(float width) => (LayoutRoot as Widget)?.PreferredHeight(width) ?? 0;

    internal static void ArrangeTree(SceneObject item, Rect parentRect)
    {
        if (!item.ActiveSelf)
            return;
        try
        {
            var rect = item is Widget widget ? widget.Arrange(parentRect) : Screen.Bounds;
            foreach (var child in item.ChildList)
                ArrangeTree(child, rect);
        }
        catch (Exception exception)
        {
            item.ReportOnce(exception);
        }
    }

    internal float PreferredHeight(float width) => !StretchesY && SizeDelta.Y != 0 ? SizeDelta.Y : ContentHeight(width);

    internal void Paint(Painter painter)
    {
        try
        {
            Draw(painter, ArrangedRect);
        }
        catch (Exception exception)
        {
            ReportOnce(exception);
        }
    }

    private protected virtual void ArrangeChildren(Rect rect) { }
    private protected override void OnMoved() => LayoutSlot = null;

    Rect Arrange(Rect parentRect)
    {
        ArrangedRect = RectOf(SizeIn(parentRect.Size));
        arrangedPosition = PositionIn(parentRect);
        Restate();
        ArrangeChildren(ArrangedRect);
        return ArrangedRect;
    }

    /// <summary>Makes its matrix again where it stands, after its scale, turn or swell changed.</summary>
    internal void Restate()
    {
        var matrix = LocalMatrix(arrangedPosition);
        ArrangedMatrix = FeedbackScale == 1 ? matrix : Matrix3x2.CreateScale(FeedbackScale, ArrangedRect.Center) * matrix;
    }

    private protected override void OnTransformed()
    {
        if (ActiveInHierarchy)
            Stage.Restate(this);
    }

    /// <summary>Says that what <see cref="ContentWidth"/> or <see cref="ContentHeight"/> reads has changed.</summary>
    protected void ContentChanged()
    {
        if (ActiveInHierarchy)
            Stage.Replaced();
    }

    /// <summary>Sets a property that only <see cref="Draw"/> reads: the next frame paints this widget again.</summary>
    private protected void Redraw<T>(ref T setting, T value)
    {
        if (Changes(ref setting, value) && ActiveInHierarchy)
            Stage.Repaint(this);
    }

    /// <summary>A widget out of sight is laid out again anyway when it comes back, as that changes the tree's shape.</summary>
    private protected void Replace<T>(ref T setting, T value)
    {
        if (Changes(ref setting, value) && ActiveInHierarchy)
            Stage.Replaced();
    }

    Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    Vector2 SizeIn(Vector2 parentSize)
    {
        if (LayoutSlot is { } slot)
            return slot.Size;
        var stretched = (AnchorMax - AnchorMin) * parentSize + SizeDelta;
        float width = StretchesX ? stretched.X : PreferredWidth;
        return new Vector2(width, StretchesY ? stretched.Y : PreferredHeight(width));
    }

    Vector2 PositionIn(Rect parentRect) => LayoutSlot is { } slot
        ? slot.Min + Pivot * slot.Size + AnchoredPosition
        : parentRect.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentRect.Size + AnchoredPosition;
}
