using Springtail.Services;

namespace Springtail.Drive;

/// <summary>
/// Earns and buys as a player would, and knows after each step what the player must hold: coins and gems, how many of
/// each item, and how many purchases the store has charged. It works that out from its own step and the shop's prices,
/// not from what the game did, and notes it in a journal outside the data folder before the game can save it. A killed
/// game must come back holding what one of the steps since the last saved one left: a save that lost, doubled or went
/// back on anything holds what no such step left.
/// </summary>
public sealed class Ledger(Journal journal)
{
    const string Charged = "charged";

    static readonly string[] Shops =
        [MenuPanels.TRICK_SCREEN, MenuPanels.POWERUP_SCREEN, MenuPanels.CHARACTER_SHOP_SCREEN, MenuPanels.LOCATION_MAP_SCREEN, MenuPanels.MINIGAMES_SCREEN];

    readonly Currency[] currencies = [GameManager.i.softCurrency, GameManager.i.hardCurrency];

    /// <summary>Takes up from the last check, or from what the player holds now on a first start.</summary>
    public void Spend(Driver game, Random dice, int steps = int.MaxValue)
    {
        WaitForTheStore(game);
        if (journal.Steps.Count > 0)
            Check(game, []);
        else
            Settle(game, "starting", Holding());

        // Said on standard output, for a test that fills the disk under the game and empties it again.
        SettingsStore.FailingChanged += () => Console.WriteLine(SettingsStore.IsFailing ? "saving failed" : "saving resumed");
        for (var step = 0; step < steps; step++)
        {
            var roll = dice.Next(10);
            if (roll < 3)
                Earn(currencies[dice.Next(2)], dice.Next(1, 300));
            else if (roll == 3)
                MenuInterface.i.panelSwitch.setActive(Shops[dice.Next(Shops.Length)]);
            else if (roll < 6)
                BuyFromAShop(dice);
            else if (roll < 8)
                SwapGems(game);
            else
                PayForAPack(game, dice);
            game.Frames(dice.Next(1, 4));
            CloseMessages(game);
            Expect("waiting", Holding(), Last);
        }
    }

    /// <summary>
    /// Fails unless the game holds what a step since the last saved one left; then notes what it holds as the next
    /// step, saved, for the next round to take up from.
    /// </summary>
    public void Check(Driver game, JObject figures)
    {
        WaitForTheStore(game);
        var holding = Holding();
        foreach (var currency in currencies)
            figures[currency.Name] = currency.amount;
        figures["itemsOwned"] = ((JObject)holding["owned"]!).Values().Sum(count => count.Value<int>());
        figures[Charged] = holding[Charged];
        figures["steps"] = journal.Steps.Count;
        if (journal.Steps.Count == 0)
            return;
        figures["lastStep"] = journal.Steps[^1].Value<string>("doing");
        if (Fault(holding) is { } fault)
            throw new DriveException(fault);
        if (Purchases.PendingCount > 0)
            throw new DriveException($"The save holds what the journal allows, but {Purchases.PendingCount} charged purchases are never confirmed");
        Settle(game, "checked", holding);
    }

    string? Fault(JObject holding)
    {
        var from = Math.Max(journal.Saved, 0);
        if (Enumerable.Range(from, journal.Steps.Count - from).Any(step => Allows(journal.Steps[step], holding)))
            return null;
        var saved = journal.Steps[from];
        return Enumerable.Range(0, from).LastOrDefault(step => Allows(journal.Steps[step], holding), -1) is var older and >= 0
            ? $"The save went back to step {older} ({journal.Steps[older]["doing"]}), though step {from} ({saved["doing"]}) had been saved"
            : $"The save holds what no step since the last saved one left: {Differences(holding, (JObject)journal.Steps[^1]["holding"]!)} "
                + $"(step {journal.Steps.Count - 1}, {journal.Steps[^1]["doing"]}; saved: step {from}, {saved["doing"]})";
    }

    static bool Allows(JObject step, JObject holding) =>
        JToken.DeepEquals(step["holding"], holding) || (step["orElse"] is { } orElse && JToken.DeepEquals(orElse, holding));

    void Earn(Currency currency, int amount)
    {
        var expected = Plus(Last, currency.Name, amount);
        currency.add(amount, triggerDialogs: false);
        Expect($"earning {amount} {currency.Name}", Holding(), expected);
    }

    /// <summary>A row of a shop takes the catalog's price, once, and adds the one item; or the shop refuses, and nothing changes.</summary>
    void BuyFromAShop(Random dice)
    {
        if (Rows().Where(row => row.Owner.IsActive && row.item != null && row.price.target != null).ToList() is not [_, ..] rows)
            return;
        var row = rows[dice.Next(rows.Count)];
        var id = row.item!.id;
        var bought = Owning(Last, id, 1);
        if (PriceOf(id) is var (currency, amount))
            bought = Plus(bought, currency, -amount);
        row.purchase();
        Expect($"buying {id}", Holding(), Last, bought);
    }

    void SwapGems(Driver game)
    {
        var store = Store("Stores/Coins");
        store.open();
        game.Frames();
        if (Products<CommodityStoreProduct>(store).FirstOrDefault(product => !product.completeRefill && !product.addMaxAmount) is { } swap)
        {
            var swapped = Plus(Plus(Last, swap.price.target!.Name, -swap.price.amount), swap.amount.target!.Name, swap.amount.amount);
            swap.purchase();
            Expect($"swapping {swap.price.amount} {swap.price.target.Name} for {swap.amount.amount} {swap.amount.target.Name}",
                Holding(), Last, swapped);
        }
        CloseMessages(game);
        store.close();
    }

    /// <summary>
    /// Through the pretend purchase sheet, which stays open a while and is sometimes cancelled. The journal says before the
    /// sheet opens what the pack would bring, since the charge and the delivery happen inside the game's frames.
    /// </summary>
    void PayForAPack(Driver game, Random dice)
    {
        var store = Store(dice.Next(2) == 0 ? "Stores/Coins" : "Stores/Gems");
        store.open();
        game.Frames();
        var packs = Products<CurrencyStoreProduct>(store).Where(pack => pack.GetType() == typeof(CurrencyStoreProduct)).ToList();
        if (packs.Count > 0 && CashCurrency.i.isInitialized())
        {
            var pack = packs[dice.Next(packs.Count)];
            var before = Last;
            var paid = Plus(before, pack.packageAmount.target!.Name, pack.packageAmount.amount * pack.multiplication);
            paid[Charged] = paid.Value<int>(Charged) + 1;
            var doing = $"paying for {pack.price.id}";
            journal.Write(doing, before, paid);
            pack.purchase();
            if (game.TryUntil(() => game.Sees("Test store"), 1))
            {
                game.Frames(dice.Next(1, 30));
                game.Click(dice.Next(4) == 0 ? "Cancel" : "Buy");
                game.TryUntil(() => JToken.DeepEquals(Holding(), paid), 2);
            }
            Expect(doing, Holding(), before, paid);
        }
        CloseMessages(game);
        store.close();
    }

    /// <summary>Notes what the game holds, when it is one of the outcomes that the step allows; anything else is a fault.</summary>
    void Expect(string doing, JObject holding, params JObject[] allowed)
    {
        if (!allowed.Any(outcome => JToken.DeepEquals(outcome, holding)))
            throw new DriveException($"After {doing}, the game holds {Differences(holding, allowed[^1])}");
        if (!JToken.DeepEquals(holding, Last))
            Note(doing, holding);
    }

    JObject Last => (JObject)journal.Steps[^1]["holding"]!;

    void Note(string doing, JObject holding)
    {
        var step = journal.Write(doing, holding);
        SettingsStore.WhenSaved(() => journal.MarkSaved(step));
    }

    /// <summary>Notes the holding and waits until the game has it on the disk.</summary>
    void Settle(Driver game, string doing, JObject holding)
    {
        Note(doing, holding);
        game.Until(() => journal.Saved == journal.Steps.Count - 1, what: "the game to save");
    }

    /// <summary>
    /// The store's ledger is read a frame after the start, and every charged purchase that was not confirmed comes
    /// again, to be delivered or recognised as delivered, and confirmed once that is saved.
    /// </summary>
    static void WaitForTheStore(Driver game)
    {
        game.Until(() => CashCurrency.i.isInitialized(), what: "the store to open");
        game.TryUntil(() => Purchases.PendingCount == 0, 5);
    }

    static LocalPurchases Purchases => (LocalPurchases)Outside.Get<IPurchaseService>();

    static void CloseMessages(Driver game)
    {
        for (var box = 0; box < 5 && MessageBox.i?.isOpen() == true; box++)
            game.Tap(Key.Escape).Frames();
    }

    JObject Holding() => new()
    {
        ["purse"] = new JObject(currencies.Select(currency => new JProperty(currency.Name, (double)currency.amount))),
        ["owned"] = new JObject(Counts().Where(count => count.Value != 0).OrderBy(count => count.Key, StringComparer.Ordinal)
            .Select(count => new JProperty(count.Key, count.Value))),
        [Charged] = Purchases.Charged.Count,
    };

    static JObject Plus(JObject holding, string currency, float amount)
    {
        var changed = (JObject)holding.DeepClone();
        changed["purse"]![currency] = changed["purse"]!.Value<double>(currency) + amount;
        return changed;
    }

    static JObject Owning(JObject holding, string id, int more)
    {
        var changed = (JObject)holding.DeepClone();
        var owned = (JObject)changed["owned"]!;
        owned[id] = (owned.Value<int?>(id) ?? 0) + more;
        changed["owned"] = new JObject(owned.Properties().OrderBy(property => property.Name, StringComparer.Ordinal));
        return changed;
    }

    /// <summary>What the game holds that differs from what was expected, one thing after another.</summary>
    static string Differences(JObject holding, JObject expected)
    {
        // Detached, so that the paths start at the holding itself.
        (holding, expected) = ((JObject)holding.DeepClone(), (JObject)expected.DeepClone());
        var leaves = holding.Descendants().Concat(expected.Descendants()).OfType<JValue>().Select(value => value.Path).Distinct();
        var differing = leaves.Where(path => !JToken.DeepEquals(holding.SelectToken(path), expected.SelectToken(path)))
            .Select(path => $"{path} {holding.SelectToken(path)?.ToString() ?? "none"} where {expected.SelectToken(path)?.ToString() ?? "none"} was expected")
            .ToList();
        return differing.Count > 0 ? string.Join("; ", differing) : "the same as expected";
    }

    static Storefront Store(string document) => Storefronts.i.stores.First(store => store.productDefinitionJSONFile == document);

    static IEnumerable<T> Products<T>(Storefront store) where T : class =>
        store.productGrid.Owner.GetAllInChildren<T>().Where(product => product is SceneComponent { Owner.IsActive: true });

    static List<InventoryItemListing> Rows() => SceneObject.FindAll<InventoryItemListing>(includeInactive: true);

    /// <summary>The catalog's price, which every shop row charges.</summary>
    (string Currency, float Amount)? PriceOf(string id) =>
        SceneObject.FindAll<Inventory>(includeInactive: true).Select(inventory => inventory.referenceCatalog.getItemWithId(id))
            .OfType<Item>().Select(item => item.data._json["price"]).OfType<JObject>().FirstOrDefault() is { } price
            && currencies.FirstOrDefault(currency => currency.Name == price["target"]?.Value<string>("name")) is { } currency
            ? (currency.Name, price.Value<float>("amount"))
            : null;

    /// <summary>How many of each item the player holds, over every inventory.</summary>
    static Dictionary<string, int> Counts() => SceneObject.FindAll<Inventory>(includeInactive: true)
        .SelectMany(inventory => inventory.referenceCatalog.all.Select(item => (item.id, inventory.getAmountOfItemsWithId(item.id))))
        .GroupBy(entry => entry.id)
        .ToDictionary(group => group.Key, group => group.Sum(entry => entry.Item2));
}
