namespace Quillmoor.Game.Shell;

public static class ItemTraits
{
    extension(Item item)
    {
        public Sprite? Icon => Hub.dataContain.giftDatabase.GetIconItem(item);

        /// <summary>One of the four boosters that are counted.</summary>
        public bool IsBooster => item is Item.Star or Item.Bomb or Item.Find or Item.Pen;

        /// <summary>How long a prize of this item lasts, in words; null for an item that is counted.</summary>
        public string? PrizeDuration => item switch
        {
            Item.FreePen => "15 minutes",
            Item.FreeFind => "1 hour",
            _ => null,
        };
    }
}
