/*
 * Checks the text made from numbers, durations, templates and the version. Number output depends
 * on the current culture, so the class switches to the invariant one for each test and puts the
 * old one back afterwards. Numbers are tested both in the rounding mode and in the mode that cuts
 * decimals.
 */
using System.Globalization;

namespace Springtail.Core.Tests;

public sealed class FormatterTests : IDisposable
{
    /// <summary>
    /// Taken before the constructor body runs, so it holds the culture that Dispose must restore.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public FormatterTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = culture;

    /// <summary>
    /// Small numbers are rounded, 2.5 to 3, but shortened ones are cut: 99,999 becomes 99.9K and
    /// not 100K. Shortening starts at 10,000 and keeps at most three digits. A value that rounds to
    /// zero loses its minus sign.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, "3")]
    [InlineData(-0.2f, 0, "0")]
    [InlineData(5, 2, "5")]
    [InlineData(-5.25f, 2, "-5.25")]
    [InlineData(9_999, 0, "9,999")]
    [InlineData(10_000, 0, "10K")]
    [InlineData(99_999, 0, "99.9K")]
    [InlineData(123_456, 0, "123K")]
    [InlineData(1_234_567, 0, "1.23M")]
    [InlineData(2_345_678_901f, 0, "2.34B")]
    public void Numbers_are_rounded_and_shortened(float value, int decimals, string expected) =>
        Assert.Equal(expected, new NumberFormatter { decimalAmount = decimals, showOnlyNonzeroDecimals = true }.getString(value));

    /// <summary>A figure read against a goal never shows more than it is, at any size and number of decimals.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_figure_shown_against_a_goal_never_reads_as_more_than_it_is(int decimals, bool onlyNonzero)
    {
        var format = new NumberFormatter { decimalAmount = decimals, showOnlyNonzeroDecimals = onlyNonzero, cutDecimals = true };
        // The worth of one unit in the last decimal shown, such as 0.1 for one decimal.
        var step = 1 / MathF.Pow(10, decimals);
        for (var hundredths = 0; hundredths < 2_000; hundredths++)
        {
            var value = hundredths / 100f;
            var shown = float.Parse(format.getString(value), CultureInfo.InvariantCulture);
            Assert.True(shown <= value, $"{value} shows as {shown}");
            // Guards against cutting too much: with one decimal 6.96 may show as 6.9 but not as
            // 6.8.
            Assert.True(value - shown < step, $"{value} shows as {shown}, a whole step short");
        }
        Assert.Equal("6.9", new NumberFormatter { decimalAmount = 1, cutDecimals = true }.getString(6.96f));
        // Cutting goes towards zero, so a negative number also just loses its extra digits.
        Assert.Equal("-6.9", new NumberFormatter { decimalAmount = 1, cutDecimals = true }.getString(-6.96f));
    }

    /// <summary>
    /// A larger unit takes over only above its threshold: 60 stays in seconds and 61 becomes
    /// minutes. Parts that are zero are dropped, as in "5 min". 90,061 is one day, one hour, one
    /// minute and one second.
    /// </summary>
    [Theory]
    [InlineData(60, true, "60 sec")]
    [InlineData(61, true, "1 min 1 sec")]
    [InlineData(300, true, "5 min")]
    [InlineData(5_400, true, "1h 30min")]
    [InlineData(90_000, true, "1days 1h")]
    [InlineData(90_061, false, "1:1:1:1")]
    public void Durations_take_the_format_of_their_size(double seconds, bool withUnit, string expected) =>
        Assert.Equal(expected, new TimespanFormatter().getStringFromSecs(seconds, withUnit));

    /// <summary>
    /// The value of a is itself "${b}" and must not be filled again. The null value of c leaves
    /// nothing between two spaces, and d has no value, so its placeholder stays.
    /// </summary>
    [Fact]
    public void A_template_is_filled_in_one_pass_and_keeps_unknown_keys() =>
        Assert.Equal("${b} x  ${d}", StringTemplate.fill("${a} ${b} ${c} ${d}", "a", "${b}", "b", "x", "c", null));

    [Fact]
    public void The_version_label_shows_the_version_that_the_build_carries()
    {
        using var stage = new TestStage();
        var label = stage.Add(new UIText());
        stage.Add(new SetVersionNumber { setTo = label });
        stage.Frames();

        // The label puts a V in front, while BundleVersion gives the bare version.
        Assert.Equal(("V" + App.Version, App.Version), (label.Text, BundleVersion.version));
    }
}
