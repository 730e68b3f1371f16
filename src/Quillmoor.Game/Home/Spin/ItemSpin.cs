namespace Quillmoor.Game.Home;

/// <summary>A slot of the wheel. It sits on the hub, turned so that it is upright under the pointer.</summary>
public sealed class ItemSpin : Widget
{
    const int GemsInAHeap = 50;

    readonly Label txtAmount = Look.Strong(size: Look.CaptionSize);

    public ItemSpin(int id, Item itemName, int amount)
    {
        (Id, ItemName, Amount) = (id, itemName, amount);
        Rotation = -Angle;
        SetView(amount);
    }

    public int Id { get; }
    public Item ItemName { get; }
    public int Amount { get; }

    /// <summary>The disk's rotation when this slot wins.</summary>
    public float Angle => Id * PrizeWheel.SlotDegrees;

    public Image Highlight { get; } = new Image("wheel/highlight").At(Anchor.Bottom).Sized(320, 400).Hidden();

    public void SetView(int amount) => txtAmount.Text = ItemName is Item.FreePen or Item.FreeFind ? $"{amount}m" : $"x{amount}";

    protected override SceneObject Layout()
    {
        var sprite = ItemName == Item.Gem && Amount >= GemsInAHeap
            ? Sprite.Load("icons/gems_medium")
            : ItemName.Icon;
        return new Widget().With(
            Highlight,
            new Image(sprite).CenteredAt(Anchor.Center, y: 292).Sized(128),
            txtAmount.CenteredAt(Anchor.Center, y: 182));
    }
}
