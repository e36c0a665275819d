/*
 * Serves canned answers over real sockets, so that tests can see how the game copes with slow,
 * broken or oversized feeds. A test sets answers by path, and Serve accepts connections in the
 * background and hands each to a Reply of its own. Reply reads the request, looks up the path and
 * answers in the manner set for it; an unknown path gets an empty 404. Dispose stops the accept
 * loop and any reply still waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Springtail.Game.Tests;

/// <summary>A real HTTP server on this machine that answers each path in its own way, well or badly.</summary>
sealed class FeedServer : IDisposable
{
    public enum Manner { Good, Silent, Cut, Huge }

    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; Root is therefore
    /// built after it.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Also the lock for itself and for asked, as tests set answers while replies run on other
    /// threads.
    /// </summary>
    readonly Dictionary<string, (Manner manner, byte[] body)> answers = [];
    readonly Dictionary<string, int> asked = [];
    readonly CancellationTokenSource stop = new();

    public FeedServer()
    {
        listener.Start();
        Root = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    /// <summary>Stays the same after the server has gone.</summary>
    public string Root { get; }

    /// <summary>
    /// A field, since Interlocked.Increment needs a reference to it.
    /// </summary>
    public int Requests;

    /// <summary>Once this counts a request, that request has its answer, whatever is set for the path afterwards.</summary>
    public int Asked(string path)
    {
        lock (answers)
            return asked.GetValueOrDefault(path);
    }

    public FeedServer Answer(string path, string body, Manner manner = Manner.Good) => Answer(path, Encoding.UTF8.GetBytes(body), manner);

    public FeedServer Answer(string path, byte[] body, Manner manner = Manner.Good)
    {
        lock (answers)
            answers[path] = (manner, body);
        return this;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            // Not awaited, so a silent connection does not keep others from being served.
            _ = Task.Run(() => Reply(client));
        }
    }

    async Task Reply(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            using var reader = new StreamReader(stream, leaveOpen: true);
            // The remote configuration asks with the player's figures in the query, which make no other answer.
            var path = (await reader.ReadLineAsync())?.Split(' ') is [_, var target, ..] ? target.Split('?')[0] : "";
            // Reads the headers up to the blank line that ends them.
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }
            Interlocked.Increment(ref Requests);

            (Manner manner, byte[] body) answer;
            lock (answers)
            {
                // Counting and looking up under one lock is what keeps the promise made at Asked.
                asked[path] = asked.GetValueOrDefault(path) + 1;
                answer = answers.TryGetValue(path, out var found) ? found : (Manner.Good, []);
            }
            var status = answers.ContainsKey(path) ? 200 : 404;
            switch (answer.manner)
            {
                case Manner.Silent:
                    // Holds the connection open without a byte until Dispose cancels the token.
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                case Manner.Cut:
                    // Announces twice the bytes that follow, say 200 for a body of 100, and then
                    // closes. The body must not be empty, or nothing is cut.
                    await Head(stream, status, answer.body.Length * 2);
                    await stream.WriteAsync(answer.body);
                    return;
                case Manner.Huge:
                    const int Size = 24 * 1024 * 1024;
                    await Head(stream, status, Size);
                    var block = new byte[64 * 1024];
                    Array.Fill(block, (byte)' ');
                    // 24 MiB are exactly 384 blocks of 64 KiB, so the bytes sent match the
                    // announced length.
                    for (var sent = 0; sent < Size && !stop.IsCancellationRequested; sent += block.Length)
                        await stream.WriteAsync(block, stop.Token);
                    return;
                default:
                    await Head(stream, status, answer.body.Length);
                    await stream.WriteAsync(answer.body);
                    return;
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException or SocketException)
        {
        }
    }

    static Task Head(NetworkStream stream, int status, int length) => stream.WriteAsync(
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n")).AsTask();
}
