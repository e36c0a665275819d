namespace Springtail.Engine.Audio;

/// <summary>A sign of a written part, with its start and length in beats.</summary>
readonly record struct WrittenNote(string Sign, float Beat, float Length);

/// <summary>
/// Reads written parts. Bars are separated by "|" or a new line and shared evenly among their signs; "-" holds the
/// note before it and "." is a rest. A part shorter than the piece repeats.
/// </summary>
static class Bars
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Split(string part) => part.Split(['|', '\n'], Tidy);

    public static List<WrittenNote> Read(string part, int barCount, int beatsPerBar)
    {
        var bars = Split(part);
        if (barCount % bars.Length != 0)
            throw new FormatException($"A part of {bars.Length} bars does not fit a piece of {barCount}.");
        var notes = new List<WrittenNote>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var signs = bars[bar % bars.Length].Split(' ', Tidy);
            if (signs.Length % beatsPerBar != 0 && beatsPerBar % signs.Length != 0)
                throw new FormatException($"The bar '{string.Join(' ', signs)}' does not divide into {beatsPerBar} beats.");
            var step = (float)beatsPerBar / signs.Length;
            for (var i = 0; i < signs.Length; i++)
            {
                if (signs[i] != "-")
                    notes.Add(new(signs[i], bar * beatsPerBar + i * step, step));
                else if (notes.Count > 0)
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + step };
            }
        }
        notes.RemoveAll(note => note.Sign == ".");
        return notes;
    }
}
