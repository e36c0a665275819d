namespace Springtail.Core.UI;

/// <summary>Plays the opening of a box, then lets the caller hand out what was in it.</summary>
public class LootboxOpenerDialog : SingletonBehaviour<LootboxOpenerDialog>
{
    public StateAnimator animator = null!;
    public string animationTrigger = "";

    /// <summary>In seconds; without one, the animation itself must call <see cref="animationComplete"/>.</summary>
    public float animationLength = -1;
    public string? animationsoundFX;

    Action? callback;

    public void show(Action? callback)
    {
        this.callback = callback;
        Owner.SetActive(true);
        Analytics.i?.customEvent("LootboxOpenerDialog");
    }

    public void hide() => Owner.SetActive(false);

    public void startAnimation()
    {
        animator.SetTrigger(animationTrigger);
        if (animationLength > 0 && !IsCallPending(animationComplete))
            CallAfter(animationLength, animationComplete);
        SoundFXManager.i?.play(animationsoundFX);
    }

    public void animationComplete()
    {
        hide();
        var handOut = callback;
        callback = null;
        handOut?.Invoke();
    }
}
