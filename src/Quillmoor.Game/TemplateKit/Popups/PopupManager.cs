namespace Tollwick;

/// <summary>Opens popups by id, and remembers their order for the back key.</summary>
public sealed class PopupManager(params IReadOnlyList<PopupManager.PopupInfo> popupInfos) : SingletonComponent<PopupManager>
{
    /// <summary>Shown through this registry and not yet hiding; the newest is last.</summary>
    readonly List<Popup> activePopups = [];

    public void Show(string id, object?[]? inData = null, Popup.PopupClosed? popupClosed = null)
    {
        if (GetPopupById(id) is not { } popup)
            Log.Error($"[PopupController] Popup with id {id} does not exist");
        // One that closed itself as it opened would otherwise swallow the back key for good.
        else if (popup.Show(inData, popupClosed) && popup.state == Popup.State.Showing)
            activePopups.Add(popup);
    }

    public Popup? GetPopupById(string id) => popupInfos.FirstOrDefault(info => info.popupId == id)?.popup;

    /// <summary>Whether a popup is open. One that refuses the back key still consumes it.</summary>
    public bool CloseActivePopup()
    {
        if (activePopups is not [.., var newest])
            return false;
        if (newest.CanAndroidBackClosePopup)
            newest.Hide(cancelled: true);
        return true;
    }

    public void OnPopupHiding(Popup popup) => activePopups.Remove(popup);

    protected override void OnInitialize()
    {
        foreach (var info in popupInfos)
            info.popup.Initialize();
    }

    public sealed record PopupInfo(string popupId, Popup popup);
}
