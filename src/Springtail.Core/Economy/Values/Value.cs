/*
 * Offers arithmetic in two forms: the operators build a new value and leave their operands alone,
 * while add and dec change this one in place. Sums and differences need equal targets, and results
 * pass through Amounts, so an overflow stops at the largest finite amount. The methods that take a
 * CommonValue match that interface, so a subclass can implement it without repeating them.
 */
namespace Springtail.Core.Economy;

/// <summary>An amount, tied to the commodity that it is counted in.</summary>
[JSONTransferrable]
public class Value<T> where T : StaticCommodity
{
    [JSONTransferrable] public T? target;
    [JSONTransferrable] public float amount;

    public Value() { }

    public Value(T? target, float amount) => (this.target, this.amount) = (target, amount);

    public Value(Value<T>? source) : this(source?.target, source?.amount ?? 0) { }

    public T? _target => target;
    public float _amount => amount;
    public bool _nonZero => target != null && amount != 0;

    /// <summary>Null when the targets differ.</summary>
    public static Value<T>? operator +(Value<T> a, Value<T> b) => a.target == b.target ? new(a.target, Amounts.Sum(a.amount, b.amount)) : null;

    /// <summary>Null when the targets differ.</summary>
    public static Value<T>? operator -(Value<T> a, Value<T> b) => a + -b;

    public static Value<T> operator *(Value<T> value, float factor) => new(value.target, Amounts.Finite(value.amount * factor));

    public static Value<T> operator -(Value<T> value) => value * -1;

    public void setAmount(float to) => amount = to;

    public virtual object? getTargetObject() => target;

    public virtual float getAmount() => amount;

    public virtual bool add(CommonValue value) => changeBy(value, 1);

    public virtual bool dec(CommonValue value) => changeBy(value, -1);

    /// <summary>
    /// Compares references: two separate targets with equal content differ, while two missing
    /// targets match.
    /// </summary>
    public virtual bool hasSameTarget(CommonValue value) => target == value.getTargetObject();

    public virtual string getAmountString(bool includeUnit) => target?.unit.getAmountString(amount, includeUnit) ?? "";

    /// <summary>
    /// The target is checked first, so a refusal leaves amount untouched. Zero is no limit: 5 less
    /// 8 gives -3.
    /// </summary>
    bool changeBy(CommonValue value, int sign)
    {
        if (!hasSameTarget(value))
            return false;
        amount = Amounts.Sum(amount, sign * value.getAmount());
        return true;
    }
}
