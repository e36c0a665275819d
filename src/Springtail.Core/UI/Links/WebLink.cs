namespace Springtail.Core.UI;

/// <summary>An address, how to open it and the event that reports it. Only absolute http(s) addresses are ever opened.</summary>
public class WebLink
{
    public string URL = "https://springtail.invalid/";
    public Mode mode;

    /// <summary>For the web-portal edition; it has no effect here.</summary>
    public Target target;
    public string analyticsId = "";

    public enum Mode { InternalWebView, ExternalBrowser, NoAction }

    public enum Target { Page, NewWindow }

    public static void openURL(Mode mode, string? url, Target target = Target.Page, string? analyticsId = null)
    {
        if (mode == Mode.NoAction)
            return;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning("WebLink: refused a link that is not an http(s) address");
            return;
        }

        if (mode == Mode.InternalWebView && WebViewDialog.hasInstance)
            WebViewDialog.i.open(url);
        else
            App.OpenUrl(url);
        if (!string.IsNullOrEmpty(analyticsId))
            Analytics.i?.customEvent(analyticsId);
    }

    /// <summary>For the web-portal edition; it does nothing here.</summary>
    public static void openWindowWithLinkJSPlugin(string page) { }

    public void open() => openURL(mode, URL, Target.Page, analyticsId);
}
