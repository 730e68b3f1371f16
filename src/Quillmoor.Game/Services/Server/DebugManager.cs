namespace Quillmoor.Game.Services;

/// <summary>The server client's log. It is silent, so that no traffic can end up in a player's log.</summary>
public static class DebugManager
{
    public static void Log(string message) { }

    public static void Log(string tag, string message) { }
}
