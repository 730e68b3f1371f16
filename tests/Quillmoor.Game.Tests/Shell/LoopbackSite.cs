/*
 * Answers plain HTTP from a background loop, one connection after another, so that tests need no
 * outside network. The constructor must start the listener before it builds Address, because port
 * 0 lets the system choose and the real number is known only then. Dispose cancels the token that
 * the loop waits on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillmoor.Game.Tests.Shell;

/// <summary>A web server on this machine that gives one answer to every request, or with null never answers.</summary>
sealed class LoopbackSite : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    int requests;

    public LoopbackSite(string? answer)
    {
        Answer = answer;
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        Task.Run(Serve);
    }

    public string? Answer { get; set; }
    public Uri Address { get; }
    public int Requests => Volatile.Read(ref requests);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync(closing.Token);
            using var reader = new StreamReader(client.GetStream());
            // The blank line that ends the request headers stops this loop, and so does a closed
            // connection, which reads as null.
            while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 }) { }
            // Taken before the request is counted, so a test that sees the count rise can change
            // Answer without altering this reply.
            var answer = Answer;
            Interlocked.Increment(ref requests);
            // The wait holds the whole loop, so later connections get no answer either until
            // Dispose.
            if (answer is null)
                await Task.Delay(Timeout.Infinite, closing.Token);
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{answer}"));
        }
    }
}
