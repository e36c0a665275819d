namespace Springtail.Core.Economy;

/// <summary>The free spin, once per period of its timed access.</summary>
public class DailyGachaDisplay : GachaDisplay
{
    public TimedAccess access = null!;
    public bool debugMode;

    public bool isDailySpinTime() => debugMode || (access.hasAccess() && !running);

    /// <summary>Only while the spin is due: the button alone should not be what keeps it to one a period.</summary>
    public override bool canStartSweepstake(bool showDialog) => isDailySpinTime() && base.canStartSweepstake(showDialog);

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo) => isDailySpinTime() ? base.sinkValue(limitCommodityTo) : null;

    public override void sweepstakeEnded()
    {
        var wasRunning = running;
        base.sweepstakeEnded();
        if (!wasRunning || !lastSpinPaid)
            return;
        access.startTiming();
        updateAvailability();
    }
}
