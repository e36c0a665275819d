namespace Springtail.Core.UI;

/// <summary>Asks to send notifications at a moment when the player has something to wait for.</summary>
public class AskNotificationPermission : SceneComponent
{
    public TimedAccess[] whenAnyOfTheseIsActive = [];
    public bool askOnEnable = true;
    public bool askIOnlyIfTimerRunning = true;

    public void askNow()
    {
        if (whenAnyOfTheseIsActive.Any(access => !access.isLocked() && (access.isTimerRunning() || !askIOnlyIfTimerRunning)))
            NotificationDelivery.i.askForPermission();
    }

    protected override void OnEnable()
    {
        if (askOnEnable)
            askNow();
    }
}
