/*
 * Builds the inactive level dialog, with one column for a level just reached and one for progress
 * towards the next, above a shared row of unlocks. XPDialog gets both columns as its roots, along
 * with their texts, and ItemsDisplay gets the row and a template for its entries.
 */
namespace Springtail.Content.Screens;

/// <summary>A new level and what it brings, or how far off the next one is.</summary>
static class ExperienceDialog
{
    public static SceneObject Build(XP xp, Catalog unlocks)
    {
        var items = new ItemsDisplay { itemDisplayPrototype = UnlockTemplate() };
        var grid = Row().Spaced(Theme.Gap);
        items.itemGrid = grid.Transform;
        var dialog = new XPDialog
        {
            xp = xp,
            itemCatalog = unlocks,
            itemsDisplay = items,
            advanceTextTemplate = "Level ${levelNumber}!",
            infoTextTemplate = "Level ${levelNumber}: ${xpAmount}. The next level is ${xpToNextLevel} away.",
        };
        var advance = Column(Icon("star", Theme.LargeIcon), Title().Out(out dialog.advanceText), Body("New to try:"))
            .Spaced(Theme.Gap).Named("Advance");
        var info = Column(Heading("Experience"), Body().Out(out dialog.infoText), SmallPrint("Every jump of a run counts. Next up:"))
            .Spaced(Theme.Gap).Named("Info");
        (dialog.advanceRoot, dialog.infoRoot) = (advance, info);
        // This is how others reach the dialog: the developer panel's Level button opens it through
        // xp.xpDialog. Building a second dialog for the same XP would replace the first one here.
        xp.xpDialog = dialog;
        return Dialog("Level", advance, info, grid, MainButton("Great!", dialog.close).Default().AnswersBack())
            .With(dialog, items).Inactive();
    }

    static SceneObject UnlockTemplate()
    {
        var listing = new ItemListing();
        return Column(Icon(null, Theme.MediumIcon).Out(out listing.iconImage), SmallPrint().Out(out listing.productTitle))
            .Spaced(2).Named("Unlock").With(listing);
    }
}
