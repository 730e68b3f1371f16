namespace Quillmoor.Game.Services;

public enum CantConnectCode { NoInternet, IAPCantInit, JolvaneIO_NoInternet, Photon_Disconect, PlayfabError, FacebookError }

/// <summary>The suffix of a connection error, which tells support where it arose and how the network looked.</summary>
public static class GrenwickErrorCodes
{
    public const int Login = 22;
    public const int Disconnect = 61;

    public static string GetErrorCode(int function, CantConnectCode code) =>
        $" {function}&{(int)code}&{(Phone.Network.IsOnline ? 1 : 0)}&{PingPanel.PingMs}";
}
