namespace Springtail.Engine.Services;

/// <summary>What the game can ask of the window it runs in. A headless run has none.</summary>
public interface IAppWindow
{
    /// <summary>False when no browser took the address.</summary>
    bool OpenInBrowser(Uri address);

    /// <summary>Asks for the player's attention without taking the focus.</summary>
    void Flash();

    void Minimise();
}
