/*
 * Hands one option and its value to CommandLine.Run, with a StringWriter to catch the errors, and
 * checks for exit code 1 and a single line holding the expected words.
 */
namespace Springtail.Game.Tests;

/// <summary>An option that names nothing, or names it wrongly, stops the game before it opens anything, in one line.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// The value 99999999999 is a whole number, but beyond the 32-bit range, and is refused like a
    /// blank.
    /// </summary>
    [Theory]
    [InlineData("--data-dir", "", "--data-dir needs the name of a folder")]
    [InlineData("--data-dir", " \t", "--data-dir needs the name of a folder")]
    [InlineData("--level", "", "--level needs the name of a scene")]
    [InlineData("--level", "  ", "--level needs the name of a scene")]
    [InlineData("--seed", "", "--seed needs a whole number, not \"\"")]
    [InlineData("--seed", " ", "--seed needs a whole number, not \" \"")]
    [InlineData("--seed", "99999999999", "--seed needs a whole number")]
    [InlineData("--release-mode", "", "Must be one of")]
    [InlineData("--release-mode", " debug", "Must be one of")]
    public void A_blank_or_odd_value_is_refused_in_one_line(string option, string value, string said)
    {
        var errors = new StringWriter();

        var code = CommandLine.Run([option, value], errors);

        Assert.Equal(1, code);
        // The closing line break is trimmed first, as splitting would otherwise yield an empty
        // second piece.
        Assert.Single(errors.ToString().TrimEnd().Split('\n'));
        Assert.Contains(said, errors.ToString(), StringComparison.Ordinal);
    }
}
