namespace Quillmoor.Platform;

/// <summary>The ways out of the game. None of them throws: what cannot be opened is explained to the player.</summary>
public interface ILinks
{
    void Open(Uri? page);

    void OpenNetworkSettings();

    void OpenAppSettings();
}
