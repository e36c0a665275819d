/*
 * The running state from Powerups is added to the usual rules, and the base updateInfo() picks up
 * both overrides when it sets the buttons.
 */
namespace Springtail.Core.Economy;

/// <summary>Sells a powerup, which cannot be bought or picked again while it runs.</summary>
[JSONTransferrable]
public class PowerupItemStoreProduct : ItemStoreProduct
{
    public TimerDisplay? timerDisplay;

    Powerups.ActivePowerup? running => Powerups.i?.isPowerupActivated(id);

    public override void updateInfo()
    {
        base.updateInfo();
        if (item == null)
            return;
        var active = running;
        timerDisplay?.Owner.SetActive(active != null);
        if (active != null)
            timerDisplay?.setTo(active.timer);
    }

    public override bool isBuyingAllowed() => base.isBuyingAllowed() && running == null;

    /// <summary>
    /// A running powerup makes isBuyingAllowed() false, which alone would allow selecting, hence
    /// the second check of running.
    /// </summary>
    public override bool isSelectingAllowed() =>
        (canSelectAndBuySimultaneously || !isBuyingAllowed()) && running == null;
}
