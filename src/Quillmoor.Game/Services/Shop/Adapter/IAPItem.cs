/*
 * Shows a pack's icon, name and buy button, and sends a click to the controller method that suits
 * how the pack is paid for. The pack is looked up by type in the in-app list only.
 */
namespace Quillmoor.Game.Services;

/// <summary>The row of one catalogue pack, bought through the store adapter.</summary>
public sealed class IAPItem(TypePackIAP typePack) : Widget
{
    readonly TextButton btBuy = Look.MainButton("Get");

    static IapController Adapter => Hub.iapController;

    /// <summary>
    /// A pack that is found is kept; a null is not, so a missing pack is searched for again on each
    /// access.
    /// </summary>
    IAPPack? IAPpack => field ??= Adapter.inappDatabase.GetPack(typePack);
    Label txtPriceInapp => btBuy.Label;

    public void Init() => UpdateUI();

    public void UpdateUI()
    {
        // For a missing pack, or one not sold through the store, the button keeps its "Get" text.
        if (IAPpack is { isNotInappPack: false })
            txtPriceInapp.Text = Adapter.GetPrice(typePack);
    }

    public void OnClickBuy()
    {
        if (IAPpack is { isNotInappPack: true })
            Adapter.BuyProductNotInapp(typePack);
        else if (IAPpack is not null)
            Adapter.BuyProduct(typePack);
    }

    protected override SceneObject Layout() => new Row { Padding = Look.Gap, Spacing = Look.Gap }.AsCard().Fill().With(
        new Image(IAPpack?.icon is { Length: > 0 } icon ? icon : "icons/gift").Sized(Look.Target),
        Look.Strong(IAPpack?.namePack ?? "", align: TextAlign.Left).Flexible(),
        btBuy.Compact(ShopLook.RowButtonWidth));

    protected override void OnStart()
    {
        btBuy.Clicked = OnClickBuy;
        this.RegisterListener(EventID.CHANGE_LANGUAGE, OnLanguageChanged);
    }

    /// <summary>
    /// Undoes the registration in OnStart, so that a language change does not call a destroyed row.
    /// </summary>
    protected override void OnDestroy() => this.RemoveListener(EventID.CHANGE_LANGUAGE, OnLanguageChanged);

    void OnLanguageChanged(object? _) => UpdateUI();
}
