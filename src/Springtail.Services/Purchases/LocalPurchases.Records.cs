using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Springtail.Services;

public sealed partial class LocalPurchases
{
    /// <summary>The shipped catalogue's entry for the id, or null for a product that this store does not sell.</summary>
    StoreProduct? Describe(string id, ProductKind? asked)
    {
        if (AppResources.Load<string>(catalogueResource) is not { } text || JsonNode.Parse(text) is not JsonObject catalogue)
            return null;
        var currency = (string?)catalogue["currency"] ?? "GBP";
        var entry = (catalogue["products"] as JsonArray)?.OfType<JsonObject>().FirstOrDefault(entry => (string?)entry["id"] == id);
        if (entry == null || !decimal.TryParse((string?)entry["price"], NumberStyles.Number, CultureInfo.InvariantCulture, out var price))
            return null;
        var kind = asked ?? ((bool?)entry["keeps"] == true ? ProductKind.NonConsumable : ProductKind.Consumable);
        return new(new(id, kind))
        {
            AvailableToPurchase = true,
            LocalizedPrice = price,
            LocalizedPriceString = Symbol(currency) + price.ToString("0.00", CultureInfo.InvariantCulture),
            LocalizedTitle = (string?)entry["title"] ?? id,
            IsoCurrencyCode = currency,
        };
    }

    static string Symbol(string currency) => currency switch
    {
        "GBP" => "£",
        "EUR" => "€",
        "USD" => "$",
        _ => currency + " ",
    };

    sealed class Transaction
    {
        public string Id { get; set; } = "";
        public string Product { get; set; } = "";
        public bool Confirmed { get; set; }

        public string Receipt => JsonSerializer.Serialize(new { Store = "Local", TransactionID = Id, Payload = Product });
    }

    sealed class Ledger
    {
        public int Next { get; set; } = 1;
        public List<Transaction> Transactions { get; set; } = [];

        /// <summary>A damaged ledger is read as an empty one, as a new store account would be.</summary>
        public static Ledger Read(string? text)
        {
            try
            {
                return text == null ? new() : JsonSerializer.Deserialize<Ledger>(text) ?? new();
            }
            catch (JsonException)
            {
                return new();
            }
        }

        public string Write() => JsonSerializer.Serialize(this);
    }
}
