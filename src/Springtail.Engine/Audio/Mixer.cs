namespace Springtail.Engine.Audio;

/// <summary>A set of named volume groups that <see cref="SoundPlayer"/>s are routed through.</summary>
public sealed class Mixer : Asset
{
    readonly Dictionary<string, MixerGroup> groups = [];

    /// <summary>The group of that name; a new one starts at 0 dB.</summary>
    public MixerGroup Group(string name)
    {
        if (!groups.TryGetValue(name, out var group))
            groups[name] = group = new MixerGroup();
        return group;
    }

    public float GetVolume(string name) => Group(name).Volume;

    public void SetVolume(string name, float decibels) => Group(name).Volume = decibels;
}
