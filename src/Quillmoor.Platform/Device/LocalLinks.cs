/*
 * Hands web pages to the host's browser and turns every other request into a notice, which is
 * dropped when no presenter is set.
 */
namespace Quillmoor.Platform;

public sealed class LocalLinks : ILinks
{
    public void Open(Uri? page)
    {
        // A missing browser yields null, which also differs from true, so it gets the same notice
        // as a failed opening.
        if (page is null || !Web.IsWebAddress(page))
            Tell("This page isn't available");
        else if (Phone.Browser?.Invoke(page) != true)
            Tell("Couldn't open your browser");
    }

    public void OpenNetworkSettings() => Tell(Phone.Settings.Offline
        ? $"Turn off \"offline\" in {Settings.FileName}"
        : "Check your computer's network settings");

    public void OpenAppSettings() => Tell("Check your computer's privacy settings");

    static void Tell(string notice) => Phone.Presenter?.ShowNotice(notice);
}
