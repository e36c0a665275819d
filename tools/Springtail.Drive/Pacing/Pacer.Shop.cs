namespace Springtail.Drive;

public sealed partial class Pacer
{
    /// <summary>A page of things to buy: the menu entry that opens it, and the name of its price buttons.</summary>
    sealed record Shelf(string Entry, string PriceButton)
    {
        /// <summary>The cheapest price seen on the page the last time, and null before the first look.</summary>
        public int? Cheapest { get; set; }

        public int Bought { get; set; }
    }

    readonly Shelf tricks = new("Tricks", "Buy"), places = new("Places", "Unlock"), minigames = new("Minigames", "Unlock");

    Shelf[] Shelves => [tricks, places, minigames];

    const int NothingLeft = int.MaxValue;

    static int Purse => (int)GameManager.i.softCurrency.amount;

    string? levelSeen;

    /// <summary>
    /// Looks at each page it has not seen, and at the tricks again when a new level may have opened some; then buys the
    /// cheapest thing of all that the purse can pay, again and again.
    /// </summary>
    void Shop()
    {
        // The menu names the player's level.
        var level = game.Texts.FirstOrDefault(text => text.StartsWith("Level ", StringComparison.Ordinal));
        if (level != levelSeen)
            (levelSeen, tricks.Cheapest) = (level, null);
        foreach (var shelf in Shelves.Where(shelf => shelf.Cheapest == null))
            Visit(shelf, buys: false);
        while (Shelves.Where(shelf => shelf.Cheapest <= Purse).MinBy(shelf => shelf.Cheapest) is { } affordable)
            Visit(affordable, buys: true);
    }

    /// <summary>
    /// Opens the page and, when it came to buy, buys the cheapest thing on it while the purse can pay and nothing on
    /// another page is cheaper; then it remembers the next price and goes back.
    /// </summary>
    void Visit(Shelf shelf, bool buys)
    {
        game.Click(shelf.Entry).Wait(1);
        AnswerAll();
        var elsewhere = Shelves.Where(other => other != shelf).Min(other => other.Cheapest ?? NothingLeft);
        while (buys && PriceButtons(shelf).MinBy(offer => offer.Price) is var (button, price) && price <= Purse && price <= elsewhere)
        {
            var purse = Purse;
            Trace($"buys from {shelf.Entry} for {price}");
            game.Click(button).Wait(0.5);
            AnswerAll();
            if (Purse >= purse)
                throw new DriveException($"Buying from {shelf.Entry} for {price} took nothing from {purse} coins. {string.Join(" | ", game.Texts)}");
            Bought(shelf);
        }
        shelf.Cheapest = PriceButtons(shelf).Select(offer => (int?)offer.Price).Min() ?? NothingLeft;
        Trace($"{shelf.Entry}: next at {(shelf.Cheapest == NothingLeft ? "none" : shelf.Cheapest)}");
        game.Tap(Key.Escape).Wait(0.6);
        Home(firstStart: false);
    }

    void Bought(Shelf shelf)
    {
        shelf.Bought++;
        Purchases.Add($"{shelf.Entry} at {Minutes:0.0} min, run {Runs}");
        if (shelf == tricks)
            FirstTrickRuns ??= Runs;
        else if (shelf == places)
            SecondPlaceMinutes ??= Math.Round(Minutes, 1);
        else
            FirstMinigameMinutes ??= Math.Round(Minutes, 1);
    }

    /// <summary>The price buttons on the page, in view or in its list, with the price that each shows.</summary>
    static IEnumerable<(UIRect Button, int Price)> PriceButtons(Shelf shelf) => Sight.Elements()
        .Where(element => element.Name == shelf.PriceButton && element.Get<IClickHandler>() != null
            && (Sight.IsInView(element) || Sight.ListOf(element) is { } list && Sight.IsInView(list.Rect)))
        .Select(button => (button, Price(Label(button))))
        .Where(offer => offer.Item2 > 0);

    static int Price(string text) => int.TryParse(new string([.. text.Where(char.IsDigit)]), out var price) ? price : 0;
}
