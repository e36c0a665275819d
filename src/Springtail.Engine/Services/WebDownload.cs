using System.Threading;

namespace Springtail.Engine.Services;

/// <summary>A request under way, polled once a frame until <see cref="IsDone"/>. Disposing it gives it up.</summary>
public sealed class WebDownload : IDisposable
{
    static readonly WebReply NoneYet = WebReply.Failed("No answer yet");

    readonly CancellationTokenSource cancellation = new();
    readonly Task<WebReply> request;
    readonly Task ended;

    internal WebDownload(string? url) => ended = Settled(request = Web.Fetch(url, cancellation.Token));

    internal WebDownload(Func<Uri, CancellationToken, Task<WebReply>?> send, string? url) =>
        ended = Settled(request = Web.Send(url, cancellation.Token, send));

    public bool IsDone => request.IsCompleted;

    /// <summary>Completes with the download, on whatever thread; it never fails, also when the download was given up.</summary>
    public Task Ended => ended;

    /// <summary>Done, with a status of 2xx.</summary>
    public bool Succeeded => Error is null;

    /// <summary>The HTTP status; 0 when no server answered.</summary>
    public int Status => Reply.Status;

    public string? Error => Reply.Error;

    public IReadOnlyDictionary<string, string> Headers => Reply.Headers;

    public byte[] Bytes => Reply.Bytes;

    /// <summary>The body's length, also when it went to a stream.</summary>
    public long Length => Reply.Length;

    public string Text => Reply.Text;

    WebReply Reply => request.IsCompletedSuccessfully ? request.Result : NoneYet;

    public void Dispose() => cancellation.Cancel();

    // A request that is given up ends cancelled, and waiting on that throws; its end is only a moment in time.
    static Task Settled(Task request) =>
        request.ContinueWith(static _ => { }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
