namespace Quillmoor.Game.Framework;

/// <summary>The messages sent through <see cref="GameUtils"/>.</summary>
public static class GameEvent
{
    /// <summary>An in-app purchase has completed.</summary>
    public sealed class OnIAPSucsses
    {
        public string googleItemID = "";
    }
}
