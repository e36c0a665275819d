using System.Globalization;

namespace Springtail.Engine.Audio;

/// <summary>Note names such as "C4", "F#5" and "Bb2", their numbers in semitones (middle C is 60) and their pitches.</summary>
public static class Notes
{
    const string Scale = "C.D.EF.G.A.B";

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    public static float Hertz(string name) => Hertz(Number(name));

    public static int Number(string name) =>
        Semitone(name, out var octave) + 12 * (int.Parse(octave, CultureInfo.InvariantCulture) + 1);

    /// <summary>The semitones above C of the letter and accidental that a text starts with.</summary>
    internal static int Semitone(string text, out string rest)
    {
        if (text[0] is < 'A' or > 'G')
            throw new FormatException($"'{text}' does not start with a note.");
        var accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return Scale.IndexOf(text[0]) + accidental;
    }
}
