/*
 * Builds each drum from one or more layered tones, often a pitched body with a burst of filtered
 * noise for the stroke. The instruments hold no absolute pitch: a song passes one to Drum together
 * with a constant from here. Ratio and BandPass figures are multiples of that pitch, so changing a
 * constant moves the layers and their filters together.
 */
using static Springtail.Engine.Audio.Envelope;
using static Springtail.Engine.Audio.Waveform;

namespace Springtail.Content.Sound;

/// <summary>Drums and other things that are hit, each with the pitch in hertz that suits it.</summary>
static class Percussion
{
    public const float KickPitch = 56, SnarePitch = 190, ClapPitch = 1300, HatPitch = 8000, ShakerPitch = 6000;
    public const float BlockPitch = 880, CongaPitch = 220, CymbalPitch = 6500;

    /// <summary>
    /// The noise lasts 0.015 against the body's 0.24, and its filter sits near 30 x 56 = 1680 Hz.
    /// </summary>
    public static readonly Instrument Kick = new(
        new Tone(Sine, Struck(0.24f)) { Bend = new(3.2f, 0.05f) },
        new Tone(WhiteNoise, Struck(0.015f), 0.15f).BandPass(30));

    public static readonly Instrument Snare = new(
        new Tone(Triangle, Struck(0.1f), 0.5f) { Bend = new(1.4f, 0.025f) },
        new Tone(WhiteNoise, Struck(0.18f)).BandPass(16, resonance: 0.7f));

    /// <summary>
    /// The initializer is applied before BandPass is called, so the tone being filtered already has
    /// its tremolo.
    /// </summary>
    public static readonly Instrument Clap = new(
        new Tone(WhiteNoise, Struck(0.07f)) { Tremolo = new(0.9f, 90) }.BandPass(1, resonance: 1.6f),
        new Tone(WhiteNoise, Struck(0.16f, attack: 0.02f), 0.5f).BandPass(1.2f, resonance: 1.2f));

    public static readonly Instrument Hat = new(new Tone(WhiteNoise, Struck(0.07f)).BandPass(1, resonance: 1.5f));
    public static readonly Instrument Shaker = new(
        new Tone(WhiteNoise, Struck(0.08f, attack: 0.014f)).BandPass(1, resonance: 1.6f));

    /// <summary>
    /// The second tone, near 880 x 2.57 = 2262 Hz, falls between the harmonics of the first.
    /// </summary>
    public static readonly Instrument Block = new(
        new Tone(Sine, Struck(0.07f, attack: 0.001f)) { Bend = new(1.15f, 0.008f) },
        new Tone(Sine, Struck(0.03f, attack: 0.001f), 0.35f) { Ratio = 2.57f },
        new Tone(WhiteNoise, Struck(0.012f, attack: 0.001f), 0.35f).BandPass(3));

    public static readonly Instrument Conga = new(
        new Tone(Sine, Struck(0.22f)) { Bend = new(1.25f, 0.03f) },
        new Tone(WhiteNoise, Struck(0.025f), 0.4f).BandPass(6));

    public static readonly Instrument Cymbal = new(
        new Tone(WhiteNoise, Struck(1.2f, attack: 0.004f)).BandPass(1, new(0.7f, 0.3f)),
        new Tone(WhiteNoise, Struck(0.7f), 0.6f).BandPass(0.62f, resonance: 6));

    /// <summary>
    /// Has no pitch constant here, so the caller must choose one.
    /// </summary>
    public static readonly Instrument Metal = new(
        new Tone(Sine, Struck(0.55f, attack: 0.001f)) { Overtones = new(1.41f, 1.8f, 0.3f) },
        new Tone(Sine, Struck(0.35f, attack: 0.001f), 0.45f) { Ratio = 2.32f },
        new Tone(Sine, Struck(0.2f, attack: 0.001f), 0.3f) { Ratio = 4.25f },
        new Tone(WhiteNoise, Struck(0.03f), 0.5f).BandPass(6));
}
