namespace Quillmoor.Game.Home;

/// <summary>The full settings page of the home.</summary>
public sealed partial class SettingController() : Canvas(order: Order)
{
    /// <summary>Over the home and its profile page, under the home's input blocker.</summary>
    const int Order = 90;

    public void SetupMusic(bool onMusic) => music.SetWithoutNotify(Hub.useProfile.OnMusic = onMusic);
    public void SetupSound(bool onSound) => sound.SetWithoutNotify(Hub.useProfile.OnSound = onSound);
    public void SetupVibrate(bool vibrate) => vibration.SetWithoutNotify(Hub.useProfile.OnVibration = vibrate);

    public void LinkPrivacy() => Phone.Links.Open(Config.LinkPolicy);
    public void LinkTerm() => Phone.Links.Open(Config.LinkTerm);
    public void Rate() => DialogueRate.Setup().Show();
    public void ShowLicense() => LicenseBox.Setup().Show();
    public void ShowPopupVip() => PopupVip.Setup().Show();

    /// <summary>The press of the no-ads offer, before the store answers.</summary>
    public void Click() => AnalyticsController.LogClickVIP("noads_setting");

    public void OnNoAds()
    {
        Hub.admobAds.RemoveAds();
        Hub.admobAds.HideMRec();
        ShowNoAds();
    }

    public void OptionPrivacy()
    {
        if (Phone.Network.IsOnline)
            TarvoUMP.ShowPrivacyOptionsForm(() => Toast.Error("Error show privacy options!", near: btnPrivacy, quick: true));
        else
            Toast.Error("NO INTERNET, PLEASE TRY AGAIN!", near: btnPrivacy, quick: true);
    }

    protected override void OnStart() => this.RegisterListener(EventID.BUY_VIP_SUB, _ => OnNoAds());

    /// <summary>Read at every showing, because the settings popup and the shop change the same things.</summary>
    protected override void OnShow()
    {
        music.SetWithoutNotify(Hub.useProfile.OnMusic);
        sound.SetWithoutNotify(Hub.useProfile.OnSound);
        vibration.SetWithoutNotify(Hub.useProfile.OnVibration);
        ShowNoAds();
        Hub.admobAds.ShowBannerCollap();
        Hub.admobAds.ShowMRec();
    }

    protected override void OnHide() => Hub.admobAds.HideMRec();

    void ShowNoAds() => (onNoAds.ActiveSelf, offNoads.ActiveSelf) = (AdmobAds.IsAdFree, !AdmobAds.IsAdFree);
}
