using System.Globalization;
using Springtail.Services;

namespace Springtail.Game.Tests;

/// <summary>
/// Everything a player can buy, wherever it is sold, as the screens show it: the catalogs' rows and cards, the stores'
/// products and the purchase sheet's line. A thing sold in two places keeps one name and one description there, and one
/// price in each currency; two different things never share a name.
/// </summary>
public class OneNameOnePriceTests
{
    /// <summary>Price is "currency amount"; null where a place shows none, as the sheet shows no description.</summary>
    sealed record Offer(string Goods, string Where, string Title, string? Description, string? Price);

    [Fact]
    public void A_thing_sold_in_two_places_keeps_its_name_description_and_price_and_two_things_never_share_a_name()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Wait(0.5);
        var offers = Offers().ToList();
        Assert.Contains(offers, offer => offer.Where == "purchase sheet");
        Assert.Contains(offers, offer => offer.Where.StartsWith("store", StringComparison.Ordinal));

        var faults = new List<string>();
        foreach (var sold in offers.GroupBy(offer => offer.Goods))
        {
            Differ(sold, offer => offer.Title, "names");
            Differ(sold.Where(offer => offer.Description != null), offer => offer.Description!, "descriptions");
            foreach (var inOneCurrency in sold.Where(offer => offer.Price != null).GroupBy(offer => offer.Price!.Split(' ')[0]))
                Differ(inOneCurrency, offer => offer.Price!, "prices");
        }
        foreach (var named in offers.GroupBy(offer => offer.Title).Where(named => named.Select(offer => offer.Goods).Distinct().Count() > 1))
            faults.Add($"\"{named.Key}\" names different goods: {string.Join(", ", named.Select(offer => $"{offer.Goods} in {offer.Where}"))}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Differ(IEnumerable<Offer> sold, Func<Offer, string> shown, string what)
        {
            if (sold.Select(shown).Distinct().Count() > 1)
                faults.Add($"{sold.First().Goods} has two {what}: {string.Join("; ", sold.Select(offer => $"\"{shown(offer)}\" in {offer.Where}"))}");
        }
    }

    static IEnumerable<Offer> Offers()
    {
        foreach (var catalog in SceneObject.FindAll<Catalog>(includeInactive: true))
            foreach (var item in catalog.all.Where(item => item.data._json["price"] is JObject))
                yield return new(item.id, $"catalog {catalog.Owner.Name}", Title(item), item.data.getString("description"), PriceOf(item.data._json["price"]!));

        foreach (var store in Storefronts.i.stores)
            foreach (var listing in store.productGrid.Owner.GetAllInChildren<ItemListing>(includeInactive: true))
            {
                var where = $"store {store.storeTitle}";
                switch (listing)
                {
                    case ItemStoreProduct product:
                        yield return new(product.id, where, product.title, product.description, $"{product.price.target?.Name} {Amount(product.price.amount)}");
                        break;
                    case CashItemProduct product:
                        yield return new(product.itemId, where, product.title, product.description, $"cash {Amount(product.price.amount)}");
                        yield return Sheet(product.itemId, product.price.id);
                        break;
                    case CashProduct product:
                        yield return new($"cash {product.price.id}", where, product.title, product.description, $"cash {Amount(product.price.amount)}");
                        yield return Sheet($"cash {product.price.id}", product.price.id);
                        break;
                    default:
                        // A pack of a commodity is its own goods, told apart by its name alone.
                        yield return new($"{where}: {listing.title}", where, listing.title, listing.description, null);
                        break;
                }
            }
    }

    /// <summary>The purchase sheet names a real-money product by the line of the shipped catalogue.</summary>
    static Offer Sheet(string goods, string productId)
    {
        var catalogue = JObject.Parse(AppResources.Load<string>(LocalPurchases.CatalogueResource)!);
        var line = catalogue["products"]!.Single(line => (string?)line["id"] == productId);
        var price = float.Parse((string)line["price"]!, CultureInfo.InvariantCulture);
        return new(goods, "purchase sheet", (string)line["title"]!, null, $"cash {Amount(price)}");
    }

    static string Title(Item item) => item.data.getString("title") ?? "";

    static string PriceOf(JToken price) => $"{price["target"]!["name"]} {Amount((float)price["amount"]!)}";

    static string Amount(float amount) => amount.ToString("0.##", CultureInfo.InvariantCulture);
}
