/*
 * Tracks one chest from its appearance to its payout. shouldItemBeCreated says whether to show it,
 * collectedItem records the pick-up, and giveHourlyCoins opens the container and starts the next
 * wait. giveHourlyCoins does not look at itemCollected, so that check is left to its caller.
 */
namespace Springtail.Core.Economy;

/// <summary>The free chest that floats in a level once a period, and is paid out when the run ends.</summary>
public class HourlyCoinsManager : SceneComponent
{
    public TimedAccess access = null!;
    public SceneObject itemProto = null!;
    public AutoCommodityValueContainer content = new();
    public bool canBeDoubled;
    public MessageBoxView gotItemMessage = new(), gotItemMessageNoDouble = new();
    public bool disabled;
    public NotificationContent itemPickupInGameNotification = new();
    public string analyticsOpenId = "OpenedHourlyCoins";
    public string analyticsPickUpId = "PickedUpHourlyCoins";

    public bool itemCollected { get; private set; }

    public bool shouldItemBeCreated() => access.hasAccess() && !itemCollected && !disabled;

    public bool isItemCollected() => itemCollected;

    public void setItemNotCollected() => itemCollected = false;

    public void collectedItem()
    {
        // A repeated pick-up must not send the notification and the analytics event again.
        if (itemCollected)
            return;
        itemCollected = true;
        NotificationDelivery.i?.activateInGameNow(itemPickupInGameNotification);
        Analytics.i?.customEvent(analyticsPickUpId);
    }

    public void giveHourlyCoins()
    {
        content._value?.adjust();
        // Added before the opening, so the handler is in place if the opener reports back at once.
        ContainerOpener.i.containerOpenedNotification.Add(hourlyCoinsGiven);
        ContainerOpener.i.openImmediately(content, analyticsOpenId, canBeDoubled, null, canBeDoubled ? gotItemMessage : gotItemMessageNoDouble);
        InGameNotificator.i?.cancel(itemPickupInGameNotification);
        // Clearing the flag without restarting the wait would let shouldItemBeCreated offer the
        // chest again while access still holds.
        access.startTiming();
        itemCollected = false;
    }

    /// <summary>The chest needs no follow-up, doubled or not.</summary>
    public void hourlyCoinsGiven(bool doubled) { }
}
