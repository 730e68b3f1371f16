namespace Quillmoor.Game.Shell;

/// <summary>Boosters and currency. The names are part of preference keys and analytics events.</summary>
public enum Item
{
    /// <summary>The wand.</summary>
    Star,
    Bomb,
    Find,
    Pen,
    /// <summary>The pen, free for a time.</summary>
    FreePen,
    /// <summary>The find booster, free for a time.</summary>
    FreeFind,
    Eraser,
    Gem,
}
