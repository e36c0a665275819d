/*
 * Tops up what a player holds to a set amount. GameInitializer runs the commodities first, then
 * the items, then the item modifiers, so that the items a modifier may apply to are given before
 * it. Only the shortfall is given, so running an initializer again adds nothing while the amount
 * is still there.
 */
namespace Springtail.Core.Game;

public partial class GameInitializer
{
    /// <summary>Raises a commodity to its start amount.</summary>
    public class CommodityInitializer
    {
        public Commodity target = null!;

        /// <summary>Above 0, the commodity's maximum.</summary>
        public float maxAmount;

        public float amount;

        public void init()
        {
            // The maximum comes first, so that it is in force when the amount is added.
            if (maxAmount > 0)
                target.setMaxAmount(maxAmount);
            // Holding 30 with a start amount of 100 adds 70; holding 150 adds nothing.
            if (target.amount < amount)
                target.add(amount - target.amount, triggerDialogs: false);
            log($"Item Initializer set {target.Name} to {amount}");
        }
    }

    /// <summary>Sees to it that the player owns a number of one item.</summary>
    public class ItemInitializer
    {
        public Inventory targetInventory = null!;
        public string id = "";
        public int amount = 1;
        public VersionMask versionMask = new();

        public virtual void init()
        {
            if (!versionMask.isActive() || targetInventory.referenceCatalog.getItemWithId(id) is not { } prototype)
                return;
            var missing = amount - targetInventory.getAmountOfItemsWithId(id);
            if (missing <= 0)
                log($"Item Initializer checked {id} has allready been given");
            // Ends early when the inventory returns no item, so fewer than the missing number may
            // be added.
            for (; missing > 0 && targetInventory.add(prototype) is { } added; missing--)
            {
                log($"Item Initializer added {id} to {targetInventory.Name}");
                if (added is ItemModifier modifier)
                    apply(modifier);
            }
        }

        void apply(ItemModifier modifier)
        {
            if (modifier.getTargetItem() is not { } target || modifier.isAppliedToTargetItem())
                return;
            modifier.applyToTargetItem();
            log($"Item Initializer applied {id} to {target.id}");
        }
    }
}
