/*
 * Moves a shown number to a new value in equal steps on a repeating timer. set works out the count
 * and size of the steps, takes the first at once and leaves the rest to timed calls of step, which
 * lands exactly on the target and stops the timer. Both set and setImmediately cancel pending
 * calls first, so that two counts never run over each other.
 */
using System.Globalization;

namespace Springtail.Core.UI;

/// <summary>A number that counts to its new value in steps of game time.</summary>
public class CountingText : CachedBehaviour
{
    const float DEFAULT_TIME = -1;

    public UIText text = null!;
    public bool triggerAnimationOnStart;
    public bool triggerAnimationOnStep;
    public bool triggerAnimationOnReady;
    public string? stepSoundFx;
    public float animationDefaultTime = 1;
    public float animationDefaultStepTime = 0.14f;
    public bool alwaysStartCountFromZero;
    public NumberFormatter? formatter;

    float value;
    float targetValue;
    float valueStep;
    float currentStepNum;
    float stepAmount;

    /// <summary>Counts on from the value now shown, in about that many seconds.</summary>
    public void set(float to, float inTime = DEFAULT_TIME)
    {
        if (alwaysStartCountFromZero)
            value = 0;
        if (to == value)
        {
            setImmediately(to);
            return;
        }

        CancelAllCalls();
        // With the defaults, 1 / 0.14 gives about 7.14 steps. From 0 to 100 each adds 14, so seven
        // reach 98 and the eighth is set to 100.
        var mostSteps = (inTime == DEFAULT_TIME ? animationDefaultTime : inTime) / animationDefaultStepTime;
        var distance = MathF.Abs(value - to);
        // Short distances use whole steps of at least 1. A distance below 1 gives 0 steps and an
        // infinite valueStep, which goes unused because the first step is already the last.
        stepAmount = distance < mostSteps ? MathF.Truncate(distance) : mostSteps;
        (targetValue, valueStep, currentStepNum) = (to, (to - value) / stepAmount, 0);
        step();
        // At one step or fewer the call above has already finished the count.
        if (stepAmount > 1)
            CallEvery(animationDefaultStepTime, step, firstAfter: animationDefaultStepTime);
        if (triggerAnimationOnStart)
            _clipPlayer?.Play();
    }

    /// <summary>Ends any count under way.</summary>
    public void setImmediately(float to)
    {
        CancelAllCalls();
        value = to;
        text.Text = getFullText(to, true);
    }

    /// <summary>
    /// Values on the way are rounded down to whole numbers; the formatter is used for the final one
    /// alone.
    /// </summary>
    public virtual string getFullText(float value, bool last) =>
        last && formatter != null ? formatter.getString(value) : ((long)MathF.Floor(value)).ToString(CultureInfo.InvariantCulture);

    void step()
    {
        var last = stepAmount <= ++currentStepNum;
        value = last ? targetValue : value + valueStep;
        if (last)
            CancelAllCalls();
        if (last && triggerAnimationOnReady)
            _clipPlayer?.Play();
        text.Text = getFullText(value, last);

        if (!triggerAnimationOnStep)
            return;
        _clipPlayer?.Rewind();
        _clipPlayer?.Play();
        SoundFXManager.i?.play(stepSoundFx);
    }
}
