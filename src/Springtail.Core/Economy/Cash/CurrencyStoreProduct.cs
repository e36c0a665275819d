namespace Springtail.Core.Economy;

/// <summary>A package of a currency for real money, which a running sale multiplies.</summary>
[JSONTransferrable]
public class CurrencyStoreProduct : CashProduct
{
    const int MIN_MULTIPLICATION = 1, MAX_MULTIPLICATION = 4;
    const int BADGE_STEPS = 20;

    [JSONTransferrable] public CurrencyValue packageAmount = new();
    [JSONTransferrable] public string extraInfo = "";

    /// <summary>The badge's text, with the key "percentage".</summary>
    [JSONTransferrable] public string percentageInfo = "";

    public int multiplication = 1;
    public CurrencyValue? handoutPackageAmount;

    /// <summary>What the player gets for the purchase under way, whatever happens to the sale meanwhile.</summary>
    public CurrencyValue? handoutPackageAmountWhenPurchaseStarted;

    public StaticCommodityValueDisplay? cashDisplay;
    public CurrencyValueDisplay? amountDisplay;
    public SceneObject? percentageInfoRoot, extraInfoRoot;
    public UIText? percentageInfoText, extraInfoText;

    /// <summary>With the key "amount_unit". Taken from the description on first use.</summary>
    public string? descriptionTemplate;

    public CurrencyValue _packageAmount => packageAmount;
    public int _multiplication => multiplication;

    CurrencyValue handout => handoutPackageAmount ??= packageAmount;

    public void setMultiplication(int to)
    {
        multiplication = Math.Clamp(to, MIN_MULTIPLICATION, MAX_MULTIPLICATION);
        handoutPackageAmount = new(packageAmount.target, packageAmount.amount * multiplication);
        amountDisplay?.setTo(handoutPackageAmount);
    }

    /// <summary>The bonus over the base package's rate, in steps of five percent. A package no better than the base shows none.</summary>
    public void setPercentageFrom(CurrencyStoreProduct baseProduct)
    {
        if (percentageInfoRoot == null || percentageInfo == "" || price.amount <= 0 || baseProduct.price.amount <= 0)
            return;
        var baseRate = baseProduct.packageAmount.amount / baseProduct.price.amount;
        var ownRate = handout.amount / price.amount;
        var p = 0;
        if (baseRate > 0 && ownRate > baseRate)
        {
            var x = MathF.Abs(baseRate - ownRate) / baseRate * BADGE_STEPS;
            var steps = MathF.Ceiling(x);
            p = float.IsFinite(steps) ? (int)steps * 100 / BADGE_STEPS : 0;
        }
        percentageInfoRoot.SetActive(p >= 1);
        if (p >= 1)
            percentageInfoText?.Text = StringTemplate.fill(percentageInfo, "percentage", $"{p}");
        updateDescription();
    }

    public void updateDescription()
    {
        descriptionTemplate ??= description;
        description = StringTemplate.fill(descriptionTemplate, "amount_unit", handout.getAmountString(true));
    }

    public void copyHandoutPackageAmount() => handoutPackageAmountWhenPurchaseStarted = new(handout);

    /// <summary>Takes the handout that the player was promised from the package that started the purchase.</summary>
    public void takeOverPurchaseFrom(CurrencyStoreProduct starter)
    {
        if (starter.handoutPackageAmountWhenPurchaseStarted == null)
            return;
        handoutPackageAmountWhenPurchaseStarted = starter.handoutPackageAmountWhenPurchaseStarted;
        starter.handoutPackageAmountWhenPurchaseStarted = null;
    }

    /// <summary>Nothing is charged for currency that there is no room for.</summary>
    public void purchase()
    {
        if (cashCurrency?.DEBUG == true)
            Log.Info($"Customer wants to purchase {handout.getAmountString(true)} with {price.getAmountString(false)}");
        if (!canHandOut())
            return;
        copyHandoutPackageAmount();
        startPurchase();
    }

    /// <summary>Whether the currency has room for the package as it is now; tells the player when not.</summary>
    public bool canHandOut() => handout.canBeAddToTarget(true);

    public override bool completePurchase(PlatformProduct product)
    {
        if (!isProductValid(product, cashCurrency))
            return false;
        var given = handoutPackageAmountWhenPurchaseStarted ?? new(handout);
        if (!given.addToTarget(true))
            return false;
        // One purchase, one handout: the next completion without a start takes the package as it is then.
        handoutPackageAmountWhenPurchaseStarted = null;
        if (!restoring)
            confirm(given.getAmountString(true), price.getAmountString(true), given);
        tellCurrentStore(product);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        handoutPackageAmount ??= packageAmount;
    }

    protected override void OnFirstFrame()
    {
        cashDisplay?.setTo(price);
        amountDisplay?.setTo(handout);
        updateDescription();
        extraInfoRoot?.SetActive(extraInfo != "");
        if (extraInfo != "")
            extraInfoText?.Text = extraInfo;
    }
}
