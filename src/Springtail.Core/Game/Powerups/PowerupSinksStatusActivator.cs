namespace Springtail.Core.Game;

/// <summary>A marker for something to buy that also lights up while powerups wait in the inventory.</summary>
public class PowerupSinksStatusActivator : CommoditySinksStatusActivator
{
    public override void updateStatus()
    {
        base.updateStatus();
        if (target is not { ActiveSelf: false } || isShown() || Powerups.i.inventory is not { Length: > 0 })
            return;
        target.SetActive(true);
        offTarget?.SetActive(false);
    }
}
