using System.Diagnostics.CodeAnalysis;

namespace Springtail.Engine.UI;

public enum TextAlign { Start, Center, End }

/// <summary>Kerned text that wraps to its rectangle and can shrink to fit it.</summary>
public sealed partial class UIText : UIGraphic
{
    [NotCloned] readonly TextLines lines = new(), probe = new(), trial = new();
    [NotCloned] Setting naturalFor, wrappedFor, fittedFor;
    [NotCloned] float naturalWidth, wrappedHeight, shownSize;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public UIFont Font { get; set; } = UIFont.Bold;

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>Above 0, the text shrinks as far as this in order to fit.</summary>
    public float MinFontSize { get; set; }

    public bool Wraps { get; set; } = true;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextAlign VerticalAlign { get; set; } = TextAlign.Center;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>The size it is drawn at, after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            Fit();
            return shownSize;
        }
    }

    /// <summary>It is larger than its rectangle, or had to break a word.</summary>
    public bool Overflows => !Fits(ShownSize);

    /// <summary>The box on the screen that the lines really take.</summary>
    public Rect WorldBounds => Rect.ToWorld(Block());

    /// <summary>The size its lines take at its full font size when they may be this wide, in canvas units.</summary>
    public Vector2 BlockAt(float width)
    {
        Break(trial, FontSize, width);
        return FontSize * new Vector2(trial.Width, trial.Height);
    }

    float SmallestSize => MinFontSize > 0 ? MathF.Min(MinFontSize, FontSize) : FontSize;

    /// <summary>How far from the start of a single line the character at an index begins.</summary>
    internal float OffsetOf(int index)
    {
        var ems = 0f;
        for (var i = 0; i < Math.Min(index, Text.Length); i++)
            ems += TextLines.Step(Text, Font, i);
        return ems * FontSize;
    }

    internal override Extent Measure(int axis)
    {
        if (axis == 0)
        {
            if (Changed(ref naturalFor, Vector2.Zero))
                naturalWidth = Break(probe, FontSize, float.PositiveInfinity).Width * FontSize;
            return new(Wraps ? 0 : naturalWidth * SmallestSize / FontSize, naturalWidth);
        }
        if (Changed(ref wrappedFor, Rect.Size with { Y = 0 }))
            wrappedHeight = Break(probe, FontSize, Rect.Size.X).Height * FontSize;
        return new(wrappedHeight * SmallestSize / FontSize, wrappedHeight);
    }

    void Fit()
    {
        if (!Changed(ref fittedFor, Rect.Size))
            return;
        for (shownSize = FontSize; ; shownSize = MathF.Max(shownSize - 1, SmallestSize))
        {
            Break(lines, shownSize, Rect.Size.X);
            if (Fits(shownSize) || shownSize <= SmallestSize)
                return;
        }
    }

    /// <summary>The blank above the first line's capitals and below the last line's may stick out.</summary>
    bool Fits(float size) =>
        !lines.SplitsWord && lines.Width * size <= Rect.Size.X + 0.5f && (lines.Height - (UIFont.LineHeight - 1)) * size <= Rect.Size.Y;

    TextLines Break(TextLines into, float size, float width)
    {
        into.Break(Text, Font, Wraps ? width / size : float.PositiveInfinity);
        return into;
    }

    Rect Block()
    {
        var size = ShownSize * new Vector2(lines.Width, lines.Height);
        return new(Rect.Rect.Min + (Rect.Size - size) * new Vector2(Share(Align), 1 - Share(VerticalAlign)), size);
    }

    static float Share(TextAlign align) => (int)align / 2f;

    bool Changed(ref Setting known, Vector2 room)
    {
        var now = new Setting(Text, Font, FontSize, MinFontSize, Wraps, room);
        if (now == known)
            return false;
        known = now;
        return true;
    }

    /// <summary>Everything that line breaks depend on.</summary>
    readonly record struct Setting(string Text, UIFont Font, float Size, float MinSize, bool Wraps, Vector2 Room);
}
