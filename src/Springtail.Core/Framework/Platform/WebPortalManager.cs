namespace Springtail.Core.Framework;

/// <summary>The hooks through which the web-portal edition reports to its portal. In this edition they are inert.</summary>
public class WebPortalManager : SingletonBehaviour<WebPortalManager>
{
    public bool verbose;
    public bool recordNotified;
    public MessageBoxView adsBlockedMessage = new();
    public SceneCamera? backgroundClearCamera;

    public void NotifyLoadingFinished() { }

    public void NotifyStartGameplay() { }

    public void NotifyEndGameplay() { }

    public void NotifyFunEvent(bool bigFun) { }

    public void NotifyNewRecord() => recordNotified = true;

    public bool CheckAndNotifyIfAdsAllowed() => true;
}
