namespace Springtail.Core.Economy;

/// <summary>A reward that is applied to an item the player owns, instead of going into an inventory.</summary>
public class ItemModifierContainer : ItemContainer
{
    public ItemModifier? _itemModifier => _item as ItemModifier;

    public bool canBeApplied() => _itemModifier?.canBeApplied() == true;

    public override bool couldBeAddedToTarget() => canBeApplied();

    public override Item? addToTarget()
    {
        _itemModifier?.applyToTargetItem();
        return _itemModifier;
    }
}
