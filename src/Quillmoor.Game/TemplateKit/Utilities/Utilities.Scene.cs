using Display = Quillmoor.Engine.Screen;

namespace Tollwick;

// The screen, the pointer and scene objects.
public static partial class Utilities
{
    const float ReferenceWidth = 1080, ReferenceHeight = 1920;

    public static float WorldHeight => 2 * (Camera.Main?.OrthographicSize ?? 0);
    public static float WorldWidth => WorldHeight * Display.Aspect;
    public static float XScale => Display.Width / ReferenceWidth;
    public static float YScale => Display.Height / ReferenceHeight;

    public static Vector2 MousePosition() => Input.Touches is [var first, ..] ? first.Position : default;
    public static bool MouseDown() => Input.Touches is [{ Phase: TouchPhase.Began }, ..];
    public static bool MouseUp() => Input.Touches is [{ Phase: TouchPhase.Ended }, ..];
    public static bool MouseNone() => Input.TouchCount == 0;

    public static Canvas? GetCanvas(SceneObject transform) => transform.FindInParents<Canvas>();

    /// <summary>Always null, which stands for an overlay: the engine draws no canvas through a camera.</summary>
    public static Camera? GetCanvasCamera(SceneObject canvasChild) => null;

    /// <summary>Only what cameras draw has a layer.</summary>
    public static void SetLayer(SceneObject gameObject, int layer, bool applyToChildren = false)
    {
        (gameObject as WorldObject)?.Layer = layer;
        foreach (var child in applyToChildren ? gameObject.Children : [])
            SetLayer(child, layer, applyToChildren);
    }

    public static void DestroyAllChildren(SceneObject parent)
    {
        foreach (var child in parent.Children.Reverse())
            child.Destroy();
    }

    public static Texture CreateTexture(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        texture.Edit().Fill(color);
        return texture;
    }

    /// <summary>Where the pivot of one widget lies, measured from the pivot of another.</summary>
    public static Vector2 SwitchToRectTransform(Widget from, Widget to) => to.ToLocal(from.Position);

    public static void SetAlpha(IGraphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>Square cells that fill the grid's width.</summary>
    public static void SetGridCellSize(Grid gridLayoutGroup)
    {
        var grid = gridLayoutGroup;
        grid.CellSize = new Vector2((grid.Size.X - grid.Spacing * (grid.Columns - 1) - grid.Padding.Horizontal) / grid.Columns);
    }
}
