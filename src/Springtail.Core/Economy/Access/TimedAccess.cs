/*
 * Lets the player wait out or buy off a cooldown. The base class finds or creates `accessTimer`;
 * while that timer is started, access is closed and reminders are counted from its remaining time.
 * A paid shortening goes through askForSpeedup, startSpeedup and completeSpeedup, while a finished
 * video enters at viewComplete and joins at the last step.
 */
namespace Springtail.Core.Economy;

/// <summary>A cooldown: access is open while no timer runs, and the wait can be shortened for a price.</summary>
public class TimedAccess : TimedGate, SpeedUpProvider
{
    public const string timerIdKey = "TimedAccess";

    public bool autoStart;

    /// <summary>Reminders for when access returns, each a cooldown after the one before.</summary>
    public NotificationContent[] informAccessNotifys = [];

    /// <summary>Replaces the first reminder while the inventory lacks the item.</summary>
    public NotificationContent alternativeInformAccessNotify = new();

    public Inventory? alternativeInformAccessNotifyInventory;
    public string alternativeInformAccessNotifyItemId = "";
    public bool sendNotifiesAlsoIfTimerIsNotStarted;

    public CurrencyValue speedupPrice = new();
    public string speedupAnalyticsId = "";
    public string speedupSinkPlacementId = "speeduptimedaccess";

    /// <summary>With the placeholder "time".</summary>
    public MessageBoxView speedUpMessage = new(), speedUpCompleteMessage = new(), cannotSpeedUpMessage = new();

    protected override string timerKey => timerIdKey;

    /// <summary>
    /// An inactive owner counts as locked whatever the usage threshold says, which also stops
    /// installExternalNotifications from scheduling anything.
    /// </summary>
    public override bool isLocked() => !Owner.IsActive || base.isLocked();

    public bool hasAccess() => !isLocked() && !isRunning;

    public void stopTiming()
    {
        if (!isRunning)
            return;
        // The entry is looked up by id and removed as found in the list; if it is gone, that is
        // only logged, and the field is cleared either way.
        if (Timers.i.getWithId(accessTimer!._id, mustFind: false) is { } listed)
            Timers.i.remove(listed);
        else
            Log.Warning($"Timer not found for stopping: {accessTimer._id}");
        accessTimer = null;
    }

    public bool canBeSpeedup() => isRunning && speedupPrice.target != null && accessTimer!.canSpeedUp();

    public void prepareForSpeedup() { }

    public void askForSpeedup()
    {
        if (accessTimer == null)
            cannotSpeedUpMessage.open();
        else
            openWithTime(speedUpMessage, accessTimer);
    }

    public void startSpeedup()
    {
        // The running check comes before the charge. If the callback is invoked it repeats both,
        // so a wait that ended in the meantime costs nothing.
        if (canBeSpeedup() && speedupPrice.decFromTarget(true, speedupSinkPlacementId, startSpeedup))
            completeSpeedup();
    }

    /// <summary>A finished video pays in place of the price.</summary>
    public void viewComplete(VideoAdManager.ViewResult result)
    {
        if (result == VideoAdManager.ViewResult.FINISHED)
            completeSpeedup();
    }

    public void completeSpeedup()
    {
        // Checked again because viewComplete arrives here without passing canBeSpeedup.
        if (accessTimer is not { _started: true } timer)
            return;
        timer.speedup();
        use(timer);
        report(speedupAnalyticsId);
        openWithTime(speedUpCompleteMessage, timer);
    }

    public void installExternalNotifications()
    {
        if (isLocked() || !(isRunning || sendNotifiesAlsoIfTimerIsNotStarted))
            return;
        var step = (float)(isRunning ? accessTimer! : accessTimerTemplate)._duration;
        // With a 600 s cooldown and 200 s left, three reminders come after 200, 800 and 1400 s;
        // with no timer running, after 600, 1200 and 1800 s.
        var first = isRunning ? accessTimer!._secsLeft : step;
        // Without an inventory the comparison yields false, so the ordinary first reminder stays.
        var lacksItem = alternativeInformAccessNotifyItemId != ""
            && alternativeInformAccessNotifyInventory?.hasItemWithId(alternativeInformAccessNotifyItemId) == false;
        for (var i = 0; i < informAccessNotifys.Length; i++)
        {
            var content = i == 0 && lacksItem ? alternativeInformAccessNotify : informAccessNotifys[i];
            NotificationDelivery.i.setUpExternalActivation(content, first + i * step);
        }
    }

    protected override void OnFirstFrame()
    {
        // The base call must come first: it picks up a stored timer, which startTiming then leaves
        // running instead of adding a second one.
        base.OnFirstFrame();
        if (autoStart)
            startTiming();
    }
}
