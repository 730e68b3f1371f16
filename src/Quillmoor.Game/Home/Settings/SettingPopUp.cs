/*
 * Each call of Open makes a new popup from the template. The constructor builds the dialog,
 * because both Layout and the base class's panel, whose card is scaled in and out, depend on it.
 * On showing, the base class runs SetUp first, which copies the profile's values into the
 * switches, and then plays the opening. After that each click flips the value in the profile, and
 * the switch follows it.
 */
namespace Quillmoor.Game.Home;

/// <summary>The quick settings: the three switches and the two links, and a way on to the full panel.</summary>
[Template(PathPrefabs.SETTING_POP_UP)]
public sealed class SettingPopUp : Tarvo.UI.PopUp
{
    readonly Switch musicButton = new(), soundButton = new(), vibrationButton = new();
    readonly Dialog dialog;

    public SettingPopUp()
    {
        musicButton.Clicked = OnMusicButtonClick;
        soundButton.Clicked = OnSoundButtonClick;
        vibrationButton.Clicked = OnVibrationButtonClick;
        var more = Look.QuietButton("More settings", OpenPanel).WithIcon(Look.Glyph("gear"));
        // Decided once, at construction: without a home controller there is no full panel to lead
        // to.
        more.SetActive(HomeController.instance is not null);
        dialog = Look.Dialog("Settings",
            SettingRows.Switches(musicButton, soundButton, vibrationButton),
            more,
            Look.Buttons(Look.LinkButton("Privacy policy", OpenPrivacy), Look.LinkButton("Terms of use", OpenTerm)))
            .Hero("settings").Closable(OnCloseButtonClick);
    }

    public static SettingPopUp? Instance { get => field.Alive(); private set; }

    protected override Widget panel => dialog.Card;

    public static void Open() => Templates.Instantiate<SettingPopUp>(PathPrefabs.SETTING_POP_UP);

    public override void SetUp()
    {
        musicButton.IsOn = Hub.useProfile.OnMusic;
        soundButton.IsOn = Hub.useProfile.OnSound;
        vibrationButton.IsOn = Hub.useProfile.OnVibration;
    }

    /// <summary>
    /// Assigns from right to left: the profile is flipped first, and the switch then takes that
    /// same value.
    /// </summary>
    public void OnMusicButtonClick() => musicButton.IsOn = Hub.useProfile.OnMusic = !Hub.useProfile.OnMusic;
    public void OnSoundButtonClick() => soundButton.IsOn = Hub.useProfile.OnSound = !Hub.useProfile.OnSound;
    public void OnVibrationButtonClick() => vibrationButton.IsOn = Hub.useProfile.OnVibration = !Hub.useProfile.OnVibration;

    public void OpenPrivacy() => Phone.Links.Open(Config.LinkPolicy);
    public void OpenTerm() => Phone.Links.Open(Config.LinkTerm);
    public void OnCloseButtonClick() => ClosePopUp();

    protected override SceneObject Layout() => dialog;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Destroys the popup at once instead of calling ClosePopUp, so no shrinking card lingers over
    /// the panel that has just opened.
    /// </summary>
    void OpenPanel()
    {
        HomeController.instance?.OpenSettingsPanel();
        Destroy();
    }
}
