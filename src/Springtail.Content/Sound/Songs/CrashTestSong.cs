/*
 * Runs a twelve-bar chord pattern twice, giving the guitar the first pass and the organ the
 * second, above strummed chords, bass and drums.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>Surf rock in E minor: a twanging guitar takes one chorus and the organ the next.</summary>
static class CrashTestSong
{
    /// <summary>
    /// Compose repeats this, so a change here alters the harmony under both Riff and Solo.
    /// </summary>
    const string Chorus = "Em | Em | Em | Em | Am | Am | Em | Em | C7 | B7 | Em | B7";

    const string Riff = """
        E4 . G4 A4 Bb4 B4 . E5 | D5 B4 . G4 A4 - G4 .     | E4 . G4 A4 Bb4 B4 . E5 | G5 E5 . .
        A4 . C5 D5 Eb5 E5 . A5 | G5 E5 . C5 D5 - C5 .     | B4 . G4 A4 Bb4 B4 . G4 | E4 .
        E5 . E5 G5 . E5 C5 .   | D#5 . D#5 F#5 . D#5 B4 . | E5 D5 B4 A4 G4 - E4 .  | F#4 B4 D#5 .
        """;

    /// <summary>
    /// Twelve bars like Riff, to match Chorus; the D#5 in the last one is the third of its B7.
    /// </summary>
    const string Solo = """
        B5 - G5 E5          | . G5 . A5 B5 - . .   | D6 - B5 G5  | . A5 . G5 E5 - . .
        C6 - A5 E5          | . G5 . A5 C6 - . .   | B5 - G5 E5  | . D5 . E5 G5 - . .
        G5 - - Bb5 - - G5 - | F#5 - - A5 - - F#5 - | G5 E5 B4 E5 | D#5 - F#5 - B5 . . .
        """;

    /// <summary>
    /// Both tunes are written an octave above where they sound: transpose -12 turns the opening E4
    /// into E3. Each plays for 12 bars and rests for 12, so they alternate. The snare's four-bar
    /// phrase, with its fill in the fourth, fits three times into each chorus.
    /// </summary>
    public static Song Compose() => new Song(148, $"{Chorus} | {Chorus}") { RoomSeconds = 1.5f }
        .Melody(TwangGuitar, new(0, Pan: 0.2f, Hold: 1, Echo: 0.14f), Riff + Song.Rest(12), transpose: -12)
        .Melody(Organ, new(-1, Pan: 0.2f), Song.Rest(12) + Solo, transpose: -12)
        .Backing(Ukulele, new(-9, Pan: -0.45f, Hold: 0.6f), "B3", ". . x x . . x .")
        .Backing(RoundBass, new(-3, Hold: 0.75f), "B1", "1 1 5 5 8 8 5 5")
        .Drum(Kick, new(-10), KickPitch, "x . . . x x . .")
        .Drum(Snare, new(-12), SnarePitch, ". . x x . . x . | . . x x . . x . | . . x x . . x . | . . x x . o x x")
        .Drum(Hat, new(-20, Pan: 0.4f), HatPitch, "x o x o x o x o");
}
