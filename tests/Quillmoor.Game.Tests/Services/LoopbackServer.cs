/*
 * Listens on a loopback port, does the WebSocket handshake by hand and then exchanges text frames.
 * Serve reads what the client sends, answers its connect frame and puts its events in Received,
 * where the test picks them up. The test writes through Send from its own thread. Both sides share
 * the current socket, which a new connection replaces, so a reconnected client receives whatever
 * is sent next.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Tests.Services;

/// <summary>Just enough of a Socket.IO server for one client at a time. The test decides every answer.</summary>
sealed partial class LoopbackServer : IDisposable
{
    /// <summary>
    /// Fixed by the WebSocket standard. A client refuses the handshake if the accept value was made
    /// with anything else.
    /// </summary>
    const string HandshakeSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>
    /// Port 0 lets the system choose a free port, so servers running side by side don't collide.
    /// Address is usable once Start has run.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// The test and Serve may send at the same time, but a WebSocket allows one send in progress.
    /// </summary>
    readonly SemaphoreSlim sending = new(1);
    /// <summary>
    /// Null until the first handshake is done. Until then Send and Drop do nothing.
    /// </summary>
    volatile WebSocket? client;

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(AcceptClients);
    }

    public sealed record Emitted(string Event, string AckId, JsonElement Argument)
    {
        public string? Name => Argument.GetProperty("Name").GetString();
    }

    public string Address => $"http://{listener.LocalEndpoint}";
    public ConcurrentQueue<Emitted> Received { get; } = new();

    /// <summary>
    /// With id "7" and {"Status":1} the frame is 437[{"Status":1}]. An empty json gives 437[], an
    /// answer without arguments.
    /// </summary>
    public void Acknowledge(Emitted request, string json) => Send($"43{request.AckId}[{json}]");

    public void Push(string json) => Send($"42[\"msgAsync\",{json}]");

    /// <summary>Cuts the line without a goodbye, as a failing network does.</summary>
    public void Drop() => client?.Abort();

    public void Send(string frame)
    {
        sending.Wait();
        try
        {
            client?.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, default).Wait();
        }
        finally
        {
            sending.Release();
        }
    }

    public void Dispose()
    {
        // Listening stops before the line is cut, so a client that reconnects at once isn't
        // accepted again.
        listener.Dispose();
        Drop();
    }

    // Both loops end in an exception that nobody awaits, when their socket is closed.
    async Task AcceptClients()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync());
    }

    async Task Serve(TcpClient connection)
    {
        using var owned = connection;
        connection.NoDelay = true;
        // The field has to be set before the opening frame goes out, because Send writes to it.
        var socket = client = await Upgrade(connection.GetStream());
        Send("""0{"sid":"line","upgrades":[],"pingInterval":25000,"pingTimeout":20000}""");
        var buffer = new byte[64 * 1024];
        // One receive is read as one message. A close frame ends the loop.
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } frame)
        {
            var text = Encoding.UTF8.GetString(buffer, 0, frame.Count);
            if (text.StartsWith("40"))
                Send("""40{"sid":"root"}""");
            else if (EventFrame().Match(text) is { Success: true } match)
            {
                var arguments = JsonSerializer.Deserialize<JsonElement[]>(match.Groups["arguments"].Value)!;
                Received.Enqueue(new(arguments[0].GetString()!, match.Groups["ack"].Value, arguments[1]));
            }
        }
    }

    /// <summary>
    /// The reader may buffer ahead of the blank line, but a client sends no frames before it has
    /// the 101 reply, so nothing is lost to the socket made from the stream.
    /// </summary>
    static async Task<WebSocket> Upgrade(NetworkStream stream)
    {
        var headers = new StreamReader(stream);
        var key = "";
        while (await headers.ReadLineAsync() is { Length: > 0 } line)
            if (line.StartsWith("Sec-WebSocket-Key:", StringComparison.OrdinalIgnoreCase))
                key = line.Split(':')[1].Trim();
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSalt)));
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\n" +
            $"Upgrade: websocket\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
    }

    /// <summary>
    /// For 425["msg",{}] the ack is "5" and the arguments are ["msg",{}]. Without digits the ack is
    /// empty. Singleline lets the arguments contain line breaks.
    /// </summary>
    [GeneratedRegex(@"^42(?<ack>\d*)(?<arguments>\[.*\])$", RegexOptions.Singleline)]
    private static partial Regex EventFrame();
}
