namespace Quillmoor.Engine;

/// <summary>An orthographic view of the world that fills the screen. The world is drawn under the interface.</summary>
public class Camera : SceneObject
{
    /// <summary>The first active camera, for code that has none of its own.</summary>
    public static Camera? Main => Scenes.Find<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>A bit for each layer that it draws. With none it draws nothing, and only converts points.</summary>
    public int CullingMask { get; set => Reinherit(ref field, value); } = ~0;

    /// <summary>Cameras draw in this order.</summary>
    public int Depth { get; set => Reinherit(ref field, value); }

    public Color Background { get; set; } = Color.Clear;

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Screen.Center);

    /// <summary>Screen units to a world unit.</summary>
    public float Zoom => Screen.Height / 2 / OrthographicSize;

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * Zoom + Screen.Center;
    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Center) / Zoom + Position;

    /// <summary>The collider that this camera sees at a point of the screen.</summary>
    public Collider? ColliderAt(Vector2 screenPoint) =>
        Scenes.FindAll<Collider>().LastOrDefault(collider =>
            Sees(collider.Layer) && collider.Contains(ScreenToWorld(screenPoint)));

    internal bool Sees(int layer) => (CullingMask >> layer & 1) != 0;
}
