/*
 * Sets a sixteen-bar steel pan tune against sixteen bars of chords, with one-bar and two-bar
 * patterns for the backing and the drums.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>A seaside calypso in D for steel pan and congas.</summary>
static class PierSong
{
    /// <summary>
    /// D Bm and Em7 A7 are one bar each, which keeps the second row at eight.
    /// </summary>
    const string Chords = """
        D | G | A7 | D | D | G    | A7     | D
        G | D | A7 | D | G | D Bm | Em7 A7 | D
        """;

    /// <summary>
    /// The last bar ends with A4 D5 E5, a pickup that leads back to the opening F#5 when the track
    /// loops. The second row's D5 E5 F#5 leads into B5 likewise.
    /// </summary>
    const string Tune = """
        F#5 - A5 F#5 - D5 F#5 -  | G5 - B5 G5 - D5 G5 -   | E5 - G5 E5 - C#5 A4 C#5 | D5 - F#5 A5 - - . .
        F#5 - A5 F#5 - D5 F#5 A5 | B5 - D6 B5 - G5 B5 -   | A5 - G5 E5 - C#5 E5 -   | D5 - - . . D5 E5 F#5
        B5 B5 . B5 - A5 G5 -     | A5 A5 . A5 - G5 F#5 -  | G5 G5 . G5 - F#5 E5 -   | F#5 A5 D6 .
        B5 B5 . B5 - C#6 D6 -    | A5 - F#5 A5 B5 - F#5 - | G5 - E5 G5 - E5 C#5 -   | D5 - - - . A4 D5 E5
        """;

    /// <summary>
    /// A pattern's entry count sets its step: the kick's four are quarter notes, the shaker's
    /// sixteen are sixteenths. The conga and block phrases last two bars, so eight of them fill the
    /// song.
    /// </summary>
    public static Song Compose() => new Song(126, Chords) { RoomSeconds = 1.1f }
        .Melody(SteelPan, new(0, Pan: 0.1f, Echo: 0.12f), Tune)
        .Backing(Ukulele, new(-8, Pan: -0.45f, Hold: 0.5f), "A3", ". x . x . x . x")
        .Backing(Marimba, new(-10, Pan: 0.45f), "F#3", "a . c b . c a .")
        .Backing(RoundBass, new(-3), "D2", "1 - - 3 5 - 1 .")
        .Drum(Kick, new(-12), KickPitch, "x . x .")
        .Drum(Conga, new(-14, Pan: -0.3f), CongaPitch, ". . o . . . x x | . . o . . x . x")
        .Drum(Block, new(-19, Pan: 0.3f), BlockPitch, "x . . x . . x . | . . x . x . . .")
        .Drum(Shaker, new(-19, Pan: 0.5f), ShakerPitch, "x . o o x . o o x . o o x . o o");
}
