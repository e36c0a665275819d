/*
 * Lays a whistled verse, a glockenspiel answer and a whistled bridge end to end over 24 bars of
 * chords, with ukulele, bass and drum patterns of one or two bars repeating beneath them.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>A summer afternoon in G: somebody whistles over a strummed ukulele.</summary>
static class BackGardenSong
{
    /// <summary>
    /// Eight bars a row; the line break ends a bar as | does. Two chords in one bar share it.
    /// </summary>
    const string Chords = """
        G  | C  | G | D | G  | C  | G D | G
        G  | C  | G | D | G  | C  | G D | G
        Em | Bm | C | G | Am | Em | A7  | D7
        """;

    /// <summary>
    /// A bar is divided by its number of entries: eight make eighth notes, four make quarters. Bar
    /// seven, B5 G5 A5 F#5, moves from G to D halfway, as the chords do.
    /// </summary>
    const string Verse = """
        D5 - G5 - B5 - A5 G5 | E5 - G5 - - . E5 G5  | D5 - G5 A5 B5 - G5 - | A5 - - .
        D5 - G5 - B5 - A5 G5 | E5 - G5 - C6 - B5 A5 | B5 G5 A5 F#5         | G5 - - .
        """;

    const string Answer = """
        D5 D5 G5 . B5 . A5 G5 | E5 E5 G5 . C6 . E5 G5 | D5 . G5 A5 B5 D6 B5 G5  | A5 . F#5 . D5 E5 F#5 .
        D5 D5 G5 . B5 . A5 G5 | E5 E5 G5 . C6 . B5 A5 | B5 D6 B5 G5 A5 . F#5 A5 | G5 D5 G5 .
        """;

    const string Bridge = """
        . B5 B5 A5 G5 - E5 - | F#5 - - D5 - - . . | . G5 G5 F#5 E5 - C5 -  | D5 - - B4 - - . .
        . C5 E5 A5 - G5 E5 - | G5 - - B5 - - . .  | A5 - G5 E5 C#5 - E5 G5 | F#5 - A5 - F#5 E5 D5 .
        """;

    /// <summary>
    /// Each melody must fill the chart: 8 + 8 + 8 = 24 bars, rests included.
    /// </summary>
    public static Song Compose() => new Song(116, Chords) { Swing = 0.55f, RoomSeconds = 0.9f }
        .Melody(Whistle, new(0, Pan: 0.1f), Verse + Song.Rest(8) + Bridge)
        .Melody(Glockenspiel, new(-1, Pan: 0.25f), Song.Rest(8) + Answer + Song.Rest(8))
        .Backing(Ukulele, new(-4, Pan: -0.35f, Hold: 1), "B3", "x - x o - o x o")
        .Backing(RoundBass, new(-4, Hold: 0.8f), "E2", "1 . 5 . | 1 - . 1 5 - 3 .")
        .Drum(Kick, new(-12), KickPitch, "x . x .")
        .Drum(Clap, new(-15, Pan: 0.2f), ClapPitch, ". x . x | . . x . . . x x")
        .Drum(Shaker, new(-20, Pan: 0.45f), ShakerPitch, "x o x o x o x o");
}
