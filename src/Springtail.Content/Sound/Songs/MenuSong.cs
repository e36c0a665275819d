/*
 * Gives sixteen bars of verse to the marimba and eight of bridge to the whistle, over a 24-bar
 * chart with piano, bass, percussion and a recurring glockenspiel run.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>The game's theme in C: a marimba tune that springs upwards, answered by a whistle.</summary>
static class MenuSong
{
    /// <summary>
    /// Rows one and two go under Verse, row three under Bridge. Dm7 G7 is a single bar shared by
    /// two chords.
    /// </summary>
    const string Chords = """
        C | Am | F  | G  | C   | Am  | Dm7 G7 | C
        C | E7 | Am | C7 | F   | Fm6 | C G7   | C
        F | G  | Em | Am | Dm7 | Em7 | F      | Gsus G7
        """;

    /// <summary>
    /// Four rows of four bars. The third row starts on bar nine, so its G#5 and B5 are notes of the
    /// E7 that opens the chart's second row with C.
    /// </summary>
    const string Verse = """
        G4 C5 E5 G5 - E5 G5 . | A5 - G5 E5 - . C5 D5    | F5 - A5 F5 - C5 D5 E5 | D5 - - . G4 A4 B4 .
        G4 C5 E5 G5 - E5 G5 . | C6 - B5 A5 - . E5 G5    | F5 - E5 D5 - B4 D5 .  | C5 - . .
        G4 C5 E5 G5 - E5 G5 . | G#5 - B5 G#5 - E5 D5 .  | C5 E5 A5 C6 - B5 A5 . | G5 - - E5 G5 - Bb5 -
        A5 - C6 A5 - F5 G5 A5 | Ab5 - - F5 - . D5 F5    | E5 G5 - E5 D5 - B4 D5 | C5 - . .
        """;

    const string Bridge = """
        A5 - C6 A5 | B5 - - G5 - - D5 - | G5 - B5 G5  | A5 - - E5 - - C5 -
        F5 - A5 F5 | G5 - B5 G5         | A5 C6 A5 F5 | G5 - F5 D5
        """;

    /// <summary>
    /// Rests line the voices up: 16 + 8 bars for each melody. The glockenspiel phrase is seven
    /// silent bars and one played, so its run falls in bars 8, 16 and 24, at the end of each row of
    /// chords.
    /// </summary>
    public static Song Compose() => new Song(108, Chords) { Swing = 0.58f }
        .Melody(Marimba, new(0, Pan: 0.1f), Verse + Song.Rest(8))
        .Melody(Whistle, new(-1, Pan: -0.1f, Echo: 0.15f), Song.Rest(16) + Bridge)
        .Backing(Glockenspiel, new(-12, Pan: 0.5f), "G5", Song.Rest(7) + ". . . a b c d .")
        .Backing(ElectricPiano, new(-6, Pan: -0.35f, Hold: 0.8f), "G3", "x - . x . . x . | . x . x - . x .")
        .Backing(RoundBass, new(-4), "E2", "1 - . 5 1 - 5 .")
        .Drum(Kick, new(-11), KickPitch, "x . . . x . . . | x . . o x . . .")
        .Drum(Clap, new(-16, Pan: 0.15f), ClapPitch, ". x . x")
        .Drum(Shaker, new(-20, Pan: 0.4f), ShakerPitch, "o x o x o x o x");
}
