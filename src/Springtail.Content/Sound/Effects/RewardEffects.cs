/*
 * Gathers the effects for currency, purchases, results and the prize machine with its wheel.
 * Recipes mostly set a run of notes against a chord or shimmer placed at a fixed time, and each
 * finished clip is normalised to its own loudness, which ranks small events below big ones: a
 * wheel step sits at -27 and a new record at -18. The drum's two looping clips come from one
 * helper that differs only in ball count and loudness.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Foley;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>The sounds of getting and spending things, of results, and of the prize machine.</summary>
static class RewardEffects
{
    /// <summary>
    /// Sets the length of both drum clips and the span of their strikes. At 2 s, 22 balls make 11
    /// knocks a second and 60 make 30.
    /// </summary>
    const float SpinLoopSeconds = 2;

    /// <summary>
    /// Several entries depend on times that meet. In ChestOpen the gust starts at 0.1 and swells
    /// for 0.4, so the bubble at 0.5 pops at its peak and the bells follow at 0.52. In NewRecord
    /// the steps are 0.1, so the chords at 0.4 and 0.7 fall on F5 and G5, and the last comes at 1
    /// after a silent step. MachineDropCapsule shortens its gaps, 0.2, 0.13 and 0.09, like a
    /// bouncing ball. MachineSpin's clip order is idle, then fast.
    /// </summary>
    public static readonly Effect[] All =
    [
        new(SoundIds.CoinsAdded, 0.9f, -25, s =>
            s.Run(Chime, "G6 C7 E6 G6 C7", 0.05f).Scatter(Metal, 2400, 5, 0.25f, gain: 0.12f))
        {
            // The run's last note starts at 0.2 s and the scattered metal ends its starts by 0.25
            // s, so a repeat is ignored until the pattern has been laid out.
            Gap = 0.3f,
        },
        new(SoundIds.GemsAdded, 1.4f, -24, s => s.Run(Glockenspiel, "E6 G6 B6 E7", 0.06f).InSmallRoom()) { Gap = 0.3f },
        new(SoundIds.Spend, 0.7f, -26, s => s.Run(Chime, "C7 G6 E6", 0.05f).Hit(Block, 520, at: 0.15f, gain: 0.6f)),
        new(SoundIds.Purchase, 1.4f, -21, s => s
            .Hit(Snare, 240, gain: 0.6f)
            .Scatter(Metal, 2000, 6, 0.2f, gain: 0.15f)
            .Chord(Glockenspiel, "C6 G6 E7", 0.3f, at: 0.1f, gain: 0.5f)),
        new(SoundIds.Upgrade, 1.3f, -21,
            s => s.Run(SynthPluck, "C4 G4 C5 E5 G5 C6", 0.05f).Sparkle(at: 0.28f).InSmallRoom()),
        new(SoundIds.Reward, 1.8f, -19, s => s
            .Run(Brass, "G4 C5 E5", 0.09f, gain: 0.6f)
            .Chord(Brass, "C4 E4 C5 G5", 0.45f, at: 0.27f, gain: 0.35f)
            .Sparkle(at: 0.3f)
            .InSmallRoom()),
        new(SoundIds.ChestOpen, 1.8f, -21, s => s
            .Run(Block, "C4 D4 C4 E4 D4 G4", 0.07f)
            .Hit(Gust(0.4f, 0.3f, from: 0.2f), 3000, at: 0.1f)
            .Hit(Bubble, 330, at: 0.5f)
            .Run(Glockenspiel, "C5 E5 G5 C6 E6 G6", 0.045f, at: 0.52f, gain: 0.4f)
            .InSmallRoom()),
        new(SoundIds.ResultLow, 1.1f, -24, s => s.Run(Marimba, "E5 D5 G5", 0.12f).InSmallRoom()),
        new(SoundIds.ResultGood, 1.2f, -22, s => s.Run(Marimba, "C5 E5 G5 A5 G5", 0.1f).InSmallRoom()),
        new(SoundIds.ResultClose, 1.4f, -21,
            s => s.Run(Brass, "G4 C5 E5 D5", 0.11f, lastHold: 0.4f).Chord(Brass, "G3 B3", 0.4f, at: 0.33f,
                gain: 0.5f).InSmallRoom()),
        new(SoundIds.NewRecord, 2.6f, -18, s => s
            .Run(Brass, "C5 E5 G5 . F5 A5 . G5 B5", 0.1f, gain: 0.7f)
            .Chord(Brass, "F3 C4 A4", 0.2f, at: 0.4f, gain: 0.3f)
            .Chord(Brass, "G3 D4 B4", 0.2f, at: 0.7f, gain: 0.3f)
            .Chord(Brass, "C3 G4 E5 C6", 0.7f, at: 1, gain: 0.4f)
            .Hit(Cymbal, CymbalPitch, at: 1, gain: 0.4f)
            .Sparkle(at: 1.1f)
            .InSmallRoom()),

        new Effect(SoundIds.Machine, 0.7f, -26, s => s.Run(Block, "G4 A4 G4", 0.05f).Hit(Metal, 310, at: 0.15f, gain: 0.3f))
            .Varied(0.3f),
        new Effect(SoundIds.MachineBall, 0.2f, -29, s => s.Hit(Block, 700).Hit(Block, 740, at: 0.07f, gain: 0.4f)).Varied(0.4f),
        new(SoundIds.MachineSpin, Drum("idle", balls: 22, loudness: -33), Drum("fast", balls: 60, loudness: -25))
        {
            Loops = true,
            FadeTime = 0.15f,
        },
        new(SoundIds.MachineSpinStop, 0.6f, -29, s => s.Hit(Thump, 110).Scatter(Block, 500, 6, 0.4f, gain: 0.5f)),
        new(SoundIds.MachineDropCapsule, 0.7f, -23, s => s
            .Hit(Conga, 330).Hit(Conga, 350, at: 0.2f, gain: 0.7f).Hit(Conga, 370, at: 0.33f, gain: 0.5f)
            .Hit(Conga, 390, at: 0.42f, gain: 0.3f)),
        new(SoundIds.MachineComplete, 1.5f, -20,
            s => s.Hit(Bubble, 440).Run(Calliope, "C5 E5 G5 C6", 0.07f, gain: 0.5f,
                lastHold: 0.3f).Sparkle(at: 0.25f).InSmallRoom()),
        new(SoundIds.WheelStep, 0.1f, -27, s => s.Hit(Block, 1050)),
        new(SoundIds.WheelStop, 1.3f, -22, s => s.Hit(Block, 1050).Chord(Glockenspiel, "C6 E6 G6", 0.3f, at: 0, gain: 0.4f)),
    ];

    /// <summary>Balls tumbling in the machine's turning drum.</summary>
    static SoundClip Drum(string name, int balls, float loudness) => Effect.Clip(name, SpinLoopSeconds, loudness,
        s => s.Scatter(Block, 480, balls, SpinLoopSeconds).Scatter(Gust(0.3f, 0.8f, from: 1), 130, 8, SpinLoopSeconds,
            gain: 1.5f),
        loops: true);
}
