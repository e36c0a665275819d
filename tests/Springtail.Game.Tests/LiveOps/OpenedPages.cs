namespace Springtail.Game.Tests;

/// <summary>A window that notes the pages it is asked to open in the browser.</summary>
sealed class OpenedPages : IAppWindow
{
    public List<string> Opened { get; } = [];

    public bool OpenInBrowser(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        return true;
    }

    public void Flash() { }

    public void Minimise() { }
}
