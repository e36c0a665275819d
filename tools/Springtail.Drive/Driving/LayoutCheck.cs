namespace Springtail.Drive;

/// <summary>Looks over the texts in view for what a player would take for a mistake.</summary>
public static class LayoutCheck
{
    const float SmallestFontSize = 16;

    /// <summary>A line's box holds this share of the font size as blank above and below its letters.</summary>
    const float Leading = 0.2f;

    public static List<string> Faults()
    {
        var texts = Sight.Texts().ToList();
        var overlaps = texts.SelectMany((text, index) => texts.Skip(index + 1)
            .Where(other => Ink(text).Intersection(text.Rect.Clip).Overlaps(Ink(other).Intersection(other.Rect.Clip)))
            .Select(other => $"{Describe(text)} overlaps {Describe(other)}"));
        return [.. texts.SelectMany(text => Faults(text).Select(fault => $"{Describe(text)} {fault}")), .. overlaps];
    }

    static IEnumerable<string> Faults(UIText text)
    {
        if (text.Text.Contains("${"))
            yield return "has an unfilled placeholder";
        if (text.Text.Any(character => !char.IsWhiteSpace(character) && !text.Font.CanShow(character)))
            yield return "has a character that the typeface lacks";
        if (text.ShownSize < SmallestFontSize)
            yield return "is too small to read";
        // Lists and fields show a part of their content by design.
        if (text.GetInParents<UITextField>() != null)
            yield break;
        if (text.Overflows)
            yield return "does not fit its box";
        var hidden = Ink(text).Size - Ink(text).Intersection(text.Rect.Clip).Size;
        var list = Sight.ListOf(text.Rect);
        if ((hidden.X > 1 && list is not { Horizontal: true }) || (hidden.Y > 1 && list is not { Horizontal: false }))
            yield return text.Rect.Clip == Screen.SafeArea ? "leaves the window" : "is cut off";
    }

    static Rect Ink(UIText text)
    {
        var (box, blank) = (text.WorldBounds, text.ShownSize * Leading * text.Rect.WorldScale.Y);
        return box with { Y = box.Y + blank, Height = box.Height - 2 * blank };
    }

    static string Describe(UIText text) => $"\"{text.Text}\" ({text.Owner.Path})";
}
