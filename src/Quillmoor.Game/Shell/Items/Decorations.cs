namespace Quillmoor.Game.Shell;

/// <summary>Something to decorate a finished picture with. Everything that ships is free.</summary>
public abstract record Decoration(string ID, Sprite sprite, int prices);

public sealed record BackGround(string ID, Sprite sprite, int prices = 0) : Decoration(ID, sprite, prices);

public sealed record Frame(string ID, Sprite sprite, int prices = 0) : Decoration(ID, sprite, prices);

public sealed record Sticker(string ID, Sprite sprite, int prices = 0) : Decoration(ID, sprite, prices);

/// <summary>Backgrounds by the number that album files store; 0 stands for none.</summary>
public sealed class BackGroundData
{
    const int Count = 8;

    public readonly IReadOnlyDictionary<int, BackGround> bgs =
        Enumerable.Range(0, Count).ToDictionary(id => id, id => new BackGround($"{id}", Sprite.Load($"album/backgrounds/{id}")));
}

/// <summary>Frames by the number that album files store; 0 stands for none.</summary>
public sealed class FrameData
{
    const int Count = 8;

    public readonly IReadOnlyDictionary<int, Frame> frames =
        Enumerable.Range(0, Count).ToDictionary(id => id, id => new Frame($"{id}", Sprite.Load($"album/frames/{id}")));
}

public sealed class StickerData
{
    // Album files store a sticker by its place in this list, so new ones go at the end.
    static readonly IReadOnlyList<string> Names =
    [
        "heart", "star", "flower", "butterfly", "rainbow", "sun", "moon", "cloud",
        "cat", "bunny", "unicorn", "crown", "balloon", "cupcake", "strawberry", "mushroom",
    ];

    public readonly IReadOnlyDictionary<string, Sticker> sticker = new OrderedDictionary<string, Sticker>(
        Names.Select(name => KeyValuePair.Create(name, new Sticker(name, Sprite.Load($"album/stickers/{name}")))));
}
