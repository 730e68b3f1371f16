namespace Quillmoor.Platform;

/// <summary>The local providers need no network, so the device is online unless the settings say otherwise.</summary>
public sealed class LocalNetwork(Settings settings) : INetwork
{
    public bool IsOnline => !settings.Offline;
}
