/*
 * Replaces placeholders in a single regex pass, so one that arrives inside an inserted value is
 * not filled in turn. The overloads that take keys and values go through fillPairs, which gathers
 * them in the shared dict and hands it to the dictionary overload.
 */
using System.Text.RegularExpressions;

namespace Springtail.Core.Framework;

/// <summary>Fills placeholders such as "${amount}" in a text. Those whose keys are not given stay as they are.</summary>
public static partial class StringTemplate
{
    /// <summary>
    /// Every fillPairs call refills this one table, so such calls must not overlap on different
    /// threads.
    /// </summary>
    static readonly Replaces dict = [];

    /// <summary>
    /// A key given with null becomes empty text, while an absent key keeps its placeholder: with
    /// only a = null, "${a}-${b}" gives "-${b}".
    /// </summary>
    public static string fill(string? template, IReadOnlyDictionary<string, string?> replacements) =>
        template == null
            ? template!
            : placeholder().Replace(template, match => replacements.GetValueOrDefault(match.Groups[1].Value, match.Value) ?? "");

    public static string fill(string? template, string key1, string? value1) => fillPairs(template, (key1, value1));

    public static string fill(string? template, string key1, string? value1, string key2, string? value2) =>
        fillPairs(template, (key1, value1), (key2, value2));

    public static string fill(string? template, string key1, string? value1, string key2, string? value2, string key3, string? value3) =>
        fillPairs(template, (key1, value1), (key2, value2), (key3, value3));

    public static string fill(
        string? template, string key1, string? value1, string key2, string? value2,
        string key3, string? value3, string key4, string? value4) =>
        fillPairs(template, (key1, value1), (key2, value2), (key3, value3), (key4, value4));

    /// <summary>Turns each backslash followed by an n into a line break.</summary>
    public static string activateLineBreaks(string? text) => text?.Replace("\\n", "\n")!;

    static string fillPairs(string? template, params ReadOnlySpan<(string key, string? value)> pairs)
    {
        // Without this, keys of an earlier call would fill placeholders in this template.
        dict.Clear();
        foreach (var (key, value) in pairs)
            dict[key] = value;
        return fill(template, dict);
    }

    [GeneratedRegex(@"\$\{([^}]+)\}")]
    private static partial Regex placeholder();

    public class Replaces : Dictionary<string, string?>;
}
