/*
 * Plays one sixteen-bar brass tune in two octaves over organ, synth bass and drums.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>The school's pep band in F, with the echo of a big bare hall.</summary>
static class SportsHallSong
{
    const string Chords = """
        F  | F | Bb | C  | F  | Dm   | Gm7 C7 | F
        Bb | C | Am | Dm | Bb | Bdim | F D7   | Gm7 C7
        """;

    /// <summary>
    /// The tune follows the chart's split bars: in bar fifteen, A5 - F5 . F#5 - D5 ., the F belongs
    /// to the F chord and the F# to the D7 in the second half.
    /// </summary>
    const string Tune = """
        F4 . A4 C5 . C5 D5 C5 | F5 - . C5 . A4 C5 .  | D5 . D5 F5 . D5 Bb4 D5 | C5 - - . G4 A4 G4 .
        F4 . A4 C5 . C5 D5 C5 | F5 - . A5 . F5 D5 .  | G5 . F5 D5 E5 . C5 E5  | F5 - - . . . . .
        D5 - - F5 - - Bb5 -   | G5 - - E5 - - C5 -   | C5 - - E5 - - A5 -     | F5 - - D5 - - A4 -
        Bb4 . D5 . F5 - D5 .  | B4 . D5 . F5 - Ab5 - | A5 - F5 . F#5 - D5 .   | G5 . D5 . E5 . C5 .
        """;

    /// <summary>
    /// The second brass repeats Tune twelve semitones lower, so an edit to the tune changes both.
    /// The snare's fourth bar has sixteen entries; its x marks at 5 and 13 still fall on beats two
    /// and four, as in the bars before.
    /// </summary>
    public static Song Compose() => new Song(122, Chords) { RoomSeconds = 1.7f }
        .Melody(Brass, new(0, Pan: 0.15f, Hold: 0.85f), Tune)
        .Melody(Brass, new(-9, Pan: -0.2f, Hold: 0.85f), Tune, transpose: -12)
        .Backing(Organ, new(-8, Pan: -0.4f, Hold: 0.6f), "A3", ". x . x . . x - | . x . x . x . x")
        .Backing(SynthBass, new(-4, Hold: 0.7f), "C2", "1 . 8 1 . 1 5 8")
        .Drum(Kick, new(-9), KickPitch, "x . . x x . . . | x . . x . x . .")
        .Drum(Snare, new(-13), SnarePitch, ". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o")
        .Drum(Clap, new(-15, Pan: -0.25f), ClapPitch, ". x . x")
        .Drum(Hat, new(-21, Pan: 0.4f), HatPitch, "x o x o x o x o");
}
