using System.Threading;

namespace Springtail.Engine.Services;

/// <summary>A request under way, polled once a frame until <see cref="IsDone"/>. Disposing it gives it up.</summary>
public sealed class WebDownload : IDisposable
{
    static readonly WebReply NoneYet = WebReply.Failed("No answer yet");

    readonly CancellationTokenSource cancellation = new();
    readonly Task<WebReply> request;

    internal WebDownload(string? url) => request = Web.Fetch(url, cancellation.Token);

    public bool IsDone => request.IsCompleted;

    /// <summary>Done, with a status of 2xx.</summary>
    public bool Succeeded => Error is null;

    /// <summary>The HTTP status; 0 when no server answered.</summary>
    public int Status => Reply.Status;

    public string? Error => Reply.Error;

    public IReadOnlyDictionary<string, string> Headers => Reply.Headers;

    public byte[] Bytes => Reply.Bytes;

    public string Text => Reply.Text;

    WebReply Reply => request.IsCompletedSuccessfully ? request.Result : NoneYet;

    public void Dispose() => cancellation.Cancel();
}
