namespace Springtail.Content.Sound;

/// <summary>The recipe of a sound effect: its clips and how it behaves when played.</summary>
sealed record Effect(string Id, params SoundClip[] Clips)
{
    /// <summary>An effect of one clip, some seconds long, at a loudness in decibels.</summary>
    public Effect(string id, float seconds, float loudness, Func<SoundBuffer, SoundBuffer> compose)
        : this(id, Clip(id, seconds, loudness, compose))
    {
    }

    /// <summary>How many plays can ring at once.</summary>
    public int Voices { get; init; } = 2;

    /// <summary>Seconds within which a repeat is ignored.</summary>
    public float Gap { get; init; } = 0.04f;

    public bool Loops { get; init; }
    public float FadeTime { get; init; }
    public SoundFXMulti.Mode Choice { get; init; } = SoundFXMulti.Mode.MANUAL;

    /// <summary>While one clip sounds, only a later and harder one is let in.</summary>
    public bool OnlyHarderCutsIn { get; init; }

    public Func<SoundFXModifier>? Modifier { get; init; }

    public static SoundClip Clip(string name, float seconds, float loudness, Func<SoundBuffer, SoundBuffer> compose,
        bool loops = false) =>
        new(name, seconds, SoundOutput.SampleRate,
            () => compose(new SoundBuffer(seconds, SoundOutput.SampleRate, loops)).NormaliseLoudness(loudness));

    /// <summary>Clips from soft to hard: the recipe gets a force from 0 to 1.</summary>
    public static Effect Graded(string id, int count, float seconds, float softest, float hardest, Func<SoundBuffer, float,
        SoundBuffer> compose) =>
        new(id, [.. Enumerable.Range(0, count).Select(index =>
        {
            var force = index / (count - 1f);
            return Clip(id + index, seconds, float.Lerp(softest, hardest, force), sound => compose(sound, force));
        })]);

    /// <summary>Detunes each play at random, within a range such as 0.1 for a twentieth either way.</summary>
    public Effect Varied(float range) => this with
    {
        Modifier = () => new SoundFXModifierPitchVolumeVariation
        {
            pitchVariation = new VariedValue(0, range, VariedValue.VariationMode.Center),
        },
    };

    /// <summary>Climbs with each play until there has been a pause.</summary>
    public Effect Rising(float step, float highest, float pause) => this with
    {
        Modifier = () => new SoundFXModifierRisingPitch { step = step, maxPitch = highest, resetAfterTime = pause },
    };

    public SoundPlayer NewPlayer(MixerGroup group) => new() { Clip = Clips[0], Group = group, Loop = Loops, FadeTime = FadeTime };

    public SoundFX AddTo(SceneObject parent, MixerGroup group)
    {
        var effectObject = parent.AddChild(Id).With(NewPlayer(group));
        SoundFX effect = Clips.Length == 1
            ? effectObject.Add(new SoundFXSingle { clip = Clips[0] })
            : effectObject.Add(
                new SoundFXMulti { clips = Clips, mode = Choice, playManualOnlyIfNoneOrSmallerIsPlaying = OnlyHarderCutsIn });
        effect.spoolMode = SoundFX.SpoolMode.SWITCH;
        effect.spoolAmount = Loops ? 1 : Voices;
        effect.minimumRepeatTime = Gap;
        effect.modifier = Modifier == null ? null : effectObject.Add(Modifier());
        foreach (var clip in Clips)
            clip.Preload();
        return effect;
    }
}
