/*
 * Keeps the id of one inventory item and shows that item's title, icon and, optionally, a placed
 * object. A press goes through changeState to changeStateToItem, which redraws before it stores
 * and reports the id. Enabling reads the stored id and redraws; disabling gives a pooled icon
 * object back.
 */
namespace Springtail.Core.UI;

/// <summary>A setting that steps through the items of an inventory.</summary>
public class ItemSelectionButton : SettingsButton
{
    public Inventory fromInventory = null!;
    public string selectedItemId = "";
    public string failbackItemId = "";
    public string failbackItemId2 = "";
    public UIText? itemName;
    public UIImage? itemIcon;
    public PlacementReference? itemIconObjPlacement;
    public bool usePoolForTemplates;

    [NotCloned] SceneObject? poolReference;

    public static string getSelectedItemId(string key, string defaultValue) => SettingsStore.GetString(key, defaultValue);

    public static void setSelectedItemId(string key, string value) => SettingsStore.SetString(key, value);

    public void changeState()
    {
        var count = fromInventory.Length;
        if (count == 0)
            return;
        // An id that the inventory lacks gives -1, so the next item is the first one. With three
        // items, index 2 goes on to 0.
        var current = Enumerable.Range(0, count).FirstOrDefault(index => fromInventory.getItemAt(index).id == selectedItemId, -1);
        var next = (current + 1) % count;
        if (next != current)
            changeStateToItem(fromInventory.getItemAt(next));
        // The off clip marks the return to the first item; other positions play the on clip.
        playClick(next != 0);
    }

    public void changeStateToItem(Item item)
    {
        selectedItemId = item.id;
        updateObjects();
        if (rememberSelection)
            setSelectedItemId(rememberSelectionKey, selectedItemId);
        reportChange("ItemSelectionButton", selectedItemId);
    }

    public void updateObjects()
    {
        var item = fromInventory.getItemWithId(selectedItemId)
            ?? fromInventory.getItemWithId(failbackItemId)
            ?? fromInventory.getItemWithId(failbackItemId2);
        // With neither the selected item nor a fallback found, the old display stays. A fallback
        // is only shown: selectedItemId keeps its value.
        if (item == null)
            return;
        itemName?.Text = item.data.getString("title") ?? "";
        if (itemIcon != null)
            SpriteTools.replaceSpriteFromResources(itemIcon, item.data.getString("icon"));
        if (itemIconObjPlacement == null)
            return;

        // Must come before the new placement, which overwrites the only reference to the old
        // pooled object.
        returnPooledObject();
        var placed = itemIconObjPlacement.instantiateAndSetPlacementFor(item.data.getString("iconObject"), usePoolForTemplates);
        // Objects made without the pool are not kept here, so returnPooledObject does not hand
        // them to it.
        poolReference = usePoolForTemplates ? placed : null;
    }

    protected override void OnEnable()
    {
        if (rememberSelection)
            selectedItemId = getSelectedItemId(rememberSelectionKey, failbackItemId);
        updateObjects();
    }

    protected override void OnDisable() => returnPooledObject();

    void returnPooledObject()
    {
        if (poolReference is { IsAlive: true })
            ObjectPooler.returnObject(poolReference);
        poolReference = null;
    }
}
