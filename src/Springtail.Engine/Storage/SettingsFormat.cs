using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Springtail.Engine.Storage;

/// <summary>
/// The store as text: a header with a checksum of the rest, then a line of kind, key and value for each entry.
/// Surrogates are escaped one by one, so a string that holds half a pair comes back as it was.
/// </summary>
static class SettingsFormat
{
    public static byte[] Print(KeyValuePair<string, object>[] values)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            text.Append(value switch { int => "int", float => "float", _ => "text" }).Append('\t');
            AppendEscaped(text, key).Append('\t');
            AppendEscaped(text, Convert.ToString(value, CultureInfo.InvariantCulture)!).Append('\n');
        }

        var body = Encoding.UTF8.GetBytes(text.ToString());
        return [.. HeaderFor(body), .. body];
    }

    /// <summary>Null when the bytes are not exactly what <see cref="Print"/> made.</summary>
    public static Dictionary<string, object>? Parse(ReadOnlySpan<byte> bytes)
    {
        var bodyStart = bytes.IndexOf((byte)'\n') + 1;
        var body = bytes[bodyStart..];
        if (!bytes[..bodyStart].SequenceEqual(HeaderFor(body)))
            return null;

        // A checksum that fits does not make the lines sound: the file may have been put together by hand.
        var values = new Dictionary<string, object>();
        try
        {
            foreach (var line in Encoding.UTF8.GetString(body).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Split('\t') is not [var kind, var key, var value] || !values.TryAdd(Regex.Unescape(key), ParseValue(kind, value)))
                    return null;
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
        return values;
    }

    static object ParseValue(string kind, string text) => kind switch
    {
        "int" => int.Parse(text, CultureInfo.InvariantCulture),
        "float" => float.Parse(text, CultureInfo.InvariantCulture),
        _ => Regex.Unescape(text),
    };

    static byte[] HeaderFor(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes($"settings 1 {Convert.ToHexStringLower(SHA256.HashData(body))}\n");

    static StringBuilder AppendEscaped(StringBuilder text, string value)
    {
        foreach (var unit in value)
        {
            if (unit == '\n')
                text.Append(@"\n");
            else if (unit == '\\' || char.IsControl(unit) || char.IsSurrogate(unit))
                text.Append(CultureInfo.InvariantCulture, $@"\u{(int)unit:x4}");
            else
                text.Append(unit);
        }

        return text;
    }
}
