/*
 * Forwards paying, granting and checking to the commodity, passing this amount; comparing with
 * true turns a missing commodity into a refusal. The base class supplies the other methods of
 * CommonValue.
 */
namespace Springtail.Core.Economy;

/// <summary>A price or a reward. One without a commodity can be neither paid nor granted.</summary>
[JSONTransferrable]
public class CommodityValue : Value<Commodity>, CommonValue
{
    public CommodityValue() { }

    public CommodityValue(Commodity? commodity, float amount) : base(commodity, amount) { }

    /// <summary>
    /// The operators of Value return the base type, and this copies such a result into a price. A
    /// null source gives no commodity and 0.
    /// </summary>
    public CommodityValue(Value<Commodity>? source) : base(source) { }

    public Commodity? _commodity => target;

    public void setCommodity(Commodity? to) => target = to;

    public virtual bool addToTarget(bool triggerDialogs) => target?.add(amount, triggerDialogs) == true;

    public virtual bool decFromTarget(bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null) =>
        target?.dec(amount, triggerDialogs, placement, callAfterPurchase) == true;

    public virtual bool canBeAddToTarget(bool triggerDialogs) => target?.canBeAdded(amount, triggerDialogs) == true;

    public virtual bool canBeDecFromTarget(bool triggerDialogs) => target?.canBeDec(amount, triggerDialogs) == true;

    /// <summary>
    /// For an amount of 100, a balance of 30 leaves 70 missing and one of 150 leaves 0; without a
    /// commodity the whole amount is missing.
    /// </summary>
    public float getMissingAmount() => MathF.Max(amount - (target?.amount ?? 0), 0);

    public CommodityValue getMissingValue() => new(target, getMissingAmount());

    public void addToMaxAmount() => target?.addMaxAmount(amount);
}
