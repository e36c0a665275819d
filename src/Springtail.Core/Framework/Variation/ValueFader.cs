namespace Springtail.Core.Framework;

/// <summary>Scales a value down as a meter moves from <see cref="fadeStart"/> to <see cref="fadeEnd"/>.</summary>
public class ValueFader
{
    public Mode fadeMode = Mode.NONE;
    public float fadeStart;
    public float fadeEnd;

    /// <summary>The share of the value that is left when fully faded, from 0 to 1.</summary>
    public float valuePercentageAtEnd;

    public enum Mode { LINEAR, LOGARITHMIC, NONE }

    public float getFadePercentage(float meter)
    {
        if (fadeMode == Mode.NONE)
            return 0;
        if (fadeStart >= fadeEnd)
            return meter > fadeEnd ? 0 : 1;
        return MathExt.Between((meter - fadeStart) / (fadeEnd - fadeStart), 0, 1);
    }

    public float getValue(float value, float meter)
    {
        if (fadeMode == Mode.NONE)
            return value;
        var faded = getFadePercentage(meter);
        var left = 1 - (fadeMode == Mode.LOGARITHMIC ? faded * faded : faded);
        return valuePercentageAtEnd * value + (1 - valuePercentageAtEnd) * left * value;
    }
}
