/*
 * Loads a typeface from the assembly's resources and answers for its glyphs, advances, kerning and
 * outlines. Advances and kerning are taken at one design size and divided by it to give ems. Find
 * and Kerning remember their results, so each character or pair is worked out once per font.
 */
using SkiaSharp;

namespace Springtail.Engine.UI;

/// <summary>One weight of the shipped typeface. Measures are in ems and unhinted, so text lays out alike at any size.</summary>
public sealed class UIFont : Asset
{
    /// <summary>Height of a capital letter. Text is centred on it, which is how the eye centres a label.</summary>
    public const float CapHeight = 0.711f;
    public const float LineHeight = 1.2f;

    readonly SKTypeface typeface;
    readonly SKFont designSize;
    readonly KerningTable kerning;
    readonly Dictionary<char, (ushort Glyph, float Advance)> glyphs = [];
    readonly Dictionary<int, float> pairs = [];

    UIFont(string weight)
    {
        using var stream = typeof(UIFont).Assembly.GetManifestResourceStream($"Fonts.{weight}.ttf")!;
        using var data = SKData.Create(stream);
        typeface = SKTypeface.FromData(data);
        // At this size one unit of length is one design unit, as in KerningTable, so dividing by
        // Size turns either into ems.
        designSize = Sized(typeface.UnitsPerEm);
        kerning = new KerningTable(typeface.GetTableData(KerningTable.TableTag));
    }

    public static UIFont Black { get; } = new("Black");
    public static UIFont Bold { get; } = new("Bold");
    public static UIFont Medium { get; } = new("Medium");

    /// <summary>
    /// Glyph 0 marks a character that the typeface lacks.
    /// </summary>
    public bool CanShow(char character) => Find(character).Glyph != 0;

    public float Advance(char character) => Find(character).Advance;

    public float Kerning(char left, char right)
    {
        // Two 16-bit characters fill the 32 bits, so no two pairs share a key.
        var key = left << 16 | right;
        if (!pairs.TryGetValue(key, out var amount))
            pairs[key] = amount = kerning.Between(Find(left).Glyph, Find(right).Glyph) / designSize.Size;
        return amount;
    }

    /// <summary>
    /// The caller owns the path and disposes of it; a glyph without an outline gives an empty one.
    /// </summary>
    internal SKPath Outline(char character, float size)
    {
        var outline = designSize.GetGlyphPath(Find(character).Glyph) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(size / designSize.Size, size / designSize.Size));
        return outline;
    }

    internal SKFont Sized(float size) => new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    (ushort Glyph, float Advance) Find(char character)
    {
        if (glyphs.TryGetValue(character, out var found))
            return found;
        var glyph = designSize.GetGlyph(character);
        return glyphs[character] = (glyph, designSize.MeasureText([glyph]) / designSize.Size);
    }
}
