namespace Springtail.Core.Framework;

/// <summary>Prints amounts in the player's culture, from 10,000 up as K, M or B, rounded down.</summary>
public class NumberFormatter
{
    public enum ValueType { NUMBER, CURRENCY }

    const float SHORTENED_FROM = 10_000;

    public ValueType valueType;
    public int decimalAmount;
    public bool showOnlyNonzeroDecimals;

    /// <summary>Never abbreviate.</summary>
    public bool useLongNumberAbbreviations;

    /// <summary>
    /// Cut the decimals that do not show rather than round them, for a figure that the player reads against a goal or a
    /// record: 6.96 m shows as 6.9, so that it never reads as a 7 m goal reached before it is.
    /// </summary>
    public bool cutDecimals;

    string? formatString;
    int shownDecimals;

    public string getString(float value)
    {
        if (formatString == null || showOnlyNonzeroDecimals)
            makeFormatString(value);
        return formatNumber(value);
    }

    public string getString(int value)
    {
        if (formatString == null)
            makeFormatString(value);
        return formatNumber(value);
    }

    public void makeFormatString(float value)
    {
        var fractionShows = MathF.Abs(value % 1) >= 1 / MathF.Pow(10, decimalAmount);
        shownDecimals = showOnlyNonzeroDecimals && !fractionShows ? 0 : decimalAmount;
        formatString = (valueType == ValueType.CURRENCY ? "C" : "N") + shownDecimals;
    }

    // Taking off half of the last digit shown makes each abbreviation round down.
    public string formatNumber(float n) => n switch
    {
        _ when useLongNumberAbbreviations => inFull(n),
        >= 1e9f => ((n - 5e6f) / 1e9f).ToString("0.##B"),
        >= 1e8f => ((n - 5e5f) / 1e6f).ToString("0M"),
        >= 1e7f => ((n - 5e4f) / 1e6f).ToString("0.#M"),
        >= 1e6f => ((n - 5e3f) / 1e6f).ToString("0.##M"),
        >= 1e5f => ((n - 500) / 1e3f).ToString("0K"),
        >= SHORTENED_FROM => ((n - 50) / 1e3f).ToString("0.#K"),
        _ => inFull(n),
    };

    // Left to itself the runtime would round halves to even, and print -0.
    string inFull(float n)
    {
        var shown = cutDecimals ? cut(n, shownDecimals) : Math.Round((double)n, shownDecimals, MidpointRounding.AwayFromZero);
        return (shown == 0 ? 0 : shown).ToString(formatString);
    }

    /// <summary>
    /// The value cut toward zero at that many decimals. A float that stands for a decimal a hair below it, as 0.7 does,
    /// keeps its last digit.
    /// </summary>
    public static double cut(float value, int decimals)
    {
        var scale = Math.Pow(10, decimals);
        var scaled = (double)value * scale;
        var whole = Math.Truncate(scaled + Math.Sign(scaled) * FLOAT_SLACK * Math.Max(1, Math.Abs(scaled)));
        return whole / scale;
    }

    /// <summary>Less than a float's last digit, relatively.</summary>
    const double FLOAT_SLACK = 5.9e-8;
}
