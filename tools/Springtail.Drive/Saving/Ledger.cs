namespace Springtail.Drive;

/// <summary>
/// Keeps, in the game's own store, how many coins and gems were given and what was owned before any purchase, so that
/// the state after a kill can be compared with what the purchases since must have cost. The figures are written in the
/// same frames as the grants, and so reach the disk with them or not at all.
/// </summary>
sealed class Ledger
{
    const string GivenKey = "ledger_given_", BaselineKey = "ledger_baseline";

    static readonly string[] Shops =
        [MenuPanels.TRICK_SCREEN, MenuPanels.POWERUP_SCREEN, MenuPanels.CHARACTER_SHOP_SCREEN, MenuPanels.LOCATION_MAP_SCREEN, MenuPanels.MINIGAMES_SCREEN];

    readonly Currency[] currencies = [GameManager.i.softCurrency, GameManager.i.hardCurrency];

    public Ledger()
    {
        if (SettingsStore.HasKey(BaselineKey))
            return;
        foreach (var currency in currencies)
            SettingsStore.SetFloat(GivenKey + currency.unit.name, currency.amount);
        SettingsStore.SetString(BaselineKey, new JObject(Counts().Select(count => new JProperty(count.Key, count.Value))).ToString());
    }

    public void SpendForEver(Driver game, Random dice)
    {
        // Said on standard output, for a test that fills the disk under the game and empties it again.
        SettingsStore.FailingChanged += () => Console.WriteLine(SettingsStore.IsFailing ? "saving failed" : "saving resumed");
        while (true)
        {
            var roll = dice.Next(8);
            if (roll < 3)
                Give(currencies[dice.Next(2) == 0 ? 0 : 1], dice.Next(1, 300));
            else if (roll == 3)
                MenuInterface.i.panelSwitch.setActive(Shops[dice.Next(Shops.Length)]);
            else if (Rows().Where(row => row.Owner.IsActive && row.item != null && row.price.target != null).ToList() is [_, ..] rows)
                rows[dice.Next(rows.Count)].purchase();
            game.Frames(dice.Next(1, 4));
            if (MessageBox.i?.isOpen() == true)
                game.Tap(Key.Escape);
        }
    }

    public void Check(JObject figures)
    {
        var baseline = JObject.Parse(SettingsStore.GetString(BaselineKey, "{}"));
        var spent = currencies.ToDictionary(currency => currency.unit.name, _ => 0f);
        foreach (var (id, count) in Counts())
        {
            var bought = count - (baseline.Value<int?>(id) ?? 0);
            if (bought != 0 && PriceOf(id) is var (currency, amount))
                spent[currency] += bought * amount;
        }
        var faults = new List<string>();
        foreach (var currency in currencies)
        {
            var given = SettingsStore.GetFloat(GivenKey + currency.unit.name);
            var name = currency.unit.name;
            figures[name] = currency.amount;
            figures[$"{name}Spent"] = spent[name];
            if (Math.Abs(given - spent[name] - currency.amount) > 0.5f)
                faults.Add($"{name}: {given} given, {spent[name]} spent, but {currency.amount} left");
        }
        if (faults.Count > 0)
            throw new DriveException(string.Join('\n', faults));
    }

    void Give(Currency currency, int amount)
    {
        currency.add(amount, triggerDialogs: false);
        SettingsStore.SetFloat(GivenKey + currency.unit.name, SettingsStore.GetFloat(GivenKey + currency.unit.name) + amount);
    }

    static List<InventoryItemListing> Rows() => SceneObject.FindAll<InventoryItemListing>(includeInactive: true);

    /// <summary>The catalog's price, which every shop row charges.</summary>
    (string Currency, float Amount)? PriceOf(string id) =>
        SceneObject.FindAll<Inventory>(includeInactive: true).Select(inventory => inventory.referenceCatalog.getItemWithId(id))
            .OfType<Item>().Select(item => item.data._json["price"]).OfType<JObject>().FirstOrDefault() is { } price
            && currencies.FirstOrDefault(currency => currency.Name == price["target"]?.Value<string>("name")) is { } currency
            ? (currency.unit.name, price.Value<float>("amount"))
            : null;

    /// <summary>How many of each item the player holds, over every inventory.</summary>
    static Dictionary<string, int> Counts() => SceneObject.FindAll<Inventory>(includeInactive: true)
        .SelectMany(inventory => inventory.referenceCatalog.all.Select(item => (item.id, inventory.getAmountOfItemsWithId(item.id))))
        .GroupBy(entry => entry.id)
        .ToDictionary(group => group.Key, group => group.Sum(entry => entry.Item2));
}
