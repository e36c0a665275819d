using static Springtail.Engine.Audio.Envelope;
using static Springtail.Engine.Audio.Waveform;

namespace Springtail.Content.Sound;

/// <summary>The noises that effects are put together from, and ways of laying them out in time.</summary>
static class Foley
{
    /// <summary>A round drop of sound that rises into its pitch.</summary>
    public static readonly Instrument Bubble = new(
        new Tone(Sine, Struck(0.09f, attack: 0.003f)) { Bend = new(0.55f, 0.04f), Overtones = new(1, 0.5f, 0.04f) });

    /// <summary>A weight landing on something soft.</summary>
    public static readonly Instrument Thump = new(
        new Tone(Sine, Struck(0.22f, attack: 0.003f)) { Bend = new(2.2f, 0.06f), Overtones = new(1, 1, 0.1f) },
        new Tone(WhiteNoise, Struck(0.12f), 1.6f).LowPass(5, new(3, 0.05f)));

    /// <summary>A wobbling spring, let go.</summary>
    public static readonly Instrument Boing = new(
        new Tone(Triangle, Struck(0.6f, attack: 0.012f)) { Bend = new(0.55f, 0.28f), Vibrato = new(0.06f, 17) }.LowPass(5));

    /// <summary>Air that swells for some seconds while its pitch moves in from a multiple of the note's.</summary>
    public static Instrument Gust(float swell, float decay, float from) =>
        new(new Tone(WhiteNoise, Struck(decay, swell)).BandPass(1, new(from, swell + decay / 2), resonance: 1.5f));

    /// <summary>A slide whistle that arrives at the note from a multiple of it.</summary>
    public static Instrument Slide(float from, float seconds) =>
        new(new Tone(Triangle, Held(0.02f, 0.12f)) { Bend = new(from, seconds), Vibrato = new(0.012f, 7) }.LowPass(3));

    /// <summary>Plays note names one after another, "." being a rest. The last one may be held for longer.</summary>
    public static SoundBuffer Run(
        this SoundBuffer sound, Instrument instrument, string notes, float step, float at = 0, float gain = 1, float lastHold = 0)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
        {
            var hold = MathF.Max(step * 0.8f, i == names.Length - 1 ? lastHold : 0);
            if (names[i] != ".")
                sound.Play(instrument, Notes.Hertz(names[i]), hold, at + i * step, gain);
        }
        return sound;
    }

    public static SoundBuffer Chord(this SoundBuffer sound, Instrument instrument, string notes, float hold, float at, float gain)
    {
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
            sound.Play(instrument, Notes.Hertz(names[i]), hold, at + i * 0.004f, gain, pan: i % 2 == 0 ? -0.35f : 0.35f);
        return sound;
    }

    public static SoundBuffer Hit(this SoundBuffer sound, Instrument instrument, float hertz, float at = 0, float gain = 1) =>
        sound.Play(instrument, hertz, hold: 0.1f, at, gain);

    /// <summary>
    /// Strews hits of pitches up to an octave above one over a stretch of time. Except in a loop, they die away.
    /// </summary>
    public static SoundBuffer Scatter(
        this SoundBuffer sound, Instrument instrument, float hertz, int count, float seconds, float at = 0, float gain = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Spread(i, 0.755f)) / count;
            var level = gain * (0.5f + Spread(i, 0.57f) / 2) * (sound.Loops ? 1 : 1 - progress * 0.85f);
            sound.Play(instrument, hertz * (1 + Spread(i, 0.618f)), 0.05f, at
                + progress * seconds, level, Spread(i, 0.414f) - 0.5f);
        }
        return sound;
    }

    /// <summary>A quiet shimmer of high bells in the key of the fanfares.</summary>
    public static SoundBuffer Sparkle(this SoundBuffer sound, float at, float gain = 0.2f) =>
        sound.Run(Band.Chime, "G6 C7 A6 E7 D7 G7", 0.055f, at, gain);

    public static SoundBuffer InSmallRoom(this SoundBuffer sound) => sound.InRoom(0.7f, 0.2f);

    /// <summary>Numbers from 0 to 1 that seem random, and are the same on every thread and in every run.</summary>
    static float Spread(int index, float stride) => index * index * stride % 1;
}
