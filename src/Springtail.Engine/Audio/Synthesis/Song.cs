namespace Springtail.Engine.Audio;

/// <summary>Where a part sits in a <see cref="Song"/>.</summary>
/// <param name="Level">Its loudness in decibels against the other parts.</param>
/// <param name="Hold">The share of each note's written length for which it is held.</param>
/// <param name="Echo">The gain of a repeat three quarters of a beat later, from the other side.</param>
public readonly record struct Seat(float Level, float Pan = 0, float Hold = 0.9f, float Echo = 0);

/// <summary>
/// A seamless loop over a chord progression. Parts are written in bars such as "C5 - E5 . | G5 - - -": the signs share
/// their bar evenly, "-" holds a note and "." rests. A part shorter than the progression repeats.
/// </summary>
public sealed class Song(float beatsPerMinute, string progression, int beatsPerBar = 4)
{
    public const int SampleRate = 32000;

    const float StrumSeconds = 0.009f;
    const float SoftHit = 0.45f;

    readonly int barCount = Bars.Split(progression).Length;
    readonly List<Part> parts = [];

    public float BeatsPerMinute => beatsPerMinute;
    public int BeatsPerBar => beatsPerBar;
    public float Seconds => barCount * beatsPerBar * BeatSeconds;

    /// <summary>How far through a beat its second half begins: 0.5 is straight, 0.67 a full swing.</summary>
    public float Swing { get; init; } = 0.5f;

    public float RoomSeconds { get; init; } = 1.3f;
    public float Wetness { get; init; } = 0.22f;

    float BeatSeconds => 60 / beatsPerMinute;

    /// <summary>Bars of silence, to join with the bars of a part.</summary>
    public static string Rest(int bars) => "|" + string.Concat(Enumerable.Repeat(" . |", bars));

    /// <summary>A part written in note names, transposed by some semitones.</summary>
    public Song Melody(Instrument instrument, Seat seat, string notes, int transpose = 0) =>
        With(new(instrument, seat, notes, (sign, _) => [Notes.Hertz(Notes.Number(sign) + transpose)]));

    /// <summary>
    /// A part that follows the chords upwards of a note: "x" is the whole chord, "a" to "h" are its notes from the lowest,
    /// and 1, 3, 5, 7 and 8 its degrees. A "," after a degree drops it by an octave.
    /// </summary>
    public Song Backing(Instrument instrument, Seat seat, string lowest, string pattern) =>
        With(new(instrument, seat, pattern, (sign, chord) => [.. Follow(sign, chord, Notes.Number(lowest)).Select(Notes.Hertz)]));

    /// <summary>A part of hits at one pitch: "x" is a full one and "o" a soft one.</summary>
    public Song Drum(Instrument instrument, Seat seat, float hertz, string pattern) =>
        With(new(instrument, seat, pattern, (_, _) => [hertz]));

    public SoundBuffer Render(float loudness)
    {
        var chords = Bars.Read(progression, barCount, beatsPerBar);
        var mix = new SoundBuffer(Seconds, SampleRate, loops: true);
        var track = new SoundBuffer(Seconds, SampleRate, loops: true);
        foreach (var part in parts)
        {
            Array.Clear(track.Frames);
            Record(part, chords, track);
            mix.Add(track, Decibels.ToGain(part.Seat.Level) / Decibels.ToGain(Loudness.Of(track)));
        }
        return mix.InRoom(RoomSeconds, Wetness).NormaliseLoudness(loudness);
    }

    Song With(Part part)
    {
        parts.Add(part);
        return this;
    }

    void Record(Part part, List<WrittenNote> chords, SoundBuffer track)
    {
        var takes = new Dictionary<(float Hertz, float Hold), float[]>();
        foreach (var note in Bars.Read(part.Written, barCount, beatsPerBar))
        {
            var chord = Chord.Parse(chords.FindLast(written => written.Beat <= note.Beat + 0.01f).Sign);
            var at = TimeOf(note.Beat);
            var hold = MathF.Round((TimeOf(note.Beat + note.Length) - at) * part.Seat.Hold, 2);
            var gain = Accent(note.Beat) * (note.Sign == "o" ? SoftHit : 1);
            foreach (var hertz in part.Pitches(note.Sign, chord))
            {
                if (!takes.TryGetValue((hertz, hold), out var take))
                    takes[(hertz, hold)] = take = part.Instrument.Render(hertz, hold, SampleRate);
                track.Add(take, at, gain, part.Seat.Pan);
                if (part.Seat.Echo > 0)
                    track.Add(take, at + 0.75f * BeatSeconds, gain * part.Seat.Echo, part.Seat.Pan > 0 ? -0.7f : 0.7f);
                at += StrumSeconds;
            }
        }
    }

    float TimeOf(float beat)
    {
        var within = beat % 1;
        var swung = within < 0.5f ? within * 2 * Swing : Swing + (within - 0.5f) * 2 * (1 - Swing);
        return (beat - within + swung) * BeatSeconds;
    }

    /// <summary>Leans on the beats as a player would, and never plays two notes exactly alike.</summary>
    float Accent(float beat) => (beat % beatsPerBar == 0 ? 1 : beat % 1 == 0 ? 0.92f : 0.82f) + 0.05f * MathF.Sin(beat * 37);

    static int[] Follow(string sign, Chord chord, int lowest)
    {
        var voicing = chord.Voicing(lowest);
        return sign[0] switch
        {
            'x' or 'o' => voicing,
            >= 'a' and <= 'h' => [voicing[(sign[0] - 'a') % voicing.Length] + (sign[0] - 'a') / voicing.Length * 12],
            >= '1' and <= '8' => [chord.Degree(sign[0] - '0', lowest) - (sign.EndsWith(',') ? 12 : 0)],
            _ => throw new FormatException($"'{sign}' is not a sign of a backing part."),
        };
    }

    sealed record Part(Instrument Instrument, Seat Seat, string Written, Func<string, Chord, float[]> Pitches);
}
