/*
 * Shows energy as a slider, an amount and a maximum, which update reads afresh from the energy
 * that OnCreate registers this display with.
 */
namespace Springtail.Core.Economy;

/// <summary>The energy bar.</summary>
public class EnergyDisplay : AmountDisplay, Updateable
{
    public Energy energy = null!;
    public UISlider? amountSlider;

    public void update()
    {
        amountSlider?.Value = energy._fraction;
        updateAmount(energy.getAmountString(includeUnitString));
        updateMaxAmount($"{energy.maxAmount}");
    }

    public void openStoreButtonPress() => energy.openStore();

    protected override void OnCreate()
    {
        base.OnCreate();
        energy.setDisplay(this);
        // Set once here, since update leaves the icon alone.
        updateIcon(energy.iconSprite);
    }
}
