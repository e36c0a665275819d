/*
 * Lists short musical phrases that answer what happens in a run, keyed by sound id. Each recipe
 * lays notes into an empty buffer, mostly through Run and Chord, and Effect.Clip then normalises
 * the result to the stated loudness. Gains inside a recipe therefore set only the balance between
 * its layers. The two praise effects go through Phrases, which makes one clip for each note
 * string.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Foley;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>A little band that comments on the run in place of an announcer's voice.</summary>
static class AnnouncerEffects
{
    /// <summary>
    /// Accents are timed by hand to the runs. PraiseBest starts at 0.08 with steps of 0.08, so its
    /// fourth note falls at 0.32, where the chord enters; a new phrase there needs four notes and
    /// an ending that fits C major. PraiseOk has no chord, so its phrases may differ in length.
    /// </summary>
    public static readonly Effect[] All =
    [
        Phrases(SoundIds.PraiseOk, 0.9f, -24, ["E5 G5", "G5 C6", "D5 E5 G5"],
            (s, notes) => s.Run(Brass, notes, 0.09f, at: 0.08f, lastHold: 0.16f).InSmallRoom()),
        Phrases(SoundIds.PraiseBest, 1.5f, -21, ["C5 E5 G5 C6", "G5 E5 G5 C6", "E5 G5 A5 C6"], (s, notes) => s
            .Run(Brass, notes, 0.08f, at: 0.08f, lastHold: 0.35f)
            .Chord(Brass, "E4 G4 E5", 0.35f, at: 0.32f, gain: 0.4f)
            .Sparkle(at: 0.35f, gain: 0.25f)
            .InSmallRoom()),
        new(SoundIds.Cheer, 1.8f, -23, s => s
            .Scatter(Clap, 950, 60, 1.3f)
            .Play(Slide(from: 0.6f, 0.15f), 2100, hold: 0.16f, at: 0.1f, gain: 0.07f)
            .Play(Slide(from: 0.6f, 0.2f), 2350, hold: 0.3f, at: 0.36f, gain: 0.07f)
            .InSmallRoom()) { Gap = 0.6f },
        new(SoundIds.SmallHit, 0.6f, -25, s => s.Run(MutedTrombone, "E4 C4", 0.13f, lastHold: 0.18f)),
        new(SoundIds.BadLanding, 1.4f, -22, s => s.Run(MutedTrombone, "G3 E3 Db3", 0.22f, lastHold: 0.6f).InSmallRoom()),
        new(SoundIds.GotHit, 1.4f, -23, s => s
            .Run(MutedTrombone, "Ab3 D3", 0.2f, lastHold: 0.45f)
            .Run(Slide(from: 0.75f, 0.05f), "E7 C7 E7 C7 E7 C7", 0.12f, at: 0.25f, gain: 0.12f)
            .InSmallRoom()),
        new(SoundIds.OutOfBounds, 1.4f, -24,
            s => s.Play(Slide(from: 4.5f, 1.1f), 300, hold: 0.75f, gain: 0.5f).Hit(Conga, 150, at: 0.85f).InSmallRoom()),
        new(SoundIds.FreeplaySignal, 1.5f, -22, s => s.Run(SteelPan, "C5 E5 G5 A5 . G5", 0.1f).InSmallRoom()),
        new(SoundIds.MinigameStartSignal, 1.2f, -21, s => s
            .Run(Brass, "G4 G4", 0.1f)
            .Chord(Brass, "C4 G4 C5 E5", 0.35f, at: 0.2f, gain: 0.5f)
            .Hit(Cymbal, CymbalPitch, at: 0.2f, gain: 0.3f)
            .InSmallRoom()),
        new(SoundIds.SpinCall, 1.2f, -24, s => s.Run(Calliope, "C5 D5 E5 F5 F#5 G5", 0.08f, lastHold: 0.3f).InSmallRoom()),
        new(SoundIds.DailySpinCall, 1.4f, -23, s => s.Run(Calliope, "G4 C5 E5 G5 E5 G5 B5", 0.09f, lastHold: 0.3f).InSmallRoom()),
    ];

    /// <summary>A comment that is made often, and so is never phrased the same way twice in a row.</summary>
    static Effect Phrases(string id, float seconds, float loudness, string[] phrases, Func<SoundBuffer, string,
        SoundBuffer> compose) =>
        new(id, [.. phrases.Select((notes, index) => Effect.Clip(id + index, seconds, loudness, sound => compose(sound, notes)))])
        {
            // This only takes effect with two or more phrases: for a single clip, AddTo builds a
            // SoundFXSingle and Choice is not read.
            Choice = SoundFXMulti.Mode.ONE_BY_ONE,
        };
}
