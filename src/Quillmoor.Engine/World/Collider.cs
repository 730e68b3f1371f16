namespace Quillmoor.Engine;

/// <summary>A box in the world that the pointer can hit, whatever interface lies over it.</summary>
public class Collider : SceneObject
{
    public int Layer { get; set; }

    /// <summary>In local units, centred on the position.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>
    /// Pressed and released over this box, at the given screen point. Comes before the interface hears of the release.
    /// </summary>
    public event Action<Vector2>? Clicked;

    public bool Contains(Vector2 worldPoint) => Rect.Around(default, Size).Contains(ToLocal(worldPoint));

    internal static Collider? At(Vector2 screenPoint) => Scenes.FindAll<Camera>()
        .OrderByDescending(camera => camera.Depth)
        .Select(camera => camera.ColliderAt(screenPoint))
        .FirstOrDefault(collider => collider is not null);

    internal void Click(Vector2 screenPoint) => Log.Guard(Clicked, screenPoint);
}
