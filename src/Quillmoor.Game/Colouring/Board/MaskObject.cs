namespace Quillmoor.Game.Colouring;

/// <summary>Follows the pointer over colliders, and lifts the objects it masks to one drawing order.</summary>
public sealed class MaskObject(Camera camera) : SceneObject
{
    const int MaskedOrder = 3002;

    public List<WorldObject> ObjMasked { get; } = [];

    protected override void OnStart() => ObjMasked.ForEach(masked => masked.SortingOrder = MaskedOrder);

    protected override void OnUpdate()
    {
        if (camera.ColliderAt(Input.PointerPosition) is not null)
            Position = camera.ScreenToWorld(Input.PointerPosition);
    }
}
