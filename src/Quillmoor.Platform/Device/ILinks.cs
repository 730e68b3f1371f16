namespace Quillmoor.Platform;

/// <summary>The ways out of the game. None of them throws: what cannot be opened is explained to the player.</summary>
public interface ILinks
{
    void Open(Uri? page);

    void OpenNetworkSettings();

    void OpenAppSettings();
}

public sealed class LocalLinks : ILinks
{
    public void Open(Uri? page)
    {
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
