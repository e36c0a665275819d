namespace Springtail.Core.UI;

/// <summary>The in-game frame for a web page. It only records the address; its object shows it.</summary>
public class WebViewDialog : SingletonBehaviour<WebViewDialog>
{
    public string url = "";
    public string lastUrl = "";
    public int bottomInsetsDefault = 80;
    public int bottomInsetsiPhone = 80;
    public int bottomInsetsiPad = 120;
    public int bottomInsetsAndroid = 120;
    public bool zoomEnable = true;
    public bool showToolbar;

    public void open(string pageUrl)
    {
        url = pageUrl;
        Owner.SetActive(true);
    }

    /// <summary>Does nothing in this edition.</summary>
    public void close() { }
}
