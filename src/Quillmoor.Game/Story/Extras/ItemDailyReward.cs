namespace Quillmoor.Game.Story;

/// <summary>A reward and its amount. Once hidden with its screen, it stays hidden until it is filled again.</summary>
public sealed class ItemDailyReward : Widget
{
    public readonly GlowTag LightRotate = new(duration: 6, isRotate: true) { Color = Look.Gold };

    readonly Image ItemIcon = new();
    readonly Label AmountText = Look.Heading();

    public void Init(Item item, int amount)
    {
        (ItemIcon.Sprite, AmountText.Text) = (item.Icon, $"{amount}");
        SetActive(true);
    }

    protected override SceneObject Layout() =>
        new Widget().Sized(220).With(LightRotate.Fill(), ItemIcon.Sized(130), AmountText.At(Anchor.Bottom));

    protected override void OnHide() => SetActive(false);
}
