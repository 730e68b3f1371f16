namespace Quillmoor.Game.Colouring;

/// <summary>Draws nothing, and still catches the pointer.</summary>
public class NoDrawingRaycast : Widget
{
    public NoDrawingRaycast() => TakesPointer = true;
}
