namespace Springtail.Core.Economy;

/// <summary>A reward that sizes itself as a share of the next price, so that it keeps pace with what the player saves for.</summary>
public class AutoCommodityValue : CommodityValue
{
    [JSONTransferrable] public bool autoAdjust = true;
    [JSONTransferrable] public CommoditySinks? amountFromSinks;
    public float amountPercentage = 0.2f;
    public float amountMinCap;

    /// <summary>0 or less means no maximum.</summary>
    public float amountMaxCap;

    /// <summary>The spread around the capped amount.</summary>
    public float randomPercentage;

    /// <summary>Above 1, the spread leans towards small amounts.</summary>
    public float logarithmicRandom = 1;
    public Commodity? limitCurrency;
    public bool returnSmallest = true;

    /// <summary>The chances of each currency. With none, <see cref="limitCurrency"/> is used.</summary>
    public AutoCommodityValuePercentage[] amountFromPercentages = [];

    /// <summary>A rare fixed reward in place of the sized one.</summary>
    public CommodityValue tasterValue = new();
    public float tasterPercentage;
    public GameplayStatLimitter tasterLimitter = new();

    CommodityValue? defaultValue;

    public bool isTaster { get; private set; }

    /// <summary>Without a next price, the value is the designer's.</summary>
    public void adjust()
    {
        if (!autoAdjust)
            return;

        defaultValue ??= new(target, amount);
        (target, amount) = (defaultValue.target, defaultValue.amount);
        if (setToTaster() || amountFromSinks is not { } sinks || drawRow() is not { } row)
            return;

        var price = sinks.getNextTransactionValue(true, row.currency, returnSmallest)
            ?? sinks.getNextTransactionValue(false, row.currency, returnSmallest);
        if (price?.target is not { } commodity)
            return;

        target = commodity;
        amount = commodity.getRoundedValue(randomAndCap(MathF.Truncate(price.amount * amountPercentage)) * row.amountMultiply);
    }

    public bool setToTaster()
    {
        isTaster = tasterValue.amount != 0 && tasterPercentage > 0 && Dice.Game.Value() < tasterPercentage && !tasterLimitter.isLimited(false);
        if (isTaster)
            (target, amount) = (tasterValue.target, tasterValue.amount);
        return isTaster;
    }

    public void markTasterUsed()
    {
        if (!isTaster)
            return;

        tasterLimitter.markUsed();
        adjust();
    }

    public float randomAndCap(float value)
    {
        var capped = MathF.Max(value, amountMinCap);
        if (amountMaxCap > 0)
            capped = MathF.Min(capped, amountMaxCap);
        if (randomPercentage <= 0)
            return capped;

        var luck = MathF.Pow(Dice.Game.Value(), MathF.Max(logarithmicRandom, 1));
        return capped + capped * randomPercentage * (2 * luck - 1);
    }

    AutoCommodityValuePercentage? drawRow()
    {
        if (amountFromPercentages.Length == 0)
            return new() { currency = limitCurrency };

        var left = Dice.Game.Value();
        return amountFromPercentages.FirstOrDefault(row => (left -= row.percentage) < 0);
    }

    public class AutoCommodityValuePercentage
    {
        public float percentage = 0.5f;
        public Commodity? currency;
        public float amountMultiply = 1;
    }
}
