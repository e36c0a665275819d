namespace Springtail.Drive;

sealed partial class Tour
{
    /// <summary>
    /// Opens a page of cards in a carousel through its button, steps the carousel with its arrows until the item's card
    /// stands in the middle, and presses that card's button, as a player choosing a character or a place would.
    /// </summary>
    static void Pick(Driver game, string page, string itemId, string button)
    {
        Open(game, page);
        for (var steps = 0; steps <= Session.characterCatalog.all.Count + Session.locationCatalog.all.Count; steps++)
        {
            var card = Sight.Elements().FirstOrDefault(element => element.Name == itemId)
                ?? throw new DriveException($"{page} shows no card for {itemId}");
            var view = card.GetInParents<UIScrollView>()!.Rect.WorldRect;
            var offset = card.WorldRect.Center.X - view.Center.X;
            if (MathF.Abs(offset) < card.WorldRect.Width / 2)
            {
                var press = Sight.Named(button).FirstOrDefault(element => element.IsWithin(card))
                    ?? throw new DriveException($"The card of {itemId} has no \"{button}\"");
                game.Click(press);
                return;
            }
            game.Click(offset > 0 ? "Next" : "Previous").Wait(0.6);
        }
        throw new DriveException($"The arrows of {page} do not lead to {itemId}");
    }
}
