namespace Quillmoor.Game.Framework;

public static class Once
{
    /// <summary>Empties a slot before its action runs, so that the action can fill the slot again.</summary>
    public static Action? Take(ref Action? pending)
    {
        var action = pending;
        pending = null;
        return action;
    }
}
