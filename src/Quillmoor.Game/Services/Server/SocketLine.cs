using System.Text.Json;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Quillmoor.Game.Services;

/// <summary>
/// One Socket.IO connection, which reconnects by itself. The library calls back on the thread pool; everything here is
/// raised on the main thread, and nothing is once the line is closed.
/// </summary>
sealed class SocketLine : IDisposable
{
    const int ConnectTimeoutSeconds = 60;

    readonly SynchronizationContext mainThread = MainThread.Context;
    readonly Lock closing = new();
    IClientWebSocket? webSocket;
    bool isClosed;

    public SocketLine(Uri address)
    {
        Socket = new SocketIO(address, new SocketIOOptions
        {
            Transport = TransportProtocol.WebSocket,
            Reconnection = true,
            ConnectionTimeout = TimeSpan.FromSeconds(ConnectTimeoutSeconds),
        })
        { JsonSerializer = new JsonDotNetEncoder() };
        var openWebSocket = Socket.ClientWebSocketProvider;
        Socket.ClientWebSocketProvider = () => Adopt(openWebSocket);
        Socket.OnConnected += (_, _) => Post(() => Connected?.Invoke());
        Socket.OnDisconnected += (_, _) => Post(() => Disconnected?.Invoke());
        Socket.OnReconnectAttempt += (_, _) => Post(() => Reconnecting?.Invoke());
        Socket.OnReconnectError += (_, error) => ReportConnectError(error);
        Socket.OnError += (_, _) => ReportConnectError(null);
    }

    public event Action? Connected;
    public event Action? Disconnected;
    public event Action? Reconnecting;

    public SocketIO Socket { get; }

    // Off the main thread, or each of the library's awaits would cost a frame.
    public void Open() => Watch(Task.Run(Socket.ConnectAsync), ReportConnectError);

    public void On(string eventName, Action<JsonElement?> handler) => Socket.On(eventName, FirstArgumentTo(handler));

    public void Emit(string eventName, MessageBase message, Action<JsonElement?>? acknowledged = null) => Watch(
        acknowledged is null
            ? Socket.EmitAsync(eventName, message)
            : Socket.EmitAsync(eventName, FirstArgumentTo(acknowledged), message),
        error => Post(() => Log.Error($"Could not send {message.Name}: {error.Message}")));

    // The library's own Dispose throws before the first attempt has begun, so the line is cut underneath it.
    public void Dispose()
    {
        lock (closing)
        {
            isClosed = true;
            Socket.Options.Reconnection = false;
            webSocket?.Dispose();
        }
    }

    static void Watch(Task task, Action<Exception> failed) =>
        task.ContinueWith(ended => failed(ended.Exception!.GetBaseException()), TaskContinuationOptions.OnlyOnFaulted);

    /// <summary>Called on the thread pool for each attempt to connect; on a closed line it ends the attempts.</summary>
    IClientWebSocket Adopt(Func<IClientWebSocket> open)
    {
        lock (closing)
        {
            ObjectDisposedException.ThrowIf(isClosed, this);
            return webSocket = new TolerantWebSocket(open(), () => Post(() => Log.Error("The server sent a malformed frame")));
        }
    }

    void ReportConnectError(Exception? error) =>
        Post(() => Log.Error(error is TimeoutException or OperationCanceledException ? "connect_timeout" : "connect_error"));

    Action<SocketIOResponse> FirstArgumentTo(Action<JsonElement?> handler) =>
        response => Post(() => handler(response.Count > 0 ? response.GetValue(0) : null));

    void Post(Action action) => mainThread.Post(_ =>
    {
        if (!isClosed)
            action();
    }, null);
}
