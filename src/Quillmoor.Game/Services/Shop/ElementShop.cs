namespace Quillmoor.Game.Services;

public readonly record struct PackShop(Item item, int number);

/// <summary>Boosters for gems: a tile for one kind, or a row for a bundle.</summary>
public sealed class ElementShop(string title, int gemBuy, params IReadOnlyList<PackShop> packs) : Widget
{
    /// <summary>How far to the right of the first amount the later ones rise.</summary>
    const float LaterEntryShift = 270;
    const float BundleButtonWidth = 206;

    public void Buy()
    {
        if (GameData.Gem < gemBuy)
        {
            Toast.Error("Not Enough Coins!", this, quick: true);
            return;
        }
        // A bundle's amounts share the row, so that the later ones stay on the screen.
        var first = ScreenRect.Center - new Vector2(packs.Count > 1 ? LaterEntryShift / 2 : 0, 0);
        foreach (var (index, pack) in packs.Index())
        {
            if (pack.item.IsBooster)
                RewardDatabase.Grant(pack.item, pack.number);
            var from = first + new Vector2(index == 0 ? 0 : LaterEntryShift, 0);
            Hub.moneyEffectController.SpawnEffect_FlyUp(from, pack.item, $"+{pack.number}", Color.Black);
        }
        RewardDatabase.Grant(Item.Gem, -gemBuy);
        Hub.musicManager.PlaySoundGem();
        PanelShopController.Setup().GetPoolLoseItem().Text = $"-{gemBuy}";
    }

    protected override SceneObject Layout()
    {
        var button = Look.GemButton($"{gemBuy}", Buy).Named("buy" + title);
        if (packs is [var only])
            return ShopLook.Tile(Look.Lilac, ShopLook.IconOf(only.item, 128), $"{title} x{only.number}", button).Fill();
        return new Row { Padding = 14, Spacing = 8 }.AsCard().Fill()
            .With(packs.Select(pack => ShopLook.Amount(pack.item, pack.number, Look.Target).Flexible()))
            .With(button.Compact(BundleButtonWidth));
    }
}
