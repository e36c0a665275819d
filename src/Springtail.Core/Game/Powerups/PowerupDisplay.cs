/*
 * Follows one powerup's timer and refreshes its text and its two state objects once a second.
 * setTo picks the powerup and starts the repeating call, which updateVisuals cancels once the
 * timer has ended.
 */
namespace Springtail.Core.Game;

/// <summary>Shows the icon and the remaining time of a running powerup.</summary>
public class PowerupDisplay : AmountDisplay
{
    const float REFRESH_INTERVAL = 1;

    public SceneObject? showWhenTimerIsRunning;
    public SceneObject? showWhenTimerIsFinished;
    public bool autoSetToFirstActive;

    [NotCloned] Timer? timer;
    bool closed;

    public void setTo(Powerups.ActivePowerup? activePowerup)
    {
        // Drops the repeat of the previous powerup, which would otherwise run on beside the new
        // one.
        Cancel(updateVisuals);
        timer = activePowerup?.timer;
        if (activePowerup != null)
        {
            iconImage?.Sprite = SpriteTools.getSpriteFromResources(activePowerup.item.icon());
            closed = false;
            CallEvery(REFRESH_INTERVAL, updateVisuals, firstAfter: REFRESH_INTERVAL);
        }
        updateVisuals();
    }

    public void setToFirstActive() => setTo(Powerups.i.getFirstActivePowerup());

    public void clear() => setTo(null);

    public void updateVisuals()
    {
        if (!Owner.IsActive)
            return;
        // Without a timer the comparison with false holds, so the finished object shows and the
        // running one hides.
        showWhenTimerIsFinished?.SetActive(timer?._ended != false);
        showWhenTimerIsRunning?.SetActive(timer?._started == true);
        if (timer == null)
            return;
        // Written before the repeat is cancelled, so the text also shows the ended state.
        updateAmount(timer.getTimeLeftString(includeUnitString));
        if (timer._ended && !closed)
        {
            Cancel(updateVisuals);
            closed = true;
        }
    }

    protected override void OnEnable()
    {
        updateVisuals();
        if (autoSetToFirstActive)
            setToFirstActive();
    }
}
