/*
 * Describes a change to another item's state as a list of modifications, each of which sets or
 * removes one key. The target is looked up by id on each call, in the target inventory or in that
 * inventory's reference catalog, so no reference to it is kept here. The checks ask each
 * modification whether it already holds, and applyTo writes those that do not.
 */
namespace Springtail.Core.Economy;

/// <summary>An item, such as an outfit, that changes the state of one owned item when it is applied.</summary>
[JSONTransferrable]
public class ItemModifier : Item
{
    public enum ModificationType { ADD, REMOVE }

    [JSONTransferrable]
    public class Modification
    {
        [JSONTransferrable] public ModificationType type;
        [JSONTransferrable] public string key = "";
        [JSONTransferrable] public string value = "";

        /// <summary>
        /// An item without state counts as lacking the key: REMOVE compares false with false and
        /// holds, ADD compares false with true and does not.
        /// </summary>
        public bool isKeyAppliedTo(Item item) => (item.state?.hasKey(key) == true) == (type == ModificationType.ADD);

        /// <summary>
        /// An empty value accepts whatever the key holds. The state exists when it is read, since
        /// ADD passes the key test only with a state.
        /// </summary>
        public bool isAppliedTo(Item item) =>
            isKeyAppliedTo(item) && (type == ModificationType.REMOVE || value == "" || item.state!.getString(key) == value);

        public void applyTo(Item item)
        {
            if (item.state is not { } state)
            {
                Log.Warning("Item modifier tries to change item without state!!");
                return;
            }
            if (type == ModificationType.ADD)
                state.setString(key, value);
            else
                state.removeValue(key);
            state.registerValueChanged();
        }
    }

    [JSONTransferrable] public Inventory? modifierTargetInventory;
    [JSONTransferrable] public string modifierTargetItemId = "";
    [JSONTransferrable] public Modification[] modifications = [];

    public ItemModifier(JObject data) : base(data) { }

    public ItemModifier(JObject root, JObject data) : base(root, data) { }

    public static new Item createPrototype(JObject data) => new ItemModifier(data);

    public override Item createUnique(JObject root) => new ItemModifier(root, data._json);

    public bool hasTargetItemId() => modifierTargetItemId != "";

    public Item? getTargetItem() => targetIn(modifierTargetInventory);

    public Item? getTargetItemFromCatalog() => targetIn(modifierTargetInventory?.referenceCatalog);

    public bool hasTargetItem() => getTargetItem() != null;

    public bool hasTargetItemInCatalog() => getTargetItemFromCatalog() != null;

    /// <summary>
    /// The target is tested separately because a missing one also counts as "not applied".
    /// </summary>
    public bool canBeApplied() => hasTargetItem() && !isAppliedToTargetItem();

    /// <summary>
    /// With no modifications All is true, so such a modifier counts as applied to whatever item it
    /// is given.
    /// </summary>
    public bool isAppliedTo(Item? item) => item != null && modifications.All(change => change.isAppliedTo(item));

    public bool isAppliedToTargetItem() => isAppliedTo(getTargetItem());

    /// <summary>
    /// Ignores values: for ADD "hat" = "red", an item whose "hat" is "blue" passes here but fails
    /// isAppliedTo.
    /// </summary>
    public bool isKeysAppliedTo(Item? item) => item != null && modifications.All(change => change.isKeyAppliedTo(item));

    public bool isKeysAppliedToTargetItem() => isKeysAppliedTo(getTargetItem());

    public void applyTo(Item? item)
    {
        if (item == null)
            return;
        // Where is lazy, so each check runs after the earlier changes were written and sees their
        // effect.
        foreach (var change in modifications.Where(change => !change.isAppliedTo(item)))
            change.applyTo(item);
    }

    public void applyToTargetItem() => applyTo(getTargetItem());

    Item? targetIn(JSONItemList? list) => hasTargetItemId() ? list?.getItemWithId(modifierTargetItemId) : null;
}
