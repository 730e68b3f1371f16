namespace Quillmoor.Game.Shell;

/// <summary>The plates that areas are shown on; that of area n is element n - 1.</summary>
public sealed record DataArena(IReadOnlyList<Sprite> colorSprite);
