/*
 * Shows a reward as a framed card with its icon above its amount. Init fills the card in, and
 * OpenChestBox spaces its rows of rewards by CellSize.
 */
namespace Quillmoor.Game.Events;

/// <summary>One reward out of a chest.</summary>
public class ItemShowBase : Widget
{
    readonly Image iconImg = new();
    readonly Label amountTxt = Look.Title();

    public ItemShowBase() => SizeDelta = CellSize;

    public static Vector2 CellSize => new(224, 270);

    public virtual void Init(GiftItem reward)
    {
        iconImg.Sprite = reward.item.Icon;
        amountTxt.Text = $"{reward.amount}";
    }

    protected override SceneObject Layout() => new Box(Look.Paper, 44) { OutlineColor = Look.Gold, OutlineWidth = 8 }.Fill().With(
        iconImg.At(Anchor.Top, y: -26).Sized(150),
        amountTxt.DockBottom(76, gap: 16, sides: 16));
}
