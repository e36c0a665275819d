/*
 * Keeps the pitch for the next play in currentPitch, which applyModifyTo writes to the player. In
 * automatic mode it then rises by a step, and starts over after a long enough gap.
 */
namespace Springtail.Core.UI;

/// <summary>Raises the pitch by a step at each quick repeat, or to the step its owner sets.</summary>
public class SoundFXModifierRisingPitch : SoundFXModifier
{
    const double NEVER = -1;

    public bool automatic = true;
    public float startingPitch = 1;
    public float step = 0.1f;
    public float maxPitch = 1.75f;
    public float resetAfterTime = 2;
    public float currentPitch = 1;

    double lastModifyTime = NEVER;

    /// <summary>
    /// With the default values 3 steps give 1.3, and 8 steps would give 1.8 but are held at 1.75.
    /// </summary>
    public void setStep(int steps) => currentPitch = MathF.Min(maxPitch, startingPitch + step * steps);

    public override void applyModifyTo(SoundPlayer source)
    {
        // The reset also travels down the chain. A resetAfterTime of 0 turns off the restart by
        // time.
        if (automatic && (lastModifyTime == NEVER || (resetAfterTime > 0 && GameTime.Now - lastModifyTime >= resetAfterTime)))
            reset();
        source.Pitch = currentPitch;
        if (automatic)
            currentPitch = MathF.Min(maxPitch, currentPitch + step);
        lastModifyTime = GameTime.Now;
        base.applyModifyTo(source);
    }

    public override void reset()
    {
        currentPitch = startingPitch;
        base.reset();
    }
}
