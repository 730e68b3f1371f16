/*
 * Maps items to the sprite and optional animation with which they are shown when given. Shipped
 * builds the table and the lookups read it; ItemTraits.Icon reaches GetIconItem through the hub's
 * dataContain.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Shell;

/// <summary>How an item is shown when it is given.</summary>
/// <param name="giftAnim">The template path of its reward animation, if it has one.</param>
public class Gift(Sprite giftSprite, string? giftAnim = null)
{
    public virtual Sprite getGiftSprite => giftSprite;

    public virtual string? getGiftAnim => giftAnim;
}

public sealed class GiftDatabase(IReadOnlyDictionary<Item, Gift> giftList)
{
    public static GiftDatabase Shipped() => new(new Dictionary<Item, Gift>
    {
        [Item.Star] = Icon("wand"),
        [Item.Bomb] = Icon("bomb"),
        [Item.Find] = Icon("find"),
        [Item.Pen] = Icon("pen"),
        [Item.FreePen] = Icon("free_pen"),
        [Item.FreeFind] = Icon("free_find"),
        [Item.Eraser] = Icon("eraser"),
        [Item.Gem] = Icon("gem"),
    });

    public bool GetGift(Item item, [NotNullWhen(true)] out Gift? gift) => giftList.TryGetValue(item, out gift);

    public Sprite? GetIconItem(Item item) => giftList.GetValueOrDefault(item)?.getGiftSprite;

    /// <summary>
    /// Null both for an item without an entry and for one whose gift has no animation, as is the
    /// case for each entry of Shipped.
    /// </summary>
    public string? GetAnimItem(Item item) => giftList.GetValueOrDefault(item)?.getGiftAnim;

    static Gift Icon(string name) => new(Sprite.Load($"icons/{name}"));
}

public sealed record DataContain(GiftDatabase giftDatabase);
