namespace Springtail.Engine.Services;

/// <summary>What the local ad service puts on the screen. The main scene provides it.</summary>
public interface IAdPresenter
{
    /// <summary>Covers and pauses the game. Calls back once, when the player closes the ad, with whether it ran to its end.</summary>
    void ShowAd(AdFormat format, Action<bool> closed);

    void ShowBanner(bool atTop);

    void HideBanner();

    void ShowTestScreen(string status);
}
