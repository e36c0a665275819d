namespace Springtail.Core.UI;

/// <summary>Fires the interface services by hand, from the developer panel.</summary>
public class DialogTests : SceneComponent
{
    const float NOTIFICATION_DELAY = 20;

    public MessageBoxView testView = new();
    public NotificationContent notification1 = new();
    public NotificationContent notification2 = new();
    public UIImage? testImage;

    public void testMarks() => MarkAnimator.i.flyMarks(GameManager.i.softCurrency, 100, 10, 1);

    public void testNotifications()
    {
        NotificationDelivery.i.activateInGameNow(notification1);
        NotificationDelivery.i.activateInGameNow(notification2);
        NotificationDelivery.i.setUpExternalActivation(notification1, NOTIFICATION_DELAY);
    }

    public void dialogReady(MessageBox.Result result) =>
        Log.Info($"Callback called: {result} Input:{MessageBox.i.getLastInputText()}");

    /// <summary>A place for a breakpoint when a web document arrives.</summary>
    public void webConfigLoaded() { }
}
