namespace Springtail.Core.Economy;

/// <summary>Takes a price, hands out the goods and confirms it. Nothing is charged for goods that there is no room for.</summary>
public class Cashier : SingletonBehaviour<Cashier>
{
    /// <summary>With the placeholders "title" or "name", and "price".</summary>
    public MessageBoxView purchasedMessage = new();

    public MessageBoxView _purchasedMessage => purchasedMessage;

    public bool tryToPurchase(Item item, CurrencyValue price, Inventory targetInventory)
    {
        if (item._isUnique || !targetInventory.couldBeAdded(item) || !pay(price, targetInventory.Name, item.id))
            return false;
        targetInventory.add(item);
        confirm(item, price.getAmountString(true));
        return true;
    }

    public bool tryToPurchase(CommodityValue amount, CurrencyValue price, bool completeRefill, bool addMaxAmount, string? title, Sprite? icon)
    {
        if (amount.target is not { } commodity)
            return false;
        // A larger maximum from a damaged or hostile document could be a smaller one, bought at full price.
        var hasRoom = completeRefill ? commodity.hasMaxLimit && !commodity.isAtMaxAmount(true)
            : addMaxAmount ? float.IsFinite(amount.amount) && amount.amount > 0
            : amount.canBeAddToTarget(true);
        if (!hasRoom || !pay(price, commodity.unit.name, $"{amount.amount}"))
            return false;

        Log.Info("Commondities purchased");
        if (completeRefill)
            commodity.setAsMax(true);
        else if (addMaxAmount)
            amount.addToMaxAmount();
        else
            amount.addToTarget(true);
        var added = completeRefill || addMaxAmount ? null : amount;
        purchasedMessage.setImage(icon);
        confirm(added?.getAmountString(true) ?? title, price, added);
        return true;
    }

    public bool tryToPurchase(MultiValue items, CurrencyValue price, string? title, Sprite? icon)
    {
        if (!items.canBeAddedToTargets(true) || !price.decFromTarget(true))
            return false;
        items.addToTargets(true);
        purchasedMessage.setImage(icon);
        confirm(title, price, null);
        return true;
    }

    /// <summary>For an item that was paid for elsewhere. Answers the owned copy, or null when there is no room.</summary>
    /// <param name="paid">What the player paid elsewhere, as the confirmation tells it; without it the confirmation names no price.</param>
    public Item? handOut(Item item, Inventory targetInventory, bool showDialog, string? paid = null)
    {
        var owned = targetInventory.add(item);
        if (owned != null && showDialog)
            confirm(item, paid);
        return owned;
    }

    static bool pay(CurrencyValue price, string itemType, string itemId)
    {
        Analytics.i?.recordCurrencyBeforeValues();
        var paid = price.decFromTarget(true);
        if (paid)
            Analytics.i?.resourceSinkEvent(price.target!.unit.name, price.amount, itemType, itemId);
        else
            Analytics.i?.resourceSinkEventCouldNotPurchase(price.target?.unit.name, price.amount, itemType, itemId);
        return paid;
    }

    void confirm(Item item, string? price)
    {
        purchasedMessage.setImage(item.data.getString("icon"));
        confirm(item.data.getString("title"), price, null);
    }

    void confirm(string? goods, CurrencyValue price, CommodityValue? shown) => confirm(goods, price.getAmountString(true), shown);

    // One view serves every purchase, so the goods go under both of the keys that its text may use.
    void confirm(string? goods, string? price, CommodityValue? shown)
    {
        purchasedMessage.clearValueDisplay();
        purchasedMessage.setValueDisplay(shown);
        purchasedMessage.fillTemplates("title", goods, "name", goods, "price", price);
        purchasedMessage.open();
    }
}
