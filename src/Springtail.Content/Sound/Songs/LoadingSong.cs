/*
 * Repeats an eight-bar vibraphone tune over seventh chords, one chord to a bar.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>Waiting-room bossa nova in F.</summary>
static class LoadingSong
{
    const string Chords = "Fmaj7 | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 | C7";

    /// <summary>
    /// The odd bars group their eight entries 3 + 3 + 2, as in A4 - - C5 - - E5 -, and the even
    /// ones end in a rest.
    /// </summary>
    const string Tune = """
        A4 - - C5 - - E5 - | D5 - . . | Bb4 - - D5 - - F5 - | E5 - . .
        C5 - - E5 - - G5 - | F#5 - D5 . | F5 - - D5 - - Bb4 - | G4 - . .
        """;

    public static Song Compose() => new Song(120, Chords)
        .Melody(Vibraphone, new(0, Pan: 0.2f), Tune)
        .Backing(Ukulele, new(-6, Pan: -0.3f), "A3", "x . . x . . x . | . . x . . x . .")
        .Backing(RoundBass, new(-4), "E2", "1 - - 5 5 - - 1")
        .Drum(Shaker, new(-20, Pan: 0.4f), ShakerPitch, "x o o x x o o x");
}
