/*
 * Draws a timer's remaining time, progress and buttons, and turns a press of the skip button into
 * a confirmation or a skip. setTo binds a timer and starts a repeating redraw; updateVisuals does
 * the drawing and stops the repetition once the timer has ended. While the owner is inactive
 * nothing is drawn, so OnEnable redraws at once.
 */
namespace Springtail.Core.Framework;

/// <summary>Shows one timer's remaining time, with the ways to skip it or speed it up.</summary>
public class TimerDisplay : AmountDisplay
{
    public UISlider? progressionSlider;
    public UIButton? skipButton;
    public UIButton? speedUpButton;
    public SpeedUpProvider? speedUpProvider;
    public CurrencyValueDisplay? skipPriceDisplay;
    public bool skipNeedsConfirmation = true;

    /// <summary>Shown after the first press of a skip that needs confirmation.</summary>
    public SceneObject? tapAgainInfo;
    public bool destroyWhenTimerIsFinished;
    public SceneObject? showWhenTimerIsRunning;
    public SceneObject? showWhenTimerIsFinished;

    [NotCloned] Timer? timer;
    /// <summary>
    /// Set once the end has been handled, so that later redraws do not handle it again.
    /// </summary>
    bool closed;

    public void setTo(Timer? to, SpeedUpProvider? provider = null)
    {
        timer = to;
        if (to is { _canBeSkipped: true })
            skipPriceDisplay?.setTo(to.skipPrice!);
        // A call without a provider keeps the earlier one.
        speedUpProvider = provider ?? speedUpProvider;
        updateVisuals();

        closed = false;
        // Without the cancel, a second call to setTo would leave two repeating redraws running.
        Cancel(updateVisuals);
        CallEvery(1, updateVisuals, firstAfter: 1);
        tapAgainInfo?.SetActive(false);
    }

    public void skipButtonPressed()
    {
        if (timer is null)
            return;

        var price = timer.skipPrice?.getAmountString(true);
        // If tapAgainInfo is unset, the first press already skips. Otherwise that press only shows
        // it, and the next one skips.
        if (skipNeedsConfirmation && tapAgainInfo is { ActiveSelf: false })
        {
            tapAgainInfo.SetActive(true);
            SoundFXManager.i?.play(Timers.i.confirmTimerSkipSoundFx);
            Analytics.i?.customEvent("TimerSkipConfirm", "price", price);
        }
        else
        {
            // The press is reported whether or not it paid, but the chime is a success sound and waits for the payment.
            if (timer.skip())
                SoundFXManager.i?.play(Timers.i.timerSkipSoundFx);
            Analytics.i?.customEvent("TimerSkip", "price", price);
        }
    }

    public void updateVisuals()
    {
        if (!Owner.IsActive)
            return;

        // With no timer the finished object shows and the running one hides, because null differs
        // from both false and true.
        showWhenTimerIsFinished?.SetActive(timer?._ended != false);
        showWhenTimerIsRunning?.SetActive(timer?._started == true);
        if (timer is null)
            return;

        updateAmount(timer.getTimeLeftString(includeUnitString));
        progressionSlider?.Value = timer._fractionPassed;
        skipButton?.Owner.SetActive(timer._canBeSkipped);
        // A provider's answer, if there is one, overrides the timer's own.
        speedUpButton?.Owner.SetActive(speedUpProvider?.canBeSpeedup() ?? timer.canSpeedUp());
        if (!timer._ended || closed)
            return;

        closed = true;
        Cancel(updateVisuals);
        if (destroyWhenTimerIsFinished)
            Owner.Destroy();
    }

    protected override void OnFirstFrame() => updateVisuals();

    protected override void OnEnable()
    {
        updateVisuals();
        speedUpProvider?.prepareForSpeedup();
    }
}
