namespace Springtail.Core.Framework;

/// <summary>The one list of running countdowns. The persistent ones are its document.</summary>
public partial class Timers : SingletonListJSONComponent<Timers>
{
    /// <summary>Owners claim their stored timers as they start up. What is unclaimed at this frame has no owner any more.</summary>
    public const int DELETE_UNREGISTERED_TIMERS_AT_FRAME = 10;

    public TimespanFormatter timeLeftFormatter = new();
    public string timeStartedSound = "";
    public string confirmTimerSkipSoundFx = "";
    public string timerSkipSoundFx = "";
    public string timeEndedSound = "";
    public string skipTimerSinkPlacementId = "skiptimer";

    public List<Timer> items { get; } = [];

    /// <summary>Starts the timer and, given an owner's object and key, leaves its id there. The owner marks its own bundle.</summary>
    public Timer add(Timer timer, JObject? owner = null, string? key = null)
    {
        timer.start();
        if (!items.Contains(timer))
            items.Add(timer);
        update(timer);
        if (owner is not null && key is not null)
            owner[getFullIDFieldKey(key)] = timer.id;
        return timer;
    }

    public Timer remove(Timer timer)
    {
        items.Remove(timer);
        if (timer.persistent)
            writeToLocalStorage();
        return timer;
    }

    public void update(Timer timer)
    {
        if (timer.persistent && items.Contains(timer))
            writeToLocalStorage();
    }

    /// <summary>Forgets every timer without writing or telling anyone.</summary>
    public void clearAll() => items.Clear();

    public void installAllExternalNotifications()
    {
        foreach (var timer in items.Where(timer => timer._hasCompleteNotification))
            NotificationDelivery.i.setUpExternalActivation(timer.completeNotification!, timer._secsLeft);
    }

    public override void writeToLocalStorage()
    {
        jsonItems.ReplaceAll(items.Where(timer => timer.persistent).Select(JSONTransfer.objectToJSON));
        base.writeToLocalStorage();
    }

    protected override void documentReplaced()
    {
        base.documentReplaced();

        // A timer that is in the new document too stays the same object, and so keeps its owner.
        var known = items.FindAll(timer => timer.persistent);
        items.RemoveAll(known.Contains);
        foreach (var element in jsonItems)
        {
            if (element is not JObject stored || stored[ITEM_ID_FIELDKEY] is not JValue { Value: string id })
            {
                Log.Warning("Timers: dropped a damaged timer");
                continue;
            }

            var timer = known.Find(timer => timer.id == id) ?? new();
            JSONTransfer.JSONToObject(stored, timer);
            items.Add(timer);
        }
    }

    protected override void OnFrame()
    {
        stepAll(TimeTools.getNowSecs(false), TimeTools.getNowSecsUnbiased());
        if (GameTime.FrameCount == DELETE_UNREGISTERED_TIMERS_AT_FRAME)
            deleteUnregistered();
    }

    void stepAll(double nowSecs, double nowSecsUnbiased)
    {
        for (var index = 0; index < items.Count;)
        {
            var timer = items[index];
            timer.step(nowSecs, nowSecsUnbiased);

            // Its listener may have cancelled it, or others before it.
            var position = items.IndexOf(timer);
            if (position < 0)
                continue;

            index = timer.ended ? position : position + 1;
            if (timer.ended)
                finish(timer);
            else if (timer._restarted && timer.persistent)
                setAsChanged();
        }
    }

    void finish(Timer timer)
    {
        remove(timer);
        InGameNotificator.i?.show(timer.completeNotification);
    }

    void deleteUnregistered()
    {
        var orphans = items.FindAll(timer => !timer._registered);
        foreach (var timer in orphans)
        {
            Log.Info($"Timer {timer.id} has not been registered, removing...");
            items.Remove(timer);
        }
        if (orphans.Count > 0)
            writeToLocalStorage();
    }
}
