/*
 * Plays a sixteen-bar waltz and a sixteen-bar trio over a 32-bar chart, the steam organ running
 * through both while the glockenspiel joins for the trio.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>A fairground waltz in B flat for steam organ and tuba.</summary>
static class BigTopSong
{
    /// <summary>
    /// The first row carries Waltz and the second Trio, so a bar added to a tune has to be added to
    /// its row too.
    /// </summary>
    const string Chords = """
        Bb | Bb | Bb | F7 | F7 | F7 | F7 | Bb | Bb | Bb7 | Eb | Edim | Bb | C7 | F7 | Bb
        Gm | Gm | D7 | D7 | D7 | D7 | Gm | Gm | Eb | Eb  | Bb | G7   | Cm | C7 | F7 | F7
        """;

    const string Waltz = """
        F5 E5 F5 | D5 - Bb4  | D5 F5 Bb5 | A5 - -   | Eb5 D5 Eb5 | C5 - A4  | C5 Eb5 G5 | F5 - -
        F5 E5 F5 | Bb5 - Ab5 | G5 Eb5 G5 | Bb5 - G5 | F5 D5 F5   | G5 E5 C5 | A4 C5 Eb5 | D5 Bb4 .
        """;

    /// <summary>
    /// The bar before the last has six entries instead of three, which makes them half a beat long.
    /// </summary>
    const string Trio = """
        D5 G5 Bb5 | D6 - Bb5 | A5 G#5 A5 | F#5 - D5 | D5 F#5 A5 | C6 - A5   | Bb5 A5 Bb5        | G5 - -
        G5 F#5 G5 | Bb5 - G5 | F5 E5 F5  | B5 - G5  | C6 G5 Eb5 | E5 G5 Bb5 | A5 - G5 F5 Eb5 D5 | C5 - .
        """;

    /// <summary>
    /// Waltz and Trio need the | between them, or the last bar of one would run into the first of
    /// the other. The snare phrase lasts four bars and the cymbal's 1 + 7 = 8, and both fit 32
    /// evenly.
    /// </summary>
    public static Song Compose() => new Song(174, Chords, beatsPerBar: 3)
        .Melody(Calliope, new(0, Pan: 0.1f, Hold: 0.85f), $"{Waltz} | {Trio}")
        .Melody(Glockenspiel, new(-10, Pan: 0.5f), Song.Rest(16) + Trio, transpose: 12)
        .Backing(Organ, new(-7, Pan: -0.35f, Hold: 0.45f), "G3", ". x x")
        .Backing(Tuba, new(-3, Hold: 0.8f), "F2", "1 . . | 1 . . | 1 . . | 1 . 5,")
        .Drum(Kick, new(-13), KickPitch, "x . .")
        .Drum(Snare, new(-17, Pan: -0.2f), SnarePitch, ". o o | . o o | . o o | . . x o x o")
        .Drum(Cymbal, new(-20, Pan: 0.35f), CymbalPitch, "x" + Song.Rest(7));
}
