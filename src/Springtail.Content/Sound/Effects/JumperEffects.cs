/*
 * Builds the effects of the jumper's movement, pickups and impacts. Bounces and hits are graded:
 * Effect.Graded calls the recipe once per clip with a force from 0 to 1, and the recipe turns that
 * force into pitch, gain and number of strikes. The remaining entries are fixed recipes, some of
 * them with a modifier that shifts the pitch from play to play.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Foley;
using static Springtail.Content.Sound.Percussion;
using static Springtail.Engine.Audio.Envelope;
using static Springtail.Engine.Audio.Waveform;

namespace Springtail.Content.Sound;

/// <summary>The sounds of bouncing, flying, collecting and crashing.</summary>
static class JumperEffects
{
    /// <summary>
    /// Serves as both the clip's length and the stretch the gusts are strewn over; if they
    /// differed, the loop would have a thin patch or gusts starting beyond its end.
    /// </summary>
    const float RushLoopSeconds = 3;

    static readonly Instrument Mat = new(
        new Tone(Sine, Struck(0.4f, attack: 0.006f)) { Bend = new(1.9f, 0.07f), Overtones = new(1, 1.4f, 0.25f) },
        new Tone(WhiteNoise, Struck(0.1f, attack: 0.004f), 1.2f).BandPass(7, new(2, 0.06f)));

    /// <summary>
    /// Its tremolo rate of 31 is far above the 4 to 7 used in Band, so it is heard as a rattle and
    /// not as a pulse.
    /// </summary>
    static readonly Instrument Springs = new(
        new Tone(Sine, Struck(0.3f, attack: 0.02f))
        {
            Bend = new(0.85f, 0.15f),
            Overtones = new(1.47f, 1.1f),
            Tremolo = new(0.6f, 31)
        });

    /// <summary>
    /// Six bounce clips get forces 0, 0.2, 0.4, 0.6, 0.8 and 1, and loudness from -25 to -17 in
    /// steps of 1.6 dB. AirRush states looping twice: on the clip, so that Scatter keeps its level
    /// even, and on the effect, so that the player repeats it.
    /// </summary>
    public static readonly Effect[] All =
    [
        Effect.Graded(SoundIds.TrampolineBounce, 6, 0.9f, softest: -25, hardest: -17, Bounce).Varied(0.06f) with { Gap = 0.12f },
        Effect.Graded(SoundIds.Hits, 4, 0.45f, softest: -27, hardest: -17, HardHit).Varied(0.16f) with
        {
            Gap = 0.08f,
            OnlyHarderCutsIn = true,
        },
        Effect.Graded(SoundIds.HitsSoft, 4, 0.35f, softest: -30, hardest: -21, (s, force) => s.Hit(Thump, 125 - 45 * force))
            .Varied(0.16f) with { Gap = 0.08f, OnlyHarderCutsIn = true },
        new Effect(SoundIds.Whoosh, 0.45f, -28, s => s.Hit(Gust(0.11f, 0.28f, from: 0.35f), 1100)).Rising(0.08f, 1.6f, pause: 1),
        new(SoundIds.AirRush, Effect.Clip(SoundIds.AirRush, RushLoopSeconds, -27,
            s => s.Scatter(Gust(0.6f, 1.8f, from: 1), 480, 16, RushLoopSeconds), loops: true)) { Loops = true, FadeTime = 0.15f },
        new Effect(SoundIds.Coin, 0.55f, -24, s =>
            s.Hit(Chime, Notes.Hertz("G5"), gain: 0.5f).Chord(Chime, "D6 G6", 0.1f, 0.045f, 0.5f))
        {
            // Four voices let coins about 0.14 s apart (0.55 / 4) each ring to the end; the
            // default two would need 0.275 s between them.
            Voices = 4,
        }.Rising(0.0625f, highest: 2, pause: 1.6f),
        new(SoundIds.Score, 0.8f, -23, s => s.Hit(Bubble, 523, gain: 0.6f).Run(Marimba, "C5 G5", 0.055f))
        {
            Voices = 3,
            Modifier = () => new SoundFXModifierRisingPitch { automatic = false, step = 0.125f, maxPitch = 2 },
        },
        new(SoundIds.StreakLost, 0.7f, -27, s => s.Run(SynthPluck, "G4 Eb4 C4", 0.07f)),
        new(SoundIds.Powerup, 1.3f, -21, s => s
            .Play(Slide(from: 0.3f, 0.25f), 1047, hold: 0.22f, gain: 0.4f)
            .Run(SynthPluck, "C5 E5 G5 D6 E6 G6", 0.045f)
            .Sparkle(at: 0.25f)
            .InSmallRoom()),
        new(SoundIds.SlowMotion, 1.1f, -25,
            s => s.Play(Slide(from: 5, 0.6f), 110, hold: 0.55f, gain: 0.25f).Hit(Gust(0.1f, 0.9f, from: 8), 300)),
    ];

    /// <summary>
    /// The harder the landing, the deeper the mat booms and the more its springs sing as it throws the body back.
    /// </summary>
    static SoundBuffer Bounce(SoundBuffer sound, float force) => sound
        .Hit(Mat, float.Lerp(120, 66, force))
        .Hit(Boing, float.Lerp(300, 200, force), at: 0.04f, gain: 0.2f + 0.3f * force)
        .Hit(Springs, 1250, at: 0.02f, gain: 0.02f + 0.04f * force);

    /// <summary>
    /// With four clips the cast gives 0, 1, 2 and 4 scattered knocks, so the softest hit has no
    /// debris. Thump and block sink in pitch as the force grows, while the snare's gain rises from
    /// 0.2 to 0.8.
    /// </summary>
    static SoundBuffer HardHit(SoundBuffer sound, float force) => sound
        .Hit(Thump, float.Lerp(130, 75, force))
        .Hit(Block, float.Lerp(420, 270, force), gain: 0.7f)
        .Hit(Snare, 130, gain: 0.2f + 0.6f * force)
        .Scatter(Block, 500, (int)(force * 4), 0.2f, at: 0.06f, gain: 0.2f);
}
