namespace Springtail.Core.LiveOps;

/// <summary>Opens unread news by itself when it appears, as often as its limiter allows.</summary>
public class ServerNewsAutoViewer : SceneComponent
{
    public ServerNewsManager newsManager = null!;
    public GameplayStatLimitter showLimit = new();
    public bool showOnEnable = true;
    public bool onlyUrgent = true;

    protected override void OnEnable()
    {
        if (showOnEnable)
            showNews();
    }

    public void showNews()
    {
        // The limiter comes last, since asking it records a use.
        if ((onlyUrgent ? newsManager.hasUnreadUrgentNews() : newsManager.hasUnreadNews()) && !showLimit.isLimited(true))
            newsManager.showNextUnreadNews(onlyUrgent);
    }
}
