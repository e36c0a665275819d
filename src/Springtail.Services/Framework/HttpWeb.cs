using System.Net;
using System.Net.Http;
using System.Text;
using System.Threading;

namespace Springtail.Services;

/// <summary>
/// Hosts under ".invalid" are answered at once from shipped resources: "/news.json" is the text or the bytes registered as
/// "Web/news". Any other request goes out, over https unless it stays on this machine; each redirect is followed only when
/// its address would be allowed as the first, never to a shipped host nor from https down to plain http, and only a few.
/// </summary>
public sealed class HttpWeb : IWebService, IDisposable
{
    const string ShippedHostEnding = ".invalid";
    const string ShippedFolder = "Web";

    /// <summary>The most redirects that one request follows.</summary>
    public const int MostRedirects = 5;

    readonly double timeoutSeconds;
    readonly int maxBytes;
    readonly SocketsHttpHandler connections;
    HttpClient? client;

    public HttpWeb(double timeoutSeconds = 20, int maxBytes = 16 * 1024 * 1024)
        : this(timeoutSeconds, maxBytes, new()) { }

    /// <summary>With connections made as the handler makes them; its own following of redirects is switched off.</summary>
    internal HttpWeb(double timeoutSeconds, int maxBytes, SocketsHttpHandler connections)
    {
        (this.timeoutSeconds, this.maxBytes, this.connections) = (timeoutSeconds, maxBytes, connections);
        connections.AllowAutoRedirect = false;
    }

    /// <summary>The shipped host is always there; whether another is, only a request can tell.</summary>
    public bool IsReachable => true;

    public Task<WebReply> Get(Uri address, CancellationToken cancellation) =>
        Send(address, cancellation, HttpCompletionOption.ResponseContentRead,
            async (content, cancelled) => (await content.ReadAsByteArrayAsync(cancelled), -1));

    /// <summary>The body is copied to the stream as it arrives, and given up as soon as it is longer than allowed.</summary>
    public Task<WebReply> Save(Uri address, Stream into, long mostBytes, CancellationToken cancellation) => IsShipped(address)
        ? ((IWebService)new ShippedOnly()).Save(address, into, mostBytes, cancellation)
        : Send(address, cancellation, HttpCompletionOption.ResponseHeadersRead,
            async (content, cancelled) => ([], await Copy(content, into, mostBytes, cancelled)));

    /// <summary>Shipped documents are small and already in memory.</summary>
    sealed class ShippedOnly : IWebService
    {
        public bool IsReachable => true;

        public Task<WebReply> Get(Uri address, CancellationToken cancellation) => Task.FromResult(Shipped(address));
    }

    Task<WebReply> Send(Uri address, CancellationToken cancellation, HttpCompletionOption completion, ReadBody read)
    {
        if (IsShipped(address))
            return Task.FromResult(Shipped(address));
        if (Refusal(address, from: null) is { } refusal)
            return Task.FromResult(WebReply.Failed(refusal));

        // Redirects are followed here, so that each one is checked.
        var http = client ??= new(connections)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = maxBytes,
        };
        return Task.Run(() => Download(http, address, completion, read, cancellation), CancellationToken.None);
    }

    public void Dispose()
    {
        client?.Dispose();
        connections.Dispose();
    }

    static bool IsShipped(Uri address) => address.Host.TrimEnd('.').EndsWith(ShippedHostEnding, StringComparison.OrdinalIgnoreCase);

    /// <summary>Why the address may not be fetched, or null when it may.</summary>
    internal static string? Refusal(Uri address, Uri? from)
    {
        if (address.Scheme != Uri.UriSchemeHttps && !(address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            return "Plain http is only allowed on this machine";
        if (from is null)
            return null;
        if (IsShipped(address))
            return "A redirect never leads to a shipped document";
        return from.Scheme == Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttps ? "A redirect never leaves https" : null;
    }

    static WebReply Shipped(Uri address) =>
        AppResources.Load<object>(ShippedFolder + Path.ChangeExtension(address.AbsolutePath, null)) switch
        {
            string text => new(200, Encoding.UTF8.GetBytes(text)),
            byte[] bytes => new(200, bytes),
            _ => new(404, []),
        };

    /// <summary>The body in memory, or the number of bytes that went elsewhere (-1 when they are in memory).</summary>
    delegate Task<(byte[] Bytes, long Length)> ReadBody(HttpContent content, CancellationToken cancellation);

    /// <summary>Carries how much of the body had arrived, which still counts against what may be downloaded.</summary>
    sealed class TooLargeException(long received) : Exception
    {
        public long Received => received;
    }

    static async Task<long> Copy(HttpContent content, Stream into, long mostBytes, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > mostBytes)
            throw new TooLargeException(0);
        await using var body = await content.ReadAsStreamAsync(cancellation);
        var buffer = new byte[81920];
        long copied = 0;
        for (int read; (read = await body.ReadAsync(buffer, cancellation)) > 0;)
        {
            if ((copied += read) > mostBytes)
                throw new TooLargeException(copied);
            await into.WriteAsync(buffer.AsMemory(0, read), cancellation);
        }
        return copied;
    }

    async Task<WebReply> Download(HttpClient http, Uri address, HttpCompletionOption completion, ReadBody read, CancellationToken cancellation)
    {
        // One time limit for the whole chain of redirects.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var response = await http.GetAsync(address, completion, limit.Token);
                if (IsRedirect(response.StatusCode) && response.Headers.Location is { } location)
                {
                    var next = location.IsAbsoluteUri ? location : new Uri(address, location);
                    if (redirects == MostRedirects)
                        return WebReply.Failed("Too many redirects");
                    if (Refusal(next, from: address) is { } refusal)
                        return WebReply.Failed(refusal);
                    address = next;
                    continue;
                }
                var (bytes, length) = await read(response.Content, limit.Token);
                return new((int)response.StatusCode, bytes)
                {
                    Length = length < 0 ? bytes.Length : length,
                    Headers = response.Headers.Concat(response.Content.Headers)
                        .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
                };
            }
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("No answer in time");
        }
        catch (TooLargeException refused)
        {
            return WebReply.Failed(WebReply.TooLarge) with { Length = refused.Received };
        }
        catch (Exception error)
        {
            return WebReply.Failed((error as HttpRequestException)?.HttpRequestError.ToString() ?? error.GetType().Name);
        }
    }

    static bool IsRedirect(HttpStatusCode status) =>
        status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;
}
