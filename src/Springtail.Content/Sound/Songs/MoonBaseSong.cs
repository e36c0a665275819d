/*
 * Spreads one sixteen-bar theremin tune over sixteen bars of chords, with pad, chimes, bass and
 * sparse percussion repeating below.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>Weightless in E: a theremin drifts over slow chords and echoing blips.</summary>
static class MoonBaseSong
{
    /// <summary>
    /// Both rows close on Bsus B, one bar split between two chords.
    /// </summary>
    const string Chords = """
        Amaj7 | B    | Amaj7 | B   | C#m7  | Amaj7 | F#m7 | Bsus B
        Emaj7 | G#m7 | Amaj7 | Am6 | Emaj7 | C#m7  | F#m7 | Bsus B
        """;

    /// <summary>
    /// Bar eight, E5 - D#5 ., follows that split: E is the suspended fourth of B, and D# the third
    /// it falls to.
    /// </summary>
    const string Tune = """
        E5 G#5      | F#5 - - D#5 | E5 - G#5 A5  | B5 - - . | G#5 - B5 C#6 | G#5 E5 | A5 - F#5 C#5 | E5 - D#5 .
        B4 E5 G#5 - | B5 F#5      | C#6 - B5 G#5 | A5 F#5   | G#5 B5       | E5 G#5 | F#5 - A5 C#5 | E5 - F#5 .
        """;

    /// <summary>
    /// The pad plays twice a bar, so the second chord of a split bar gets a stroke of its own.
    /// </summary>
    public static Song Compose() => new Song(88, Chords) { RoomSeconds = 3.2f, Wetness = 0.3f }
        .Melody(Theremin, new(0, Pan: -0.1f, Hold: 0.85f, Echo: 0.15f), Tune)
        .Backing(Pad, new(-7, Pan: -0.25f, Hold: 0.85f), "F#3", "x x")
        .Backing(Chime, new(-8, Pan: 0.45f, Echo: 0.4f), "E4", "a c d b e c d b")
        .Backing(RoundBass, new(-4, Hold: 1), "E2", "1 - - 1 - - 5 -")
        .Drum(Kick, new(-13), KickPitch, "x . . o . . . .")
        .Drum(Block, new(-21, Pan: -0.4f, Echo: 0.5f), BlockPitch, ". . x .")
        .Drum(Shaker, new(-24, Pan: 0.4f), ShakerPitch, ". x . o . x . o");
}
