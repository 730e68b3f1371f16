namespace Quillmoor.Game.Shell;

/// <summary>Imported everywhere, so that all features reach the shared managers by the same short name.</summary>
public static class HubAccess
{
    public static GameController Hub => GameController.Instance;
}
