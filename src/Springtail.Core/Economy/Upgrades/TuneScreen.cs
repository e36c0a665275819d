namespace Springtail.Core.Economy;

/// <summary>The upgrade screen: a row for each attribute of one item.</summary>
public class TuneScreen : SingletonBehaviour<TuneScreen>
{
    const int OFF = -1;

    public Transform itemGrid = null!;
    public UIText titleText = null!;

    /// <summary>With the placeholder "name".</summary>
    public string titleTextTemplate = "${name}";
    public SceneObject tuneItemPrototype = null!;

    /// <summary>How many upgrades of one item may run at once; 0 or less for no limit.</summary>
    public int maxConcurrentTunes = OFF;

    /// <summary>How far one attribute may get ahead of another.</summary>
    public int maxDifferenceOnLevels = OFF;
    public MessageBoxView maxConcurrentTunesReachedMessage = new();

    /// <summary>With the placeholders "item_name", "value_name" and "value".</summary>
    public NotificationContent upgradeCompleteNotification = new();

    readonly List<LeveledValueListing> listings = [];
    int index;

    static Inventory? currentInventory;
    static LeveledValueItem? currentItem;

    static TuneScreen() => Statics.OnReset(() => (currentInventory, currentItem) = (null, null));

    public static Inventory? _currentInventory => currentInventory;
    public static LeveledValueItem? _currentItem => currentItem;

    public void openWith(Inventory inventory, LeveledValueItem item)
    {
        (currentInventory, currentItem) = (inventory, item);
        var title = item.state?.getString("title") ?? item.data.getString("title");
        titleText.Text = StringTemplate.fill(titleTextTemplate, "name", title);
        itemGrid.destroyAllChildren();
        listings.Clear();
        foreach (var attribute in item.leveledValues)
            addRow(attribute, title);
        Analytics.i?.customEvent("TuneScreen_Open", "item", item.id);
        Owner.SetActive(true);
    }

    public void openWithFirstAvailableItem(Inventory inventory)
    {
        if (getFirstAvailableItem(inventory, out _, null, null) is { } item)
            openWith(inventory, item);
    }

    public void close()
    {
        Analytics.i?.customEvent("TuneScreen_Close", "item", currentItem?.id);
        (currentInventory, currentItem) = (null, null);
        listings.Clear();
        Owner.SetActive(false);
    }

    /// <summary>The first item with an upgrade that can be started and paid now, and its price; else the last eligible item, and no price.</summary>
    public LeveledValueItem? getFirstAvailableItem(Inventory inventory, out CommodityValue? value, Item? itemFilter, Currency? currencyFilter)
    {
        var eligible = inventory.all.OfType<LeveledValueItem>()
            .Where(item => (itemFilter ?? item) == item && !hasItemMaxConcurrentTunesRunning(item, false));
        value = null;
        foreach (var item in eligible)
        {
            // A running upgrade cannot be bought again, so its price is no offer.
            value = item.leveledValues.Where(attribute => attribute.runningTimer == null).Select(attribute => attribute.getNextUpgradePrice())
                .FirstOrDefault(price => price?.canBeDecFromTarget(false) == true && (currencyFilter ?? price.target) == price.target);
            if (value != null)
                return item;
        }
        return eligible.LastOrDefault();
    }

    public bool hasConcurrentTunesLimit() => maxConcurrentTunes > 0;

    public bool hasItemMaxConcurrentTunesRunning(Item? item, bool showDialogs)
    {
        var reached = hasConcurrentTunesLimit() && (item as LeveledValueItem)?.getRunningLeveledValueItemAmount() >= maxConcurrentTunes;
        if (reached && showDialogs)
            maxConcurrentTunesReachedMessage.open();
        return reached;
    }

    /// <summary>Never shows the message: the rows say it by hiding their buttons.</summary>
    public bool hasCurrentItemMaxConcurrentTunesRunning(bool showDialogs) => hasItemMaxConcurrentTunesRunning(currentItem, false);

    public bool hasMaxDifferenceToOthersOnCurrentItem(LeveledValue leveledValue) =>
        maxDifferenceOnLevels != OFF && listings.Any(row => leveledValue.valueIndex - row._leveledValue.valueIndex >= maxDifferenceOnLevels);

    public void updateListings() => listings.ForEach(row => row.updateInfo());

    void addRow(LeveledValue attribute, string? itemTitle)
    {
        var row = tuneItemPrototype.CloneDetached();
        row.Name += $"({index++})";
        if (row.Get<LeveledValueListing>() is { } listing)
        {
            listings.Add(listing);
            listing._leveledValue = attribute;
            JSONTransfer.JSONToObject(attribute.json, listing);
            attribute.upgradeCompleteNotification = upgradeCompleteNotification
                .duplicateAndfillTemplates("item_name", itemTitle, "value_name", listing.title, "value", $"{attribute._nextValue}");
        }
        itemGrid.parentToOrigo(row.Transform);
    }
}
