namespace Quillmoor.Game.Shell;

/// <summary>Imported everywhere, so that all features reach the shared managers by the same short name.</summary>
public static class HubAccess
{
    public static GameController Hub => GameController.Instance;

    /// <summary>Opens a box as the answer to a button.</summary>
    public static void ShowWithClick(this BaseBox box)
    {
        Hub.musicManager.PlayClickSound();
        box.Show();
    }
}
