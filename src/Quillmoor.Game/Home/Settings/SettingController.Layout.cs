/*
 * Builds the settings page and ties its widgets to the handlers in the rest of the class. The
 * widgets kept as fields are those that other methods reach again: the switches are refreshed from
 * the profile, the two no-ads widgets trade places, and the privacy row anchors toasts.
 */
namespace Quillmoor.Game.Home;

public sealed partial class SettingController
{
    readonly Switch music = new(), sound = new(), vibration = new();
    readonly PurchaseButton offNoads = new(Products.RemoveAds);
    /// <summary>
    /// Sits in the same row as the purchase button; ShowNoAds keeps exactly one of the two active.
    /// </summary>
    readonly Row onNoAds = Look.Row(Look.Strong("Removed", color: Look.Green), Look.Glyph("check", 48, Look.Green));
    readonly Button btnPrivacy = SettingRows.Link("lock", "Privacy options", Look.Green);

    protected override SceneObject Layout()
    {
        // The handler stores the new value and writes it back with SetWithoutNotify, so the write
        // does not raise Changed again.
        music.Changed += SetupMusic;
        sound.Changed += SetupSound;
        vibration.Changed += SetupVibrate;
        offNoads.Started = Click;
        offNoads.Completed = OnNoAds;
        btnPrivacy.Clicked = OptionPrivacy;
        // Back only deactivates the page, so these widgets live on and OnShow has to refresh them.
        return Look.Page("Settings", () => SetActive(false), Look.Scroll(
            SettingRows.Group(
                Offer("crown", "Quillmoor VIP", "Endless boosters and more",
                    Look.AccentButton("View", ShowPopupVip).Compact(210)),
                Offer("no_ads", "Remove ads", "No banners, no ad breaks", offNoads.Compact(210), onNoAds)),
            SettingRows.Switches(music, sound, vibration),
            SettingRows.Group(
                SettingRows.Link("star", "Rate us", Look.Apricot, Rate),
                btnPrivacy,
                SettingRows.Link("shield", "Privacy policy", Look.Sky, LinkPrivacy),
                SettingRows.Link("edit", "Terms of use", Look.Lilac, LinkTerm),
                SettingRows.Link("heart", "Credits and licenses", Look.Rose, ShowLicense)),
            Look.Note($"{Config.settingProductName} {Config.versionName}")));
    }

    static Row Offer(string icon, string title, string promise, params IEnumerable<Widget> action) => Look.Row(
        Look.Icon(icon, 104),
        new Column().Flexible().With(
            Look.Strong(title, Look.CaptionSize, align: TextAlign.Left),
            Look.Note(promise, TextAlign.Left)))
        .Height(148).With(action);
}
