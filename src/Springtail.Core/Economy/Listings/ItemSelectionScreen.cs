/*
 * Opening stores the mode and limits, empties the picks of the last visit and rebuilds the rows,
 * each of which reports back to userSelectedItem(). A pick goes into selectedItemsDisplay, is
 * announced through itemSelectedEvent and is followed by another rebuild. The display's count then
 * decides whether the confirm button shows or the selection confirms itself.
 */
namespace Springtail.Core.Economy;

/// <summary>An inventory screen from which the player picks one item, or several.</summary>
public class ItemSelectionScreen : InventoryScreen
{
    public enum SelectionMode { SINGLE, MULTI }

    public class ItemSelectedEvent : GameEvent<Item>;

    public SelectionMode mode;
    public ItemsDisplay? selectedItemsDisplay;
    public SceneObject? confirmMultiSelectionButton;
    public int minSelections, maxSelections;
    public readonly ItemSelectedEvent itemSelectedEvent = new();
    public readonly GameEvent confirmMultiSelectionEvent = new();
    public Item? lastSelectedItem;
    public QuickCashStorefront? quickCashStorefront;

    public Item? _lastSelectedItem { get => lastSelectedItem; set => lastSelectedItem = value; }

    public override void open() => open(SelectionMode.SINGLE, 2, 2);

    public void open(SelectionMode mode, int minSelections, int maxSelections)
    {
        (this.mode, this.minSelections, this.maxSelections) = (mode, minSelections, maxSelections);
        reset();
        base.open();
    }

    /// <summary>
    /// lastSelectedItem survives a reset, so the previous pick is still marked when the screen
    /// opens again.
    /// </summary>
    public void reset()
    {
        selectedItemsDisplay?.removeAll();
        confirmMultiSelectionButton?.SetActive(false);
        rebuild();
    }

    public void userSelectedItem(Item item)
    {
        lastSelectedItem = item;
        selectedItemsDisplay?.add(item);
        itemSelectedEvent.Raise(item);
        rebuild();
        // Without a display there is no count, so only itemSelectedEvent tells of a pick.
        if (selectedItemsDisplay is not { Count: var picked })
            return;
        confirmMultiSelectionButton?.SetActive(mode == SelectionMode.MULTI && picked >= minSelections);
        // Reaching the maximum confirms in either mode. In MULTI with limits 2 and 3, the second
        // pick shows the button and the third raises the event without it.
        if (picked >= maxSelections)
            userConfirmedMultiSelection();
    }

    public void userConfirmedMultiSelection() => confirmMultiSelectionEvent.Raise();

    protected override void forEachInventoryItemListing(InventoryItemListing listing, Item item, bool hasOne)
    {
        listing.mode = item is ItemModifier modifier && !modifier.hasTargetItem() ? InventoryItemListing.Mode.PREVIEW
            : hasOne ? InventoryItemListing.Mode.SELECT
            : InventoryItemListing.Mode.GET;
        listing.lastSelected = item == lastSelectedItem;
        listing.quickCashStorefront = quickCashStorefront;
        // A row configured twice would otherwise run userSelectedItem() twice for one pick.
        listing.itemSelectedEvent.ClearRuntimeListeners();
        listing.itemSelectedEvent.Add(userSelectedItem);
        base.forEachInventoryItemListing(listing, item, hasOne);
    }
}
