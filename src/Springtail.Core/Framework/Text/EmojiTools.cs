/*
 * Works on one UTF-16 unit at a time, so both halves of a surrogate pair are dropped, or escaped
 * separately and joined again by decoding.
 */
using System.Text.RegularExpressions;

namespace Springtail.Core.Framework;

/// <summary>Removes or escapes the characters that notification texts cannot carry.</summary>
public static partial class EmojiTools
{
    /// <summary>
    /// A symbol that fits in one unit, such as U+2600, stays.
    /// </summary>
    public static string removeEmojis(string text) => string.Concat(text.Where(unit => !char.IsSurrogate(unit)));

    public static string encodeNonAsciiCharacters(string text) =>
        string.Concat(text.Select(unit => char.IsAscii(unit) ? unit.ToString() : $"\\u{(int)unit:x4}"));

    public static string decodeEncodedNonAsciiCharacters(string text) =>
        escape().Replace(text, match => ((char)Convert.ToInt32(match.Groups[1].Value, 16)).ToString());

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex escape();
}
