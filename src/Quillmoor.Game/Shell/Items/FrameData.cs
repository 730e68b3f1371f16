namespace Quillmoor.Game.Shell;

/// <summary>Frames by the number that album files store; 0 stands for none.</summary>
public sealed class FrameData
{
    const int Count = 8;

    public readonly IReadOnlyDictionary<int, Frame> frames =
        Enumerable.Range(0, Count).ToDictionary(id => id, id => new Frame($"{id}", Sprite.Load($"album/frames/{id}")));

    /// <inheritdoc cref="BackGroundData.SpriteOf"/>
    public Sprite? SpriteOf(int id) => id > 0 ? frames.GetValueOrDefault(id)?.sprite : null;
}
