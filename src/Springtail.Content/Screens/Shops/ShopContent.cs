/*
 * Gives AppResources a builder for each row template path, then registers the item previews.
 */
using Springtail.Content.Art;

namespace Springtail.Content.Screens;

/// <summary>The shops' row templates and models, by the names that the catalogs give them.</summary>
public static class ShopContent
{
    public static void Register()
    {
        // Each key must equal the path by which catalog entries name their row; a changed constant
        // needs the same change there.
        AppResources.Register(TrickShop.RowTemplate, TrickShop.BuildRow);
        AppResources.Register(CharacterScreen.RowTemplate, CharacterScreen.BuildRow);
        AppResources.Register(OutfitShop.RowTemplate, OutfitShop.BuildRow);
        // Locations and minigames share one builder, which takes arguments and so needs a lambda.
        AppResources.Register(LocationMap.RowTemplate, static () => LocationMap.BuildRow("Choose", "locations"));
        AppResources.Register(MinigameScreen.RowTemplate, static () => LocationMap.BuildRow("Play", "play", marksChoice: false));
        AppResources.Register(PowerupShop.RowTemplate, PowerupShop.BuildRow);
        AppResources.Register(PowerupShop.BoxRowTemplate, PowerupShop.BuildBoxRow);
        ItemPreviews.Register();
    }
}
