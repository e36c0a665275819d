/*
 * The first frame looks id up in sourceCatalog; while item is null, updateInfo(), purchase() and
 * select() do nothing. updateInfo() shows the row as locked by level, for sale or owned.
 * purchase() leaves payment and delivery to Cashier, then refreshes the row and raises
 * itemPurchasedEvent. Subclasses change the outcome through isBuyingAllowed() and
 * isSelectingAllowed(), which updateInfo() asks.
 */
namespace Springtail.Core.Economy;

/// <summary>Sells one catalog item for in-game currency, or lets the player pick the one owned.</summary>
[JSONTransferrable]
public class ItemStoreProduct : ItemListing, CommodityValueHolder
{
    public class ItemEvent : GameEvent<Item>;

    [JSONTransferrable] public string id = "";
    [JSONTransferrable] public CurrencyValue price = new();
    [JSONTransferrable] public Inventory targetInventory = null!;
    [JSONTransferrable] public Catalog sourceCatalog = null!;

    public SceneObject? buyButton, selectButton, ownerInfo, levelInfo;
    public CurrencyValueDisplay? valueDisplay;
    public UIText? levelInfoText, amountText;

    /// <summary>An owned item stays buyable, and a buyable one can be picked.</summary>
    public bool canSelectAndBuySimultaneously;

    public Item? item;
    public ItemEvent itemSelectedEvent = new(), itemPurchasedEvent = new();
    public GameEvent upsellEvent = new();

    public Item? _item => item;
    public CurrencyValue _price => price;
    public ItemEvent _itemSelectedEvent => itemSelectedEvent;
    public ItemEvent _itemPurchasedEvent => itemPurchasedEvent;

    int owned => targetInventory?.getAmountOfItemsWithId(id) ?? 0;

    public virtual void replaceValues(CommodityValueReplacers replacers) => replacers.convertInsideObject(price);

    public virtual void updateInfo()
    {
        if (item == null)
            return;
        valueDisplay?.setTo(price);
        var level = item.data.getInt("availableFromLevel", 0);
        // Level 0, the default, is not locked, and without XP the player counts as level 1. An
        // item from level 5 is locked at 4 and open at 5. The locked branch returns early, so
        // selectButton and amountText keep their last state.
        if (level != 0 && level > (XP.i?._currentLevel ?? 1))
        {
            buyButton?.SetActive(false);
            levelInfo?.SetActive(true);
            valueDisplay?.Owner.SetActive(true);
            ownerInfo?.SetActive(false);
            levelInfoText?.Text = $"LEVEL {level}";
            return;
        }

        var buying = isBuyingAllowed();
        buyButton?.SetActive(buying);
        valueDisplay?.Owner.SetActive(buying);
        ownerInfo?.SetActive(!buying);
        levelInfo?.SetActive(false);
        selectButton?.SetActive(isSelectingAllowed());
        amountText?.Text = $"{Powerups.i?.powerupInventory?.getAmountOfItemsWithId(id) ?? 0}";
    }

    /// <summary>
    /// Without canSelectAndBuySimultaneously, one owned copy ends the sale whatever the maximum.
    /// With it and a _maxAmount of 3, two owned copies still allow a purchase and three do not; -1
    /// means no maximum.
    /// </summary>
    public virtual bool isBuyingAllowed() =>
        (owned <= 0 || canSelectAndBuySimultaneously) && (item == null || item._maxAmount == -1 || owned < item._maxAmount);

    public virtual bool isSelectingAllowed() => canSelectAndBuySimultaneously || !isBuyingAllowed();

    public void purchase()
    {
        if (item == null)
            return;
        if (!Version.isItemActive(item))
        {
            upsellEvent.Raise();
            return;
        }
        if (!Cashier.i.tryToPurchase(item, price, targetInventory))
            return;
        // The row is refreshed before the event, so listeners find the buttons matching the new
        // amount.
        updateInfo();
        itemPurchasedEvent.Raise(item);
    }

    public void select()
    {
        if (item != null)
            itemSelectedEvent.Raise(item);
    }

    protected override void OnFirstFrame()
    {
        item = sourceCatalog?.getItemWithId(id);
        if (item == null)
            Log.Info($"FIX: Item in storefront not found from catalog: {id}");
        else
            updateInfo();
    }
}
