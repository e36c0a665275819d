namespace Springtail.Core.Economy;

/// <summary>A window: access is open only while its timer runs, and a new window can be bought.</summary>
public class TimedAccessLimited : TimedGate
{
    public const string timerIdKey = "TimedAccessLimited";

    public CurrencyValue extendPrice = new();
    public string extendAnalyticsId = "";
    public string extendSinkPlacementId = "extendtimedlimiter";

    /// <summary>With the placeholder "time".</summary>
    public MessageBoxView extendMessage = new(), extendCompleteMessage = new(), cannotExtendMessage = new();

    protected override string timerKey => timerIdKey;

    public bool hasAccess() => !isLocked() && isRunning;

    /// <summary>An open window keeps its end, so there is nothing to sell while it runs.</summary>
    public bool canBeExtend() => !isRunning;

    public void prepareForExtend() { }

    public void askForExtend() => openWithTime(extendMessage, accessTimerTemplate);

    public void startExtend()
    {
        if (canBeExtend() && extendPrice.decFromTarget(true, extendSinkPlacementId, startExtend))
            completeExtend();
    }

    /// <summary>A finished video pays in place of the price.</summary>
    public void viewComplete(VideoAdManager.ViewResult result)
    {
        if (result == VideoAdManager.ViewResult.FINISHED)
            completeExtend();
    }

    public void completeExtend()
    {
        startTiming();
        report(extendAnalyticsId);
        openWithTime(extendCompleteMessage, accessTimerTemplate);
    }
}
