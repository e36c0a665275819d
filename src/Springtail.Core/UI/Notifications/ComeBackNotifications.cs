namespace Springtail.Core.UI;

/// <summary>One reminder for a player who has stayed away.</summary>
public class ComeBackNotification
{
    public NotificationContent content = new();
    public float hoursAfterInactivity;
}

/// <summary>The reminders that count from the moment the game goes to the background.</summary>
public class ComeBackNotifications : SceneComponent
{
    public ComeBackNotification[] notifies = [];

    public void installAll()
    {
        if (!Enabled)
            return;
        foreach (var reminder in notifies)
            NotificationDelivery.i.setUpExternalActivation(reminder.content, reminder.hoursAfterInactivity * TimeSpan.SecondsPerHour);
    }
}
