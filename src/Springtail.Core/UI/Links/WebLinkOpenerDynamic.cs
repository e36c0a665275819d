namespace Springtail.Core.UI;

/// <summary>Opens a link whose address a remote setting can replace.</summary>
public class WebLinkOpenerDynamic : SceneComponent
{
    public PrefsValueString dynamicUrl = null!;
    public WebLink webLink = new();

    public void openLink()
    {
        if (dynamicUrl.hasValue())
            webLink.URL = dynamicUrl.getString(webLink.URL);
        webLink.open();
    }
}
