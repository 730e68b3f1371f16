using System.Net.NetworkInformation;

namespace Quillmoor.Platform;

/// <summary>An ICMP echo to the host named in the settings. With none, nothing is sent.</summary>
public sealed class NetworkEcho(string host) : IEcho
{
    public async Task<int> Measure()
    {
        if (host.Length == 0)
            return -1;
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(host).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : -1;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return -1;
        }
    }
}
