/*
 * Presents the VIP subscription with its benefits and legal links. On success PurchaseKit runs
 * this box's Completed, then raises Purchased, on which VipController grants VIP, opens the
 * welcome and closes this box a second later.
 */
namespace Quillmoor.Game.Services;

/// <summary>The VIP offer. The grant itself is <see cref="VipController"/>'s.</summary>
[Template(PathPrefabs.POPUP_VIP)]
public sealed class PopupVip : BaseBox<PopupVip>
{
    /// <summary>
    /// With the list price the caption reads "$4.99 a month".
    /// </summary>
    readonly PurchaseButton btnBuy = new(VipController.SUBS_VIP_MONTHLY_PRODUCT_ID, "a month");

    public static void LinkPrivacy() => Phone.Links.Open(Config.LinkPolicy);

    public static void LinkTerm() => Phone.Links.Open(Config.LinkTerm);

    protected override void OnSetup() => btnBuy.Interactable = !UseProfile.IsVip;

    protected override void OnStart() => AnalyticsController.LogClickVIP("vip");

    protected override SceneObject Layout()
    {
        // Runs before VipController has set IsVip. It only blocks another tap while the box is
        // still open.
        btnBuy.Completed = () => btnBuy.Interactable = false;
        return Look.Dialog("Quillmoor VIP",
            ShopLook.Showcase(Look.Lilac, Look.Icon("crown", 300).Pulsing(1.05f)),
            ShopLook.Benefit("wand", "Endless boosters", "Wand, bomb, finder and pen"),
            ShopLook.Benefit("gallery", "Every picture open", "No videos to unlock them"),
            ShopLook.Benefit("no_ads", "No ad breaks", "Nothing between you and a picture"),
            ShopLook.Benefit("frame", "No watermark", "On the pictures that you save"),
            btnBuy,
            Look.Buttons(
                Look.LinkButton("Privacy policy", LinkPrivacy).Compact(),
                Look.LinkButton("Terms of use", LinkTerm).Compact())).Closable(Close);
    }
}
