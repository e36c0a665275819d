using System.Globalization;

namespace Springtail.Core.Economy;

/// <summary>
/// One stored amount, known by the name of its object. Every price and reward ends in its <see cref="add"/> or
/// <see cref="dec"/>, whose <c>triggerDialogs</c> says whether the player is told.
/// </summary>
public partial class Commodity : StaticCommodity
{
    internal const string AMOUNT_KEY = "amount";
    internal const string MAX_AMOUNT_KEY = "maxAmount";

    public PrefsId prefsId = new();
    public float amount;

    /// <summary>Enforced only with <see cref="hasMaxLimit"/>.</summary>
    public float maxAmount;

    public bool canBeNegative;

    readonly HashSet<float> refused = [];
    public bool hasMaxLimit;
    public bool keepAsInt = true;

    /// <summary>Refuses every payment.</summary>
    public bool closed;

    public MessageBoxView storageTooSmallMessage = new();
    [JSONTransferrable] public MessageBoxView allreadyFullMessage = new();
    public string addSoundFx = "", decSoundFx = "";
    public GameEvent currencyUsedWhileClosedEvent = new();
    public bool includeInCommodityAnalytics;

    public string _id => Name;
    public bool _keepAsInt => keepAsInt;
    public float _amount => amount;
    public float _maxAmount => maxAmount;
    public float _amountMissingFromMax => MathF.Max(maxAmount - amount, 0);
    public float _fraction => maxAmount == 0 ? 0 : amount / maxAmount;
    public bool _isFull => amount == maxAmount;

    public string getAmountString(bool withUnit) => unit.getAmountString(amount, withUnit);

    /// <summary>An exact half goes to the even neighbour.</summary>
    public float getRoundedValue(float value) => keepAsInt ? MathF.Round(value, MidpointRounding.ToEven) : value;

    public void setClosed(bool to) => closed = to;

    public bool canBeAdded(float amount, bool triggerDialogs)
    {
        if (!isSound(amount, "an addition"))
            return false;
        var fits = !hasMaxLimit || this.amount + amount <= maxAmount;
        if (!fits && triggerDialogs)
            storageTooSmallMessage.open();
        return fits;
    }

    /// <summary>An addition that had to be cropped to the maximum answers false.</summary>
    public virtual bool add(float amount, bool triggerDialogs, bool cropAmountToMax = false)
    {
        if (!canBeAdded(amount, triggerDialogs))
        {
            // Cropping fills up to the maximum, and never takes away what is held above it.
            if (cropAmountToMax && isSound(amount, "an addition") && maxAmount > this.amount)
                setAmount(maxAmount);
            return false;
        }
        setAmount(Amounts.Sum(this.amount, amount));
        if (includeInCommodityAnalytics)
            CommodityAnalytics.i?.generatedCommodity(this, amount);
        SoundFXManager.i?.play(addSoundFx);
        return true;
    }

    /// <param name="callAfterPurchase">The refused action, to run again once the player has bought more.</param>
    public bool canBeDec(float amount, bool triggerDialogs, Action? callAfterPurchase = null)
    {
        if (closed && triggerDialogs)
            currencyUsedWhileClosedEvent.Raise();
        if (closed || !isSound(amount, "a payment"))
            return false;
        var affordable = amount <= this.amount || canBeNegative;
        if (!affordable && triggerDialogs)
            tellNotEnough(callAfterPurchase);
        return affordable;
    }

    /// <inheritdoc cref="canBeDec"/>
    public virtual bool dec(float amount, bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null)
    {
        if (!canBeDec(amount, triggerDialogs, callAfterPurchase))
            return false;
        setAmount(Amounts.Sum(this.amount, -amount));
        if (includeInCommodityAnalytics)
            CommodityAnalytics.i?.usedCommodity(this, amount);
        SoundFXManager.i?.play(decSoundFx);
        return true;
    }

    public virtual bool isAtMaxAmount(bool triggerDialogs)
    {
        var full = hasMaxLimit && amount >= maxAmount;
        if (full && triggerDialogs)
            allreadyFullMessage.open();
        return full;
    }

    public bool setAsMax(bool triggerDialogs)
    {
        if (!hasMaxLimit || isAtMaxAmount(triggerDialogs))
            return false;
        setAmount(maxAmount);
        return true;
    }

    public virtual void setMaxAmount(float to)
    {
        if (!isSound(to, "a maximum"))
            return;
        (maxAmount, hasMaxLimit) = (to, true);
        amountChanged();
    }

    public virtual void addMaxAmount(float by)
    {
        if (!isSound(by, "a raise of the maximum"))
            return;
        maxAmount = Amounts.Sum(maxAmount, by);
        amountChanged();
    }

    public virtual void resetAmounts()
    {
        maxAmount = 0;
        setAmount(0);
    }

    public virtual void amountChanged()
    {
        (amount, maxAmount) = (getRoundedValue(amount), getRoundedValue(maxAmount));
        var record = prefsId.getOrCreateJSONObject();
        (record[AMOUNT_KEY], record[MAX_AMOUNT_KEY]) = (amount, maxAmount);
        prefsId.setAsChanged();
    }

    /// <summary>Whether the store held a sound amount at the start: not on a first run, nor after its document was damaged.</summary>
    public bool hadStoredAmount { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (prefsId.getJSONObject() is { } record)
            (amount, maxAmount) = (read(record, AMOUNT_KEY, amount), read(record, MAX_AMOUNT_KEY, maxAmount));
        hadStoredAmount = prefsId.getJSONObject() is { } held
            && new JSONParamizerStatic(held).getFloat(AMOUNT_KEY, float.NaN) is var stored && counts(stored);
    }

    // Amounts also come from feeds, remote documents and saves: a negative price would be income, and one NaN or
    // infinity would ruin a balance for good. Each refused amount is told once, as a display may ask about it every frame.
    bool isSound(float value, string what)
    {
        if (counts(value))
            return true;
        if (refused.Add(value))
            Log.Warning($"{Name} refused {what} of {value.ToString(CultureInfo.InvariantCulture)}: it counts only finite amounts{(canBeNegative ? "" : " of 0 or more")}.");
        return false;
    }

    bool counts(float value) => float.IsFinite(value) && (value >= 0 || canBeNegative);

    float read(JObject record, string key, float fallback) =>
        new JSONParamizerStatic(record).getFloat(key, fallback) is var stored && isSound(stored, "a stored amount") ? getRoundedValue(stored) : fallback;

    void setAmount(float to)
    {
        amount = to;
        amountChanged();
    }
}
