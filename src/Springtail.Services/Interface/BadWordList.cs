using System.Text.RegularExpressions;

namespace Springtail.Services;

/// <summary>A short list of English words. It sees through capitals and look-alike digits, and spares words that only contain one.</summary>
public sealed partial class BadWordList : IBadWordFilter
{
    const string LookAlikes = "013457@$";
    const string Letters = "oieastas";

    public bool Contains(string text) => BadWord().IsMatch(Plain(text));

    public string ReplaceAll(string text)
    {
        var masked = text.ToCharArray();
        foreach (var word in BadWord().EnumerateMatches(Plain(text)))
            masked.AsSpan(word.Index, word.Length).Fill('*');
        return new(masked);
    }

    /// <summary>Letter for letter, so that a match lies at the same place in the original.</summary>
    static string Plain(string text) =>
        string.Concat(text.Select(c => LookAlikes.IndexOf(c) is >= 0 and var index ? Letters[index] : char.ToLowerInvariant(c)));

    [GeneratedRegex(@"(?<!\p{L})(\p{L}*fuck\p{L}*|(arse|ass|asshole|bastard|bitch|bollock|bullshit|cunt|dickhead|piss|shit|slut"
        + @"|twat|wank|whore)(e?s|e?d|ers?|ing|t?y)?)(?<!assess)(?!\p{L})")]
    private static partial Regex BadWord();
}
