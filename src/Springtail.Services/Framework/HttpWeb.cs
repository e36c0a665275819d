using System.Net.Http;
using System.Text;
using System.Threading;

namespace Springtail.Services;

/// <summary>
/// Hosts under ".invalid" are answered at once from shipped resources: "/news.json" is the text or the bytes registered as
/// "Web/news". Any other request goes out, over https unless it stays on this machine.
/// </summary>
public sealed class HttpWeb(double timeoutSeconds = 20, int maxBytes = 16 * 1024 * 1024) : IWebService, IDisposable
{
    const string ShippedHostEnding = ".invalid";
    const string ShippedFolder = "Web";

    HttpClient? client;

    /// <summary>The shipped host is always there; whether another is, only a request can tell.</summary>
    public bool IsReachable => true;

    public Task<WebReply> Get(Uri address, CancellationToken cancellation)
    {
        if (address.Host.EndsWith(ShippedHostEnding, StringComparison.Ordinal))
            return Task.FromResult(Shipped(address));
        if (address.Scheme != Uri.UriSchemeHttps && !address.IsLoopback)
            return Task.FromResult(WebReply.Failed("Plain http is only allowed on this machine"));

        var http = client ??= new() { Timeout = TimeSpan.FromSeconds(timeoutSeconds), MaxResponseContentBufferSize = maxBytes };
        return Task.Run(() => Download(http, address, cancellation), CancellationToken.None);
    }

    public void Dispose() => client?.Dispose();

    static WebReply Shipped(Uri address) =>
        AppResources.Load<object>(ShippedFolder + Path.ChangeExtension(address.AbsolutePath, null)) switch
        {
            string text => new(200, Encoding.UTF8.GetBytes(text)),
            byte[] bytes => new(200, bytes),
            _ => new(404, []),
        };

    static async Task<WebReply> Download(HttpClient http, Uri address, CancellationToken cancellation)
    {
        try
        {
            using var response = await http.GetAsync(address, cancellation);
            return new((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancellation))
            {
                Headers = response.Headers.Concat(response.Content.Headers)
                    .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
            };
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
}
