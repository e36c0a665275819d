namespace Springtail.Engine.Hosting;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    /// <summary>The build answers as the phone edition, on this level of its platform.</summary>
    public const int ApiLevel = 34;

    static App() => Statics.OnReset(() =>
    {
        IsInBackground = QuitRequested = false;
        LinkNotOpened = null;
    });

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string SystemDescription { get; } = $"Springtail desktop API-{ApiLevel} (phone edition)";

    public static HostOptions Options { get; internal set; } = null!;

    public static string DataFolder => Options.DataFolder;

    public static bool IsInBackground { get; internal set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>A page that no browser opened, so that the player can be told where it is.</summary>
    public static event Action<Uri>? LinkNotOpened;

    /// <summary>Opens an absolute http(s) address in the browser, and refuses anything else. False when it did not open.</summary>
    public static bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning("App: refused to open a link that is not an http(s) address");
            return false;
        }

        if (Outside.Find<IAppWindow>()?.OpenInBrowser(address) == true)
            return true;
        LinkNotOpened?.Invoke(address);
        return false;
    }
}
