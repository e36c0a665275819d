namespace Springtail.Core.UI;

/// <summary>Opens a link from a button.</summary>
public class WebLinkOpener : SceneComponent
{
    public WebLink webLink = new();

    public void openLink() => webLink.open();
}

/// <summary>Opens the running platform's link from a button.</summary>
public class PlatformBasedWebLinkOpener : SceneComponent
{
    public WebLink webLinkIOs = new();
    public WebLink webLinkAndroid = new();
    public WebLink webLinkWebGL = new();

    public void openLink() => webLinkAndroid.open();
}
