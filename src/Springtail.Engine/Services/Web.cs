using System.Threading;

namespace Springtail.Engine.Services;

/// <summary>Downloads from absolute http(s) addresses. Any other address gives a failed reply.</summary>
public static class Web
{
    /// <summary>
    /// The longest text of a document from outside, such as a feed or the remote configuration: what a server sends, and what
    /// is kept of it. A longer one is refused whole. No document of ours comes near it.
    /// </summary>
    public const int MostDocumentLength = 1024 * 1024;

    /// <summary>The most items that each list in a document from outside keeps; the rest are dropped.</summary>
    public const int MostListItems = 100;

    public static bool IsReachable => Outside.Find<IWebService>()?.IsReachable == true;

    /// <summary>Sends the request at once, for a routine to poll.</summary>
    public static WebDownload Get(string? url) => new(url);

    /// <summary>
    /// Sends the request at once; the body goes into <paramref name="into"/> as it arrives, up to
    /// <paramref name="mostBytes"/>, past which the download fails.
    /// </summary>
    public static WebDownload Save(string? url, Stream into, long mostBytes) =>
        new((address, cancellation) => Outside.Find<IWebService>()?.Save(address, into, mostBytes, cancellation), url);

    public static Task<WebReply> Fetch(string? url, CancellationToken cancellation) =>
        Send(url, cancellation, (address, cancelled) => Outside.Find<IWebService>()?.Get(address, cancelled));

    internal static Task<WebReply> Send(
        string? url, CancellationToken cancellation, Func<Uri, CancellationToken, Task<WebReply>?> request)
    {
        if (Parse(url) is not { } address)
            return Task.FromResult(WebReply.Failed("Not an http(s) address"));

        return request(address, cancellation) ?? Task.FromResult(WebReply.Failed("No network"));
    }

    /// <summary>The address without its query, fragment and user name, any of which may hold a key.</summary>
    public static string ForLog(string? url) =>
        Parse(url)?.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped) ?? "(no address)";

    /// <summary>The address with one more query parameter.</summary>
    public static string WithParameter(string url, string name, string value) =>
        $"{url}{(url.Contains('?') ? '&' : '?')}{Uri.EscapeDataString(name)}={Uri.EscapeDataString(value)}";

    /// <summary>
    /// Why the game will not fetch from or open an address, or null when it may: only absolute http(s) addresses, and plain
    /// http only on this machine or on the host whose documents are shipped.
    /// </summary>
    public static string? WhyRefused(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
            return "it is empty";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.IsFile && !url.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
            return "it is not a whole address";
        if (address.Scheme is not ("http" or "https"))
            return $"its scheme is {address.Scheme}:, and only http(s) is fetched";
        if (address.Scheme == "http" && !address.IsLoopback && !IsShippedHost(address))
            return "plain http is only allowed on this machine";
        return null;
    }

    /// <summary>Hosts under ".invalid", which are answered from shipped documents.</summary>
    public static bool IsShippedHost(Uri address) => address.Host.TrimEnd('.').EndsWith(".invalid", StringComparison.OrdinalIgnoreCase);

    static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
