namespace Springtail.Core.UI;

/// <summary>Swells once for each <see cref="play"/>, or over and over.</summary>
public class UIAnimationPulse : UIAnimationPulseBase
{
    /// <summary>Seconds between pulses.</summary>
    public float frequency = 1;

    public bool repeated = true;

    public override void play()
    {
        if (repeated && !IsCallPending(play))
            CallEvery(frequency, play, firstAfter: timeOffset);
        else
            startPulse();
    }

    public override void stop()
    {
        base.stop();
        Cancel(play);
    }
}
