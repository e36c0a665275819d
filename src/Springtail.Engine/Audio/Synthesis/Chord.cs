namespace Springtail.Engine.Audio;

/// <summary>A chord symbol such as "C", "F#m7" or "Bbmaj7": its root and its intervals, in semitones.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol) => new(Notes.Semitone(symbol, out var quality), quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "m7b5" => [0, 3, 6, 10],
        "dim" => [0, 3, 6, 9],
        "sus" => [0, 5, 7],
        _ => throw new FormatException($"'{symbol}' is not a known chord."),
    });

    /// <summary>The chord's notes within the octave from a note upwards, so that one chord leads smoothly to the next.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => NextAbove(lowest, Root + interval)).Order()];

    /// <summary>The root, third, fifth, seventh or octave (1, 3, 5, 7, 8), counted from the first root above a note.</summary>
    public int Degree(int degree, int lowest) =>
        NextAbove(lowest, Root) + (degree < 8 && degree / 2 < Intervals.Length ? Intervals[degree / 2] : 12);

    static int NextAbove(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
