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

    public Task<WebReply> Get(Uri address, CancellationToken cancellation)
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
        return Task.Run(() => Download(http, address, cancellation), CancellationToken.None);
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

    async Task<WebReply> Download(HttpClient http, Uri address, CancellationToken cancellation)
    {
        // One time limit for the whole chain of redirects.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var response = await http.GetAsync(address, limit.Token);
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
                return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(limit.Token))
                {
                    Headers = response.Headers.Concat(response.Content.Headers)
                        .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
                };
            }
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("No answer in time");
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
