namespace Springtail.Engine.UI;

/// <summary>A text broken into lines: at line breaks and, where it is too wide, between words. All measures are in ems.</summary>
sealed class TextLines
{
    /// <summary>Keeps a text that was given exactly its own width from wrapping on a rounding error.</summary>
    const float Tolerance = 0.01f;

    readonly List<Line> lines = [];

    public int Count => lines.Count;
    public float Width { get; private set; }
    public float Height => Count * UIFont.LineHeight;

    /// <summary>Some word was wider than a whole line and had to be broken.</summary>
    public bool SplitsWord { get; private set; }

    public Line this[int index] => lines[index];

    public void Break(string text, UIFont font, float maxWidth)
    {
        lines.Clear();
        Width = 0;
        SplitsWord = false;
        for (var start = 0; start < text.Length;)
        {
            var line = TakeLine(text, font, start, maxWidth + Tolerance, out start);
            lines.Add(line);
            Width = MathF.Max(Width, line.Width);
        }
    }

    /// <summary>How far the pen moves from the character at <paramref name="index"/> to the next.</summary>
    public static float Step(string text, UIFont font, int index) =>
        font.Advance(text[index]) + (index + 1 < text.Length ? font.Kerning(text[index], text[index + 1]) : 0);

    Line TakeLine(string text, UIFont font, int start, float maxWidth, out int next)
    {
        var width = 0f;
        Line? toLastSpace = null;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                next = i + 1;
                return new(start, i, width);
            }
            var step = Step(text, font, i);
            if (text[i] == ' ' && !JoinsQuantity(text, i))
                toLastSpace = new(start, i, width);
            else if (width + step > maxWidth && i > start)
            {
                SplitsWord |= toLastSpace is null;
                next = toLastSpace?.End + 1 ?? i;
                return toLastSpace ?? new(start, i, width);
            }
            width += step;
        }
        next = text.Length;
        return new(start, text.Length, width);
    }

    /// <summary>A number and the word after it, as in "40 coins" or "5 min", read as one and stay on one line.</summary>
    static bool JoinsQuantity(string text, int space) =>
        space > 0 && space + 1 < text.Length && char.IsDigit(text[space - 1]) && char.IsLetter(text[space + 1]);

    public readonly record struct Line(int Start, int End, float Width);
}
