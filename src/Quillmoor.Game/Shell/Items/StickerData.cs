namespace Quillmoor.Game.Shell;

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
