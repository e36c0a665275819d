using System.Globalization;

namespace Springtail.Game.Tests;

/// <summary>
/// Buys one of every kind of product that is sold for the game's own currencies, each through its own screen, and holds
/// what was taken and what was given against the shipped catalogs and store documents.
/// </summary>
public class CheckoutTests
{
    /// <summary>What a purchase should do: its price taken from one commodity, its goods added to others, perhaps an item.</summary>
    sealed record Sale(string Kind, string[] Way, string Price, Dictionary<string, float> Change, string? ItemId, bool Refill = false);

    [Fact]
    public void Every_kind_of_product_takes_exactly_its_price_and_gives_exactly_its_goods()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(9000).With("Gems", 50));
        game.Until("Play").Wait(0.5);
        var energy = Commodities.GetCommodityForName("Energy")!;
        Sale[] sales =
        [
            FromCatalog("trick", "Tricks", "trick_pike", ["Tricks"]),
            FromCatalog("place", "Locations", "location_sportshall", ["Places"]),
            FromCatalog("jumper", "Characters", "character_spinner", ["Characters"]),
            FromCatalog("minigame", "Minigames", "minigame_cannonshot", ["Minigames"]),
            FromCatalog("outfit", "Outfits", "character_starter_outfit2", ["Characters", "Outfits"]),
            FromCatalog("powerup from its shop", "Powerups", "powerup_supernudge", ["Powerups"]),
            FromStore("powerup from the energy store", "Energy", "Safety net", "energy bar"),
            FromStore("energy refill", "Energy", "Quick breather", "energy bar"),
            FromStore("energy to the top", "Energy", "Full rest", "energy bar"),
            FromStore("bundle", "Energy", "Picnic basket", "energy bar"),
            FromStore("gems for coins", "Coins", "Swap gems", "coins bar"),
        ];

        var faults = new List<string>();
        foreach (var sale in sales)
        {
            // Full, energy does not grow by itself in the middle of a sale; for a sale of energy there is room for it.
            energy.setAsMax(false);
            game.Frames();
            if (sale.Refill || sale.Change.ContainsKey(energy.Name))
                energy.dec(energy.amount - 2, triggerDialogs: false);
            var before = Holdings();
            foreach (var step in sale.Way)
                game.Click(step).Wait(0.5);
            game.Click(sale.Price).Wait(1);
            var after = Holdings();

            var expected = new Dictionary<string, float>(before);
            foreach (var (name, change) in sale.Change)
                expected[name] += change;
            if (sale.Refill)
                expected[energy.Name] = energy.maxAmount;
            if (sale.ItemId != null)
                expected[sale.ItemId] = before.GetValueOrDefault(sale.ItemId) + 1;
            var wrong = expected.Keys.Union(after.Keys)
                .Where(key => expected.GetValueOrDefault(key) != after.GetValueOrDefault(key))
                .Select(key => $"{key} {before.GetValueOrDefault(key)} -> {after.GetValueOrDefault(key)}, not {expected.GetValueOrDefault(key)}");
            if (wrong.ToList() is [_, ..] differences)
                faults.Add($"{sale.Kind}: {string.Join("; ", differences)}");
            GoHome(game);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Every commodity's amount and the number of each item owned, by name and by id.</summary>
    static Dictionary<string, float> Holdings()
    {
        var held = Commodities.i.types.ToDictionary(commodity => commodity.Name, commodity => commodity.amount);
        foreach (var inventory in SceneObject.FindAll<Inventory>())
            foreach (var item in inventory.all)
                held[item.id] = held.GetValueOrDefault(item.id) + 1;
        return held;
    }

    /// <summary>Back to the main menu, which alone shows the way to the awards.</summary>
    static void GoHome(Driver game)
    {
        for (var tries = 0; tries < 8 && !game.Sees("Awards"); tries++)
            game.Tap(Key.Escape).Wait(0.4);
        game.Until("Awards").Wait(0.3);
    }

    static Sale FromCatalog(string kind, string catalog, string id, string[] way)
    {
        var item = Shipped($"Catalogs/{catalog}.json")["items"]!.Single(entry => (string?)entry["id"] == id);
        var (price, priceIn) = ValueOf(item["price"]!);
        return new(kind, way, Label(price), new() { [priceIn] = -price }, id);
    }

    static Sale FromStore(string kind, string store, string title, string opener)
    {
        var product = Shipped($"Stores/{store}.json")["products"]!.Single(entry => (string?)entry["title"] == title);
        var (price, priceIn) = ValueOf(product["price"]!);
        var change = new Dictionary<string, float> { [priceIn] = -price };
        var refill = (bool?)product["completeRefill"] == true;
        var goods = product["items"]?["values"]?.ToList() ?? (product["amount"] is { } amount && !refill ? [amount] : []);
        foreach (var value in goods)
        {
            var (more, of) = ValueOf(value);
            change[of] = change.GetValueOrDefault(of) + more;
        }
        return new(kind, [opener], Label(price), change, (string?)product["id"], refill);
    }

    static (float Amount, string Commodity) ValueOf(JToken value) => ((float)value["amount"]!, (string)value["target"]!["name"]!);

    /// <summary>A price as its button shows it.</summary>
    static string Label(float price) => price.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>The document as it ships inside the game.</summary>
    static JObject Shipped(string path)
    {
        using var stream = typeof(MainScene).Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path);
        using var reader = new StreamReader(stream);
        return JObject.Parse(reader.ReadToEnd());
    }
}
