namespace Springtail.Engine.Audio;

/// <summary>One fader of a <see cref="Mixer"/>.</summary>
public sealed class MixerGroup : Asset
{
    /// <summary>In decibels.</summary>
    public float Volume
    {
        get;
        set => (field, Gain) = (value, Decibels.ToGain(value));
    }

    internal float Gain { get; private set; } = 1;
}
