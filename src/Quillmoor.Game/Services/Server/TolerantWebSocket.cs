/*
 * Wraps the library's web socket and hands all calls to it, except that text frames take a detour.
 * TextObservable returns the wrapper itself, so a subscriber arrives at Subscribe and is put
 * behind a Guard. SocketLine makes one wrapper per connection attempt.
 */
using SocketIOClient.Transport;

namespace Quillmoor.Game.Services;

/// <summary>Skips a frame that the library cannot parse. Left alone, it would stop listening and stay "connected".</summary>
sealed class TolerantWebSocket(IClientWebSocket socket, Action skipped) : IClientWebSocket, IObservable<string>
{
    public IObservable<string> TextObservable => this;
    public IObservable<byte[]> BytesObservable => socket.BytesObservable;

    public Task ConnectAsync(Uri uri, CancellationToken cancel) => socket.ConnectAsync(uri, cancel);

    public Task DisconnectAsync(CancellationToken cancel) => socket.DisconnectAsync(cancel);

    public Task SendAsync(byte[] bytes, TransportMessageType type, bool endOfMessage, CancellationToken cancel) =>
        socket.SendAsync(bytes, type, endOfMessage, cancel);

    public void AddHeader(string key, string value) => socket.AddHeader(key, value);

    public void Dispose() => socket.Dispose();

    /// <summary>
    /// Disposing the result ends the subscription on the inner socket.
    /// </summary>
    public IDisposable Subscribe(IObserver<string> parser) => socket.TextObservable.Subscribe(new Guard(parser, skipped));

    sealed class Guard(IObserver<string> parser, Action skipped) : IObserver<string>
    {
        public void OnNext(string frame)
        {
            try
            {
                parser.OnNext(frame);
            }
            catch (Exception)
            {
                // The exception stops here, so the source goes on delivering; skipped only reports
                // the lost frame.
                skipped();
            }
        }

        /// <summary>
        /// Errors of the stream itself still reach the parser; only exceptions thrown by OnNext are
        /// swallowed.
        /// </summary>
        public void OnError(Exception error) => parser.OnError(error);

        public void OnCompleted() => parser.OnCompleted();
    }
}
