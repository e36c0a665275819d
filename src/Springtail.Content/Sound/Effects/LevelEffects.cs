/*
 * Composes the effects for splashes, props, machines and wind. Most entries join a few strikes
 * with Foley's gusts, while the splashes and the fan go through helpers so that related effects
 * share one shape. The minigame wind is a sequence of three effects: the start brings in the
 * middle one through a modifier, and the stop is a separate effect. All and Ambience are kept as
 * two tables, so the steady wind can be handled apart from the rest.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Foley;
using static Springtail.Content.Sound.Percussion;
using static Springtail.Engine.Audio.Envelope;
using static Springtail.Engine.Audio.Waveform;

namespace Springtail.Content.Sound;

/// <summary>The sounds of water, props and machinery in the locations and minigames.</summary>
static class LevelEffects
{
    /// <summary>
    /// Both layers of wind are strewn over this same length as the clip, so neither leaves a gap
    /// before the loop comes round.
    /// </summary>
    const float WindLoopSeconds = 4;

    /// <summary>
    /// The sine drops to the note from 3.5 times its pitch in 0.09 s: the cannon's 50 Hz begins at
    /// 175 Hz, which gives the boom its crack.
    /// </summary>
    static readonly Instrument Blast = new(
        new Tone(Sine, Struck(0.8f)) { Bend = new(3.5f, 0.09f), Overtones = new(1, 1.5f, 0.3f) },
        new Tone(WhiteNoise, Struck(1.1f), 3).LowPass(7, new(14, 0.2f)));

    static readonly Instrument RubberToy = new(
        new Tone(Saw, Held(0.015f, 0.05f)) { Bend = new(0.65f, 0.09f), Vibrato = new(0.02f, 28) }.BandPass(2, resonance: 2));

    /// <summary>
    /// The tremolo rates, 47 and 33, are unrelated, so the two layers flicker out of step. At 110
    /// Hz the saw falls from 660 Hz within 0.08 s.
    /// </summary>
    static readonly Instrument Spark = new(
        new Tone(Saw, Struck(0.45f)) { Bend = new(6, 0.08f), Tremolo = new(0.7f, 47) }.BandPass(12, new(3, 0.2f)),
        new Tone(WhiteNoise, Struck(0.3f), 0.5f) { Tremolo = new(1, 33) }.BandPass(35));

    /// <summary>
    /// The varied ranges are full widths: Knock's 0.35 detunes by up to 0.175 either way.
    /// </summary>
    public static readonly Effect[] All =
    [
        Effect.Graded(SoundIds.Splash, 4, 1.2f, softest: -29, hardest: -20, Splash).Varied(0.15f) with { Gap = 0.15f },
        Effect.Graded(SoundIds.SplashFlop, 4, 1.2f, softest: -26, hardest: -19,
            (s, force) => Splash(s, force).Hit(Clap, 900, gain: 2).Hit(Thump, 100, gain: 0.5f)).Varied(
                0.15f) with { Gap = 0.15f },
        new(SoundIds.Hoop, 1.3f, -22, s =>
            s.Hit(Gust(0.04f, 0.25f, from: 0.5f), 3200).Run(Glockenspiel, "G5 C6 E6", 0.06f, 0.05f, 0.4f)),
        new Effect(SoundIds.Knock, 0.3f, -23, s => s.Hit(Block, 330).Hit(Conga, 190, gain: 0.6f).Hit(Block, 390, 0.08f, 0.3f))
        {
            Voices = 3,
        }.Varied(0.35f),
        new Effect(SoundIds.Clang, 0.8f, -23, s => s.Hit(Metal, 340)) { Gap = 0.1f }.Varied(0.25f),
        new Effect(SoundIds.Squeak, 0.35f, -25, s =>
            s.Play(RubberToy, 1150, 0.11f).Play(RubberToy, 900, 0.08f, at: 0.15f, gain: 0.6f))
        {
            Gap = 0.25f,
        }.Varied(0.2f),
        new Effect(SoundIds.Pop, 0.25f, -23, s => s.Hit(Bubble, 480).Hit(Clap, 1800, gain: 0.8f)).Varied(0.3f),
        new Effect(SoundIds.Zap, 0.6f, -23, s => s.Hit(Spark, 110)) { Gap = 0.2f }.Varied(0.15f),
        // A stack of crates comes down as one crash, however many of them are hit.
        new Effect(SoundIds.Rubble, 1.3f, -20,
            s => s.Hit(Blast, 70, gain: 0.6f).Scatter(Block, 260, 18, 0.9f).Scatter(Thump, 80, 5, 0.7f, gain: 0.5f)) { Gap = 0.6f }.Varied(
                0.15f),
        new(SoundIds.Cannon, 1.8f, -16, s =>
            s.Hit(Blast, 50).Play(Slide(from: 0.4f, 0.7f), 1300, 0.55f, 0.12f, 0.07f).InRoom(1.2f, 0.25f)),
        new(SoundIds.Piston, 0.8f, -21, s => s.Hit(Thump, 85).Hit(Metal, 210, gain: 0.3f).Hit(Gust(0.02f, 0.55f, from: 2), 2600)),
        new(SoundIds.MinigameWindStart, 2, -24, s => Fan(s, from: 0.2f, hertz: 130).Hit(Gust(0.8f, 1.2f, from: 0.2f), 900))
        {
            // The start's gust swells for 0.8 s and the next effect is due after the same 0.8 s,
            // so it enters at the peak and overlaps the rest of this 2 s clip. Change the two
            // times together.
            FadeTime = 0.2f,
            Modifier = () => new SoundFXModifierChain { nextSoundFxId = SoundIds.MinigameWindLoop, playAfter = 0.8f },
        },
        // These gusts die away by themselves, since a run that is given up mid-round never stops them.
        new(SoundIds.MinigameWindLoop, 6, -29, s => s.Scatter(Gust(0.7f, 1.5f, from: 0.6f), 800, 8, 4)) { FadeTime = 0.4f },
        new(SoundIds.MinigameWindStop, 1.8f, -25, s => Fan(s, from: 3.5f, hertz: 38).Hit(Gust(0.1f, 1.5f, from: 4), 230)),
        new(SoundIds.MinigameHitGoalScoreItem, 1.5f, -21,
            s => s.Chord(Glockenspiel, "G5 D6", 0.1f, 0, 0.5f).Chord(Glockenspiel, "C6 G6", 0.1f, 0.11f, 0.6f).InSmallRoom()),
    ];

    /// <summary>What a place sounds like while nothing happens in it, mixed with the place rather than with its song.</summary>
    public static readonly Effect[] Ambience =
    [
        new(SoundIds.Wind, Effect.Clip(SoundIds.Wind, WindLoopSeconds, -27, s => s
            .Scatter(Gust(0.7f, 2, from: 0.8f), 380, 16, WindLoopSeconds)
            .Scatter(Gust(0.7f, 2, from: 1), 110, 12, WindLoopSeconds, gain: 1.5f), loops: true)) { Loops = true,
                FadeTime = 0.6f },
    ];

    /// <summary>
    /// Four clips get 4, 8, 12 and 16 droplets over 0.3 to 0.8 s. Starting at 0.1, the last begins
    /// before 0.9 s, inside the 1.2 s clip. One gust sweeps up to its pitch and the other down, so
    /// water seems to leap and fall at once.
    /// </summary>
    static SoundBuffer Splash(SoundBuffer sound, float force) => sound
        .Hit(Bubble, float.Lerp(320, 170, force), gain: 0.6f)
        .Hit(Gust(0.015f, 0.3f + 0.6f * force, from: 0.4f), 2600)
        .Hit(Gust(0.03f, 0.2f + 0.4f * force, from: 2), 500, gain: 1.5f)
        .Scatter(Bubble, 650, 4 + (int)(force * 12), 0.3f + 0.5f * force, at: 0.1f, gain: 0.2f);

    /// <summary>
    /// The motor glides to its pitch in 1.2 s from a multiple of it. Starting runs from 0.2 * 130 =
    /// 26 Hz up to 130, and stopping from 3.5 * 38 = 133 Hz down to 38, so the stop picks up about
    /// where the start arrived.
    /// </summary>
    static SoundBuffer Fan(SoundBuffer sound, float from, float hertz) => sound.Hit(
        new Instrument(new Tone(Saw, Struck(1.4f, attack: 0.3f)) { Bend = new(from, 1.2f), Tremolo = new(0.3f, 19) }.LowPass(6)),
        hertz, gain: 0.2f);
}
