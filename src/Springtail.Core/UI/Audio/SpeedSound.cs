namespace Springtail.Core.UI;

/// <summary>Base of the components that turn a speed into the volume and pitch of a looping sound.</summary>
public abstract class SpeedSound : SceneComponent
{
    public SoundPlayer audioSource = null!;
    public float audioMinSpeed;
    public float audioMaxSpeed;
    public float audioMinPitch;
    public float audioMaxPitch;
    public float audioMinVolume;
    public float audioMaxVolume = 1;
    public bool logValues;

    protected override void OnFirstFrame() => audioSource ??= Get<SoundPlayer>()!;

    /// <summary>Starts or stops the sound for a speed, and answers whether it is to be heard.</summary>
    protected bool soundsAt(float speed)
    {
        if (speed < audioMinSpeed)
        {
            audioSource.Stop();
            return false;
        }
        if (!audioSource.IsPlaying)
            audioSource.Play();
        return true;
    }

    protected float volumeAt(float drive) => audioMinVolume + drive * (audioMaxVolume - audioMinVolume);

    protected float pitchAt(float drive) => audioMinPitch + drive * (audioMaxPitch - audioMinPitch);

    /// <summary>Where a value lies in a range, from 0 to 1. An empty range is a step.</summary>
    protected static float share(float value, float min, float max) =>
        max == min ? (value > min ? 1 : 0) : Scalar.Clamp01((value - min) / (max - min));

    /// <summary>Eases towards a target, keeping the given share of the distance each sixtieth of a second.</summary>
    protected static float smooth(float current, float target, float smoothing) =>
        target + (current - target) * MathF.Pow(Scalar.Clamp01(smoothing), GameTime.RealDelta * 60);
}
