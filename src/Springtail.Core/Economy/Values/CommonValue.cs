namespace Springtail.Core.Economy;

/// <summary>An amount of something that can be granted to the player or taken from them.</summary>
public interface CommonValue
{
    object? getTargetObject();

    float getAmount();

    /// <summary>Changes this value by another. False, with no change, when their targets differ.</summary>
    bool add(CommonValue value);

    /// <inheritdoc cref="add"/>
    bool dec(CommonValue value);

    bool addToTarget(bool triggerDialogs);

    bool decFromTarget(bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null);

    bool canBeAddToTarget(bool triggerDialogs);

    bool canBeDecFromTarget(bool triggerDialogs);

    bool hasSameTarget(CommonValue value);

    string getAmountString(bool includeUnit);
}
