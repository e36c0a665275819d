/*
 * Each open puts the timer into the shared timers, shows the next price and activates the object,
 * whose active state is what counts as open. Three ways lead to close: a paid continue, the exit
 * button, or the timer running out; close raises readyCallback with the result and then hides the
 * object. While a price is shown, the dialog listens to that commodity's get-more question, which
 * stops the countdown when it starts and restarts it when it ends. continueTimes selects the step
 * of the price ladder and grows until reset is called.
 */
namespace Springtail.Core.UI;

/// <summary>Offers a paid continue against a countdown. The price climbs a ladder with each continue of one gameplay.</summary>
public class ContinueDialog : SingletonBehaviour<ContinueDialog>, CommodityValueHolder
{
    public int continueTimes;
    public CommodityValueDisplay priceDisplay = null!;

    /// <summary>The time that is left, from 1 down to 0.</summary>
    public UISlider slider = null!;
    public UIText? statusInfoText;
    public SteppedCommodityValue continuePrices = new();

    /// <summary>Raised once for each <see cref="open"/>.</summary>
    public ResultEvent readyCallback = new();
    public Timer timer = new();
    public string? timeEndedSound;

    /// <summary>Hidden while the offer is open, and shown again after a continue.</summary>
    public SceneObject? activateAfterContinue;
    public string sinkPlacementId = "";

    CommodityValue? lastContinuePrice;
    bool wasContinued;
    bool firstOpen = true;

    public enum Result { CONTINUE, END, EXIT }

    public int _continueTimes => continueTimes;

    public bool _wasContinued => wasContinued;

    public bool _isOpen => Owner.ActiveSelf;

    public void open()
    {
        if (firstOpen)
        {
            firstOpen = false;
            CommodityValueHolders.holderCreated(this);
            // Added on the first open only: a second handler on the timer would play
            // timeEndedSound twice.
            timer._completeCallback.Add(timerReady);
        }

        restartCountdown();
        if (getNextContinuePrice() is { target: not null } price)
            showPrice(price);
        activateAfterContinue?.SetActive(false);
        Owner.SetActive(true);
    }

    public void reset() => continueTimes = 0;

    public void resetWasContinued() => wasContinued = false;

    public CommodityValue? getNextContinuePrice() => continuePrices.getValueForStep(continueTimes);

    public virtual void replaceValues(CommodityValueReplacers replacers) => continuePrices.replaceValues(replacers);

    public void setStatusInfoText(string text)
    {
        statusInfoText?.Text = text;
        statusInfoText?.Owner.SetActive(true);
    }

    public void hideStatusInfoText() => statusInfoText?.Owner.SetActive(false);

    /// <summary>Unpaid, the dialog stays open with its countdown stopped, and a purchase in the store presses again.</summary>
    public void continueButtonPressed()
    {
        // That purchase may come long after the offer has gone.
        if (!_isOpen)
            return;
        timer.cancel();
        VideoAdManager.i?.allowSendingViewResult(false);
        if (getNextContinuePrice() is not { target: not null } price || !price.decFromTarget(true, sinkPlacementId, continueButtonPressed))
            return;
        // Counted before close, so that listeners of readyCallback already see the raised step:
        // after the first continue, getNextContinuePrice asks for step 1.
        continueTimes++;
        close(Result.CONTINUE);
    }

    public void exitButtonPressed() => close(Result.EXIT);

    protected override void OnFrame()
    {
        if (!timer._ended)
            slider.Value = 1 - timer._fractionPassed;
    }

    void showPrice(CommodityValue price)
    {
        priceDisplay.Owner.SetActive(true);
        priceDisplay.setTo(price);
        // Reads lastContinuePrice, so it must run before that is replaced; otherwise the old
        // commodity would keep its handlers, and opening twice at one price would add them twice.
        stopListening();
        lastContinuePrice = price;
        price.target?.startGetMoreQuestionNotification.Add(timer.cancel);
        price.target?.endGetMoreQuestionNotification.Add(restartCountdown);
    }

    void stopListening()
    {
        lastContinuePrice?.target?.startGetMoreQuestionNotification.Remove(timer.cancel);
        lastContinuePrice?.target?.endGetMoreQuestionNotification.Remove(restartCountdown);
    }

    void restartCountdown()
    {
        Timers.i.remove(timer);
        Timers.i.add(timer);
    }

    void timerReady(Timer.Result result, Timer ended, int times)
    {
        // continueButtonPressed and a get-more question both cancel the timer, and neither may end
        // the offer.
        if (result == Timer.Result.CANCELLED)
            return;
        SoundFXManager.i?.play(timeEndedSound);
        close(Result.END);
    }

    void close(Result result)
    {
        // A press or timer that arrives after the offer has gone would otherwise report a second
        // result.
        if (!_isOpen)
            return;
        // Set before the event is raised, so that its listeners can read _wasContinued.
        wasContinued = result == Result.CONTINUE;
        Timers.i.remove(timer);
        readyCallback.Raise(result);
        Owner.SetActive(false);
        if (result == Result.CONTINUE)
            activateAfterContinue?.SetActive(true);
        stopListening();
        Analytics.i?.customEvent("Continue", "result", result.ToString(), "commodity", lastContinuePrice?.target?.Name ?? "");
    }

    public class ResultEvent : GameEvent<Result>;
}
