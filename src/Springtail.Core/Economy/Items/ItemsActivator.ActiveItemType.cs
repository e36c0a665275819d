namespace Springtail.Core.Economy;

public partial class ItemsActivator
{
    /// <summary>The choice among the items of one catalog and its inventory.</summary>
    public class ActiveItemType
    {
        public Catalog catalog = null!;
        public Inventory inventory = null!;
        public bool hasToBeInInventory = true, hasToBeInCatalog = true;
        public bool addDefaultIfNotFound;

        /// <summary>The setting that keeps the chosen id; empty for a choice that is not kept.</summary>
        public string persistenceKey = "";

        /// <summary>In order of preference.</summary>
        public string[] defaultIds = [];

        Item? activeItem;

        public Item? getActiveItem() => activeItem != null || resolveMissingItem() ? activeItem : null;

        public bool setActiveItem(Item item)
        {
            if (!checkAvailabilityFor(item.id))
            {
                Log.Info($"FIX: Could not set {item.id} as active Item for {inventory.Name} and {catalog.Name}");
                return false;
            }

            activeItem = item;
            if (persistenceKey != "")
                SettingsStore.SetString(persistenceKey, item.id);
            return true;
        }

        /// <summary>A default that has to be granted first is found by the next call.</summary>
        public bool resolveMissingItem()
        {
            activeItem = getIfAvailable(SettingsStore.GetString(persistenceKey, "")) ?? getDefaultItem();
            if (activeItem == null && addDefaultIfNotFound && catalog.getItemWithId(defaultIds.FirstOrDefault()) is { } fallback)
                inventory.add(fallback);
            return activeItem != null;
        }

        public Item? getDefaultItem() => defaultIds.Select(getIfAvailable).FirstOrDefault(item => item != null);

        public bool checkAvailabilityFor(string id) =>
            (!hasToBeInCatalog || catalog.hasItemWithId(id)) && (!hasToBeInInventory || inventory.hasItemWithId(id));

        public Item? getItemForID(string id) => (hasToBeInInventory ? inventory.getItemWithId(id) : null) ?? catalog.getItemWithId(id);

        public Item? getIfAvailable(string? id) => !string.IsNullOrEmpty(id) && checkAvailabilityFor(id) ? getItemForID(id) : null;
    }
}
