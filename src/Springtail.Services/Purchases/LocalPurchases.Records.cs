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
        /// <summary>Tells this ledger's transactions from those of one that was lost, which the game may have delivered.</summary>
        public string Account { get; set; } = "";

        public int Next { get; set; } = 1;
        public List<Transaction> Transactions { get; set; } = [];

        /// <summary>Room for a lifetime of purchases; a larger file is no ledger of this store's.</summary>
        const int MostBytes = 8 << 20;

        public static Ledger New() => new() { Account = Guid.NewGuid().ToString("N")[..8] };

        /// <summary>A damaged ledger is set aside, and a new one begins, as a new store account would.</summary>
        public static Ledger Read(string file)
        {
            if (DataFiles.ReadText(file, MostBytes) is not { } text)
                return New();
            if (Parse(text) is { } ledger)
                return ledger;
            try
            {
                DataFiles.SetAside(file);
            }
            catch (Exception error) when (DataFiles.IsDiskError(error))
            {
                Log.Warning($"{file} is damaged, and cannot be set aside: {error.Message}");
            }
            return New();
        }

        static Ledger? Parse(string text)
        {
            try
            {
                if (JsonSerializer.Deserialize<Ledger>(text) is not { Transactions: { } transactions } ledger
                    || !transactions.TrueForAll(transaction => transaction is { Id: not null, Product: not null }))
                    return null;
                // A count that went wrong could give an id again: a new account keeps the new ones apart.
                if (ledger.Next < 1 || ledger.Account == null)
                    (ledger.Account, ledger.Next) = (New().Account, 1);
                return ledger;
            }
            catch (JsonException)
            {
                return null;
            }
        }

        public string NewId() => Account == "" ? $"L-{Next++}" : $"L-{Account}-{Next++}";

        public string Write() => JsonSerializer.Serialize(this);
    }
}
