namespace Springtail.Content;

/// <summary>
/// Decides what is in each mystery box as it arrives, however it came, and stores it with the box, so that a box never
/// changes its content and is never empty.
/// </summary>
sealed class MysteryBoxes : SceneComponent
{
    public Inventory inventory = null!;

    /// <summary>With none, any item of the inventory's catalog that is not a box itself.</summary>
    public string[] contents = [];

    protected override void OnFirstFrame()
    {
        inventory.inventoryChangedNotification.Add(fill);
        fill();
    }

    void fill()
    {
        var empty = inventory.all.OfType<ItemContainerItem>().Where(box => box._container?.itemId is null or "").ToList();
        var choices = contents.Length > 0
            ? contents
            : [.. inventory.referenceCatalog.all.Where(item => item is not ItemContainerItem).Select(item => item.id)];
        foreach (var box in empty)
        {
            var content = new ItemContainer { contentHidden = true };
            box.setContainer(content.setContent(Dice.Game.Pick(choices), inventory.referenceCatalog, inventory));
        }
        if (empty.Count > 0)
            inventory.setAsChanged();
    }
}
