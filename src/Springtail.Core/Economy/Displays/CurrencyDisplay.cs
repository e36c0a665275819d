/*
 * Links a currency to a counting text: the first frame registers this display with the currency,
 * and update hands the current amount to countingText.
 */
namespace Springtail.Core.Economy;

/// <summary>The counter of a currency, which counts along with every change.</summary>
public class CurrencyDisplay : AmountDisplay, Updateable
{
    public Currency currency = null!;
    public CountingUnitText countingText = null!;

    public void update() => countingText.set(currency.amount);

    /// <summary>
    /// Skips the template that the base class would fill in.
    /// </summary>
    public override void updateAmount(string amount) => text?.Text = amount;

    public void openStoreButtonPress() => currency.openStore();

    protected override void OnFirstFrame()
    {
        countingText.includeUnitSuffix = includeUnitString;
        countingText.initWith(currency);
        currency.setDisplay(this);
        updateIcon(currency.iconSprite);
    }
}
