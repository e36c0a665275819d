/*
 * Brings the machine's displays, animations and run button in line with the current price step and
 * the prizes left. updateAvailability runs when the machine is enabled and after a spin ends, and
 * DailyGachaDisplay calls it again once its timing starts. Its checks open no dialog.
 */
namespace Springtail.Core.Economy;

// What the machine shows between spins: its price, whether it can be paid, and whether anything is left to win.
public partial class Sweepstake
{
    public CommodityValueDisplay? priceDisplay, alternativePriceDisplay;
    public UIAnimation? gotPriceAnimation, gotAlternativePriceAnimation;
    public bool gotPriceAnimationWithAlternativePrice;
    public SceneObject? runButton;
    public bool hideRunButtonWhenEmpty, hidePriceDisplaysWhenEmpty;

    public virtual void updateAvailability()
    {
        // This shows the objects even during a spin, so OnEnable hides them again afterwards if
        // one is running.
        setShown(hideWhileRunning, true);
        alternativePriceDisplay?.setTo(alternativePrice);
        init();
        // Needs init first, which builds containers when it is still null.
        foreach (var auto in containers!.OfType<AutoCommodityValueContainer>())
            auto._value?.adjust();

        var price = prices.getValueForCurrentStep();
        if (price != null)
            priceDisplay?.setTo(price);
        // An alternative amount of 0 means there is no second price.
        var (empty, canPayAlternative) = (isEmpty(false), alternativePrice.amount != 0 && alternativePrice.canBeDecFromTarget(false));
        var canPay = price?.canBeDecFromTarget(false) == true || (gotPriceAnimationWithAlternativePrice && canPayAlternative);
        gotPriceAnimation?.Enabled = canPay && !empty;
        gotAlternativePriceAnimation?.Enabled = canPayAlternative;
        if (hideRunButtonWhenEmpty)
            runButton?.SetActive(!empty);
        if (hidePriceDisplaysWhenEmpty)
        {
            priceDisplay?.Owner.SetActive(!empty);
            alternativePriceDisplay?.Owner.SetActive(!empty);
        }
    }
}
