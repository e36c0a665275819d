namespace Springtail.Drive;

public sealed partial class Driver
{
    /// <summary>
    /// Presses a button on the card of an item on the page that shows, stepping a carousel with its arrows until the card
    /// stands in the middle, as a player choosing a character, a place or a minigame would.
    /// </summary>
    public Driver ClickOnCard(string itemId, string button, int mostSteps = 20)
    {
        for (var steps = 0; steps <= mostSteps; steps++)
        {
            var card = Sight.Elements().FirstOrDefault(element => element.Name == itemId)
                ?? throw new DriveException($"There is no card for {itemId}");
            var view = card.GetInParents<UIScrollView>()!.Rect.WorldRect;
            var offset = card.WorldRect.Center.X - view.Center.X;
            if (MathF.Abs(offset) < card.WorldRect.Width / 2 || Sight.IsInView(card))
            {
                var press = Sight.Named(button).FirstOrDefault(element => element.IsWithin(card))
                    ?? throw new DriveException($"The card of {itemId} has no \"{button}\"");
                return Click(press);
            }
            Click(offset > 0 ? "Next" : "Previous").Wait(0.6);
        }
        throw new DriveException($"The arrows do not lead to {itemId}");
    }
}
