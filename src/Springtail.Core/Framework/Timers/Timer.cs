namespace Springtail.Core.Framework;

/// <summary>
/// A countdown in real time, which goes on while the game is closed. It fires only once an owner has claimed it.
/// Times are seconds on the time base of <see cref="TimeTools"/>.
/// </summary>
[JSONTransferrable]
public partial class Timer
{
    public enum Type { ONCE, REPEATED }

    public enum Result { ENDED, SKIPPED, CANCELLED }

    /// <summary>What happened, to which timer, and how many runs ended at once.</summary>
    public class ResultEvent : GameEvent<Result, Timer, int>;

    const double UNSET = -1;

    [JSONTransferrable] public Type type;
    [JSONTransferrable] public string id = UniqueID.consumeNext();
    [JSONTransferrable] public double startingTime = UNSET;

    /// <summary>The start on the clock that the player cannot set. When it is known, it is the one that counts.</summary>
    [JSONTransferrable] public double unbiasedStartingTime = UNSET;
    [JSONTransferrable] public double duration;

    /// <summary>Runs still to come of a repeated timer; 0 or less repeats for ever.</summary>
    [JSONTransferrable] public int repeatTimes;
    [JSONTransferrable] public bool ended;
    [JSONTransferrable] public bool persistent = true;
    [JSONTransferrable] public float speedUpTime;
    [JSONTransferrable] public NotificationContent? completeNotification;

    readonly ResultEvent completeCallback = new();
    bool restarted;
    bool registered;

    public string _id => id;

    public double _startingTime => startingTime;

    public double _endingTime => startingTime + duration;

    public double _duration { get => duration; set => duration = value; }

    public bool _started => startingTime != UNSET && !ended;

    public bool _ended => ended;

    /// <summary>A new run began in the last step.</summary>
    public bool _restarted => restarted;

    public bool _registered => registered;

    public bool _isPersistent => persistent;

    public float _secsLeft => secsLeftFast(TimeTools.getNowSecs(false), TimeTools.getNowSecsUnbiased());

    public long _ticksLeft => (long)((double)_secsLeft * TimeTools.SECOND);

    public float _fractionLeft => duration > 0 ? (float)(_secsLeft / duration) : 0;

    public float _fractionPassed => 1 - _fractionLeft;

    public float _speedUpTime => speedUpTime;

    public bool _canBeSpedUp => speedUpTime > 0;

    public bool _hasCompleteNotification => !string.IsNullOrEmpty(completeNotification?.text);

    /// <summary>Asking for the event claims the timer.</summary>
    public ResultEvent _completeCallback
    {
        get
        {
            register();
            return completeCallback;
        }
    }

    public void register() => registered = true;

    public void start()
    {
        ended = false;
        startingTime = TimeTools.getNowSecs(false);
        unbiasedStartingTime = TimeTools.getNowSecsUnbiased();
    }

    public float secsLeftFast(double nowSecs, double nowSecsUnbiased) =>
        ended ? 0 : (float)Math.Max(0, duration - elapsed(nowSecs, nowSecsUnbiased));

    /// <summary>
    /// Rounded up to the whole second, as a countdown reads: its last second shows as 1, and 0 only once it is over.
    /// </summary>
    public string getTimeLeftString(bool includeUnit) => Timers.i.timeLeftFormatter.getStringFromSecs(Math.Ceiling(_secsLeft), includeUnit);

    public bool canSpeedUp() => _canBeSpedUp && !ended && _secsLeft >= speedUpTime;

    public bool speedup()
    {
        if (!canSpeedUp())
            return false;

        moveStart(-speedUpTime);
        Timers.i.update(this);
        return true;
    }

    public void cancel()
    {
        if (!ended)
            completeCallback.Raise(Result.CANCELLED, this, 0);
        ended = true;
        Timers.i.remove(this);
    }

    public Timer copyValuesFrom(Timer other)
    {
        type = other.type;
        repeatTimes = other.repeatTimes;
        duration = other.duration;
        skipPrice = other.skipPrice;
        persistent = other.persistent;
        return this;
    }

    internal void step(double nowSecs, double nowSecsUnbiased)
    {
        if (ended)
            return;

        restarted = false;
        if (!registered || secsLeftFast(nowSecs, nowSecsUnbiased) > 0)
            return;

        if (type == Type.ONCE)
        {
            completeCallback.Raise(Result.ENDED, this, 1);
            ended = true;
        }
        else
            repeat(elapsed(nowSecs, nowSecsUnbiased));
    }

    /// <summary>Reports all the runs that passed in one event, and keeps the phase.</summary>
    void repeat(double elapsed)
    {
        var periods = duration > 0 ? Math.Max(1, (int)Math.Floor(elapsed / duration)) : 1;
        var times = repeatTimes > 0 ? Math.Min(repeatTimes, periods) : periods;
        completeCallback.Raise(Result.ENDED, this, times);
        moveStart(duration * times);

        if (repeatTimes > 0)
        {
            repeatTimes -= times;
            ended |= repeatTimes <= 0;
        }
        restarted = !ended;
    }

    double elapsed(double nowSecs, double nowSecsUnbiased) =>
        unbiasedStartingTime != UNSET ? nowSecsUnbiased - unbiasedStartingTime : nowSecs - startingTime;

    void moveStart(double seconds)
    {
        startingTime += seconds;
        if (unbiasedStartingTime != UNSET)
            unbiasedStartingTime += seconds;
    }
}
