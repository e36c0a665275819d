/*
 * Carries out what the row's buttons ask for, from buying and selling to opening, tuning and
 * describing the item. A purchase and a gift both end in received, which redraws the row and then
 * selects the item, or applies it when it is a modifier. Choices leave the row through events, and
 * InventoryScreen replaces three of these with its own, so that one listener there hears its rows.
 */
namespace Springtail.Core.Economy;

public partial class InventoryItemListing
{
    public class CustomEvent : GameEvent<Item, string>;

    public class ItemSelectedEvent : GameEvent<Item>;

    public MessageBoxView sellVerification = new(), itemDescription = new(), giveImmediatelyMessage = new();
    public bool purchaseSelects = true;
    public GameEvent getMissingItemEvent = new(), upsellEvent = new();
    public CustomEvent customEvent = new();
    public ItemSelectedEvent itemSelectedEvent = new();

    public ItemSelectedEvent _itemSelectedEvent => itemSelectedEvent;

    /// <summary>
    /// Needs an item to have been set, since listeners are promised one.
    /// </summary>
    public void select() => itemSelectedEvent.Raise(item!);

    /// <summary>
    /// An item held back by the version limit leads to the upsell instead of the normal offer.
    /// </summary>
    public void get()
    {
        report("GetMissingItem");
        (isLimited ? upsellEvent : getMissingItemEvent).Raise();
    }

    public void purchase()
    {
        if (Cashier.i.tryToPurchase(item!, price, targetInventory))
            received();
    }

    public void giveImmediatelyIfNotOwned()
    {
        // Only a prototype whose id is not owned passes, so a repeated call gives nothing more.
        if (item is not { _isPrototype: true } || targetInventory.hasItemWithId(item.id))
            return;
        // The row now stands for what handOut returned, so the message and received work with that
        // item. On null it keeps the prototype.
        item = Cashier.i.handOut(item, targetInventory, showDialog: false) ?? item;
        giveImmediatelyMessage.fillTemplates("title", item.data.getString("title"));
        giveImmediatelyMessage.setImage(item.data.getString("icon"));
        giveImmediatelyMessage.clearValueDisplay();
        giveImmediatelyMessage.open();
        received();
    }

    public void applyModifier()
    {
        if (item is not ItemModifier modifier)
            return;
        modifier.applyToTargetItem();
        // Raised after the change, so that listeners find the target already modified.
        select();
        report("ApplyItemModifier");
    }

    public void open()
    {
        if (container == null)
            return;
        // Listening first: the box may be opened as soon as it is asked about.
        ContainerOpener.i.containerOpenedNotification.Add(containerOpened);
        ContainerOpener.i.askToOpen(container);
    }

    public void containerOpened(bool doubled)
    {
        // Compares the exact class: an ItemContainerItem is used up by opening, while its
        // subclasses and the other container items stay in the inventory.
        if (item?.GetType() == typeof(ItemContainerItem))
            targetInventory.remove(item);
    }

    public void tune()
    {
        if (GetInParents<InventoryScreen>() is not { } screen)
            Log.Info("Inventory screen not found for tuning!");
        else if (item is LeveledValueItem leveled)
            screen.startTuning(leveled);
    }

    /// <summary>
    /// Only asks. The sale itself happens in sell, once the box reports back.
    /// </summary>
    public void verifySell()
    {
        sellVerification.fillTemplates("name", title, "price", price.getAmountString(true));
        sellVerification.setImage(getIconSprite());
        sellVerification.setValueDisplay(price);
        sellVerification.open();
    }

    /// <summary>The verification must report only a confirmation. An item that is no longer owned pays nothing.</summary>
    public void sell(MessageBox.Result result)
    {
        Log.Info($"Player wants to sell {title} with {price.getAmountString(false)}  UID = {item?.uniqueId}");
        // The payment stands last because it acts as well as tests: it is tried only for an owned
        // item, and the item is removed only if it succeeds.
        if (item != null && targetInventory.all.Contains(item) && price.addToTarget(true))
        {
            targetInventory.remove(item);
            Log.Info("Item sold");
        }
        report("SoldItem");
    }

    public void showItemDescription(string descriptionKey)
    {
        itemDescription.fillTemplates("name", title, "price", price.getAmountString(true), "description", item?.data.getString(descriptionKey));
        itemDescription.setImage(getIconSprite());
        itemDescription.open();
        report("ViewItemDescription");
    }

    public void sendCustomEvent(string eventId) => customEvent.Raise(item!, eventId);

    /// <summary>
    /// applyModifier raises the selection itself, so a modifier takes that branch alone and is not
    /// announced twice.
    /// </summary>
    void received()
    {
        updateInfo();
        if (purchaseSelects && item is ItemModifier)
            applyModifier();
        else if (purchaseSelects)
            select();
    }

    void report(string eventName) => Analytics.i?.customEvent(eventName, "id", item?.id);
}
