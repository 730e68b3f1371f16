namespace Quillmoor.Game.Home;

/// <summary>A widget with a handler that hides it.</summary>
public sealed class SetActiveObject : Widget
{
    public void SetFalseActiveObj() => SetActive(false);
}
