namespace Quillmoor.Engine;

public partial class SceneObject
{
    /// <summary>The position in the parent's space; y points up.</summary>
    public virtual Vector2 LocalPosition { get; set; }

    public Vector2 Scale { get; set => SetTransform(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetTransform(ref field, value); }

    /// <summary>The opacity of this object and everything under it.</summary>
    public float Alpha { get; set => Reinherit(ref field, value); } = 1;

    /// <summary>After its scale or turn changed.</summary>
    private protected virtual void OnTransformed() { }

    void SetTransform<T>(ref T setting, T value)
    {
        if (Changes(ref setting, value))
            OnTransformed();
    }

    /// <summary>Sets what the stage's flattened list holds for this object or its subtree.</summary>
    private protected void Reinherit<T>(ref T setting, T value)
    {
        if (Changes(ref setting, value) && ActiveInHierarchy)
            Stage.Reinherited();
    }

    /// <summary>Sets the value, and says whether it was another.</summary>
    private protected static bool Changes<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        return true;
    }

    /// <summary>The position in the world; for a widget, on the screen.</summary>
    public Vector2 Position
    {
        get => Vector2.Transform(LocalPosition, ParentToWorld);
        set => LocalPosition = Vector2.Transform(value, Inverse(ParentToWorld));
    }

    public Matrix3x2 LocalToWorld => LocalMatrix(LocalPosition) * ParentToWorld;

    private protected virtual Matrix3x2 ParentToWorld => Parent?.LocalToWorld ?? Matrix3x2.Identity;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);
    public Vector2 ToLocal(Vector2 world) => Vector2.Transform(world, Inverse(LocalToWorld));

    internal Matrix3x2 LocalMatrix(Vector2 position)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
    }

    // A parent scaled to nothing, as a popup is when it appears, still has a place.
    static Matrix3x2 Inverse(Matrix3x2 matrix) =>
        Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.CreateTranslation(-matrix.Translation);
}
