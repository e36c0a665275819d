/*
 * Sets a sixteen-bar lead tune over a chart of the same length, with a running pluck, held chords
 * and a dance beat.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>Airborne dance music in F sharp minor, on whirling arpeggios.</summary>
static class WindTunnelSong
{
    const string Chords = """
        F#m | D | A   | E   | F#m | D    | Bm7 | Esus E
        D   | E | C#m | F#m | Bm7 | C#m7 | D   | Esus E
        """;

    /// <summary>
    /// Bar eight, A5 - G#5 ., resolves with Esus E: A is the suspended fourth and G# the third of
    /// E.
    /// </summary>
    const string Tune = """
        C#5 - - F#5 - - A5 -    | A5 - - F#5 - - D5 -      | E5 - - A5 - - C#6 - | B5 - G#5 E5
        C#5 - - F#5 - - A5 -    | D6 - - C#6 - - A5 -      | B5 - - A5 - - F#5 - | A5 - G#5 .
        F#5 A5 . F#5 A5 - B5 A5 | G#5 B5 . G#5 B5 - C#6 B5 | G#5 E5 G#5 B5       | A5 - F#5 .
        D5 F#5 . D5 F#5 - A5 F#5 | E5 G#5 . E5 G#5 - B5 G#5 | A5 - - D6 - - C#6 - | B5 - - .
        """;

    /// <summary>
    /// The pluck has sixteen entries a bar, four to each kick. The bass leaves the first three
    /// beats to the kick and plays on the halves between, meeting it only on beat four, entry 7 of
    /// 8.
    /// </summary>
    public static Song Compose() => new Song(124, Chords) { RoomSeconds = 2 }
        .Melody(SynthLead, new(0, Pan: -0.1f, Hold: 0.8f, Echo: 0.2f), Tune)
        .Backing(SynthPluck, new(-8, Pan: 0.45f, Echo: 0.3f), "C#4", "a b c d c b a b c d e d c b c b")
        .Backing(Pad, new(-10, Pan: -0.4f, Hold: 0.85f), "F#3", "x x")
        .Backing(SynthBass, new(-4, Hold: 0.75f), "C#2", ". 1 . 1 . 1 8 1")
        .Drum(Kick, new(-8), KickPitch, "x x x x")
        .Drum(Clap, new(-15), ClapPitch, ". x . x")
        .Drum(Hat, new(-19, Pan: 0.35f), HatPitch, ". x . x . x . x");
}
