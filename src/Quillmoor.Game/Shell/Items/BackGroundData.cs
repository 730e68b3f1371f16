namespace Quillmoor.Game.Shell;

/// <summary>Backgrounds by the number that album files store; 0 stands for none.</summary>
public sealed class BackGroundData
{
    const int Count = 8;

    public readonly IReadOnlyDictionary<int, BackGround> bgs =
        Enumerable.Range(0, Count).ToDictionary(id => id, id => new BackGround($"{id}", Sprite.Load($"album/backgrounds/{id}")));

    /// <summary>Null for none: the art of number 0 is only for the album's own list.</summary>
    public Sprite? SpriteOf(int id) => id > 0 ? bgs.GetValueOrDefault(id)?.sprite : null;
}
