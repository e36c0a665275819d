/*
 * Switches its object off when the listing's current item has an id among disableIds, on the first
 * frame or when called; nothing here switches it back on.
 */
namespace Springtail.Core.UI;

/// <summary>Hides a part of an item's row for certain items.</summary>
public class DisableForItems : SceneComponent
{
    public InventoryItemListing listing = null!;
    public bool disableOnStart = true;
    public string[] disableIds = [];

    public bool hasDisabledItem() => disableIds.Contains(listing.item?.id);

    public void disableIfNeeded()
    {
        if (hasDisabledItem())
            Owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (disableOnStart)
            disableIfNeeded();
    }
}
