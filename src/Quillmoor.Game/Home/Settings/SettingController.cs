namespace Quillmoor.Game.Home;

/// <summary>The full settings page of the home.</summary>
public sealed partial class SettingController() : Canvas(order: Order)
{
    /// <summary>Over the home and its profile page, under the home's input blocker.</summary>
    const int Order = 90;

    static UseProfile Profile => GameController.Instance.useProfile;
    static AdmobAds Ads => GameController.Instance.admobAds;

    public void SetupMusic(bool onMusic) => music.SetWithoutNotify(Profile.OnMusic = onMusic);
    public void SetupSound(bool onSound) => sound.SetWithoutNotify(Profile.OnSound = onSound);
    public void SetupVibrate(bool vibrate) => vibration.SetWithoutNotify(Profile.OnVibration = vibrate);

    public void LinkPrivacy() => Phone.Links.Open(Config.LinkPolicy);
    public void LinkTerm() => Phone.Links.Open(Config.LinkTerm);
    public void Rate() => DialogueRate.Setup().Show();
    public void ShowLicense() => LicenseBox.Setup().Show();
    public void ShowPopupVip() => PopupVip.Setup().Show();

    /// <summary>The press of the no-ads offer, before the store answers.</summary>
    public void Click() => AnalyticsController.LogClickVIP("noads_setting");

    public void OnNoAds()
    {
        Ads.RemoveAds();
        Ads.HideMRec();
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
        music.SetWithoutNotify(Profile.OnMusic);
        sound.SetWithoutNotify(Profile.OnSound);
        vibration.SetWithoutNotify(Profile.OnVibration);
        ShowNoAds();
        Ads.ShowBannerCollap();
        Ads.ShowMRec();
    }

    protected override void OnHide() => Ads.HideMRec();

    void ShowNoAds() => (onNoAds.ActiveSelf, offNoads.ActiveSelf) = (AdmobAds.IsAdFree, !AdmobAds.IsAdFree);
}
