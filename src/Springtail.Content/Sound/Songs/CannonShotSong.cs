/*
 * Joins two sixteen-bar strains over 32 bars of chords: brass plays the first, then whistle and
 * glockenspiel share the second, above off-beat brass chords, a tuba and march drums.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>A daredevil's march in E flat, in six-eight, with a piccolo taking the second strain.</summary>
static class CannonShotSong
{
    /// <summary>
    /// The first row belongs to FirstStrain and the second to SecondStrain.
    /// </summary>
    const string Chords = """
        Eb | Eb | Ab | Eb | Eb  | Cm  | F7 | Bb7 | Eb | Eb7 | Ab | Adim | Eb | Bb7 | Eb  | Eb
        Ab | Ab | Eb | Eb | Bb7 | Bb7 | Eb | Eb7 | Ab | Ab  | G7 | Cm   | Fm | F7  | Bb7 | Bb7
        """;

    /// <summary>
    /// Six entries fill a bar of two beats, three to a beat, so Eb4 - G4 Bb4 - Bb4 puts notes on
    /// entries 1, 3, 4 and 6. The Bb3 that ends the second row is a pickup into the third.
    /// </summary>
    const string FirstStrain = """
        Eb4 - G4 Bb4 - Bb4 | Eb5 - - Bb4 - .  | C5 - C5 Eb5 - C5    | Bb4 - - G4 - .
        Eb4 - G4 Bb4 - Eb5 | G5 - - Eb5 - .   | F5 - Eb5 C5 - A4    | Bb4 - - . . Bb3
        Eb4 - G4 Bb4 - Bb4 | Eb5 - - Db5 - .  | C5 - Eb5 Ab5 - -    | Gb5 - Eb5 C5 - .
        Bb4 - Eb5 G5 - Eb5 | F5 - D5 Bb4 - D5 | Eb5 - - Eb5 Eb5 Eb5 | Eb5 .
        """;

    /// <summary>
    /// In a bar of two entries, such as Eb6 C6, each note takes a whole beat, as long as three
    /// entries elsewhere.
    /// </summary>
    const string SecondStrain = """
        C6 - - - Bb5 C6   | Eb6 C6            | Bb5 - - - Ab5 Bb5 | G5 Eb5
        F5 - G5 Ab5 - F5  | D6 - C6 Bb5 - Ab5 | G5 - Bb5 Eb6 - -  | Db6 - - Bb5 - .
        C6 - - - Bb5 C6   | Eb6 C6            | B5 - D6 G5 - B5   | C6 - - G5 - .
        Ab5 - C6 F5 - Ab5 | A5 - C6 F5 - A5   | Bb5 - Ab5 F5 - D5 | Bb4 .
        """;

    /// <summary>
    /// The bar counts as two beats, not six, so 32 bars make 64 beats, about 32 seconds at 120 a
    /// minute.
    /// </summary>
    public static Song Compose() => new Song(120, Chords, beatsPerBar: 2)
        .Melody(Brass, new(0, Pan: 0.15f, Hold: 0.8f), FirstStrain + Song.Rest(16))
        .Melody(Whistle, new(-1, Pan: 0.2f), Song.Rest(16) + SecondStrain)
        .Melody(Glockenspiel, new(-10, Pan: -0.4f), Song.Rest(16) + SecondStrain)
        .Backing(Brass, new(-9, Pan: -0.35f, Hold: 0.6f), "G3", ". . x . . x")
        .Backing(Tuba, new(-3, Hold: 0.55f), "G2", "1 5,")
        .Drum(Kick, new(-12), KickPitch, "x x")
        .Drum(Snare, new(-13, Pan: -0.15f), SnarePitch, "x . o x . o | x o o x . o | x . o x . o | x o o x o o")
        .Drum(Cymbal, new(-19, Pan: 0.35f), CymbalPitch, "x" + Song.Rest(7));
}
