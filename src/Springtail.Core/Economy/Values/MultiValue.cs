namespace Springtail.Core.Economy;

/// <summary>A bundle of values that is paid or granted whole, or not at all.</summary>
[JSONTransferrable]
public class MultiValue
{
    [JSONTransferrable] public CommonValue[] values = [];

    public MultiValue() { }

    public MultiValue(CommonValue first, CommonValue second)
    {
        Add(first);
        Add(second);
    }

    public int Count => values.Length;

    public CommonValue this[int index] => values[index];

    public static MultiValue operator +(MultiValue bundle, CommonValue value)
    {
        bundle.Add(value);
        return bundle;
    }

    public static MultiValue operator +(CommonValue value, MultiValue bundle) => bundle + value;

    public IEnumerator<CommonValue> GetEnumerator() => values.AsEnumerable().GetEnumerator();

    /// <summary>An element with the same target grows in place, so build from copies what must stay unchanged.</summary>
    public void Add(CommonValue value)
    {
        if (!values.Any(element => element.add(value)))
            values = [.. values, value];
    }

    public bool canBeAddedToTargets(bool triggerDialogs) => totals().All(total => total.canBeAddToTarget(triggerDialogs));

    public bool canBeDecFromTargets(bool triggerDialogs) => totals().All(total => total.canBeDecFromTarget(triggerDialogs));

    public bool addToTargets(bool triggerDialogs) =>
        canBeAddedToTargets(triggerDialogs) && totals().All(total => total.addToTarget(triggerDialogs));

    public bool decFromTargets(bool triggerDialogs) =>
        canBeDecFromTargets(triggerDialogs) && totals().All(total => total.decFromTarget(triggerDialogs));

    // A bundle read from a document may name one target twice.
    IEnumerable<CommonValue> totals() => values.GroupBy(value => value.getTargetObject()).Select(same =>
        same.Key is Commodity commodity && same.Count() > 1 ? new CommodityValue(commodity, same.Sum(v => v.getAmount())) : same.First());
}
