namespace Springtail.Content.Screens;

/// <summary>A button on an item's row that tells the player about the item, in the box of the shop that holds the row.</summary>
sealed class AboutItem : SceneComponent
{
    public InventoryItemListing listing = null!;

    public static SceneObject Button(InventoryItemListing listing)
    {
        var about = new AboutItem { listing = listing };
        return IconButton("About", "help", about.show, Theme.Sky).With(about);
    }

    /// <summary>The box that the rows below it open: the item's picture, its name, what it is and how it is done.</summary>
    public static ItemDescriptionViewer Viewer() => new()
    {
        descriptionView = new() { title = "${title}", content = "${description}", smallContent = "${help}" },
    };

    public void show()
    {
        if (listing.item is { } item && GetInParents<ItemDescriptionViewer>() is { } viewer)
            viewer.showDescriptionForItem(item);
    }
}
