/*
 * Holds one placed sticker and moves it between being edited and being confirmed. A press starts
 * editing and takes it off the album's stickersSelected; Confirm hides the handles and puts it
 * back, while Discard destroys it. Moving, turning and resizing are left to AToolset, which shares
 * the stamp and the handles and reads visible handles as the sign of editing.
 */
namespace Quillmoor.Game.Colouring;

/// <summary>A sticker on the picture. It counts towards the album once confirmed, and not while it is being edited.</summary>
public sealed class StampContainer : Widget, IPressHandler, IDragHandler
{
    const float HandleSize = 72;

    public readonly AToolset tool;

    readonly Image stamp;
    /// <summary>
    /// Not hidden at first, so a new sticker starts out being edited and joins the list only
    /// through Confirm.
    /// </summary>
    readonly Box handles = new() { OutlineColor = Look.Apricot, OutlineWidth = 5, Radius = 16 };

    /// <param name="id">The sticker's number in the catalogue, from 1.</param>
    /// <param name="sprite">Its art.</param>
    public StampContainer(int id, Sprite sprite)
    {
        (Id, stamp, TakesPointer) = (id, new Image(sprite), true);
        tool = new AToolset(this, stamp, handles);
    }

    public int Id { get; }

    public void SaveStamp() => AlbumController.instance?.stickersSelected.Add(this);
    public void RemoveStamp() => AlbumController.instance?.stickersSelected.Remove(this);

    public void Confirm()
    {
        tool.CompleteEditStamp();
        SaveStamp();
    }

    public void Discard()
    {
        RemoveStamp();
        tool.Delete();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // FinishEditing below would otherwise confirm this very sticker.
        if (tool.IsEditing)
            return;
        AlbumController.instance?.FinishEditing();
        // Confirm adds it again, so staying in the list would have it saved twice.
        RemoveStamp();
        BringToFront();
        tool.ActivateEditMode();
    }

    public void OnDrag(PointerEvent pointer) => tool.AddStampContainerPosition(pointer.Position);

    protected override SceneObject Layout() => new Widget().Fill().With(
        tool,
        stamp.Fill(),
        handles.Fill(-16).With(
            Corner(Anchor.TopLeft, new Button(Discard), "trash", Look.Rose),
            Corner(Anchor.TopRight, new Button(Confirm), "check", Look.Green),
            Corner(Anchor.BottomLeft, new Button(tool.FlipXAxis), "flip", Look.Lilac),
            Corner(Anchor.BottomRight, new TurnHandle(tool, angle: -45), "rotate", Look.Sky)));

    static Button Corner(Vector2 corner, Button button, string glyph, Color color) =>
        button.Named(glyph).CenteredAt(corner).Sized(Look.Target).With(
            new Box(color, Box.Round) { OutlineColor = Look.White, OutlineWidth = 5 }.Sized(HandleSize)
                .With(Look.Glyph(glyph, 40, Look.White)));

    /// <summary>Keeps its drag to itself, or the sticker would move along with it.</summary>
    sealed class TurnHandle(AToolset tool, float angle) : Button, IDragHandler
    {
        public float DragThreshold => 0;

        /// <summary>
        /// The angle is the handle's own direction from the centre, which AToolset subtracts from
        /// the pointer's: with -45, a pointer at -45 degrees gives no turn and one at 0 gives 45.
        /// </summary>
        public override void OnPointerDown(PointerEvent pointer) => tool.OnClickStampEditTool(angle);
        public override void OnPointerUp(PointerEvent pointer) => tool.OnReleaseStampEditTool();
        public void OnDrag(PointerEvent pointer) { }
    }
}
