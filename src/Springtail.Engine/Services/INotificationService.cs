namespace Springtail.Engine.Services;

public sealed record NoticeChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder for a player who is away. It falls due at a local time.</summary>
public sealed record ScheduledNotice(string Title, string Text, DateTime FireTime, string ChannelId);

/// <summary>The system's local notifications.</summary>
public interface INotificationService
{
    void RegisterChannel(NoticeChannel channel);

    /// <summary>Ends with the player's answer.</summary>
    Task<bool> RequestPermission();

    /// <summary>Throws for a channel that was never registered.</summary>
    void Schedule(ScheduledNotice notice);

    void CancelAll();
}
