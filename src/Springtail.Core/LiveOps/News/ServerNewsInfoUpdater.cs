namespace Springtail.Core.LiveOps;

/// <summary>Refreshes the news button each time its screen appears.</summary>
public class ServerNewsInfoUpdater : SceneComponent
{
    public ServerNewsManager newsManager = null!;

    protected override void OnEnable() => newsManager.updateInfo();
}
