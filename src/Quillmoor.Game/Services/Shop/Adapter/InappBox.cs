namespace Quillmoor.Game.Services;

/// <summary>A plain list of the store adapter's packs. The banner is away while it is open.</summary>
[Template(PathPrefabs.SHOP_BOX)]
public sealed class InappBox : BaseBox<InappBox>
{
    readonly List<IAPItem> lsPackItem =
        Hub.iapController.inappDatabase.lstPacksInapp.ConvertAll(pack => new IAPItem(pack.type));

    public override void Show()
    {
        base.Show();
        Hub.admobAds.DestroyBanner();
        OnCloseBox = Hub.admobAds.ShowBanner;
    }

    protected override void OnStart() => lsPackItem.ForEach(item => item.UpdateUI());

    protected override SceneObject Layout() => Look.Dialog("Packs", lsPackItem).Closable(Close);
}
