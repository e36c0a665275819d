/*
 * Runs one combination from start to end. startCombineProcess binds the selection screen to this
 * object, each pick reaches selectedItems through itemSelected, and the confirmation runs
 * tryToCombineSelected, which swaps the picked items for the result of the matching rule.
 * selectedItems is the state they share, and the screen's custom filters mirror it, so the two are
 * emptied together.
 */
namespace Springtail.Core.Economy;

/// <summary>Lets the player pick some owned items, and turns them into a new one when they match a recipe.</summary>
[JSONTransferrable]
public class ItemCombiner : SingletonBehaviour<ItemCombiner>
{
    /// <summary>Of several that match, the last decides.</summary>
    [JSONTransferrable] public ItemCombineRule[] combineRules = [];

    public int minSelections, maxSelections;
    public ItemSelectionScreen selectScreen = null!;
    public Catalog sourceCatalog = null!;
    public Inventory sourceInventory = null!, targetInventory = null!;
    public MessageBoxView combineFailed = new(), combineSuccess = new();

    readonly List<Item> selectedItems = [];

    public void startCombineProcess()
    {
        selectedItems.Clear();
        selectScreen.inventory = sourceInventory;
        selectScreen.customItemFilters.clearAll();
        // Old listeners go first, or a second start would register the same handlers twice and a
        // failed attempt would be handled twice.
        selectScreen.itemSelectedEvent.ClearRuntimeListeners();
        selectScreen.itemSelectedEvent.Add(itemSelected);
        selectScreen.confirmMultiSelectionEvent.ClearRuntimeListeners();
        selectScreen.confirmMultiSelectionEvent.Add(tryToCombineSelected);
        selectScreen.open(ItemSelectionScreen.SelectionMode.MULTI, minSelections, maxSelections);
    }

    public void itemSelected(Item item)
    {
        if (item._isPrototype)
            Log.Error("NonUnique items cannot be combined: " + item.id);
        else if (!selectedItems.Contains(item))
        {
            selectedItems.Add(item);
            // The inverse filter takes the picked item out of the choices that remain.
            selectScreen.customItemFilters.add(new EqualsItemFilter(item, inverse: true));
        }
    }

    /// <summary>The ingredients are taken only when there is room for the result.</summary>
    public void tryToCombineSelected()
    {
        // All is true for an empty list, so the ownership test below would not stop an empty
        // selection.
        if (selectedItems.Count == 0)
            return;
        // Read before the swap, because reset has emptied selectedItems by the time the success
        // text is filled.
        var source = TextTools.getTitleStrings(selectedItems);
        var result = sourceCatalog.getItemWithId(combineRules.LastOrDefault(rule => rule.doesMatch(selectedItems))?.resultItemId);
        // Checked before anything is removed, so a refusal costs nothing. Ownership is tested
        // again because an item can leave the inventory between pick and confirmation. A failure
        // keeps the selection.
        if (result == null || !targetInventory.couldBeAdded(result) || !selectedItems.All(sourceInventory.all.Contains))
        {
            combineFailed.fillTemplates("source", source);
            combineFailed.open();
            return;
        }

        selectedItems.ForEach(sourceInventory.remove);
        targetInventory.add(result);
        reset();
        combineSuccess.fillTemplates("name", result.data.getString("title"), "source", source);
        combineSuccess.setImage(result.data.getString("icon"));
        combineSuccess.open();
    }

    public void reset()
    {
        selectedItems.Clear();
        selectScreen.customItemFilters.clearAll();
        selectScreen.reset();
    }
}
