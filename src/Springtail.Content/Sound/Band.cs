/*
 * Builds pitched instruments by layering tones, each with a waveform, an envelope and sometimes a
 * level, where Ratio multiplies the pitch of the note played. Nothing sounds here: recipes hand a
 * field to Run, Chord, Play or Hit together with a pitch, and the instrument is rendered into
 * their buffer. The fields are shared, so changing one number alters each effect that uses that
 * instrument. A layer that ends in a filter spells out new Tone, because a target-typed new cannot
 * be followed by a method call.
 */
using static Springtail.Engine.Audio.Envelope;
using static Springtail.Engine.Audio.Waveform;

namespace Springtail.Content.Sound;

/// <summary>The tuned instruments, shared by the music and the effects so that the game has one voice.</summary>
static class Band
{
    /// <summary>
    /// At C5, 523 Hz, the layers sound at 523, 2093 and about 5128 Hz. The upper two decay far
    /// sooner than the first, so they colour the strike and leave a plain tone behind.
    /// </summary>
    public static readonly Instrument Marimba = new(
        new(Sine, Struck(0.7f)),
        new(Sine, Struck(0.14f), 0.3f) { Ratio = 4 },
        new(Sine, Struck(0.03f), 0.07f) { Ratio = 9.8f });

    public static readonly Instrument Glockenspiel = new(
        new(Sine, Struck(1.1f)),
        new(Sine, Struck(0.3f), 0.2f) { Ratio = 2.76f },
        new(Sine, Struck(0.1f), 0.08f) { Ratio = 5.4f });

    public static readonly Instrument Chime = new(
        new(Sine, Struck(0.45f)) { Overtones = new(2, 0.9f, 0.2f) },
        new(Sine, Struck(0.25f), 0.15f) { Ratio = 2.006f });

    public static readonly Instrument Vibraphone = new(
        new(Sine, Plucked(3.2f, release: 0.5f)) { Tremolo = new(0.25f, 4.6f) },
        new(Sine, Plucked(0.5f, release: 0.3f), 0.2f) { Ratio = 4 });

    /// <summary>
    /// The attacks lengthen from 0.005 to 0.018 and 0.03 up the first three layers, so the
    /// overtones bloom after the strike. Ratios slightly off whole numbers keep the layers from
    /// fusing.
    /// </summary>
    public static readonly Instrument SteelPan = new(
        new(Sine, Struck(0.9f, attack: 0.005f)) { Bend = new(1.015f, 0.05f) },
        new(Sine, Struck(0.7f, attack: 0.018f), 0.6f) { Ratio = 2.004f },
        new(Sine, Struck(0.35f, attack: 0.03f), 0.25f) { Ratio = 3.01f },
        new(Sine, Struck(0.15f), 0.1f) { Ratio = 4.03f });

    public static readonly Instrument ElectricPiano = new(
        new(Sine, Plucked(3, release: 0.25f)) { Overtones = new(1, 1.5f, 1.4f), Tremolo = new(0.12f, 4) },
        new(Sine, Struck(0.1f), 0.05f) { Ratio = 7 });

    /// <summary>
    /// The triangle is tuned 0.2% sharp of the saw: at 440 Hz that is 0.88 Hz, a beat of a little
    /// under one a second.
    /// </summary>
    public static readonly Instrument Ukulele = new(
        new Tone(Saw, Plucked(0.9f), 0.8f).LowPass(2.2f, new(5, 0.14f)),
        new Tone(Triangle, Plucked(1.1f), 0.5f) { Ratio = 1.002f });

    public static readonly Instrument TwangGuitar = new(
        new Tone(Saw, Plucked(1.8f)) { Bend = new(0.975f, 0.06f), Tremolo = new(0.2f, 7) }.LowPass(3.5f, new(3, 0.2f), 1.6f),
        new Tone(Square, Plucked(1.2f), 0.3f) { Ratio = 1.003f }.LowPass(4));

    /// <summary>
    /// Bend and vibrato belong to a single tone, so the octave layer repeats those of the first. If
    /// only one copy is changed, the two drift out of tune while the note moves.
    /// </summary>
    public static readonly Instrument Whistle = new(
        new Tone(Sine, Held(0.025f, 0.12f)) { Bend = new(0.96f, 0.05f), Vibrato = new(0.007f, 5.5f, Onset: 0.4f) },
        new Tone(Sine, Held(0.03f, 0.1f), 0.07f)
        {
            Ratio = 2,
            Bend = new(0.96f, 0.05f),
            Vibrato = new(0.007f, 5.5f, Onset: 0.4f)
        },
        new Tone(WhiteNoise, Held(0.015f, 0.08f, sustain: 0.4f), 0.25f).BandPass(1, resonance: 7));

    public static readonly Instrument Theremin = new(
        new Tone(Triangle, Held(0.12f, 0.7f)) { Bend = new(0.95f, 0.16f), Vibrato = new(0.01f, 5.2f, Onset: 0.7f) }.LowPass(4));

    public static readonly Instrument Calliope = new(
        new Tone(Triangle, Held(0.015f, 0.08f)) { Vibrato = new(0.006f, 6.5f) },
        new Tone(Sine, Held(0.02f, 0.08f), 0.45f) { Ratio = 2.004f, Vibrato = new(0.005f, 6.1f) },
        new Tone(Sine, Held(0.01f, 0.08f), 0.25f) { Ratio = 0.5f },
        new Tone(WhiteNoise, Struck(0.08f, attack: 0.008f), 0.4f).BandPass(3, resonance: 4));

    /// <summary>
    /// Tremolo on the first layer and vibrato on the second share the rate 6.3, so they read as one
    /// movement; change both together.
    /// </summary>
    public static readonly Instrument Organ = new(
        new(Sine, Held(0.008f, 0.07f, sustain: 0.9f)) { Tremolo = new(0.15f, 6.3f) },
        new(Sine, Held(0.008f, 0.07f), 0.55f) { Ratio = 2, Vibrato = new(0.003f, 6.3f) },
        new(Sine, Held(0.005f, 0.07f, sustain: 0.3f), 0.45f) { Ratio = 3 },
        new(Sine, Held(0.008f, 0.07f), 0.12f) { Ratio = 4 });

    public static readonly Instrument Brass = new(
        new Tone(Saw, Held(0.018f, 0.12f, sustain: 0.7f)) { Bend = new(0.975f, 0.04f), Vibrato = new(0.005f, 5.5f, Onset: 0.5f) }
            .LowPass(3.6f, new(0.3f, 0.06f)),
        new Tone(Saw, Held(0.025f, 0.12f, sustain: 0.7f), 0.5f) { Ratio = 1.004f }.LowPass(3, new(0.3f, 0.08f)));

    /// <summary>
    /// The bend starts 4% above the note and takes 0.25 s to settle, so a short note ends while
    /// still sagging. In SmallHit the first note is held for only 0.104 s.
    /// </summary>
    public static readonly Instrument MutedTrombone = new(
        new Tone(Saw, Held(0.03f, 0.15f)) { Bend = new(1.04f, 0.25f), Vibrato = new(0.022f, 6, Onset: 0.6f) }
            .LowPass(4.5f, new(0.25f, 0.16f), resonance: 2.5f));

    /// <summary>
    /// The saws lie 0.3% either side of the note, which keeps its centre in tune while they beat:
    /// 1.32 times a second at 220 Hz. The slow attacks, 0.35 and 0.45, mean short notes stay faint.
    /// </summary>
    public static readonly Instrument Pad = new(
        new Tone(Saw, Held(0.35f, 0.9f, sustain: 1)) { Ratio = 0.997f }.LowPass(2.4f),
        new Tone(Saw, Held(0.45f, 0.9f, sustain: 1), 0.7f) { Ratio = 1.003f }.LowPass(2.8f));

    public static readonly Instrument SynthLead = new(
        new Tone(Square, Held(0.008f, 0.2f, sustain: 0.6f)) { Vibrato = new(0.005f, 5.5f, Onset: 0.4f) }.LowPass(2.6f,
            new(2, 0.2f)),
        new Tone(Saw, Held(0.008f, 0.2f, sustain: 0.6f), 0.5f) { Ratio = 1.005f }.LowPass(3));

    public static readonly Instrument SynthPluck = new(new Tone(Saw, Struck(0.4f)).LowPass(1.8f, new(4, 0.09f), resonance: 1.4f));

    /// <summary>
    /// The saw's negative level subtracts it from the sine. Both layers are given the same attack,
    /// so they rise together and the balance holds from the start.
    /// </summary>
    public static readonly Instrument RoundBass = new(
        new Tone(Sine, Plucked(2.2f) with { Attack = 0.006f }),
        new Tone(Saw, Plucked(1.3f) with { Attack = 0.006f }, -0.7f).LowPass(4, new(2.5f, 0.1f)));

    public static readonly Instrument SynthBass = new(
        new Tone(Saw, Held(0.005f, 0.06f, sustain: 0.6f)).LowPass(4, new(3.5f, 0.09f), resonance: 1.3f));

    public static readonly Instrument Tuba = new(
        new Tone(Saw, Held(0.022f, 0.1f, sustain: 0.6f)) { Bend = new(0.96f, 0.05f) }.LowPass(4.5f, new(0.4f, 0.05f)));
}
