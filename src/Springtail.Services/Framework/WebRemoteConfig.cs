using System.Text.Json;
using System.Threading;

namespace Springtail.Services;

/// <summary>
/// Reads one JSON object from the configured address; each member is a key. The last good answer is kept on disk and
/// stands in when a fetch fails. There are no accounts, so there is nothing to sign in to.
/// </summary>
public sealed class WebRemoteConfig : IRemoteConfigService, IDisposable
{
    const string CacheName = "remote-config.json";

    readonly CancellationTokenSource ended = new();

    public bool HasConnection => Web.IsReachable;

    public bool IsSignedIn => true;

    public Task Initialise() => Task.CompletedTask;

    public Task SignInAnonymously() => Task.CompletedTask;

    public async Task<RemoteValues> Fetch(IReadOnlyDictionary<string, string> attributes)
    {
        var url = attributes.Aggregate(ServiceConfig.Current.RemoteConfigUrl, (url, pair) => Web.WithParameter(url, pair.Key, pair.Value));
        var reply = await Web.Fetch(url, ended.Token).ConfigureAwait(false);
        ended.Token.ThrowIfCancellationRequested();

        var cached = DataFiles.ReadText(CacheName);
        if (cached?.Length > Web.MostDocumentLength)
        {
            // Kept by a build that took any length.
            Refuse("The kept remote configuration");
            Forget();
            cached = null;
        }
        var text = reply.Error is null ? reply.Text : "";
        if (text.Length > Web.MostDocumentLength)
        {
            Refuse("The remote configuration");
            text = "";
        }

        if (Parse(text) is { } values)
        {
            if (text != cached)
                Keep(text);
            return new(RemoteOrigin.Remote, values);
        }

        return Parse(cached ?? "") is { } kept ? new(RemoteOrigin.Cached, kept) : new(RemoteOrigin.Default, new Dictionary<string, string>());
    }

    public void Dispose() => ended.Cancel();

    static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = member.Value.ToString();
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static void Refuse(string what) =>
        MainThread.Post(() => Log.Warning($"{what} is refused: it is longer than {Web.MostDocumentLength} characters."));

    static void Forget()
    {
        try
        {
            DataFiles.Delete(CacheName);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            // It is refused again next time.
        }
    }

    static void Keep(string text)
    {
        try
        {
            DataFiles.Write(CacheName, text);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            // The values are good for this run all the same.
        }
    }
}
