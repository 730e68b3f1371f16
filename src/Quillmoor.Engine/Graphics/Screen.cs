namespace Quillmoor.Engine;

/// <summary>The screen in interface units, origin at the bottom left. The window scales and letterboxes it.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that no cut-out covers: all of it, unless a host says otherwise.</summary>
    public static Rect SafeArea { get; set; } = Bounds;

    /// <summary>What shows where nothing is drawn.</summary>
    public static Color Background { get; set; } = Color.Black;

    /// <summary>The bars beside the screen in a window of another shape.</summary>
    public static Color Letterbox { get; set; } = Color.Black;
}
