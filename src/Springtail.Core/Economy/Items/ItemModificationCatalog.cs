/*
 * Narrows a catalog's look-ups to modifiers, and counts those whose target is owned and does not
 * yet carry the change.
 */
namespace Springtail.Core.Economy;

/// <summary>A catalog of item modifiers.</summary>
public class ItemModificationCatalog : Catalog
{
    public ItemModifier? getItemModifierAt(int index) => getItemAt<ItemModifier>(index);

    public ItemModifier? getItemModifierWithId(string id) => getItemWithId<ItemModifier>(id);

    public int getAmountOfApplicableModificators() => items.OfType<ItemModifier>().Count(modifier => modifier.canBeApplied());
}
