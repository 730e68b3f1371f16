namespace Quillmoor.Game.Colouring;

/// <summary>Moves, turns, resizes and mirrors one placed sticker.</summary>
/// <param name="stampContainer">The sticker, a child of the page that it must stay on.</param>
/// <param name="aStamp">Its image.</param>
/// <param name="aToolSet">Its handles.</param>
public sealed class AToolset(Widget stampContainer, Widget aStamp, Widget aToolSet) : SceneObject
{
    /// <summary>A sticker's side: the least, the most and that of a new one.</summary>
    const float minHeight = 0.06f * Screen.Height, maxHeight = 0.25f * Screen.Height, NewHeight = 0.1f * Screen.Height;

    /// <summary>The side before the page's zoom.</summary>
    float temporaryWidth = NewHeight;

    /// <summary>Where the dragged handle sits on the sticker, in degrees.</summary>
    float toolAngle;

    /// <summary>From the sticker to the pointer at the last change of size.</summary>
    Vector2 clickDifference;

    /// <summary>From the sticker to where it was first taken hold of.</summary>
    Vector2? previousTouchAndStampPositionDifference;

    /// <summary>Set it before the first frame to restore a sticker. A new one follows the pointer with its centre.</summary>
    public Vector2 LoadedSizeDelta { get; set; }

    public bool usingTool { get; private set; }
    public bool IsEditing => aToolSet.ActiveSelf;
    public float currentWidth { get => stampContainer.Size.X; set => stampContainer.Sized(value); }

    bool stillPlacingTheStampFromStampSelectionBar => LoadedSizeDelta == default;
    Widget ZoomContainer => (Widget)stampContainer.Parent!;
    float zoomScale => ZoomContainer.Scale.X;
    Rect coloringPageBorder => ZoomContainer.ScreenRect;

    public static Vector2 GetWorldPosition(Widget? child)
    {
        if (child?.Parent is Widget parent)
            return Vector2.Transform(child.AnchoredPosition, parent.LocalToWorld);
        if (child is not null)
            Log.Error("Child RectTransform has no parent RectTransform!");
        return Vector2.Zero;
    }

    public Vector2 GetVectorFromStampToMouse() => Input.PointerPosition - stampContainer.Position;
    public Vector2 HalfVec2(float side) => new(zoomScale * side / 2);

    public void OnClickStampEditTool(float angle)
    {
        clickDifference = GetVectorFromStampToMouse();
        toolAngle = angle;
        usingTool = true;
    }

    public void OnReleaseStampEditTool() => usingTool = false;

    public void AddStampContainerPosition(Vector2 pointer) => SetStampContainerPosition(stillPlacingTheStampFromStampSelectionBar
        ? pointer
        : pointer - (previousTouchAndStampPositionDifference ??= pointer - stampContainer.Position));

    public void SetStampContainerPosition(Vector2 position) =>
        stampContainer.Position = Vector2.Clamp(position, coloringPageBorder.Min, coloringPageBorder.Max);

    public void ToggleToolSet(bool isOn) => aToolSet.SetActive(isOn);
    public void ActivateEditMode() => ToggleToolSet(true);
    public void CompleteEditStamp() => ToggleToolSet(false);
    public void FlipXAxis() => aStamp.Scale *= new Vector2(-1, 1);
    public void Delete() => stampContainer.Destroy();

    /// <summary>The sticker grows with the page, while its handles keep their size on the screen.</summary>
    public void OnZoomContainerChanged()
    {
        stampContainer.Scale = new Vector2(1 / zoomScale);
        currentWidth = Math.Clamp(temporaryWidth, minHeight, maxHeight) * zoomScale;
    }

    protected override void OnStart()
    {
        if (!stillPlacingTheStampFromStampSelectionBar)
            temporaryWidth = LoadedSizeDelta.X;
        OnZoomContainerChanged();
    }

    protected override void OnUpdate()
    {
        if (!usingTool)
            return;
        var toPointer = GetVectorFromStampToMouse();
        stampContainer.Rotation = float.RadiansToDegrees(MathF.Atan2(toPointer.Y, toPointer.X)) - toolAngle;
        if (toPointer != clickDifference && mouseWithinResizeBoundaries(toPointer.Length()))
        {
            temporaryWidth = currentWidth / zoomScale * toPointer.Length() / clickDifference.Length();
            clickDifference = toPointer;
        }
        OnZoomContainerChanged();
    }

    bool mouseWithinResizeBoundaries(float distance) =>
        distance >= HalfVec2(minHeight).Length() && distance <= HalfVec2(maxHeight).Length();
}
