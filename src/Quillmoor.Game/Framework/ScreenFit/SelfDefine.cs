namespace Quillmoor.Game.Framework;

/// <summary>Marks a place in a scene, to be found by its type.</summary>
public sealed class SelfDefine : SceneObject;
