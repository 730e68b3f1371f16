namespace Quillmoor.Game.Home;

/// <summary>What a daily quest pays, as a small tile.</summary>
public sealed class GiftTile(GiftQuest gift) : Widget
{
    protected override SceneObject Layout() => new Box(Look.Paper, 28) { TakesPointer = false }.Sized(128, 148).With(
        new Image(gift.sprite).Sized(92).At(Anchor.Top, y: -8),
        Look.Strong($"x{gift.numberItem}", Look.SmallSize).At(Anchor.Bottom, y: 6));
}
