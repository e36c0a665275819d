namespace Springtail.Core.Economy;

/// <summary>What the two timed gates share: a persistent timer, found again after a restart, and a usage threshold.</summary>
public abstract class TimedGate : SceneComponent
{
    const double DEBUG_DURATION = 60;

    /// <summary>Keeps the id of the timer. No two gates of one kind may share it.</summary>
    public PrefsId prefsId = new();

    public TimerTemplate accessTimerTemplate = new();
    public TimerDisplay? timerDisplay;
    public GameplayStatLimitter lockedLimit = new();
    public ValueFormatter formatter = new();
    public bool debugTimer;

    public Timer? accessTimer { get; protected set; }

    public TimerTemplate _accessTimerTemplate => accessTimerTemplate;

    protected bool isRunning => accessTimer is { _started: true };

    protected abstract string timerKey { get; }

    public bool isTimerRunning() => isRunning;

    public virtual bool isLocked() => lockedLimit.isLimited(true);

    public void initTimer() => use(Timers.i.getWithTemplate(accessTimerTemplate, prefsId, timerKey, timerReady));

    /// <summary>Nothing while the timer runs.</summary>
    public void startTiming()
    {
        if (!isRunning)
            initTimer();
        if (!isRunning)
            use(Timers.i.addWithTemplate(accessTimerTemplate, prefsId, timerKey, timerReady));
    }

    /// <summary>Access is read off the timer; listening only keeps it from being dropped as ownerless.</summary>
    public void timerReady(Timer.Result result, Timer from, int times) { }

    protected override void OnFirstFrame()
    {
        if (debugTimer)
            accessTimerTemplate._duration = DEBUG_DURATION;
        initTimer();
    }

    /// <summary>Makes it the gate's timer, and shows it afresh.</summary>
    protected void use(Timer? timer)
    {
        accessTimer = timer;
        if (timer != null)
            timerDisplay?.setTo(timer, this as SpeedUpProvider);
    }

    protected void openWithTime(MessageBoxView message, Timer timer)
    {
        message.fillTemplates("time", formatter.timespanFormat.getStringFromSecs(timer._speedUpTime, true));
        message.open();
    }

    protected static void report(string analyticsId)
    {
        if (analyticsId != "")
            Analytics.i?.customEvent(analyticsId);
    }
}
