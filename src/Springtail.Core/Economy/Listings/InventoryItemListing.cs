/*
 * Draws one item according to the row's mode. setItem stores the item, hands it to the viewers and
 * runs updateInfo, which sets buttons, icon, price, cash button and pointer in one pass. The
 * display parts are optional, so a template may leave out those it does not need. Code that
 * changes mode, price or lastSelected must call updateInfo for the change to show.
 */
namespace Springtail.Core.Economy;

/// <summary>A row of an inventory screen, which shows the buttons that suit its mode.</summary>
public partial class InventoryItemListing : ItemListing, ObjectPoolListener
{
    public enum Mode { INVENTORY, SELECT, GET, PREVIEW }

    [JSONTransferrable] public CurrencyValue price = new();
    [JSONTransferrable] public Inventory targetInventory = null!;

    public CommodityValueDisplay? valueDisplay;
    public SceneObject? tuneButton, openButton, sellButton, selectButton, getButton, previewInfo, selectedMark;
    public SceneObject? showIfLimitedToVersion, hideIfLimitedToVersion;
    public bool hideSelectIfSelected;
    public float getModeIconAlpha = 1;
    public bool limitGetToVersion = true;

    /// <summary>An owned copy, or the catalog's prototype of a missing item.</summary>
    public Item? item;
    public Mode mode;
    public bool lastSelected;
    public Catalog? sourceCatalog;

    public Item? _item => item;
    public Inventory _targetInventory => targetInventory;
    public bool _lastSelected { get => lastSelected; set => lastSelected = value; }

    bool isLimited => limitGetToVersion && item != null && !Version.isItemActive(item);

    /// <summary>
    /// Null for an item without a container, which hides the open button and makes updatePrice use
    /// the row's own price.
    /// </summary>
    CommonContainer? container => item switch
    {
        ItemContainerItem box => box.container,
        MultiValueContainerItem box => box.container,
        CommodityValueContainerItem box => box.container,
        _ => null,
    };

    public void setItem(Item to)
    {
        item = to;
        refreshViewers();
        updateInfo();
    }

    /// <summary>
    /// Only stores the mode: call it before setItem, or call updateInfo afterwards.
    /// </summary>
    public void setMode(Mode to) => mode = to;

    /// <summary>
    /// A modifier is judged by its target's present state, so lastSelected has no say for it.
    /// </summary>
    public bool isSelected() => item is ItemModifier modifier ? modifier.isAppliedToTargetItem() : lastSelected;

    public void refreshViewers()
    {
        // Inactive viewers are included, so that they are up to date when shown later.
        if (item != null)
            GetAllInChildren<PrefsViewer>(includeInactive: true).ForEach(viewer => viewer.setParamizerFrom(item));
    }

    public virtual void updateInfo()
    {
        openButton?.SetActive(mode == Mode.INVENTORY && container != null);
        // SELECT shows it for whatever item; INVENTORY asks for a leveled item with at least one
        // leveled value.
        tuneButton?.SetActive(mode == Mode.SELECT || (mode == Mode.INVENTORY && item is LeveledValueItem { _leveledValueAmount: > 0 }));
        sellButton?.SetActive(mode == Mode.INVENTORY);
        selectButton?.SetActive(mode == Mode.SELECT && !(hideSelectIfSelected && isSelected()));
        getButton?.SetActive(mode == Mode.GET);
        previewInfo?.SetActive(mode == Mode.PREVIEW);
        // INVENTORY leaves the mark as it is.
        if (mode != Mode.INVENTORY)
            selectedMark?.SetActive(mode == Mode.SELECT && isSelected());
        // Undoes the fading of an earlier GET pass, for instance when a row turns from missing to
        // owned. With getModeIconAlpha at 1, GET leaves the colour alone.
        if (mode == Mode.SELECT)
            iconImage?.Color = Color.White;
        else if (mode == Mode.GET && getModeIconAlpha < 1)
            iconImage?.Color = Color.White.WithAlpha(getModeIconAlpha);
        if (mode is Mode.INVENTORY or Mode.SELECT)
            updateObjectAnimationAndState();
        updatePrice();
        updateCashButton();
        updatePointer();
        showIfLimitedToVersion?.SetActive(isLimited);
        hideIfLimitedToVersion?.SetActive(!isLimited);
    }

    public virtual void OnPoolSpawn() { }

    /// <summary>A box in the inventory shows what opening it costs, and leaves showing the display to its row.</summary>
    void updatePrice()
    {
        if (mode == Mode.INVENTORY && container?.getPrice() is { } openPrice)
        {
            valueDisplay?.setTo(openPrice);
            return;
        }
        // The pattern ends before the &&, so the amount test covers both modes: a GET row with
        // price 0 gets null and its display is hidden.
        var shown = mode is Mode.GET or Mode.PREVIEW && price.amount != 0 ? price : null;
        valueDisplay?.Owner.SetActive(shown != null);
        if (shown != null)
            valueDisplay?.setTo(shown);
    }

    void updateObjectAnimationAndState()
    {
        if (item == null)
            return;
        iconObjectStateModifier?.update(item);
        iconObjectAnimator?.SetBool("upgrading", item is LeveledValueItem leveled && leveled.hasRunningLeveledValues());
    }
}
