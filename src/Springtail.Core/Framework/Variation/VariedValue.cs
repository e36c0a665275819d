namespace Springtail.Core.Framework;

/// <summary>A fixed amount plus a uniform variation, drawn anew at every read.</summary>
public class VariedValue
{
    public float fixedAmount;
    public float variedAmount;
    public VariationMode mode;

    public VariedValue() { }

    public VariedValue(float fixedAmount, float variedAmount = 0, VariationMode mode = VariationMode.Plus) =>
        (this.fixedAmount, this.variedAmount, this.mode) = (fixedAmount, variedAmount, mode);

    public enum VariationMode { Plus, Center, Minus }

    public float value => draw(Dice.Game);

    public int intValue => (int)value;

    public float maxValue => at(mode == VariationMode.Minus ? 0 : 1);

    /// <summary>Draw with <see cref="Dice.Cosmetic"/> for looks and sounds, which must not change a seeded run.</summary>
    public float draw(Dice dice) => at(dice.Value());

    public bool isZero() => fixedAmount == 0 && variedAmount == 0;

    public void multiply(float by)
    {
        fixedAmount *= by;
        variedAmount *= by;
    }

    float at(float share) => mode switch
    {
        VariationMode.Center => fixedAmount + (share - 0.5f) * variedAmount,
        VariationMode.Minus => fixedAmount - share * variedAmount,
        _ => fixedAmount + share * variedAmount,
    };
}
