/*
 * Writes a catalog's size and first entry to the log, then the size of an optional inventory and
 * its first few owned copies, at the first frame or whenever log is called.
 */
namespace Springtail.Core.Economy;

/// <summary>For developers: logs what a catalog holds and what an inventory owns of it.</summary>
public class CatalogTest : SceneComponent
{
    const int SHOWN_ENTRIES = 3;

    public Catalog catalog = null!;
    public Inventory? inventory;
    public bool logOnStart = true;

    public void log()
    {
        Log.Info($"Catalog {catalog.Name}: {catalog.Length} items");
        // An empty catalog has no entry at index 0.
        if (catalog.Length > 0)
            Log.Info($"First: {catalog.getItemAt(0).data._json.ToString(Newtonsoft.Json.Formatting.None)}");
        if (inventory == null)
            return;
        Log.Info($"Inventory {inventory.Name}: {inventory.Length} items");
        // With fewer than three copies, Take yields what there is.
        foreach (var item in inventory.all.Take(SHOWN_ENTRIES))
            Log.Info($"Owned: {item.id} {item.uniqueId} {item.root?._json.ToString(Newtonsoft.Json.Formatting.None)}");
    }

    protected override void OnFirstFrame()
    {
        if (logOnStart)
            log();
    }
}
