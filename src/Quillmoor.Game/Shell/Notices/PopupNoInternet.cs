namespace Quillmoor.Game.Shell;

/// <summary>Callers ask for it often and unconditionally; it opens only when the device is offline.</summary>
[Template(PathPrefabs.POPUP_NO_INTERNET)]
public sealed class PopupNoInternet : BaseBox<PopupNoInternet>
{
    public override void Show()
    {
        if (!Phone.Network.IsOnline && RemoteConfigController.GetBoolConfig(FirebaseConfig.CHECK_INTERNET, true))
            base.Show();
    }

    public void OpenWifiSettings()
    {
        Close();
        Phone.Links.OpenNetworkSettings();
    }

    protected override SceneObject Layout() => Look.Dialog("No internet",
        Look.Body("You seem to be offline.\nPlease check your connection."),
        Look.MainButton("Network settings", OpenWifiSettings)).Hero("offline").Closable(Close);
}
