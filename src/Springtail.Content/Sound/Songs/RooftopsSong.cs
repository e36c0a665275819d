/*
 * Carries a sixteen-bar vibraphone tune over jazz chords, with electric piano, bass and drums in
 * patterns of one or two bars.
 */
using static Springtail.Content.Sound.Band;
using static Springtail.Content.Sound.Percussion;

namespace Springtail.Content.Sound;

/// <summary>Late-night jazz in D minor: a vibraphone over an unhurried beat.</summary>
static class RooftopsSong
{
    /// <summary>
    /// Bar seven fits Em7b5 and A7 into the length that its neighbours give to one chord.
    /// </summary>
    const string Chords = """
        Dm7 | Bbmaj7 | Gm7    | A7 | Dm7   | Fmaj7  | Em7b5 A7 | Dm7
        Gm7 | Am7    | Bbmaj7 | C7 | Fmaj7 | Bbmaj7 | Em7b5    | A7
        """;

    /// <summary>
    /// Bars 1, 3 and 5 open on a rest, so the phrase enters after the beat. In bar seven C#5 comes
    /// on the fifth of eight entries, just where A7, whose third it is, takes over.
    /// </summary>
    const string Tune = """
        . A4 D5 F5 A5 - - G5 | F5 D5 - .           | . G4 Bb4 D5 F5 - - D5 | E5 C#5 - .
        . A4 D5 F5 A5 - C6 - | A5 - - E5 - - F5 A5 | G5 - E5 D5 C#5 - E5 - | D5 - - .
        Bb5 - - A5 G5 - D5 - | E5 G5 - .           | A5 - - G5 F5 - D5 -   | E5 - G5 - - . A5 Bb5
        C6 - - A5 - - E5 -   | F5 - A5 - - . F5 D5 | E5 G5 Bb5 G5          | A5 - - E5 C#5 - . .
        """;

    /// <summary>
    /// The bass phrase changes step: four quarter notes in its first bar, then eight entries of
    /// half that length.
    /// </summary>
    public static Song Compose() => new Song(92, Chords) { Swing = 0.63f, RoomSeconds = 1.9f, Wetness = 0.26f }
        .Melody(Vibraphone, new(0, Pan: 0.2f, Hold: 1, Echo: 0.12f), Tune)
        .Backing(ElectricPiano, new(-5, Pan: -0.35f), "F3", "x - - . x - . x | x - - x - - . .")
        .Backing(RoundBass, new(-3), "D2", "1 5 1 3 | 1 - 3 - 5 - 8 5")
        .Drum(Kick, new(-10), KickPitch, "x . . . . x . . | x . . o . x . .")
        .Drum(Snare, new(-16, Pan: -0.1f), SnarePitch, ". x . x")
        .Drum(Hat, new(-21, Pan: 0.4f), HatPitch, "x . x o x . x o");
}
