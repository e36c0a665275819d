namespace Springtail.Core.Economy;

public partial class LeveledValue
{
    public const string TIMER_ID_PREFIX = "LeveledValue_";

    public NotificationContent? upgradeCompleteNotification;

    JSONParamizer? storage;

    public Timer? runningTimer { get; private set; }

    public Timer? _runningTimer => runningTimer;

    string timerKey => TIMER_ID_PREFIX + id;

    /// <summary>Binds it to an owned item's state, and picks up an upgrade that is under way.</summary>
    public void setStorage(JSONParamizer to)
    {
        storage = to;
        valueIndex = Math.Max(Math.Min(to.getInt(id), values.Length - 1), 0);
        runningTimer = Timers.i?.getWithJSONKey(to._json, timerKey, mustFind: false);
        runningTimer?._completeCallback.Add(timeToCompleteUpgrade);
    }

    public CurrencyValue? getNextUpgradePrice()
    {
        var price = _isFullyUpgraded ? null : prices.ElementAtOrDefault(valueIndex);
        if (FREE_IMMEDIATE_UPGRADES)
            price?.amount = 0;
        return price;
    }

    public Timer? createNextTimer()
    {
        var timer = _isFullyUpgraded ? null : timers.ElementAtOrDefault(valueIndex);
        if (FREE_IMMEDIATE_UPGRADES)
            timer?._duration = 0;
        return timer;
    }

    /// <summary>Pays for the next level and starts its wait. A step without a timer is completed at once.</summary>
    public bool startUpgrade()
    {
        if (storage == null || runningTimer != null || getNextUpgradePrice()?.decFromTarget(true) != true)
            return false;
        runningTimer = createNextTimer();
        if (runningTimer == null)
        {
            completeUpgrade();
            return true;
        }
        runningTimer._completeCallback.Add(timeToCompleteUpgrade);
        runningTimer.completeNotification = upgradeCompleteNotification ?? runningTimer.completeNotification;
        Timers.i.add(runningTimer, storage._json, timerKey);
        storage.registerValueChanged();
        SoundFXManager.i?.play(Timers.i.timeStartedSound);
        return true;
    }

    /// <summary>Pays for the next level and takes it without the wait.</summary>
    public bool upgrade()
    {
        var started = startUpgrade();
        if (started && runningTimer != null)
            completeUpgrade();
        return started;
    }

    public void completeUpgrade()
    {
        if (storage == null || _isFullyUpgraded)
            return;
        stopTimer(storage);
        storage.setInt(id, ++valueIndex);
        storage.registerValueChanged();
        changedCallback.Raise(this);
    }

    /// <summary>A wait that is skipped or cancelled counts as over. One that runs out is heard; a skip has its own chime.</summary>
    public void timeToCompleteUpgrade(Timer.Result result, Timer timer, int times)
    {
        if (timer != runningTimer)
            return;
        completeUpgrade();
        if (result == Timer.Result.ENDED)
            SoundFXManager.i?.play(Timers.i.timeEndedSound);
    }

    // A timer that is left behind runs out unheard, and so cannot give a second level.
    void stopTimer(JSONParamizer state)
    {
        runningTimer?._completeCallback.Remove(timeToCompleteUpgrade);
        runningTimer = null;
        Timers.i?.removeTimerJSONKey(state._json, timerKey);
    }
}
