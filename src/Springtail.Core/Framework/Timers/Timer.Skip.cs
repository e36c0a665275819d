namespace Springtail.Core.Framework;

public partial class Timer
{
    /// <summary>The price of finishing at once.</summary>
    [JSONTransferrable] public CurrencyValue? skipPrice;

    public Timer() { }

    public Timer(double duration, CurrencyValue? skipPrice, Type type, int repeatTimes) =>
        (this.duration, this.skipPrice, this.type, this.repeatTimes) = (duration, skipPrice, type, repeatTimes);

    public CurrencyValue? _skipPrice => skipPrice;

    public bool _canBeSkipped => skipPrice?._commodity is not null;

    /// <summary>True when paid. A player who is short is offered the store, and the skip is tried again after a purchase.</summary>
    public bool skip()
    {
        if (!_canBeSkipped || ended || !skipPrice!.decFromTarget(true, Timers.i.skipTimerSinkPlacementId, retrySkip))
            return false;

        completeCallback.Raise(Result.SKIPPED, this, 1);
        ended = true;

        // The end of the timer must reach the disk in the same commit as its price.
        Timers.i.update(this);
        return true;
    }

    public void retrySkip() => skip();
}
